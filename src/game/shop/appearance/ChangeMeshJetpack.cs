namespace Ravelline.Game;

/// <summary>Makes its parent look like the player's jetpack.</summary>
public sealed class ChangeMeshJetpack : EquipmentLook
{
    public List<SetupMeshJetpack> listJetpack = [];

    protected override void OnEnable() => Follow(EquipmentKind.Jetpack, listJetpack);
}
