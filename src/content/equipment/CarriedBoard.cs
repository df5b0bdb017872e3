namespace Ravelline.Content;

/// <summary>The player's board, shrunk and slung across the small of the hero's back until it is ridden.</summary>
internal static class CarriedBoard
{
    public const string Name = "CarriedBoard";

    private const float Length = 1.05f;

    private static readonly SetupMeshHoverboard[] Looks =
    [
        .. from board in Offers.Boards.Index()
           where !EquipmentCatalogue.IsHoverbike(board.Index)
           select new SetupMeshHoverboard(EquipmentCatalogue.CodeOf(board.Index), Slung(board.Item.Design.Still), Material.Plain),
    ];

    public static void GiveTo(SceneObject figure)
    {
        var board = new SceneObject(Name).Hidden().With(new MeshView(Looks[0].mesh))
            .Holding(new SceneObject("Look").With(new ChangeMeshHoverboard { listHoverboard = [.. Looks] }));
        figure.FindDescendant(Bones.Back)!.Holding(board)
            .Add(new CheckUseSkis { boneControllSkis = figure.FindDescendant(Bones.Deck), meshShowSkis = board });
    }

    // Wide boards shrink further, so that none hides the runner.
    private static Mesh Slung(Shape board) => board.At(0, 0, -board.Bounds.Centre.Z)
        .Scaled(Length / MathF.Max(board.Bounds.Size.Z, board.Bounds.Size.X * 1.6f))
        .Turned(-90, 0, 0).Turned(0, 0, -72).At(0, -0.5f, -0.12f).ToMesh();
}
