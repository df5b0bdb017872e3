namespace Ravelline.Game;

// Models that a hero wears, and other small services on trees of objects.
public static partial class Modules
{
    /// <summary>The first descendant of that name, depth first, or none.</summary>
    public static SceneObject? GetChildGameObject(SceneObject obj, string name) => obj.FindDescendant(name);

    /// <summary>Puts a copy of an item on a hero. An item that has no place on that body is not shown.</summary>
    /// <param name="nameItem">The name by which the copy is found again.</param>
    public static SceneObject? SetModelUseItem(SceneObject tran, string codeBody, SceneObject itemAdd, string nameItem)
    {
        if (itemAdd.Get<ItemAddHero>().PlaceOn(codeBody) is not { } place)
            return null;
        var model = itemAdd.Copy();
        model.Name = nameItem;
        model.LocalPosition = place.localPoint;
        model.LocalAngles = place.localAngle;
        model.LocalScale = place.localScale;
        model.SetParent(GetChildGameObject(tran, place.nameBoneAdd) ?? tran);
        return model;
    }

    public static SceneObject? GetModelUseItem(SceneObject tran, string nameItem) => GetChildGameObject(tran, nameItem);

    public static void RemoveModelUseItem(SceneObject tran, string nameItem)
    {
        if (GetModelUseItem(tran, nameItem) is not { } model)
            return;

        // It lingers until the end of the frame, and must not be mistaken for a successor of the same name meanwhile.
        model.Name = "";
        model.Destroy();
    }

    public static SceneObject? HideModelUseItem(SceneObject tran, string nameItem)
    {
        var model = GetModelUseItem(tran, nameItem);
        model?.Hide();
        return model;
    }

    public static void SetLayer(SceneObject parent, string layerName, bool includeChildren = true)
    {
        parent.Layer = layerName;
        if (!includeChildren)
            return;
        foreach (var child in parent.Children)
            SetLayer(child, layerName);
    }

    /// <summary>The icon of a board; by default, of the one that the runner rides.</summary>
    public static Picture? ChangeIconHoverboard(string codeSkis = "")
    {
        var code = codeSkis == "" ? EquipmentKind.Board.Effective : codeSkis;
        foreach (var entry in listIcon)
        {
            if (entry.code == code)
                return entry.icon;
        }
        return null;
    }
}
