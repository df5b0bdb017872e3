/*
 * Assembles the looks of two heroes from primitive shapes and the pieces in Clothes. Both methods
 * build the hair and what swings from it in head space, then the trunk at heights above the
 * ground, then limbs that hang from their joints. Limbs are modelled for the right side only,
 * because Skeleton.Dress flips them for the left. Colour goes on part by part before the parts are
 * summed, so that one part's paint does not spread to its neighbours.
 */
using static Ravelline.Content.Clothes;

namespace Ravelline.Content;

// The heroes who train.
internal static partial class Costumes
{
    /// <summary>A track runner: two long plaits, a sweatband, and a race number on her vest.</summary>
    public static Costume Hoshi()
    {
        const uint Skin = 0xC98A5B, Black = 0x191622, Sheen = 0x4A4562, Turquoise = 0x14C2C0, Orange = 0xFF7A2B;
        var hair = Hair.Cap([40, 18, -10, -38, -44]) + Hair.Lock(new(4, 50), new(64, -14), 0.13f, 14, 0.03f).MirroredX();
        // The pivot is on the centre line, so both plaits swing as one. Costume takes the tail in
        // head space, which is why root is also added to the shape below.
        var root = new Vector3(0, -0.25f, -0.36f);
        var twist = Shape.Ellipsoid(0.135f, 0.165f, 0.125f, 6).Dyed(Black, Sheen);
        // Beads drop by 0.17 and shrink by 5% a step, leaning to alternate sides like a weave. The
        // fifth sits at −0.68 at a scale of 0.8, and the tie at −0.82 follows it; another bead
        // would mean moving the tie and the tuft.
        var plait = Shape.Of(
            Shape.Of(5, i => twist.Scaled(1 - i * 0.05f).Turned(0, 0, i % 2 == 0 ? 28 : -28).At(0, -0.17f * i, 0)),
            Shape.Cylinder(0.08f, 0.08f, 6).At(0, -0.82f, 0).Paint(Orange),
            Hair.Bunch([new(0, -0.84f, 0), new(0, -1.14f, 0)], 0.1f, 5, 3).Dyed(Black, Sheen));
        var number = Shape.Quad(0.44f, 0.34f).Paint(White);
        var trunk = Shape.Of(
            Trunk(Skin, Orange), Top(1.62f, Turquoise, White),
            OnBack(number, 2), OnBack(Lettering.Text("17", 0.24f).Paint(Black), 2, 1),
            OnChest(number.Scaled(0.8f), 1.98f), OnChest(Lettering.Text("17", 0.19f).Paint(Black), 1.98f, 1));
        // The shorts end at −0.4, so the stripe from −0.5 to −0.33 colours just their last 0.07.
        // Fists are part of the forearm because Dress makes no mesh for the hand joints.
        var body = new BodyParts(
            trunk,
            UpperArm().Paint(Skin),
            Forearm().Paint(Skin) + Cuff(0.35f, 0.115f, 0.12f).Paint(Orange) + Fist(Skin),
            Thigh().Paint(Skin)
                + Sleeve(0.4f, 0.205f, 0.215f).Paint(Orange).Striped(Vector3.UnitY, -0.5f, -0.33f, Colour.Hex(White)),
            Shin().Paint(Skin).Striped(Vector3.UnitY, -0.7f, -0.3f, Colour.Hex(White)),
            Trainer(Turquoise, Orange, Orange, 0.02f));
        return new(new(Skin, 0x6B3A1C, Black, 6, 0.04f, 0.75f),
            hair.Dyed(Black, Sheen) + Hair.Band(35, 4, 5.5f, 0.13f).Paint(Turquoise),
            plait.Turned(8, 0, 12).At(root + new Vector3(0.4f, -0.06f, 0)).MirroredX(), root, body);
    }

