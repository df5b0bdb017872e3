/*
 * Builds each pack, and the broom, as a new Design from shapes whose front is near z 0 and whose
 * detail stacks up towards −z. Still pieces go into the Design itself, while rotors, wings,
 * exhausts and the trail are chained on afterwards through Spinning, Winged, Rockets and Trail. A
 * rotor or wing is drawn about its own origin, which becomes its axis or root, and the position is
 * passed separately. No state is shared between the methods, but positions within one design
 * depend on each other.
 */
using static Ravelline.Content.Fittings;

namespace Ravelline.Content;

/// <summary>The jetpacks, built from the wearer's back towards −z, and the broom.</summary>
internal static class JetpackDesigns
{
    /// <summary>Twin rockets on a swept wing.</summary>
    public static Design GliderJet() => new Design(
        Pack(White),
        Shape.Extrusion([new(0.2f, 0.3f), new(1.35f, -0.15f), new(1.4f, -0.5f), new(0.2f, -0.35f)], 0.1f, 0.03f)
            .Paint(Red).Striped(Vector3.UnitX, 0.9f, 1.08f, Colour.White).At(0, 0, -0.26f).MirroredX(),
        Fin(new(0, -0.1f), new(-0.32f, -0.45f), new(-0.32f, -0.62f), new(0.04f, -0.5f)).Paint(Yellow).At(1.38f, 0, -0.26f)
            .MirroredX(),
        Lamp(0.12f, Cyan).At(0, 0.05f, -0.42f))
        .Rockets(new(0.32f, -0.8f, -0.42f), 0.22f, 1.15f, Steel, Orange);

    /// <summary>A ducted rotor at each shoulder.</summary>
    public static Design DuoCopter() => new Design(
        Pack(Yellow),
        Shape.Box(0.5f, 0.07f, 0.05f).Paint(Coal).At(0, -0.35f, -0.37f).Repeat(3, 0, 0.13f, 0),
        Lamp(0.1f, Lime).At(0, 0.14f, -0.38f),
        Shape.Beam(new(0.2f, 0, -0.2f), new(1, 0.05f, -0.36f), 0.11f).Paint(Iron).MirroredX(),
        (Duct(0.52f, 0.26f).Paint(Yellow) + Shape.Torus(0.62f, 0.035f, 14, 3).Lit(Lime)).AlongZ().At(1, 0.05f, -0.46f)
            .MirroredX())
        .Spinning(Propeller(0.49f, 3, Coal, Lime).AlongZ(), new(1, 0.05f, -0.48f), Vector3.UnitZ);

    /// <summary>A small robot who rides piggyback, with rockets for legs.</summary>
    public static Design JetOBot() => new Design(
        Shape.RoundedBox(0.72f, 0.55f, 0.45f, 0.1f).Paint(Blue).At(0, -0.38f, -0.23f),
        Shape.RoundedBox(0.85f, 0.56f, 0.5f, 0.14f, 2).Paint(White).At(0, 0.14f, -0.46f),
        Shape.RoundedBox(0.66f, 0.36f, 0.1f, 0.05f).Paint(Coal).At(0, 0.14f, -0.68f),
        Shape.Ellipsoid(0.08f, 0.11f, 0.04f).Lit(Cyan).At(0.16f, 0.16f, -0.73f).MirroredX(),
        Shape.Cylinder(0.12f, 1, 6).AlongX().Paint(Orange).At(0, 0.14f, -0.46f),
        Shape.Beam(new(0, 0.35f, -0.6f), new(0, 0.6f, -0.8f), 0.04f).Paint(Steel),
        Lamp(0.09f, Red).At(0, 0.6f, -0.8f),
        Lamp(0.1f, Yellow).At(0, -0.38f, -0.45f),
        Pipe(0.07f, 0.07f, new(0.3f, -0.25f, -0.3f), new(0.62f, -0.35f, -0.36f), new(0.8f, -0.1f, -0.42f)).Paint(Steel)
            .MirroredX(),
        Shape.Sphere(0.14f).Paint(Orange).At(0.82f, -0.04f, -0.42f).MirroredX())
        .Rockets(new(0.23f, -1.1f, -0.36f), 0.18f, 0.6f, Orange, Cyan);

