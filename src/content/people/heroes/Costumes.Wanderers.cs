/*
 * Assembles the looks of two travellers, whose bob, cape and spikes are shaped by local functions
 * instead of shared pieces. Those functions return rings of points or single tufts, which are
 * lofted or joined, coloured, and put together with the garments from Clothes. Neither hero has a
 * tail, so all that is worn on the head moves rigidly with it. Several numbers repeat a curve or
 * height set elsewhere in the same method and have to change along with it.
 */
using static Ravelline.Content.Clothes;

namespace Ravelline.Content;

// The heroes who are always on the road.
internal static partial class Costumes
{
    /// <summary>A seeker of mysteries: a beaded bob, a jewelled circlet, a broad collar and a cape with a winged sun.</summary>
    public static Costume Naoko()
    {
        const uint Skin = 0xDDA06B, Night = 0x14143A, Lapis = 0x39479E, Gold = 0xFFC531, Purple = 0x7436C9, Jade = 0x22D6B4;
        const uint Teal = 0x12A39A;

        // The bob is a horseshoe in plan, open at the face, that widens towards its blunt hem.
        Vector3[] Layer(float height, float outer, float gap) =>
            Outline.Arc(outer, 90 + gap, 450 - gap, 12).Concat(Outline.Arc(0.4f, 450 - gap, 90 + gap, 3)).AtY(height, 1, -0.03f);
        // Each ring runs round the outside and back along an inner arc of 0.4, closing a C with
        // its opening at 90°. A gap of 50 gives an outer arc from 140° to 400°, and 60 one from
        // 150° to 390°, so the face opening widens from 100° to 120° towards the hem. Point counts
        // are the same for every ring, which lets the loft pair them.
        var bob = Shape.Loft(
            [Layer(0.3f, 0.56f, 50), Layer(0.05f, 0.74f, 54), Layer(-0.42f, 0.8f, 58), Layer(-0.56f, 0.79f, 60)], 55)
            .Scaled(1, 1, 0.92f).Dyed(Night, Lapis).Striped(Vector3.UnitY, -0.5f, -0.42f, Colour.Hex(Gold));
        var circlet = Hair.Band(33, 24, 4, 0.13f).Paint(Gold)
            + Shape.Extrusion(Outline.Star(0.17f, 0.08f, 4), 0.05f).Turned(-22, 0, 0).At(Skull.Point(0, 37, 0.16f)).Paint(Gold)
            + Shape.Sphere(0.07f, 6).At(Skull.Point(0, 36, 0.19f)).Paint(Jade).Glow(0.7f);
        // Seven points make a curve that is deepest in the middle and comes forward by 0.022 × 9 =
        // 0.198 at the edges. The eighth, 0.06 in front of the middle, closes the ring and gives
        // the cloth its thickness.
        Vector3[] Fold(float height, float halfWidth, float back) =>
            [.. Enumerable.Range(-3, 7).Select(i => new Vector3(i / 3f * halfWidth, height, -back + 0.022f * i * i)),
                new(0, height, 0.06f - back)];
        var wing = Shape.Plate([new(0.1f, 0.05f), new(0.4f, 0.13f), new(0.34f, 0.01f), new(0.24f, -0.06f), new(0.1f, -0.07f)]);
        // The emblem is bent by hand to lie on the cape. From 2.1 down to 1.35 the cape goes back
        // from 0.41 to 0.66, a slope of 1/3, hence point.Y / 3; at 1.82 it is at −0.503, so −0.525
        // puts the emblem about 0.02 behind it. The x² term follows the folds' curve. Changing
        // those Fold values means working these out again.
        var cape = Shape.Loft([Fold(2.36f, 0.3f, 0.3f), Fold(2.1f, 0.46f, 0.41f), Fold(1.35f, 0.62f, 0.66f)], 60).Paint(Purple)
            .Shade(0.2f)
                .Striped(Vector3.UnitY, 1.3f, 1.43f, Colour.Hex(Gold))
            + (wing.MirroredX() + Shape.Plate(Outline.Circle(0.085f, 8))).Cut(Vector3.UnitX, 0.15f).Paint(Gold)
                .Deformed(point => new(point.X, point.Y + 1.82f, point.Z - 0.525f + point.Y / 3 + 0.68f * point.X * point.X));
        var collar = Round(new(0.42f, 2.14f), new(0.43f, 2.24f), new(0.34f, 2.38f), new(0.13f, 2.46f)).Paint(Gold)
            .Striped(Vector3.UnitY, 2.22f, 2.31f, Colour.Hex(Jade));
        var trunk = Shape.Of(
            Trunk(Skin, Teal), Top(1.6f, White, Gold), collar, cape,
            OnChest(Shape.Plate(Outline.Star(0.11f, 0.05f, 4)).Paint(Gold), 2));
        var body = new BodyParts(
            trunk,
            UpperArm().Paint(Skin) + Cuff(0.22f, 0.122f, 0.06f).Paint(Gold),
            Forearm().Paint(Skin) + Cuff(0.32f, 0.115f, 0.18f).Paint(Gold) + Fist(Skin),
            Thigh(0.215f).Paint(Teal),
            Shape.Ellipsoid(0.21f, 0.33f, 0.21f).At(0, -0.14f, 0).Paint(Teal) + Cuff(0.46f, 0.135f, 0.12f).Paint(Gold),
            Trainer(Purple, Gold, Gold));
        var hair = Hair.Cap([22, 20, 0, 0, 0], 0.08f).Dyed(Night, Lapis);
        return new(new(Skin, 0x18B88F, Night, 3, 0.11f, 0), hair + bob + circlet, Shape.Empty, default, body);
    }

