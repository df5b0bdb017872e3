using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Simulated = nkast.Aether.Physics2D.Dynamics.Body;
using Solver = nkast.Aether.Physics2D.Settings;

namespace Ravelline.Platform;

/// <summary>
/// The 2D bodies of the interface. The objects hold the truth: each step reads their places and writes the result back.
/// </summary>
internal sealed class PhysicsWorld2D
{
    /// <summary>The solver is tuned for things about a metre long.</summary>
    private const float UnitsPerMetre = 100;

    /// <summary>In metres a second.</summary>
    private const float RestingSpeed = 0.01f;

    // The spring of a hinge, per unit of inertia, and the farthest that it swings, in radians.
    private const float HingeStiffness = 420;
    private const float HingeDamping = 16;
    private const float HingeReach = 1.2f;

    private readonly World world = new(Metres.Zero);
    private readonly List<(Body2D Owner, Simulated Body)> bodies = [];
    private readonly List<(Body2D One, Body2D Other)> met = [];

    public PhysicsWorld2D() => world.ContactManager.BeginContact = contact =>
    {
        met.Add(((Body2D)contact.FixtureA.Body.Tag, (Body2D)contact.FixtureB.Body.Tag));
        return true;
    };

    public void Add(Body2D owner)
    {
        var kind = owner.Motion == Motion2D.Carried ? BodyType.Kinematic : BodyType.Dynamic;
        var body = world.CreateBody(ToMetres(owner.Object.Position.AsVector2()), AngleOf(owner.Object), kind);
        var size = ToMetres(owner.Size);
        var shape = owner.Size == default
            ? body.CreateCircle(owner.Radius / UnitsPerMetre, 1, ToMetres(owner.Centre))
            : body.CreateRectangle(size.X, size.Y, 1, ToMetres(owner.Centre));
        (shape.IsSensor, shape.Friction) = (owner.IsTrigger, 0);
        (body.Tag, body.SleepingAllowed, body.FixedRotation) = (owner, false, owner.Motion == Motion2D.Sliding);
        if (owner.Motion == Motion2D.Hinged)
        {
            // So heavy, about its own pivot, that a blow can only turn it.
            body.LocalCenter = Metres.Zero;
            (body.Mass, body.Inertia) = (10_000, 0.01f);
        }
        bodies.Add((owner, body));
    }

    public void Remove(Body2D owner)
    {
        var index = bodies.FindIndex(pair => pair.Owner == owner);
        if (index < 0)
            return;
        world.Remove(bodies[index].Body);
        bodies.RemoveAt(index);
    }

    public void Step()
    {
        var (anyMoves, anyRushes) = (false, false);
        foreach (var (owner, body) in bodies)
        {
            body.Enabled = owner.IsRunning;
            anyMoves |= owner.IsRunning && owner.Motion != Motion2D.Carried;
            anyRushes |= owner.IsRunning && (owner.Motion == Motion2D.Hinged || Math.Abs(body.LinearVelocity.Y) > RestingSpeed);
            if (owner.IsRunning)
                Read(owner, body);
        }
        if (!anyMoves)
            return;

        // The search for what might slip through between two steps makes garbage, and panels at rest have no need of it.
        Solver.ContinuousPhysics = anyRushes;
        world.Step(Clock.StepTime);
        foreach (var (owner, body) in bodies)
        {
            if (owner is { IsRunning: true, Motion: Motion2D.Sliding })
                owner.Object.Position = owner.Object.Position with { Y = body.Position.Y * UnitsPerMetre };
            else if (owner is { IsRunning: true, Motion: Motion2D.Hinged })
                owner.Object.Rotation = Turn.By(0, 0, float.RadiansToDegrees(Math.Clamp(body.Rotation, -HingeReach, HingeReach)));
        }
        foreach (var (one, other) in met)
        {
            Tell(one, other);
            Tell(other, one);
        }
        met.Clear();
    }

    private static void Read(Body2D owner, Simulated body)
    {
        var angle = AngleOf(owner.Object);
        var position = ToMetres(owner.Object.Position.AsVector2());
        if (owner.Motion == Motion2D.Carried)
        {
            // It is put where its object is, with the speed that brought it there, so that it strikes what it meets.
            var speed = (position - (owner.LastPosition is { } last ? ToMetres(last) : position)) / Clock.StepTime;
            owner.LastPosition = owner.Object.Position.AsVector2();
            body.SetTransform(position - speed * Clock.StepTime, angle);
            body.LinearVelocity = speed;
            return;
        }
        body.SetTransform(position, angle);
        if (owner.Motion == Motion2D.Hinged)
        {
            body.LinearVelocity = Metres.Zero;
            body.AngularVelocity -= (HingeStiffness * angle + HingeDamping * body.AngularVelocity) * Clock.StepTime;
        }
        else
        {
            var gained = (owner.Force.Y - owner.Gravity) * Clock.StepTime / UnitsPerMetre;
            body.LinearVelocity = new Metres(0, body.LinearVelocity.Y + gained);
        }
        owner.Force = default;
    }

    private static void Tell(Body2D listener, Body2D other)
    {
        var callback = listener.IsTrigger || other.IsTrigger ? Callback.OnTrigger2D : Callback.OnContact2D;
        listener.Object.Tell(callback, other: other.Object);
    }

    private static Metres ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    private static float AngleOf(SceneObject placed) => MathF.Atan2(placed.ToWorld.M12, placed.ToWorld.M11);
}
