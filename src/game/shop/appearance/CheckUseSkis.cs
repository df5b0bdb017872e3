namespace Ravelline.Game;

/// <summary>Shows the board that a hero carries, as long as there is one to carry and room on the back for it.</summary>
public sealed class CheckUseSkis : Behaviour
{
    /// <summary>The bone that holds a board while it is ridden.</summary>
    public SceneObject? boneControllSkis;
    public SceneObject meshShowSkis;

    protected override void OnStep()
    {
        var ridden = boneControllSkis is { Children.Length: > 0 };
        var isHoverbike = Modules.listIDSkisHover.Contains(EquipmentKind.Board.Effective);
        var carried = !ridden && Modules.totalSkis > 0 && !Modules.useRocket && !isHoverbike;
        if (meshShowSkis.IsShown != carried)
            meshShowSkis.SetShown(carried);
    }
}
