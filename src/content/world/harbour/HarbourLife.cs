/*
 * Makes the big wheel, its stand and a ring of gulls, and the prop that sets a look turning. Wheel
 * and gulls are modelled round the origin, because the turn is about the model's own origin. The
 * stand is a separate shape, so it can stay still while the wheel goes round.
 */
using static Ravelline.Content.Groundwork;
using static Ravelline.Content.HarbourPaints;
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The scenery that goes round: the promenade's big wheel, and the gulls.</summary>
internal static class HarbourLife
{
    /// <summary>
    /// The wheel must be lifted by this much to meet its stand. Its lowest car then hangs at 12.5 −
    /// 9 − 1.25 = 2.25, clear of the base, which is 1 high.
    /// </summary>
    public const float HubHeight = 12.5f;

    private const float WheelRadius = 9;

    public static Shape WheelStand => Beam(new(4.5f, 0, 1), new(0, HubHeight, 1), 0.7f).MirroredX().Paint(Azure)
        + Lump(11, 1, 4).Paint(Whitewash);

    /// <summary>Its cars are round, so they need not swing.</summary>
    public static Shape Wheel => Of(
        (Torus(WheelRadius, 0.22f, 20, 3) + Torus(WheelRadius * 0.6f, 0.16f, 10, 3)).AlongZ().Paint(Whitewash).Glow(0.4f),
        Box(0.2f, 2 * WheelRadius, 0.2f).Paint(Whitewash).Glow(0.4f).AroundZ(5),
        Extrusion(Outline.Star(1.7f, 1, 8), 0.6f).Paint(Sunflower).Glow(0.4f),
        Of(10, i => (Sphere(1.25f, 7).Paint(Bright(i % 5)) + Plate(Outline.Circle(0.6f, 6)).Paint(Navy).At(0, 0, -1.27f))
            .At(0, WheelRadius, 0).Turned(0, 0, i * 36)));

    public static Shape Gulls => Of(4, i => Gull.Turned(0, 0, -24).At(-3.5f - i % 2 * 2.5f, i * 0.7f, 0).Turned(0, i * 80, 0));

    /// <summary>A prop that shows the look of its own name, turning about an axis.</summary>
    public static Prop Turning(Vector3 axis, float seconds)
    {
        // The clip finds its target by the name "Model", so the child object below must keep that
        // name. One full circle over the clip's length ends where it began, so a repeat shows no
        // jump.
        var turn = new Clip("Turning", seconds).Turn("Model", time => axis * (360 * time / seconds));
        return (at, block) => new SceneObject().With(new ClipPlayer { Idle = turn })
            .Holding(new SceneObject("Model").With(new MeshView(block.Look(at.Prop, at))));
    }

    private static Shape Gull => Of(
        Ellipsoid(0.22f, 0.22f, 0.65f, 5).Paint(Whitewash),
        Cone(0.09f, 0.3f, 3).AlongZ().Paint(Sunflower).At(0, 0, 0.72f),
        (Polygon(new(0, 0, -0.25f), new(0, 0, 0.3f), new(0.8f, 0.45f, 0.35f), new(0.8f, 0.45f, -0.15f)).Paint(Whitewash)
            + Polygon(new(0.8f, 0.45f, -0.15f), new(0.8f, 0.45f, 0.35f), new(1.7f, 0.2f, -0.25f)).Paint(0xB8C2D4)).DoubleSided()
                .MirroredX()).Glow(0.6f);
}