    /// <summary>One great turbine, with three curled blades.</summary>
    public static Design AirTwister()
    {
        // The root lies on the origin because the blade is copied and spun about it. The farthest
        // corner, (−0.12, 0.7), is about 0.71 out, which clears the duct's 0.76.
        Vector2[] blade = [new(-0.1f, 0), new(0.12f, 0), new(0.34f, 0.3f), new(0.28f, 0.58f), new(-0.12f, 0.7f),
            new(0.04f, 0.4f)];
        // Duct, struts and rotor share the centre (0, −0.3), so move them together. Each strut is
        // lifted by half its 0.76 length to reach from hub to ring, and is copied round z before
        // it is lowered. The blades at z −0.58 pass behind the struts at −0.42.
        return new Design(
            Pack(Navy),
            Duct(0.76f, 0.3f).AlongZ().Paint(Teal).At(0, -0.3f, -0.55f),
            Shape.Box(0.08f, 0.76f, 0.06f).Paint(Navy).At(0, 0.38f, 0).AroundZ(3).At(0, -0.3f, -0.42f),
            Shape.Extrusion([new(0.78f, 0.05f), new(1.25f, 0.2f), new(1.05f, -0.5f), new(0.8f, -0.6f)], 0.08f).Paint(Orange)
                .At(0, 0, -0.52f).MirroredX())
            .Spinning(Shape.Extrusion(blade, 0.05f).Paint(Cyan, White).Glow(0.5f).AroundZ(3)
                + Lamp(0.2f, Orange), new(0, -0.3f, -0.58f), Vector3.UnitZ, 600)
            .Rockets(new(0.95f, -1, -0.52f), 0.13f, 0.7f, Navy, Cyan);
    }

    /// <summary>Blades of light that fan out from a reactor.</summary>
    public static Design AirSlicer()
    {
        // The lime band starts at y 0.05 and runs to 1, far past the blade's highest point of 0.2,
        // so the whole upper edge is coloured.
        var blade = Shape.Extrusion([new(0.1f, 0.08f), new(0.7f, 0.2f), new(1.6f, 0.1f), new(0.6f, -0.1f), new(0.1f, -0.08f)],
            0.06f)
            .Paint(Coal).Striped(Vector3.UnitY, 0.05f, 1, Colour.Hex(Lime), 1);
        // The three blades come out at scales 1, 0.82 and 0.64, turned 12, −15 and −42 degrees.
        // The 0.02 step in z keeps their faces from coinciding where they overlap near the root.
        return new Design(
            Shape.Extrusion(Plan(1, new(0, 0.25f), new(0.42f, 0.35f), new(0.36f, -0.25f), new(0, -0.7f)), 0.4f, 0.08f)
                .Paint(White).At(0, 0, -0.2f),
            Shape.Torus(0.19f, 0.05f, 6, 4).AlongZ().Paint(Coal).At(0, -0.05f, -0.41f),
            Lamp(0.16f, Lime).At(0, -0.05f, -0.4f))
            .Rockets(new(0, -0.9f, -0.26f), 0.17f, 0.6f, Coal, Lime)
            .Winged(Shape.Of(3, i => blade.Scaled(1 - 0.18f * i).Turned(0, 0, 12 - 27 * i).At(0, 0, 0.02f * i)),
                new(0.2f, 0.02f, -0.3f));
    }

    /// <summary>
    /// A bat that clings to the wearer's back and looks out behind, with skin wings stretched over
    /// finger bones.
    /// </summary>
    public static Design BatWraith()
    {
        // The skin, the finger bones and the claw all start from this point, so they move
        // together.
        Vector2 wrist = new(0.75f, 0.6f);
        // Ordered from the outermost finger inwards. The skin uses them as corners and the bones
        // end on them.
        Vector2[] tips = [new(1.75f, 0.15f), new(1.25f, -0.5f), new(0.62f, -0.7f)];
        // The first four points must remain the leading edge, root to outer tip, because the arm
        // is cut from them. The points between the tips lie nearer the wrist, which scallops the
        // trailing edge.
        Vector2[] skin = [new(0, 0.1f), wrist, new(1.3f, 0.5f), tips[0], new(1.3f, -0.05f), tips[1], new(0.85f, -0.3f), tips[2],
            new(0.32f, -0.35f), new(0, -0.4f)];
        // The arm thins from 0.08 to 0.03 and already ends at tips[0], so rods are needed for the
        // other tips alone.
        var wing = Shape.Of(
            Shape.Extrusion(skin, 0.04f).Paint(Pink, 0x4A2399).Glow(0.3f),
            Shape.Tube(skin[..4].AtZ(0), share => 0.08f - 0.05f * share, 5).Paint(Coal),
            Shape.Of(tips[1..].Select(tip => Shape.Rod(new(wrist, 0), new(tip, 0), 0.04f, 4))).Paint(Coal),
            Shape.Cone(0.06f, 0.24f, 4).Paint(Cream).At(wrist.X, wrist.Y + 0.14f, 0));
        // Eyes and fangs are set against the head's 0.27 radius: each eye's centre is about 0.25
        // from the head's, so it bulges halfway out.
        return new Design(
            Shape.Ellipsoid(0.34f, 0.48f, 0.24f).Paint(Coal).At(0, -0.2f, -0.16f),
            Shape.Sphere(0.27f).Paint(0x3C3470).At(0, 0.08f, -0.4f),
            Shape.Cone(0.12f, 0.3f, 4).Paint(Violet).Turned(-20, 0, -20).At(0.19f, 0.36f, -0.5f).MirroredX(),
            Lamp(0.065f, Red).At(0.11f, 0.1f, -0.62f).MirroredX(),
            Shape.Cone(0.035f, 0.12f, 4).Paint(White).Turned(180, 0, 0).At(0.06f, -0.09f, -0.61f).MirroredX())
            .Winged(wing, new(0.2f, 0, -0.26f));
    }

