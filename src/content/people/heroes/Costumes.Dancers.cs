/*
 * Assembles the looks of three dancers, each method returning a new Costume that depends on
 * nothing but its own constants. What should swing with the head's movement goes into the tail,
 * and what should stay put, such as a hair tie or headphones, is added to the hair even where the
 * two touch. Sleeves and trouser legs are often just limbs made thicker and painted as cloth, so
 * there is no skin beneath them.
 */
using static Ravelline.Content.Clothes;

namespace Ravelline.Content;

// The heroes who live for the dance floor.
internal static partial class Costumes
{
    /// <summary>A street dancer: a high copper ponytail, a cropped hoodie and leg warmers.</summary>
    public static Costume Aki()
    {
        const uint Skin = 0xFFD3B5, Copper = 0xC94A1A, Gold = 0xF58F2E, Blonde = 0xFFDC6E;
        const uint Pink = 0xFF4F94, Navy = 0x2B3A8C, Mint = 0x3FE6CB;
        var hair = Shape.Of(
            Hair.Cap([36, 22, -6, -34, -42]),
            Hair.Lock(new(22, 66), new(-44, 10), 0.17f, -12),
            Hair.Lock(new(24, 64), new(-14, 16), 0.15f, -2, 0.09f),
            Hair.Lock(new(22, 64), new(46, 14), 0.14f, 8),
            Hair.Lock(new(52, 42), new(64, -42), 0.1f, 9).MirroredX());
        var root = Skull.Point(180, 46, 0.06f);
        // The blend factor −z − 0.7y − 0.2 runs from −0.2 at the root to 1.175 at the tip (0.05,
        // −1.25, −0.5), so gold turns to blonde along the fall. It counts from the ponytail's own
        // root, so the paint has to go on before the shape is moved to the head.
        var ponytail = Shape.Of(
            Hair.Bunch([default, new(0, 0.27f, -0.24f), new(0, 0.1f, -0.58f), new(0, -0.55f, -0.66f), new(0.05f, -1.25f, -0.5f)],
                0.27f, 8),
            Hair.Bunch([new(0, 0.15f, -0.2f), new(0.17f, 0.05f, -0.48f), new(0.34f, -0.75f, -0.58f)], 0.15f, 5).MirroredX())
            .Paint(point => Colour.Lerp(Colour.Hex(Gold), Colour.Hex(Blonde), -point.Z - point.Y * 0.7f - 0.2f));
        // Joined to the hair and not to the ponytail, so it keeps its place on the head while the
        // ponytail swings through it.
        var scrunchie = Shape.Torus(0.14f, 0.065f, 8, 4).Turned(-38, 0, 0).At(root + new Vector3(0, 0.06f, -0.05f)).Paint(Mint);
        var hood = Shape.Torus(0.22f, 0.1f, 8, 5).Scaled(1.1f, 1, 1).Turned(-14, 0, 0).At(0, 2.38f, -0.06f);
        // The trousers reach up to 1.63 and the hem band of this top starts at 1.715, which leaves
        // a strip of bare waist between them. A hem of about 1.63 or lower would close it.
        var trunk = Shape.Of(
            Trunk(Skin, Navy), Top(1.72f, Pink, White), hood.Paint(White),
            OnBack(Shape.Plate(Outline.Star(0.2f, 0.095f)).Paint(White), 2.02f),
            OnChest(Shape.Quad(0.03f, 0.22f).At(0.09f, 0, 0).MirroredX().Paint(Mint), 2.13f));
        // The radii go in and out to suggest bunched wool. The top edge, at 0.13, lies inside the
        // shin, which is at least 0.142 thick there, so the uncapped end does not show.
        var warmer = Shape.Lathe(
            [new(0.13f, -0.5f), new(0.19f, -0.42f), new(0.165f, -0.32f), new(0.185f, -0.22f), new(0.13f, -0.14f)], 8, 90, false);
        var body = new BodyParts(
            trunk,
            UpperArm(0.135f).Paint(Pink).Striped(Vector3.UnitY, -0.27f, -0.19f, Colour.Hex(White)),
            Forearm(0.13f).Paint(Pink) + Cuff(0.38f, 0.115f, 0.09f).Paint(White) + Fist(Skin),
            Thigh().Paint(Navy),
            Shin().Paint(Navy) + warmer.Paint(Mint).Shade(0.2f),
            Trainer(White, Pink, Pink));
        return new(new(Skin, 0x1FA7D8, 0xA8431A), hair.Dyed(Copper, Gold) + scrunchie, ponytail.At(root), root, body);
    }

