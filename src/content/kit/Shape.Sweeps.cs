/*
 * Builds pipes from rings of corners set across a path, and lofts from a grid of quads between
 * matching sections. Both gather corners with outward normals in a Sheet, whose Face winds each
 * triangle to agree with them. Lids get corners of their own with flat normals, which keeps the
 * rims sharp. A path needs at least two points and a loft two sections, since entries 0 and 1 are
 * both read.
 */
namespace Ravelline.Content;

// Skins stretched along a path or over sections.
public sealed partial class Shape
{
    /// <summary>A pipe through the points. <see cref="Outline.Curve"/> makes a smooth path from a few.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, bool capped = true) =>
        Tube(path, _ => radius, sides, capped);

    /// <summary>A pipe whose radius is given for each share of its points, from 0 at the first to 1 at the last.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6, bool capped = true)
    {
        var sheet = new Sheet();
        // Lids are kept apart because Band expects ring i to start at corner i * sides; lid
        // corners in between would shift the later rings.
        var lids = new Sheet();
        var last = path.Count - 1;
        var across = MathF.Abs(Unit(path[1] - path[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i <= last; i++)
        {
            int before = Math.Max(i - 1, 0), after = Math.Min(i + 1, last);
            var along = Unit(Unit(path[i] - path[before]) + Unit(path[after] - path[i]), Vector3.UnitY);
            // Carrying the last ring's axis on, less its part along the path, keeps neighbouring
            // rings from twisting against each other at bends.
            across = Unit(across - along * Vector3.Dot(across, along), Vector3.UnitY);
            var up = Vector3.Cross(along, across);
            var size = radius((float)i / last);
            // Where the pipe narrows, its normals lean forwards: a radius falling from 2 to 1 over
            // a distance of 1 gives a slope of 1, a lean of 45 degrees.
            var slope = (radius((float)before / last) - radius((float)after / last))
                / Vector3.Distance(path[before], path[after]);
            var ring = new Vector3[sides];
            for (var side = 0; side < sides; side++)
            {
                var way = Outline.Heading(360 * (side + 0.5f) / sides);
                var outward = across * way.X + up * way.Y;
                ring[side] = path[i] + outward * size;
                sheet.Add(ring[side], Unit(outward + along * slope, outward));
            }
            if (i > 0)
                sheet.Band((i - 1) * sides, i * sides, sides);
            if (capped && size > 0 && (i == 0 || i == last))
                lids.Cap(ring, i == 0 ? -along : along);
        }
        return sheet.ToShape() + lids.ToShape();
    }

    /// <summary>
    /// A skin over closed sections that all have the same number of points, such as <c>outline.AtZ(z, scale)</c>: for hulls
    /// and fuselages. Edges gentler than the crease angle look smooth.
    /// </summary>
    public static Shape Loft(IReadOnlyList<IReadOnlyList<Vector3>> sections, float crease = 50, bool capped = true)
    {
        int bands = sections.Count - 1, length = sections[0].Count;
        var centres = sections.Select(section => section.Aggregate(Vector3.Add) / length).ToArray();
        var faces = new Vector3[bands, length];
        float outwardness = 0;
        for (var band = 0; band < bands; band++)
        {
            for (var i = 0; i < length; i++)
            {
                Vector3 a = sections[band][i], b = sections[band][(i + 1) % length];
                Vector3 d = sections[band + 1][i], c = sections[band + 1][(i + 1) % length];
                var area = Vector3.Cross(c - a, d - b);
                faces[band, i] = Unit(area);
                // Each face votes, weighted by its area, on whether its normal leads away from the
                // middle of its two sections. The sign of the total turns all the normals, so
                // sections may run either way round.
                outwardness += Vector3.Dot(area, (a + b + c + d) / 2 - centres[band] - centres[band + 1]);
            }
        }

        var sheet = new Sheet();
        var limit = Outline.Heading(crease).X;
        for (var band = 0; band < bands; band++)
        {
            for (var i = 0; i < length; i++)
            {
                // Sums the normals of the up to four faces round a corner that lie within the
                // crease angle of this face's own. With 8 points, corner 0 looks back to face (0 -
                // 1 + 8) % 8 = 7; rows past either end add nothing.
                int Corner(int section, int point)
                {
                    Vector3 own = faces[band, i], sum = default;
                    for (var touching = 0; touching < 4; touching++)
                    {
                        var row = section - touching / 2;
                        var other = row >= 0 && row < bands ? faces[row, (point - touching % 2 + length) % length] : default;
                        sum += Vector3.Dot(own, other) > limit ? other : default;
                    }
                    return sheet.Add(sections[section][point % length], Unit(sum, own) * (outwardness < 0 ? -1 : 1));
                }
                sheet.Face(Corner(band, i), Corner(band, i + 1), Corner(band + 1, i + 1), Corner(band + 1, i));
            }
        }
        if (capped)
        {
            CapSection(sheet, sections[0], centres[0], centres[0] - centres[1]);
            CapSection(sheet, sections[^1], centres[^1], centres[^1] - centres[^2]);
        }
        return sheet.ToShape();
    }

    /// <summary>
    /// The summed cross products give twice the section's area as a vector, whose sign depends on
    /// the winding and is turned to agree with away. A section shrunk to a point has no area and
    /// gets no lid.
    /// </summary>
    private static void CapSection(Sheet sheet, IReadOnlyList<Vector3> section, Vector3 centre, Vector3 away)
    {
        var area = section.Select((point, i) => Vector3.Cross(point - centre, section[(i + 1) % section.Count] - centre))
            .Aggregate(Vector3.Add);
        if (area.LengthSquared() > 1e-12f)
            sheet.Cap(section, Unit(Vector3.Dot(area, away) < 0 ? -area : area));
    }
}
