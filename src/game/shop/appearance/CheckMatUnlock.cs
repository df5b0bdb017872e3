namespace Ravelline.Game;

/// <summary>The kinds of equipment whose models can be grey until they are owned.</summary>
public enum TypeShop
{
    hero,
    skis,
}

/// <summary>Colours the grey parts of a model if the player owns it.</summary>
public sealed class CheckMatUnlock : Behaviour
{
    public string codeValue = "000";
    public TypeShop typeShop;

    // The grey parts, and the material that each is to get
    public List<SceneObject> listMatGay = [];
    public List<Material> listMatColor = [];

    public void CheckNow()
    {
        var kind = typeShop == TypeShop.hero ? EquipmentKind.Hero : EquipmentKind.Board;
        if (!kind.Owns(codeValue) || ReferenceEquals(listMatGay[0].Get<MeshView>().Material, listMatColor[0]))
            return;
        for (var i = 0; i < listMatGay.Count; i++)
            listMatGay[i].Get<MeshView>().Material = listMatColor[i];
    }

    protected override void OnStart() => CheckNow();
}
