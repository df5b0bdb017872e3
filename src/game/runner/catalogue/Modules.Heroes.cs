namespace Ravelline.Game;

// Making and unmaking copies of the catalogue's heroes.
public static partial class Modules
{
    /// <summary>The first hero template with that code, or none.</summary>
    public static SceneObject? FindHeroTemplate(string codeHero) =>
        listHeroUse.Find(template => template.Get<HeroController>().idHero == codeHero);

    /// <summary>Destroys a copy of a hero, if there is one, together with its shadow.</summary>
    public static void DestroyHero(SceneObject? hero)
    {
        if (hero is not { IsAlive: true })
            return;
        hero.FindInTree<ShadowFixed>()?.RemoveShadow();
        hero.Destroy();
    }
}
