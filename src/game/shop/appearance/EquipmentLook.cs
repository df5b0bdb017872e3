namespace Ravelline.Game;

/// <summary>The mesh and material of the catalogue entry with a code.</summary>
public abstract record SetupMesh(string id, Mesh mesh, Material material);

/// <inheritdoc/>
public sealed record SetupMeshHoverboard(string id, Mesh mesh, Material material) : SetupMesh(id, mesh, material);

/// <inheritdoc/>
public sealed record SetupMeshJetpack(string id, Mesh mesh, Material material) : SetupMesh(id, mesh, material);

/// <summary>Gives its parent the look of the player's own equipment, each time it is shown.</summary>
public abstract class EquipmentLook : Behaviour
{
    private string oldCode = "";

    protected void Follow(EquipmentKind kind, IReadOnlyList<SetupMesh> looks)
    {
        for (var i = 0; i < looks.Count && oldCode != kind.Effective; i++)
        {
            if (looks[i].id != kind.Effective)
                continue;
            var view = Object.Parent!.Get<MeshView>();
            (oldCode, view.Mesh, view.Material) = looks[i];
        }
    }
}
