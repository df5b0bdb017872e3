namespace Ravelline.Content;

/// <summary>The boards, jetpacks and boats, in the order of the shop.</summary>
public static class EquipmentCatalogue
{
    private static readonly Mesh Board = Shape.RoundedBox(1.1f, 0.16f, 3, 0.08f).Paint(0xF5504A).At(0, -0.08f, 0).ToMesh();
    private static readonly Mesh Jetpack = PickupShapes.Jetpack.Scaled(0.7f).At(0, -0.1f, -0.3f).ToMesh();
    private static readonly Mesh Boat = PickupShapes.Hoverbike.ToMesh();

    public static void Fill(ListCharacterUse catalogue)
    {
        foreach (var number in Enumerable.Range(1, 20))
        {
            var code = number.Text("D3");
            var entry = new SkisController
            {
                idSkis = code, noteSkis = number - 1, costSkis = 800 * number, isHoverbike = Modules.listIDSkisHover.Contains(code),
            };
            catalogue.listSkisUse.Add(Template(entry.isHoverbike ? Boat : Board, Bones.Deck, entry));
            catalogue.listIcon.Add(new IconHoverBuy(code, ItemIcons.Hoverboard));
        }
        catalogue.listJetpackUse.AddRange(Enumerable.Range(1, 8).Select(number => Template(Jetpack, Bones.Back,
            new JetpackController { idJetpack = number.Text("D3"), noteJetpack = number - 1, costJetpack = 2000 * number })));
        catalogue.listBoatUse.AddRange(Enumerable.Range(1, 16).Select(number => Template(Boat, Bones.Deck,
            new BoatController { idBoat = number.Text("D3"), noteBoat = number - 1, costBoat = 1000 * number })));
    }

    private static SceneObject Template(Mesh mesh, string bone, Behaviour entry) =>
        new SceneObject().With(new MeshView(mesh), entry).WornOn(bone);
}