    /// <summary>A rocker: a blaze of spikes, shades pushed up, a studded leather jacket and heavy boots.</summary>
    public static Costume Sensei()
    {
        const uint Skin = 0xF2BE98, Crimson = 0xC4162E, Flame = 0xFF8A2E, Leather = 0x3A384E, Denim = 0x3F74C2, Steel = 0xDDE3EE;
        static Shape Spike(float turn, float rise, float length)
        {
            // The root is sunk 0.08 into the head to hide the base. Only the tip is pushed up and
            // back, so the spike bends in its outer half.
            Vector3 root = Skull.Point(turn, rise, -0.08f), tip = Skull.Point(turn, rise, length);
            return Hair.Bunch([root, (root + tip) / 2, tip + new Vector3(0, 0.14f, -0.16f)], 0.2f, 5);
        }
        // The spikes at turns 0 and 180 are on the centre line and stay out of the mirrored group,
        // which would double them.
        var spikes = Shape.Of(
            Spike(0, 62, 0.42f), Spike(180, 82, 0.42f), Spike(180, 45, 0.42f), Spike(180, 8, 0.3f),
            Shape.Of(Spike(62, 52, 0.36f), Spike(125, 52, 0.4f), Spike(98, 24, 0.3f), Spike(140, 12, 0.3f)).MirroredX());
        // Colour depends on the distance from the origin of head space: crimson at 0.66, full
        // flame at about 0.99. The spikes must therefore be in place before they are painted.
        var hair = (Hair.Cap([38, 28, -4, -30, -44], 0.05f) + spikes
            + Hair.Lock(new(72, 20), new(72, -30), 0.07f, 0, 0.03f).MirroredX())
            .Paint(point => Colour.Lerp(Colour.Hex(Crimson), Colour.Hex(Flame), (point.Length() - 0.66f) * 3));
        var lens = Shape.Extrusion([new(0.03f, 0.07f), new(0.22f, 0.09f), new(0.42f, 0.08f), new(0.35f, -0.08f),
            new(0.22f, -0.1f), new(0.09f, -0.08f)], 0.05f);
        // The bridge reaches 0.05 to either side and the lenses start at 0.03, so they overlap.
        // Cutting adds edges along x for the wrap to bend.
        var shades = Skull.Wrap((lens.MirroredX() + Shape.Box(0.1f, 0.04f, 0.04f).At(0, 0.04f, 0)).Cut(Vector3.UnitX, 0.2f)
            .At(0, 0.36f, 0.09f)).Paint(0x15151F, 0x4A5A8C);
        var bolt = Shape.Plate([new(0.02f, 0.26f), new(0.19f, 0.26f), new(0.07f, 0.06f), new(0.19f, 0.06f), new(-0.12f, -0.27f),
            new(-0.03f, -0.04f), new(-0.15f, -0.04f)]);
        // The raised collar is a single sheet seen from inside and outside, so it needs both
        // faces. On the chest, the bolt takes layer 1 to lie over the white shirt.
        var trunk = Shape.Of(
            Trunk(Skin, Denim), Top(1.6f, Leather, Crimson),
            Round(new(0.2f, 2.34f), new(0.34f, 2.54f)).Clipped(-Vector3.UnitZ, -0.1f).DoubleSided().Paint(Leather),
            OnBack(bolt.Paint(0xFFD52E).Glow(0.35f), 1.97f),
            OnChest(Shape.Plate([new(-0.17f, 0.26f), new(0.17f, 0.26f), new(0.08f, -0.26f), new(-0.08f, -0.26f)]).Paint(White),
                1.96f),
            OnChest(bolt.Scaled(0.42f).Paint(Crimson), 2.04f, 1),
            Shape.Box(0.14f, 0.1f, 0.04f).At(0, 1.56f, 0.29f).Paint(Steel));
        // Lifted by 0.2 before turning, so the studs fan over the shoulder at −40°, 0° and 40°
        // about the joint. The −30 leans them outwards on the right arm, and the flip in Dress
        // does the same for the left.
        var studs = Shape.Of(3, i => Shape.Cone(0.045f, 0.12f, 4, capped: false).At(0, 0.2f, 0).Turned(i * 40 - 40, 0, -30))
            .Paint(Steel);
        var body = new BodyParts(
            trunk,
            UpperArm(0.145f).Paint(Leather) + studs,
            Forearm(0.105f).Paint(Skin) + Cuff(0.06f, 0.145f, 0.14f).Paint(Leather) + Cuff(0.38f, 0.11f, 0.09f).Paint(Crimson)
                + Fist(Skin),
            Thigh(0.19f).Paint(Denim),
            Shin(0.155f).Paint(Denim) + Cuff(0.4f, 0.165f, 0.09f).Paint(0x9CC0EE),
            Trainer(Leather, Steel, Crimson, 0.1f));
        return new(new(Skin, 0x4E9A4A, 0x7A1420, 13, 0, 0.8f), hair + shades, Shape.Empty, default, body);
    }
}
