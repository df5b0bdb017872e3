namespace Ravelline.Content;

/// <summary>The paints and the stock pieces from which the equipment is put together.</summary>
internal static class Fittings
{
    public const uint White = 0xF4F7FF, Cream = 0xFFF0CE, Steel = 0xAEB9D0, Iron = 0x59628A, Coal = 0x272C48;
    public const uint Red = 0xEE3B3B, Orange = 0xFF8420, Yellow = 0xFFD230, Gold = 0xF5B52A, Lime = 0xA6F03A, Green = 0x2FB35A;
    public const uint Teal = 0x17BDB0, Cyan = 0x4DF0FF, Blue = 0x2C86F0, Navy = 0x27379A, Violet = 0x7C45E0, Pink = 0xFF5FA8;
    public const uint Pine = 0xE6B06A, Oak = 0xA9632F, Walnut = 0x66381F;

    /// <summary>Markings lie this far above one another.</summary>
    private const float Coat = 0.012f;

    /// <summary>An outline that is the same on both sides, from its right half; each step of detail rounds it further.</summary>
    public static Vector2[] Plan(int detail, params Vector2[] half) =>
        Outline.Smooth(Outline.Symmetric(half), detail, closed: true);

    public static Vector2[] Heart(float size) =>
        [.. Plan(2, new(0, 0.45f), new(0.45f, 0.85f), new(0.95f, 0.45f), new(0.65f, -0.3f), new(0, -1))
            .Select(point => point * size)];

    /// <summary>A plan view made solid, with its top at y 0.</summary>
    public static Shape Slab(Vector2[] plan, float thickness = 0.16f) =>
        Shape.PlanExtrusion(plan, thickness, MathF.Min(0.04f, thickness / 4)).At(0, -thickness / 2, 0);

    /// <summary>A marking on a deck. Higher coats lie over lower ones.</summary>
    public static Shape Decal(Vector2[] plan, int coat = 1) => Shape.Plate(plan).Turned(90, 0, 0).At(0, coat * Coat, 0);

    public static Shape Stripe(float width, float length, int coat = 1) => Shape.Floor(width, length).At(0, coat * Coat, 0);

    public static Shape Spot(float radius, int coat = 1) => Shape.Disc(radius, 12).At(0, coat * Coat, 0);

    /// <summary>An upright blade, from its side view.</summary>
    public static Shape Fin(params Vector2[] side) => Shape.SideExtrusion(side, 0.07f);

    /// <summary>A level blade, from its plan view.</summary>
    public static Shape Vane(params Vector2[] plan) => Shape.PlanExtrusion(plan, 0.07f);

    public static Shape Lit(this Shape shape, uint colour) => shape.Paint(colour).Glow();

    public static Shape Lamp(float radius, uint colour) => Shape.Sphere(radius, radius < 0.13f ? 6 : 8).Lit(colour);

    /// <summary>An eye that looks ahead and a little to the right.</summary>
    public static Shape Eye(float radius) => Shape.Sphere(radius).Paint(White).Glow(0.4f)
        + Shape.Sphere(radius * 0.58f, 6).Paint(Coal).At(radius * 0.3f, radius * 0.22f, radius * 0.5f);

    /// <summary>A smooth pipe through a few points, which tapers from one radius to the other.</summary>
    public static Shape Pipe(float first, float last, params Vector3[] path) =>
        Shape.Tube(Outline.Curve(path, 2), share => float.Lerp(first, last, share));

    /// <summary>What holds a board up: a glowing cushion that hangs from y 0.</summary>
    public static Shape HoverPad(float radius, uint glow) =>
        Shape.Frustum(radius, radius * 0.8f, 0.1f).Paint(Coal).At(0, -0.05f, 0)
        + Shape.Frustum(radius * 0.6f, radius * 0.9f, 0.07f).Lit(glow).At(0, -0.135f, 0);

    /// <summary>A cushion under each foot.</summary>
    public static Shape HoverPads(uint glow) => HoverPad(0.3f, glow).At(0, -0.15f, 0.65f).MirroredZ();

    /// <summary>An engine that runs ahead from its glowing nozzle at the origin.</summary>
    public static Shape Nacelle(float radius, float length, uint shell, uint fire) => Shape.Of(
        Shape.Lathe([new(0.8f, 0.16f), new(1, 0.3f), new(1, 0.68f), new(0.66f, 0.9f), new(0, 1)], 8).Paint(shell),
        Shape.Frustum(0.95f, 0.7f, 0.17f, capped: false).Paint(Coal).At(0, 0.085f, 0),
        Shape.Cone(0.95f, 0.06f, capped: false).Turned(180, 0, 0).Lit(fire).At(0, -0.03f, 0)).Scaled(radius, length, radius)
            .AlongZ();