    /// <summary>A salsa dancer: a cloud of curls with a flower in it, gold hoops and ruffled flares.</summary>
    public static Costume Eri()
    {
        const uint Skin = 0xD99A6C, Dark = 0x3D1C14, Chestnut = 0x8A4426, Yellow = 0xFFCF2E, Red = 0xF0352F, Orange = 0xFF8A24;
        // One curl serves for the whole cloud. Where a copy is enlarged, Scaled comes before At,
        // so that it grows about its own centre; the other way round it would also drift away from
        // the head.
        var curl = Shape.Sphere(0.24f).Turned(30, 20, 25);
        var hair = Shape.Of(
            Hair.Cap([38, 20, -20, -40, -45], 0.1f),
            Hair.Lock(new(-12, 62), new(54, 6), 0.18f, 12, 0.11f),
            Hair.Lock(new(-12, 62), new(-54, 10), 0.16f, -10, 0.11f),
            Shape.Of(curl.At(Skull.Point(88, 22, 0.04f)), curl.Scaled(1.1f).At(Skull.Point(104, -10, 0.1f)),
                curl.At(Skull.Point(112, -38, 0.2f))).MirroredX());
        // Already placed in head space, so unlike the ponytail of Aki it is not moved to its root.
        // The pivot passed below is only the point about which it swings.
        var mane = Shape.Of(
            Hair.Puff(0.3f, 8).At(0.25f, -0.08f, -0.58f).MirroredX(), curl.Scaled(1.15f).At(0, 0.24f, -0.54f),
            curl.At(0.3f, -0.42f, -0.52f).MirroredX(), curl.At(0, -0.52f, -0.6f));
        // Petals and centre are laid out flat round the y axis, then tilted, then moved. Tilting
        // after the move would swing the flower round the middle of the head.
        var flower = (Shape.Ellipsoid(0.085f, 0.04f, 0.11f, 5).At(0, 0, 0.12f).Around(5).Paint(Red)
            + Shape.Sphere(0.06f, 5).At(0, 0.03f, 0).Paint(Yellow))
            .Pointing(new(-0.8f, 0.6f, 0.45f)).At(Skull.Point(-62, 40, 0.2f));
        var hoops = Shape.Torus(0.1f, 0.02f, 8, 3).Turned(90, 35, 0).At(Skull.Point(76, -38, 0.1f)).MirroredX().Paint(Yellow);
        var trunk = Shape.Of(
            Trunk(Skin, Red), Top(1.6f, Yellow, White),
            OnBack(Shape.Plate(Outline.Star(0.2f, 0.13f, 10)).Paint(Orange), 1.95f),
            OnBack(Shape.Plate(Outline.Circle(0.09f, 8)).Paint(Red), 1.95f, 1),
            OnChest(Shape.Plate(Outline.Star(0.13f, 0.085f, 10)).Paint(Orange), 2.04f));
        // The lower frill of the leg starts at 0.24, under the upper one, which ends at 0.32. At
        // that depth the upper frill is about 0.207 wide and hides the lower one's 0.14 start, so
        // no shin shows between the tiers.
        var body = new BodyParts(
            trunk,
            UpperArm().Paint(Skin) + Shape.Dome(0.135f).Paint(White) + Ruffle(-0.02f, 0.2f, 0.13f, 0.21f).Paint(White),
            Forearm().Paint(Skin) + Cuff(0.36f, 0.115f, 0.06f).Paint(Yellow) + Fist(Skin),
            Thigh().Paint(Red),
            Shin().Paint(Red) + Ruffle(0.08f, 0.32f, 0.14f, 0.24f).Paint(Orange)
                + Ruffle(0.24f, 0.48f, 0.14f, 0.29f).Paint(Yellow),
            Trainer(White, Red, Orange));
        return new(new(Skin, 0x8A4A1E, Dark, -4, 0.07f), hair.Dyed(Dark, Chestnut) + flower + hoops, mane.Dyed(Dark, Chestnut),
            new(0, 0.1f, -0.2f), body);
    }