    /// <summary>Two rows of feathers on a golden heart.</summary>
    public static Design Angelica()
    {
        // Hung so that 0.08 stays above the origin: the feather pivots near its root, and the
        // joint is buried in the arm.
        var feather = Shape.Ellipsoid(0.15f, 0.5f, 0.04f, 6).At(0, -0.42f, 0);
        // Nine feathers read arm[1] to arm[9], so the curve must keep at least ten points.
        var arm = Outline.Curve([new(0, 0, 0), new(0.45f, 0.42f, 0), new(0.95f, 0.62f, 0), new(1.35f, 0.6f, 0)], 3);
        // Stretched first, then turned, so that it is not skewed. The angle opens from 2 degrees
        // at i 0 to 74 at i 8.
        Shape Feather(int i, float length) => feather.Scaled(1, length, 1).Turned(0, 0, 2 + 9 * i).At(arm[i + 1]);
        // The long row grows from 0.85 to 1.09; the short row lies 0.05 further out and covers its
        // roots.
        return new Design(
            Shape.Extrusion(Heart(0.42f), 0.3f, 0.07f).Paint(Orange, Yellow).At(0, -0.05f, -0.17f),
            Shape.Extrusion(Heart(0.2f), 0.1f).Lit(Pink).At(0, -0.05f, -0.33f))
            .Winged(
                Shape.Of(9, i => Feather(i, 0.85f + 0.03f * i).Paint(0x9CD8FF, White)).Glow(0.5f)
                + Shape.Of(8, i => Feather(i, 0.52f).At(0, 0, -0.05f)).Paint(White).Glow(0.5f)
                + Shape.Tube(arm, share => 0.11f - 0.06f * share, 5).Paint(Gold).Glow(0.3f).At(0, 0, -0.03f),
                new(0.2f, -0.05f, -0.3f));
    }

    /// <summary>The stick lies along z through the origin, with a lantern swinging from its crook.</summary>
    public static Design Broom() => new Design(
        Pipe(0.075f, 0.06f, new(0, 0, -1.1f), new(0, 0, 0), new(0, 0, 0.9f), new(0, 0.08f, 1.4f), new(0, 0.3f, 1.7f),
            new(0, 0.28f, 1.95f)).Paint(Oak),
        Shape.Lathe([new(0, -1), new(0.4f, -0.85f), new(0.4f, -0.5f), new(0.16f, 0), new(0.2f, 0.14f)], 10).Paint(Orange, Yellow)
            .Flat().AlongZ().At(0, 0, -1.05f),
        Shape.Cone(0.12f, 0.6f, 4).Turned(-90, 0, 0).Paint(Gold).At(0, 0.29f, -2.05f).AroundZ(7),
        Shape.Cylinder(0.22f, 0.16f).AlongZ().Paint(Violet).At(0, 0, -1.1f),
        Shape.Beam(new(0, 0.28f, 1.85f), new(0, 0, 1.85f), 0.03f).Paint(Coal),
        Shape.Cone(0.19f, 0.14f, 6).Paint(Coal).At(0, 0, 1.85f),
        Shape.Frustum(0.11f, 0.15f, 0.26f, 6).Lit(Lime).At(0, -0.2f, 1.85f))
        .Trail(new(0, 0, -2.2f), 0xC08CFF, 0.32f);

    /// <summary>
    /// Its back face is at z −0.18 − 0.19 = −0.37, where DuoCopter's bars are set, so a new depth
    /// means moving them.
    /// </summary>
    private static Shape Pack(uint colour) => Shape.RoundedBox(0.7f, 0.85f, 0.38f, 0.13f, 2).Paint(colour).At(0, -0.12f, -0.18f);
}
