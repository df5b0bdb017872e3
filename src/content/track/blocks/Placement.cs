namespace Ravelline.Content;

/// <summary>Which of a block's merged meshes a piece of scenery joins.</summary>
public enum Finish
{
    Solid,

    /// <summary>Left out at the lowest effects level.</summary>
    Detail,

    /// <summary>Ripples and glints.</summary>
    Water,

    /// <summary>Foam and sheen on water: see-through by its colours' opacity, and only at the highest effects level.</summary>
    Foam,
}

/// <summary>A named prop at a place in a block. <see cref="Sketch"/> makes these.</summary>
/// <param name="X">Sideways, from the centre lane.</param>
/// <param name="Z">From the start of the block to the prop's near end.</param>
public sealed record Placement(string Prop, float X, float Z)
{
    public float Y { get; init; }

    public float Length { get; init; }

    public float Height { get; init; }

    /// <summary>The prop's own count: lanes, cars, coins, or which of several looks.</summary>
    public int Number { get; init; }

    /// <summary>The look to use in place of the one named after the prop.</summary>
    public string? Look { get; init; }

    public Finish Finish { get; init; }

    /// <summary>In degrees about the vertical.</summary>
    public float Turn { get; init; }

    /// <summary>Its look is mirrored, left for right.</summary>
    public bool IsFlipped { get; init; }

    /// <summary>
    /// -1 or 1 on the left or right arm of a junction, where its place is as the runner finds it after the turn.
    /// </summary>
    public int Arm { get; init; }

    /// <summary>In how many of a hundred layings it stays away.</summary>
    public int Absence { get; init; }

    /// <summary>How fast it comes toward the runner, as a share of the track's speed.</summary>
    public float Speed { get; init; }

    /// <summary>What appears together with it.</summary>
    public Placement[]? More { get; init; }

    /// <summary>What appears when it stays away.</summary>
    public Placement[]? Instead { get; init; }

    /// <summary>It shows so many times in a hundred. For obstacles and pickups; coins need <see cref="Sketch.Maybe"/>.</summary>
    public Placement Chance(int percent) => this with { Absence = 100 - percent };

    public Placement With(params Placement[] more) => this with { More = [.. More ?? [], .. more] };

    public Placement Else(params Placement[] instead) => this with { Instead = [.. Instead ?? [], .. instead] };

    /// <summary>In another of the scene's looks.</summary>
    public Placement As(string look) => this with { Look = look };

    /// <summary>
    /// It comes toward the runner and meets him at its place, so its lane must be clear for some 100 × speed beyond.
    /// </summary>
    public Placement Oncoming(float speed = 0.35f) => this with { Speed = speed };

    public Placement Turned(float degrees) => this with { Turn = degrees };

    /// <summary>Scenery that the lowest effects level does without.</summary>
    public Placement AsDetail() => this with { Finish = Finish.Detail };

    /// <summary>Raised, with all that hangs on it.</summary>
    public Placement Up(float height) => Throughout(part => part with { Y = part.Y + height });

    public Placement OnRoof() => Up(Gauge.Roof);

    public Placement Afloat() => Up(Gauge.WaterLevel);

    public Placement OnArm(int side) => Throughout(part => part with { Arm = side });

    /// <summary>On the other side of the centre lane, with all that hangs on it.</summary>
    public Placement Mirrored() => Throughout(part => part with { X = -part.X, Turn = -part.Turn, IsFlipped = !part.IsFlipped });

    private Placement Throughout(Func<Placement, Placement> change) => change(this) with
    {
        More = More?.Select(part => part.Throughout(change)).ToArray(),
        Instead = Instead?.Select(part => part.Throughout(change)).ToArray(),
    };
}
