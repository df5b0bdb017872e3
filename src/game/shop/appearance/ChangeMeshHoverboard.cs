namespace Ravelline.Game;

/// <summary>Makes its parent look like the player's board.</summary>
public sealed class ChangeMeshHoverboard : EquipmentLook
{
    public List<SetupMeshHoverboard> listHoverboard = [];

    protected override void OnEnable() => Follow(EquipmentKind.Board, listHoverboard);
}
