/*
 * Models the patrol robot in code and hands out figures of him. Body and Head combine painted
 * primitives into shapes, Skeleton.Dress turns these into a dictionary of meshes once, when the
 * class is initialised, and Model builds a new object tree on that dictionary at each call.
 * ChaserClips bakes his movements on the same Skeleton, so a change to its proportions alters the
 * figure and the clips together.
 */
namespace Ravelline.Content;

/// <summary>The stout patrol robot, with his cap and his whistle: world size, feet at y 0, facing +z.</summary>
public static class Chaser
{
    private const uint Uniform = 0x2F62D9, Navy = 0x1B2757, Steel = 0xC9D4E4, Iron = 0x59637A, Brass = 0xFFC531;
    private const uint HighVisibility = 0xE9F73A, Lamp = 0xFF3B3B;

    internal static readonly Skeleton Skeleton =
        new(new(0.42f, 1.1f, 0), new(0.98f, 2.12f, 0), 2.42f, new(0.5f, 0.62f), new(2, 0.72f, 0.75f));

    /// <summary>
    /// Needs Skeleton to be set already, and static fields are initialised from top to bottom, so
    /// this must stay below it. The figures all share these meshes. He has no tail, hence the empty
    /// shape.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Meshes = Skeleton.Dress(Body(), Head().ToMesh(), Shape.Empty);

    /// <summary>A fresh figure with a <see cref="ClipPlayer"/> on its root.</summary>
    public static SceneObject Model() => Skeleton.Build(Meshes);

    /// <summary>
    /// The trunk is modelled in place, with the ground at y 0, but each limb piece is modelled
    /// about its own joint at the origin and hangs down towards negative y. Only one arm and one
    /// leg are made, shaped for the +x side: the thumb, at x −0.1, points inwards.
    /// </summary>
    private static BodyParts Body()
    {
        // Radius and height, from the bottom up. The first radius of 0 closes the underside; the
        // top stays open at 0.3, where the neck cylinder of the same radius covers it.
        Vector2[] barrel =
        [
            new(0, 0.85f), new(0.55f, 0.92f), new(0.88f, 1.2f), new(0.97f, 1.6f), new(0.9f, 2.02f), new(0.68f, 2.32f),
            new(0.3f, 2.46f),
        ];
        var belly = Shape.Lathe(barrel, 14, 60).Paint(Colour.Hex(Uniform).Darker(0.15f), Colour.Hex(Uniform).Lighter(0.15f))
            .Striped(Vector3.UnitY, 0, 1.2f, Colour.Hex(Navy))
            .Striped(Vector3.UnitY, 1.6f, 1.78f, Colour.Hex(HighVisibility), 0.4f);
        // At this height the barrel's radius is about 0.9, so the belt stands just proud of it. It
        // also hides the edge at y 1.2 where the navy ends.
        var belt = Shape.Frustum(0.92f, 0.97f, 0.2f, 14).At(0, 1.27f, 0).Paint(0x171A2B);

        // He is clockwork, and the key in his back is what the camera sees of him most.
        var key = Shape.Of(
            Shape.Cylinder(0.2f, 0.14f).AlongZ().At(0, 0, 0.26f).Paint(Steel),
            Shape.Cylinder(0.07f, 0.4f, 6).AlongZ().At(0, 0, 0.1f).Paint(Brass),
            Shape.Torus(0.17f, 0.07f, 8, 4).AlongZ().At(0.22f, 0, -0.08f).MirroredX().Paint(Brass));
        // Flattening the belly to 0.86 brings the belt's front to about z 0.81, so the buckle at
        // 0.82 sits half sunk in it. Change that factor and the buckle, buttons, badge and key
        // need moving too.
        var trunk = Shape.Of(
            (belly + belt).Scaled(1, 1, 0.86f), key.Turned(18, 0, 20).At(0, 1.95f, -1.02f),
            Shape.Cylinder(0.3f, 0.2f, 8, capped: false).At(0, 2.5f, 0).Paint(Iron),
            Shape.BevelledBox(0.36f, 0.26f, 0.08f, 0.03f).At(0, 1.27f, 0.82f).Paint(Brass),
            Shape.Extrusion(Outline.Star(0.19f, 0.1f, 6), 0.06f).Turned(-22, 26, 0).At(0.38f, 2.04f, 0.7f).Paint(Brass),
            Shape.Sphere(0.06f, 6).At(0, 1.5f, 0.82f).Repeat(2, 0, 0.42f, -0.03f).Paint(Brass),
            Shape.RoundedBox(0.3f, 0.34f, 0.2f, 0.05f).Turned(0, -35, 0).At(0.55f, 1.24f, -0.7f).MirroredX().Paint(Iron));
        var upperArm = Shape.Sphere(0.3f, 10).Paint(Uniform)
            + Shape.Box(0.4f, 0.07f, 0.26f).Turned(0, 0, -18).At(0.06f, 0.28f, 0).Paint(Brass)
            + Shape.Cylinder(0.13f, 0.5f, 6, capped: false).At(0, -0.3f, 0).Paint(Iron);
        // Left unpainted until it joins the forearm, where one Paint covers palm and thumb.
        var glove = Shape.Ellipsoid(0.22f, 0.26f, 0.26f, 10).At(0, -0.64f, 0) + Shape.Sphere(0.1f, 5).At(-0.1f, -0.56f, 0.24f);
        var forearm = Shape.Sphere(0.17f, 6).Paint(Steel) + Shape.Frustum(0.25f, 0.17f, 0.34f).At(0, -0.24f, 0).Paint(Uniform)
            + Shape.Cylinder(0.265f, 0.08f).At(0, -0.4f, 0).Paint(HighVisibility) + glove.Paint(Clothes.White);
        var shin = Shape.Sphere(0.2f, 6).Paint(Steel) + Shape.Frustum(0.26f, 0.19f, 0.36f).At(0, -0.24f, 0).Paint(Navy);
        var boot = Shape.RoundedBox(0.52f, 0.34f, 0.84f, 0.15f, 2).At(0, -0.05f, 0.13f).Paint(0x23263A)
            + Shape.PlanExtrusion(Outline.RoundedRectangle(0.54f, 0.86f, 0.2f), 0.12f).At(0, -0.2f, 0.13f).Paint(Iron);
        var thigh = Shape.Cylinder(0.17f, 0.45f, 6, capped: false).At(0, -0.2f, 0).Paint(Iron);
        return new(trunk, upperArm, forearm, thigh, shin, boot);
    }

