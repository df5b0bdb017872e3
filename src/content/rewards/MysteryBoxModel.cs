/*
 * Models the large box as a body of four walls and a lid, driven by a state machine. Arrives leads
 * on to Fidgets, which loops until Triggers.Open starts Bursts. The clips find their objects by
 * name, so the names in Make and in the clips must agree.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The big mystery box. It fidgets until it is opened; then it swells, throws its lid and falls apart.</summary>
public static class MysteryBoxModel
{
    private const float Side = 2.4f;

    /// <summary>When, in the opening, it gives way. The prize appears just after.</summary>
    public const float BurstTime = 0.42f;
    private const float OpenSeconds = 0.92f;

    /// <summary>
    /// The index sets each wall's heading, 90 degrees apart, and the name is what Bursts moves.
    /// Static fields are set in the order they are written, so this must stay above Bursts, which
    /// reads it at once.
    /// </summary>
    private static readonly string[] Walls = ["Front", "Left", "Back", "Right"];

    /// <summary>Stands on its lower edge, and faces −z.</summary>
    private static readonly Mesh Wall = Of(
        Box(Side - 0.1f, Side - 0.1f, 0.12f).Paint(0x6A28D8, 0xB573FF),
        BevelledBox(0.3f, Side, 0.3f, 0.06f).At(Side / 2 - 0.08f, 0, 0).AroundZ(4).Paint(0xE88A0C, 0xFFD84A).Glow(0.2f),
        Sphere(0.09f).At(Side / 2 - 0.08f, Side / 2 - 0.08f, -0.15f).AroundZ(4).Paint(0xFFF7B0),
        Lettering.Text("?", 1.15f, 0.22f, 0.04f).At(0, 0, -0.12f).Paint(0xFFD84A, 0xFFFFFF).Glow(0.6f)).At(0, Side / 2, 0)
            .ToMesh();

    /// <summary>
    /// Centred on its own origin and placed at y 2.4, so its lower half hangs over the tops of the
    /// walls.
    /// </summary>
    private static readonly Mesh Lid = Of(
        BevelledBox(Side + 0.5f, 0.34f, Side + 0.5f, 0.1f).Paint(0xF0A014, 0xFFD84A).Glow(0.2f),
        BevelledBox(Side - 0.1f, 0.3f, Side - 0.1f, 0.12f).At(0, 0.2f, 0).Paint(0x8A45F0, 0xB573FF),
        PickupShapes.Diamond.Scaled(0.5f).At(0, 0.58f, 0)).ToMesh();

    /// <summary>
    /// Height over the two-second fidget: still until 1.1, a hop to 0.4, then a small bounce. It
    /// starts and ends at 0 so that the loop joins.
    /// </summary>
    private static readonly Curve Hop = new((0, 0), (1.1f, 0), (1.3f, 0.4f), (1.5f, 0), (1.6f, 0.1f), (1.7f, 0));
    private static readonly Curve Squash = new((0, 1), (0.3f, 0.72f), (BurstTime, 1.2f), (0.6f, 1));

    private static readonly Clip Arrives = new Clip("Arrives", 0.35f).Scale("Body", time => Ease.Overshoot(time / 0.35f));

    /// <summary>
    /// The roll is multiplied by the hop's height, so the box rocks only in the air, by at most 14
    /// × 0.4 = 5.6 degrees.
    /// </summary>
    private static readonly Clip Fidgets = new Clip("Fidgets", 2)
        .Move("Body", time => new Vector3(0, Hop.At(time), 0))
        .Turn("Body", time => new Vector3(0, 8 * Motions.Wave(time / 2), 14 * Hop.At(time) * Motions.Wave(time * 5)));

    /// <summary>
    /// The body's position is reset first, since the trigger may come in mid-hop. Width is 1 /
    /// √height, which keeps the volume: at height 1.2 it is about 0.91. From 0.42 s Flown runs to 1
    /// over half a second. Each wall sits under a parent with its own heading, so the same local
    /// motion sends all four outward, from 1.2 to 3.7 from the centre.
    /// </summary>
    private static readonly Clip Bursts = Walls.Aggregate(
        new Clip("Bursts", OpenSeconds)
            .Move("Body", _ => Vector3.Zero)
            .Scale("Body", time => new Vector3(1 / MathF.Sqrt(Squash.At(time)), Squash.At(time), 1 / MathF.Sqrt(Squash.At(time))))
            .Turn("Body", time => new Vector3(0, 0, time < BurstTime ? 5 * Motions.Wave(time * 14) : 0))
            .Move("Lid", time => new Vector3(2 * Flown(time), Side + 11 * Flown(time), 0))
            .Turn("Lid", time => new Vector3(160, 0, -240) * Flown(time)),
        (clip, wall) => clip
            .Move(wall, time => new Vector3(0, 0, -Side / 2 - 2.5f * Flown(time)))
            .Turn(wall, time => new Vector3(-100 * Ease.Out(Flown(time)), 0, 0))
            .Scale(wall, time => 1 - Ease.In(Flown(time))));

    /// <summary>Stands on the origin.</summary>
    public static SceneObject Make() => new SceneObject("Box")
        .Holding(new SceneObject("Body")
            .Holding(Walls.Select((name, side) => new SceneObject().Turned(0, 90 * side, 0)
                .Holding(new SceneObject(name).With(new MeshView(Wall)).At(0, 0, -Side / 2))))
            .Holding(new SceneObject("Lid").With(new MeshView(Lid)).At(0, Side)))
        .Turned(0, 28, 0)
        .With(new StateMachine(new(Arrives, Next: Fidgets.Name), new(Fidgets, Loops: true), new(Bursts, Triggers.Open)));

    /// <summary>How far the pieces have flown, from 0 to 1.</summary>
    private static float Flown(float time) => Math.Clamp((time - BurstTime) / (OpenSeconds - BurstTime), 0, 1);
}