    /// <summary>The life of the party: two violet puffs, big headphones, a bomber jacket and glow bands.</summary>
    public static Costume Riko()
    {
        const uint Skin = 0x9A6240, Plum = 0x5A2A9A, Violet = 0xB45CF0, Lime = 0xB4F53A, Magenta = 0xFF3FB4, Cyan = 0x37E8FF;
        // Turned on the y axis and laid along x afterwards, so heights in the profile become
        // distances out from the ear. The glowing disc at 0.195 clears the rim at 0.19 by 0.005.
        var cups = Shape.Lathe([new(0.17f, 0), new(0.23f, 0.05f), new(0.21f, 0.15f), new(0.13f, 0.19f)], 10).Paint(White)
            + Shape.Disc(0.12f).At(0, 0.195f, 0).Paint(Magenta).Glow(0.8f);
        // Leans forward as it rises: the top, at y = 0.7, becomes (0, 0.672, 0.105). The ends stay
        // at x = ±0.7 and y = 0, inside the cups.
        var arch = Outline.Arc(0.7f, 0, 180, 8).Select(point => new Vector3(point.X, point.Y * 0.96f, point.Y * 0.15f));
        var headphones = cups.AlongX().At(0.57f, -0.1f, 0).MirroredX() + Shape.Tube([.. arch], 0.05f, 4, false).Paint(White);
        var hair = Hair.Cap([36, 26, -4, -32, -40], 0.05f) + Hair.Lock(new(6, 52), new(44, 20), 0.11f, 4, 0.05f).MirroredX();
        // The ring that ties a puff uses a point on the skull as a direction, so it faces straight
        // out from the head there.
        var puffs = Hair.Puff(0.34f).At(Skull.Point(118, 46, 0.3f)).MirroredX().Dyed(Plum, Violet)
            + Shape.Torus(0.19f, 0.045f, 8, 3).Pointing(Skull.Point(118, 46)).At(Skull.Point(118, 46, 0.07f)).MirroredX()
                .Paint(Cyan).Glow(0.8f);
        var heart = Outline.Symmetric(new(0, 0.08f), new(0.06f, 0.16f), new(0.15f, 0.16f), new(0.2f, 0.08f), new(0.16f, -0.03f),
            new(0, -0.18f));
        // The zip is centred on 1.96 and 0.52 long, so it ends at 2.22, just where the top starts
        // to narrow. OnChest bends designs to the full chest width, so a longer one would stand
        // off the cloth above that height.
        var trunk = Shape.Of(
            Trunk(Skin, Plum), Top(1.58f, Lime, Magenta),
            Shape.Torus(0.19f, 0.06f, 8, 4).At(0, 2.4f, 0).Paint(Magenta),
            OnBack(Shape.Plate(heart).Paint(Magenta).Glow(0.4f), 2),
            OnChest(Shape.Quad(0.035f, 0.52f).Paint(White), 1.96f),
            OnChest(Shape.Plate(heart).Scaled(0.45f).At(0.19f, 0, 0).Paint(Magenta).Glow(0.4f), 2.08f));
        var body = new BodyParts(
            trunk,
            UpperArm(0.15f).Paint(Violet),
            Forearm(0.145f).Paint(Violet) + Cuff(0.39f, 0.13f, 0.07f).Paint(Cyan).Glow(0.8f) + Fist(Skin),
            Thigh(0.2f).Paint(Plum).Striped(Vector3.UnitY, -0.42f, -0.35f, Colour.Hex(Cyan), 0.8f),
            Shin().Paint(White).Striped(Vector3.UnitY, -0.26f, -0.17f, Colour.Hex(Magenta))
                + Sleeve(0.08f, 0.17f, 0.18f).Paint(Plum),
            Trainer(Magenta, Lime, Cyan, 0.1f));
        // Dress makes no mesh for a tail without triangles, though Build still adds the joint. The
        // puffs are part of the hair and so do not swing.
        return new(new(Skin, 0xB5762A, 0x2A1438, -6, 0.07f, 1.15f), hair.Dyed(0x2E1450, 0x7A3BC0) + headphones + puffs,
            Shape.Empty, default, body);
    }
}