    /// <summary>A round body through oval stations, from tail to nose.</summary>
    public static Shape Fuselage(params (float Z, float HalfWidth, float HalfHeight, float Y)[] stations) => Shape.Loft(
        [.. stations.Select(at => Outline.Ellipse(at.HalfWidth, at.HalfHeight, 10).AtZ(at.Z, lift: at.Y))], crease: 60);

    /// <summary>Blades that turn about y.</summary>
    public static Shape Propeller(float radius, int blades, uint colour, uint hub) =>
        Shape.Box(radius * 0.3f, 0.025f, radius * 0.9f).Turned(0, 0, 18).At(0, 0, radius * 0.55f).Paint(colour).Around(blades)
        + Lamp(radius * 0.22f, hub);

    /// <summary>The ring round a propeller.</summary>
    public static Shape Duct(float radius, float depth) => Shape.Lathe(
        [new(radius, -depth / 2), new(radius + 0.11f, 0), new(radius, depth / 2), new(radius, -depth / 2)], 14, crease: 70);

    /// <summary>A saddle on a console, and handlebars, all where the rider expects them.</summary>
    public static Shape Helm(uint console, uint saddle, uint dial)
    {
        var (seat, grip) = (RiderFit.Seat, RiderFit.Grip);
        Vector3 stem = new(0, 1.3f, 0.95f), elbow = grip with { X = 0.36f };
        Vector2[] side = [new(-1.05f, -0.05f), new(1.4f, -0.05f), new(1.15f, 1), new(0.75f, 1.05f), new(0.2f, 0.7f),
            new(-0.85f, 0.7f)];
        return Shape.Of(
            Shape.SideExtrusion(side, 0.58f, 0.08f).Paint(console).Shade(0.25f),
            Shape.RoundedBox(0.66f, 0.2f, 1.1f, 0.09f).Paint(saddle).At(0, seat.Y - 0.1f, seat.Z),
            Shape.Rod(new(0, 0.95f, 1), stem, 0.07f, 5, capped: false).Paint(Steel),
            Shape.Tube([stem, elbow, grip], 0.045f, 4, capped: false).Paint(Steel).MirroredX(),
            Shape.Cylinder(0.07f, 0.3f, 5).AlongX().Paint(Coal).At(grip).MirroredX(),
            Lamp(0.12f, dial).At(stem));
    }

    /// <summary>A hoverbike's rests for the feet.</summary>
    public static Shape Footboards(uint colour) => Shape.BevelledBox(1.62f, 0.1f, 0.95f, 0.04f).Paint(colour).At(0, -0.05f, 0);

    /// <summary>A tinted screen that leans back from its foot at the origin.</summary>
    public static Shape Windscreen(float width, float height) =>
        Shape.Extrusion(Plan(1, new(0, height), new(width * 0.34f, height * 0.9f), new(width / 2, 0), new(0, 0)), 0.04f)
            .Paint(0x58C8F5, 0xD5F8FF).Glow(0.5f).Turned(-35, 0, 0);

    /// <summary>
    /// A decked hull with a rail round it, through stations from stern to bow. The rider's feet want a deck at y 0.
    /// </summary>
    public static Shape Hull(uint side, uint deck, uint rail, params (float Z, float HalfWidth, float Deck)[] stations)
    {
        var beam = stations.Max(at => at.HalfWidth);
        Vector3[] Section((float Z, float HalfWidth, float Deck) at)
        {
            var keel = float.Lerp(at.Deck - 0.3f, -0.8f, MathF.Sqrt(at.HalfWidth / beam));
            Vector2 chine = new(at.HalfWidth * 0.75f, float.Lerp(keel, at.Deck, 0.3f));
            return Outline.Symmetric(new Vector2(0, keel), chine, new(at.HalfWidth, at.Deck)).AtZ(at.Z);
        }
        Vector3[] sheer = [.. stations.Select(at => new Vector3(at.HalfWidth, at.Deck, at.Z))];
        return Shape.Loft([.. stations.Select(Section)], crease: 45)
                .PaintFaces((_, normal) => Colour.Hex(normal.Y > 0.6f ? deck : side)).Shade(0.25f, 0.7f)
            + Shape.Tube([sheer[0] with { X = 0 }, .. sheer], 0.085f, 4).Paint(rail).MirroredX();
    }
}
