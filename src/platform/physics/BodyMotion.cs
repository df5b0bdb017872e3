namespace Ravelline.Platform;

/// <summary>
/// Takes a body through one physics step. Between two steps the game has moved both the body and the colliders, so the step
/// replays that relative motion in slices too short for anything to slip through.
/// </summary>
internal sealed class BodyMotion(Body body)
{
    /// <summary>Shapes this near are in contact, which keeps a resting contact from flickering.</summary>
    private const float Skin = 0.04f;

    private const float LongestSlice = 0.25f;

    // Whatever went farther than this since the last step was put there, and did not travel.
    private const float ColliderLeap = 25;
    private const float BodyLeap = 3;

    private readonly List<(Collider Collider, Solid Solid, Vector3 Travel)> near = [];
    private readonly List<Collider> touching = [];
    private readonly List<Collider> stillTouching = [];
    private readonly List<(Collider Collider, Vector3 FromBody)> begun = [];
    private Vector3? lastPosition;
    private float heightBefore;
    private float? shownHeight;

    public Body Body => body;

    public void Simulate(List<Collider> colliders)
    {
        if (!body.Shape.IsRunning)
            return;
        var placed = body.Object.Position;
        if (IsAsShown(placed.Y))
            placed.Y = lastPosition!.Value.Y;
        var start = lastPosition is { } last && Vector3.Distance(last, placed) < BodyLeap ? last : placed;

        if (body.IsKinematic)
            body.VerticalSpeed = 0;
        else if (body.UsesGravity && body.VerticalSpeed > -body.TopFallSpeed)
            body.VerticalSpeed -= body.Gravity * Clock.StepTime;
        var travel = placed - start + new Vector3(0, body.VerticalSpeed * Clock.StepTime, 0);

        var shape = body.Shape.Solid;
        var offset = shape.Centre - body.Object.Position;
        shape = shape with { Centre = start + offset };
        var slices = Gather(colliders, shape, travel);

        // Unless a wall stopped it short, it keeps its sideways place exactly: rounding must not carry it off its lane.
        var reached = Sweep(shape, travel / slices, slices) - offset;
        body.Object.Position = Math.Abs(reached.X - placed.X) < 0.001f ? placed with { Y = reached.Y } : reached;
        (lastPosition, heightBefore, shownHeight) = (body.Object.Position, placed.Y, body.Object.Position.Y);
    }

    /// <summary>Tells both sides of each contact that began, and then of each that ended.</summary>
    public void Report()
    {
        var position = body.Shape.Solid.Centre;
        foreach (var (collider, fromBody) in begun)
        {
            if (collider.IsRunning)
                Tell(collider.IsTrigger ? Callback.OnTrigger : Callback.OnContactBegin, collider, position + fromBody);
        }
        begun.Clear();
        for (var i = 0; i < touching.Count; i++)
        {
            var collider = touching[i];
            if (collider.IsRunning && stillTouching.Contains(collider))
                continue;
            touching.RemoveAt(i--);
            if (!collider.IsTrigger)
                Tell(Callback.OnContactEnd, collider, position);
        }
    }

    /// <summary>
    /// Puts a falling body between its last two steps. A body that a slope has lifted is shown on the slope at once.
    /// </summary>
    public void Show(float share)
    {
        var position = body.Object.Position;
        if (!body.Interpolates || !IsAsShown(position.Y) || lastPosition!.Value.Y >= heightBefore)
            return;
        body.Object.Position = position with { Y = float.Lerp(heightBefore, lastPosition.Value.Y, share) };
        shownHeight = body.Object.Position.Y;
    }

    /// <summary>Whether the game has left the height alone since physics last set it.</summary>
    private bool IsAsShown(float height) => shownHeight is { } shown && Math.Abs(height - shown) < 0.0001f;

    /// <summary>Collects the colliders that the step can bring near, and says how many slices their motion calls for.</summary>
    private int Gather(List<Collider> colliders, in Solid shape, Vector3 travel)
    {
        near.Clear();
        var from = shape.Bounds;
        var path = from.Union(new Bounds(from.Min + travel, from.Max + travel));

        // A slope can lift the body by about its own height within a step.
        path = new Bounds(path.Min - new Vector3(Skin), path.Max + new Vector3(Skin, from.Size.Y, Skin));
        var longest = 0f;
        foreach (var collider in colliders)
        {
            if (collider == body.Shape || body.IsKinematic && !collider.IsTrigger)
                continue;
            var now = collider.Bounds;
            var moved = collider.LastCentre is { } before && Vector3.Distance(before, now.Centre) < ColliderLeap
                ? now.Centre - before
                : default;
            if (!path.Overlaps(now.Union(new Bounds(now.Min - moved, now.Max - moved))))
                continue;
            near.Add((collider, collider.Solid, moved));
            longest = Math.Max(longest, Vector3.Distance(moved, travel));
        }
        return 1 + (int)(longest / LongestSlice);
    }

    /// <summary>Moves the shape slice by slice, and returns where its centre ends up.</summary>
    private Vector3 Sweep(Solid shape, Vector3 slice, int slices)
    {
        var centre = shape.Centre;
        for (var done = 1; done <= slices; done++)
        {
            centre += slice;
            stillTouching.Clear();
            foreach (var (collider, solid, travel) in near)
            {
                var then = solid with { Centre = solid.Centre - travel * (slices - done) / slices };
                var (gap, point, normal) = then.Meet(shape with { Centre = centre });
                if (gap > Skin)
                    continue;
                stillTouching.Add(collider);
                if (!touching.Contains(collider))
                {
                    touching.Add(collider);
                    begun.Add((collider, point - centre));

                    // A wall ends this step's sideways move, so that the game finds the body beside it and not inside it.
                    if (!collider.IsTrigger && normal.X * Math.Sign(slice.X) < -0.7f)
                        slice.X = 0;
                }
                if (collider.IsTrigger || gap >= 0 || normal.Y < 0.02f)
                    continue;

                // Anything under the rounded foot carries the body; an edge lifts it no higher than the edge itself.
                var sole = centre.Y - shape.HalfSize.Y - shape.Rounding;
                centre.Y += Math.Min(-gap / normal.Y, Math.Max(0, point.Y - sole));
                slice.Y = Math.Max(slice.Y, 0);
                body.VerticalSpeed = Math.Max(body.VerticalSpeed, 0);
            }
        }
        return centre;
    }

    private void Tell(Callback callback, Collider other, Vector3 point)
    {
        body.Object.Tell(callback, new Contact(other, point));
        other.Object.Tell(callback, new Contact(body.Shape, point));
    }
}