    /// <summary>A black belt: a topknot, a red headband whose ends fly, and a wide-legged training suit.</summary>
    public static Costume Kazuko()
    {
        const uint Skin = 0xFADBBE, Black = 0x15172B, Sheen = 0x3F4C80, Red = 0xE8283C, Linen = 0xF5F1E6;
        var bun = Skull.Point(180, 68, 0.27f);
        var hair = Shape.Of(
            Hair.Cap([34, 20, -6, -34, -42]),
            Shape.Of(3, i => Hair.Lock(new(i * 20 - 20, 44), new(i * 27 - 27, 10 + i % 2 * -4), 0.11f, 0, 0.04f)),
            Hair.Lock(new(56, 38), new(62, -52), 0.11f, 6).MirroredX(),
            Shape.Ellipsoid(0.28f, 0.25f, 0.28f, 10).At(bun));
        var knot = Skull.Point(180, 10, 0.15f);
        var pins = Shape.Rod(new(-0.42f, -0.08f, 0), new(0.46f, 0.24f, 0), 0.025f, 4).At(bun).MirroredX().Paint(0xF2B632);
        var band = Hair.Band(33, 10, 6, 0.135f) + Shape.Sphere(0.1f, 6).At(knot);
        // Flattening comes before the move, so it squeezes towards the knot: the last point's z
        // goes from −0.8 to −0.28. The knot itself is in the hair and stays still while these ends
        // swing.
        var ends = Hair.Bunch([default, new(0.16f, -0.22f, -0.5f), new(0.2f, -0.55f, -0.6f), new(0.4f, -0.9f, -0.8f)], 0.11f, 4)
            .Scaled(1, 1, 0.35f).At(knot).MirroredX();
        var lapel = Shape.Plate([new(0.1f, 0.24f), new(0.2f, 0.24f), new(-0.14f, -0.26f), new(-0.24f, -0.26f)]).Paint(Red);
        var blossom = Shape.Plate(Outline.Circle(0.052f, 6)).At(0, 0.088f, 0).AroundZ(5).Paint(Linen);
        // The belt spans 1.585 to 1.715 and is wider than the top's hem band, which it hides. The
        // lapels cross at a height of about 0.02, so the lower one is cut there and the other runs
        // over it on layer 1.
        var trunk = Shape.Of(
            Trunk(Skin, Linen), Top(1.6f, Linen, Linen),
            Round(new(0.3f, 1.44f), new(0.47f, 1.42f), new(0.38f, 1.64f)).Paint(Linen),
            Belt(1.65f, 0.42f, 0.13f).Paint(Black),
            Shape.Box(0.09f, 0.36f, 0.04f).Turned(-18, 0, 22).At(0.09f, 1.5f, 0.4f).MirroredX().Paint(Black),
            Shape.Torus(0.17f, 0.05f, 8, 4).Turned(14, 0, 0).At(0, 2.38f, 0.02f).Paint(Red),
            OnChest(lapel, 1.98f, 1), OnChest(lapel.FlippedX().Clipped(Vector3.UnitY, 0.02f), 1.98f),
            Shape.Tube([new(0.15f, 2.2f, 0.27f), new(0.19f, 2.35f, 0.2f), new(0.17f, 2.43f, 0)], 0.055f, 4, capped: false)
                .MirroredX().Paint(Red),
            OnBack(Shape.Plate(Outline.Circle(0.2f)).Paint(Red), 2), OnBack(blossom, 2, 1));
        var body = new BodyParts(
            trunk,
            Sleeve(0.48f, 0.145f, 0.19f).Paint(Linen).Shade(0.12f),
            Forearm().Paint(Skin) + Cuff(0.35f, 0.11f, 0.16f).Paint(Red) + Fist(Skin),
            Thigh(0.215f).Paint(Linen),
            Shin(0.13f).Paint(Skin) + Sleeve(0.36f, 0.18f, 0.235f).Paint(Linen).Shade(0.15f),
            Trainer(Black, Red, Red, 0));
        return new(new(Skin, 0x7A3B2E, Black, 14, 0.06f, 0), hair.Dyed(Black, Sheen) + pins + band.Paint(Red), ends.Paint(Red),
            knot, body);
    }
}
