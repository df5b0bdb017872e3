using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The board on an open platform that tells of the next trains one at a time, facing the runner.</summary>
internal static class DepartureBoard
{
    private const float LegHeight = 3.6f;
    private const float FaceHeight = 2.4f;
    private const float FaceY = Platform + LegHeight + FaceHeight / 2;

    /// <summary>The paving of a platform is this high.</summary>
    private const float Platform = 1.4f;

    private const uint Lit = 0xFFC92E;

    /// <summary>Where the trains go, and when. Each is shown for some seconds before the board turns to the next.</summary>
    private static readonly (string Place, string Time)[] Trains =
    [
        ("HARBOUR", "10.15"), ("OLD TOWN", "10.40"), ("TEMPLE", "11.05"),
    ];

    private static readonly Shape[] Lines =
    [
        .. Trains.Select(train =>
            Lettering.Text(train.Place, 0.7f).At(0, 0.45f, 0) + Lettering.Text(train.Time, 0.55f).At(0, -0.55f, 0)),
    ];

    private static readonly float Width = Lines.Max(line => line.Bounds.Size.X) + 1.2f;

    /// <summary>
    /// The lines, as a set of their own that a board copies in when it first shows: the blocks that are kept in the pool
    /// then carry the set only once they are used.
    /// </summary>
    private static readonly SceneObject Set = MakeSet();

    /// <summary>The frame: two legs, a dark face and a roof over it.</summary>
    public static Shape Frame => Of(
        Cylinder(0.16f, LegHeight + 0.2f, 5).Paint(YardFurniture.Ironwork).At(Width / 2 - 0.7f, Platform + LegHeight / 2, 0)
            .MirroredX(),
        RoundedBox(Width + 0.4f, FaceHeight + 0.4f, 0.45f, 0.14f).Paint(YardFurniture.Ironwork).At(0, FaceY, 0),
        Quad(Width, FaceHeight).Paint(0x1D2136).At(0, FaceY, -0.24f),
        Box(Width + 0.9f, 0.2f, 0.9f).Paint(0xF2E8D6).At(0, FaceY + FaceHeight / 2 + 0.3f, 0));

    public static SceneObject Make(Placement at, BlockBuilder block)
    {
        block.Merge(at);
        return new SceneObject().With(new AddChangeMesh { objectCheck = Set });
    }

    private static SceneObject MakeSet()
    {
        List<SceneObject> lines = [.. Lines.Select((line, index) =>
        {
            var shown = new SceneObject("Line").With(new MeshView(line.Paint(Lit).Glow().ToMesh())).At(0, FaceY, -0.3f);
            return index == 0 ? shown : shown.Hidden();
        })];
        return new SceneObject("Departures").Holding(lines).With(new ChangeMesh { listMesh = lines, timeChange = new(2.5f, 4) });
    }
}