    /// <summary>
    /// Modelled from the neck at the origin. The skull box reaches from y 0.04 to 0.84, which is
    /// where the cap is set.
    /// </summary>
    private static Shape Head()
    {
        // The upper edge drops from 0.11 outside to 0.02 by the nose, which makes him scowl. The
        // half turn makes the plate face +z.
        var eye = Shape.Plate([new(0.09f, -0.07f), new(0.31f, -0.07f), new(0.33f, 0.11f), new(0.09f, 0.02f)]).Turned(0, 180, 0);
        // The radius starts at about 0.065, swells to 0.11 at share 0.375 and shrinks to 0 at the
        // tip. No caps are needed: the thick end meets its mirror image at x 0.
        var moustache = Shape.Tube([new(0, 0, 0), new(0.18f, -0.03f, 0), new(0.38f, -0.04f, -0.02f), new(0.54f, 0.1f, -0.06f)],
            share => 0.11f * float.SinPi(0.2f + 0.8f * share), 5, capped: false);
        var whistle = Shape.Box(0.13f, 0.07f, 0.26f).At(0, 0.07f, -0.14f) + Shape.Cylinder(0.11f, 0.15f).AlongX();
        // The cosine changes sign every 22.5 degrees, which gives 8 white and 8 navy patches, each
        // as wide as one of the band's 16 sides. Change the 8 and the 16 together.
        static Colour Chequer(Vector3 centre, Vector3 _) =>
            Colour.Hex(MathF.Cos(MathF.Atan2(centre.X, centre.Z) * 8) > 0 ? Clothes.White : Navy);
        var cap = Shape.Of(
            Shape.Cylinder(0.57f, 0.17f, 16, capped: false).At(0, 0.04f, 0).PaintFaces(Chequer),
            Shape.Lathe([new(0.56f, 0.12f), new(0.76f, 0.3f), new(0.7f, 0.38f), new(0, 0.46f)], 12).Paint(Navy, Uniform),
            Shape.Ellipsoid(0.48f, 0.045f, 0.32f, 10).Turned(6, 0, 0).At(0, -0.03f, 0.44f).Paint(0x171A2B),
            Shape.Extrusion(Outline.Star(0.15f, 0.08f, 6), 0.05f).Turned(22, 0, 0).At(0, 0.19f, 0.68f).Paint(Brass),
            Shape.Cylinder(0.22f, 0.08f).At(0, 0.46f, 0).Paint(Steel),
            Shape.Dome(0.18f).Scaled(1, 1.4f, 1).At(0, 0.5f, 0).Paint(Lamp).Glow(0.8f));
        return Shape.Of(
            Shape.RoundedBox(1.08f, 0.8f, 0.92f, 0.26f, 2).At(0, 0.44f, 0).Paint(Steel).Shade(0.2f),
            Shape.RoundedBox(0.88f, 0.32f, 0.2f, 0.1f).At(0, 0.54f, 0.39f).Paint(0x141A33),
            eye.At(0, 0.53f, 0.5f).MirroredX().Paint(0xFFB02E).Glow(),
            moustache.At(0, 0.27f, 0.49f).MirroredX().Paint(Clothes.White),
            whistle.At(0, 0.08f, 0.72f).Paint(Brass),
            Shape.Frustum(0.2f, 0.14f, 0.14f).AlongX().At(0.6f, 0.44f, 0).MirroredX().Paint(Iron),
            Shape.Box(0.44f, 0.04f, 0.03f).At(0, 0.32f, -0.46f).Repeat(3, 0, 0.1f, 0).Paint(Iron),
            cap.Turned(-11, 0, 0).At(0, 0.84f, -0.02f));
    }
}
