/*
 * Checks that the shapes of the modelling kit turn into sound triangle meshes. Solids pairs each
 * shape with its expected volume, and its keys feed the theory, so a new entry is tested without
 * further work. The volume is summed from the triangles themselves, so a missing or inverted face
 * shows as a wrong total.
 */
namespace Ravelline.Tests;

/// <summary>The solids of the modelling kit.</summary>
public sealed class ShapeTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a 1 by 1 corner, so a depth of 2 gives a volume of 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.RoundedBox(2, 2, 2, 0.05f, 2), 8),
        ["sphere"] = (Shape.Sphere(1, 48), 4.19f),
        ["cone"] = (Shape.Cone(1, 3, 48), 3.14f),
        ["torus"] = (Shape.Torus(2, 0.5f, 48, 32), 9.87f),
        ["wedge"] = (Shape.Wedge(1, 2, 3), 3),
        ["hollow-cornered extrusion"] = (Shape.Extrusion(Ell, 2, 0.02f), 6),
        ["loft"] = (Shape.Loft([Ell.AtZ(2), Ell.AtZ(0)]), 6),
        ["tube"] = (Shape.Tube([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], 1, 48), 6.28f),
        ["mirrored pair"] = (Shape.Wedge(1, 2, 3).Turned(10, 20, 30).At(4, 0, 0).MirroredX(), 6),
        ["tapered box"] = (Shape.Box(2, 3, 2).Tapered(0.5f), 7),
        ["cut box"] = (Shape.Box(1, 1, 35).CutAlongZ(), 35),
        ["striped box"] = (Shape.Box(2, 2, 2).Striped(Vector3.One, 0, 1, Colour.Black), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Moved off the origin because a missing face in a plane through the origin would add
        // nothing to the sum and go unnoticed.
        var mesh = Solids[name].Shape.At(1, 2, 3).ToMesh();
        float volume = 0;
        foreach (var corners in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var area = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(area, corner.Normal) > 0));
            // The cross product is twice the triangle's area, so this is the signed volume of the
            // tetrahedron from the origin to the triangle.
            volume += Vector3.Dot(area, corners[0].Position) / 6;
        }
        // The 2 % allows for flat facets on round solids and for rounded edges.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    [Fact]
    public void A_long_floor_is_cut_into_two_triangles_a_step_that_share_their_corners()
    {
        var mesh = Shape.Floor(4, 60).At(0, 0, 30).CutAlongZ(10).ToMesh();

        // 60 cut every 10 makes 6 steps of 2 triangles, and 7 rows of 2 shared corners.
        Assert.Equal((12, 14), (mesh.TriangleCount, mesh.Vertices.Length));
    }
}
