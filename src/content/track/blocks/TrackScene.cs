namespace Ravelline.Content;

/// <summary>
/// The model for a placement, from its length, height and number. It begins at z 0, stands on y 0 and runs toward +z.
/// </summary>
public delegate Shape Look(LookSize size);

/// <summary>Makes the object for a placement, lying as it would at the origin; the builder puts it in its place.</summary>
public delegate SceneObject Prop(Placement at, BlockBuilder block);

/// <summary>All that a look may depend on, so that each is made only once.</summary>
public readonly record struct LookSize(float Length, float Height, int Number);

/// <summary>One of the places that a run goes through: its blocks, the looks and props that they name, and its air.</summary>
public sealed class TrackScene(string name)
{
    /// <summary>Every scene, by its index in the pool and in the saved resume point.</summary>
    public static IReadOnlyList<TrackScene> All { get; } =
        [RailYard.Scene, Harbour.Scene, OldTown.Scene, BonusRoad.Scene, Temple.Scene];

    public string Name => name;

    /// <summary>In laying order; at least five. A block that is listed twice is pooled twice.</summary>
    public required BlockDescription[] Blocks
    {
        get;
        init => field = [.. value.Select(block => block with { Scene = name })];
    }

    /// <summary>Its scenery, and its own takes on the <see cref="SharedLooks"/>.</summary>
    public Dictionary<string, Look> Looks { get; init; } = [];

    /// <summary>Scenery that moves or shines, and so cannot be merged.</summary>
    public Dictionary<string, Prop> Props { get; init; } = [];

    public required Sky Sky { get; init; }

    public required Colour Fog { get; init; }

    /// <inheritdoc cref="Platform.Fog.Thinness"/>
    public float FogThinness { get; init; }

    /// <summary>The skyline, some 300 from a viewer at the origin. It is lit, but neither bent nor fogged.</summary>
    public Func<Shape> Backdrop { get; init; } = () => Shape.Empty;

    /// <summary>What its oncoming blockers sound.</summary>
    public SoundClip Horn { get; init; } = Sounds.CarHorn;
}
