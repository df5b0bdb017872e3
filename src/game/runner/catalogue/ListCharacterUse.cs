namespace Ravelline.Game;

/// <summary>The catalogue: the templates of everything that can be owned, in the order of the shop.</summary>
public sealed class ListCharacterUse : Behaviour
{
    public List<SceneObject> listHeroUse = [];
    public List<SceneObject> listSkisUse = [];
    public List<SceneObject> listJetpackUse = [];
    public List<SceneObject> listBoatUse = [];
    public List<IconHoverBuy> listIcon = [];

    protected override void OnCreate() => Scene.Keep(Object);

    protected override void OnStart()
    {
        Modules.listHeroUse = listHeroUse;
        Modules.listSkisUse = listSkisUse;
        Modules.listJetpackUse = listJetpackUse;
        Modules.listBoatUse = listBoatUse;
        Modules.listIcon = listIcon;
    }
}
