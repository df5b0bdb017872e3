namespace Ravelline.Content;

/// <summary>The look of one piece of equipment: a body, and what burns, spins or flaps on it.</summary>
/// <remarks>Whatever is fitted to the right of the middle gets a twin on the left.</remarks>
internal sealed class Design(params IEnumerable<Shape> pieces)
{
    /// <summary>The name of the objects that carry a flame.</summary>
    public const string FlameName = "Flame";

    public const float FlameSpeed = 7;

    private readonly List<Func<SceneObject>> fittings = [];
    private Shape body = Shape.Of(pieces);

    /// <summary>All that keeps still. It is made when first asked for, so fit everything before that.</summary>
    public Mesh Body => field ??= body.ToMesh();

    /// <summary>The whole of it, with its rotors and wings at rest.</summary>
    public Shape Still => body + MovingPieces;

    private Shape MovingPieces { get; set; } = Shape.Empty;

    public bool HasWings { get; private set; }

    /// <summary>Engines that lie along the track. The point is the middle of the nozzle.</summary>
    public Design Jets(Vector3 nozzle, float radius, float length, uint shell, uint fire) =>
        Engines(nozzle, Fittings.Nacelle(radius, length, shell, fire), fire, radius, pitch: 0);

    /// <summary>Engines that fire down the wearer's back.</summary>
    public Design Rockets(Vector3 nozzle, float radius, float length, uint shell, uint fire) =>
        Engines(nozzle, Fittings.Nacelle(radius, length, shell, fire), fire, radius, pitch: -90);

    /// <summary>A glowing trail with no engine to it.</summary>
    public Design Trail(Vector3 from, uint colour, float radius) => Engines(from, Shape.Empty, colour, radius, pitch: 0);

    /// <summary>Something that turns about an axis through its own origin, by so many degrees a second.</summary>
    public Design Spinning(Shape rotor, Vector3 hub, Vector3 axis, float speed = 900)
    {
        var mesh = rotor.ToMesh();
        foreach (var place in BothSides(hub))
        {
            MovingPieces += rotor.At(place);
            fittings.Add(() => new SceneObject("Rotor").At(place).With(new MeshView(mesh), new RotatingScript
            {
                xRotation = axis.X,
                yRotation = axis.Y,
                zRotation = axis.Z,
                SpeedRotation = place.X < 0 ? -speed : speed,
            }));
        }
        return this;
    }

    /// <summary>A pair of wings, from the right one with its shoulder at the origin.</summary>
    public Design Winged(Shape wing, Vector3 shoulder)
    {
        var (right, left) = (wing.ToMesh(), wing.FlippedX().ToMesh());
        fittings.Add(() => new SceneObject(WingBeats.Right).At(shoulder).With(new MeshView(right)));
        fittings.Add(() => new SceneObject(WingBeats.Left).At(shoulder with { X = -shoulder.X }).With(new MeshView(left)));
        MovingPieces += wing.At(shoulder).MirroredX();
        HasWings = true;
        return this;
    }

    /// <summary>A fresh model. Its flames burn on the main page only.</summary>
    public SceneObject Model()
    {
        var model = new SceneObject().With(new MeshView(Body)).Holding(fittings.Select(make => make()));
        if (HasWings)
            model.Flapping();
        return model.With(new TurnOffJectpackEffect { listEffect = [.. model.Children.Where(child => child.Name == FlameName)] });
    }

    private static Vector3[] BothSides(Vector3 place) => place.X > 0 ? [place, place with { X = -place.X }] : [place];

    private Design Engines(Vector3 nozzle, Shape engine, uint fire, float radius, float pitch)
    {
        foreach (var place in BothSides(nozzle))
        {
            body += engine.Turned(pitch, 0, 0).At(place);
            fittings.Add(() => Effects.Flame(Colour.Hex(fire), radius * 2.6f, FlameSpeed).Named(FlameName).At(place)
                .Turned(pitch, 0, 0));
        }
        return this;
    }
}
