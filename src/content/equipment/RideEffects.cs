namespace Ravelline.Content;

/// <summary>
/// What boards and boats throw up as they are ridden. It is added to the templates of a <see cref="Showcase"/>.
/// </summary>
internal static class RideEffects
{
    private const float FlareSpeed = 16;

    /// <summary>The flames flare at a roll, and the edges strike sparks from a wall.</summary>
    public static SceneObject Sparking(this SceneObject board)
    {
        var model = board.Children[0];
        var size = model.Get<MeshView>().Mesh.Bounds;
        var flames = model.Children.Where(child => child.Name == Design.FlameName);
        var (left, right) = (Sparks(), Sparks());
        model.Holding(Emitter(left).At(size.Min.X, -0.1f), Emitter(right).At(size.Max.X, -0.1f));
        return board.With(
            new PlayFlameSkis
            {
                listFrames =
                [.. flames.Select(flame => new FlameSkisEffect(flame, Design.FlameSpeed, FlareSpeed))]
            },
            new PlaySparksSkis { parLeft = left, parRight = right });
    }

    /// <summary>A wave from each side of the bow and a wake at the stern, once the boat is in the water.</summary>
    public static SceneObject Spraying(this SceneObject boat)
    {
        // A little above the water, which would cut the puffs in half.
        const float waterline = 0.35f - RiderFit.SaddleLift;
        var model = boat.Children[0];
        var size = model.Get<MeshView>().Mesh.Bounds;
        var spray = new SceneObject("Spray").Hidden().Holding(
            Emitter(Foam(new(-0.5f, 0.3f, -1), 0.75f)).At(-0.7f, waterline, size.Max.Z * 0.45f),
            Emitter(Foam(new(0.5f, 0.3f, -1), 0.75f)).At(0.7f, waterline, size.Max.Z * 0.45f),
            Emitter(Foam(new(0, 0.25f, -1), 0.9f)).At(0, waterline, size.Min.Z));
        model.Holding(spray);
        return boat.With(new PlaySparksBoat { containSparks = spray });
    }

    private static SceneObject Emitter(Particles particles) => new SceneObject("Effect").With(particles);

    private static Particles Sparks() => new()
    {
        Shape = ParticleShape.Star,
        Colours = [Colour.White, Colour.Hex(0xFFE45A), Palette.Amber],
        Burst = 12,
        Rate = 90,
        Duration = 0.5f,
        Life = 0.3f,
        StartSpeed = 13,
        Direction = Vector3.Normalize(new(0, 0.4f, -1)),
        Spread = 28,
        Area = new(0, 0, 1.6f),
        StartSize = 0.85f,
        Spin = 400,
    };

    private static Particles Foam(Vector3 direction, float size) => new()
    {
        Shape = ParticleShape.Puff,
        Colours = [Colour.White, Colour.Hex(0xC8F8FF)],
        Rate = 60,
        Loops = true,
        Life = 0.4f,
        StartSpeed = 13,
        Direction = Vector3.Normalize(direction),
        Spread = 12,
        Area = new(0.4f, 0, 0.6f),
        Pull = new(0, -14, 0),
        StartSize = size,
        EndSize = size * 0.3f,
    };
}
