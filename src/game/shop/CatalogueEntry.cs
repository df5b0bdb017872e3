namespace Ravelline.Game;

/// <summary>What the shop needs to know of a hero, a board, a jetpack or a boat alike.</summary>
/// <param name="Note">Its description in every language.</param>
/// <param name="SpeedShare">The share by which it speeds the track up.</param>
public readonly record struct CatalogueEntry(
    SceneObject Template, string Code, float Cost, IReadOnlyList<string> Note, float SpeedShare, Picture? SaleBadge,
    SceneObject? UnlockEffect)
{
    /// <summary>Reads the descriptor on a catalogue template.</summary>
    public static CatalogueEntry Of(SceneObject template)
    {
        if (template.Find<SkisController>() is { } board)
        {
            return new(template, board.idSkis, board.costSkis, AllLanguages.heroInfoHoverboard[board.noteSkis],
                board.speedPercent, board.iconSale, board.effectUnlock);
        }
        if (template.Find<JetpackController>() is { } jetpack)
        {
            return new(template, jetpack.idJetpack, jetpack.costJetpack, AllLanguages.heroInfoJetpack[jetpack.noteJetpack],
                jetpack.speedPercent, jetpack.iconSale, jetpack.effectUnlock);
        }
        if (template.Find<BoatController>() is { } boat)
        {
            return new(template, boat.idBoat, boat.costBoat, AllLanguages.heroInfoBoat[boat.noteBoat],
                boat.speedPercent, boat.iconSale, boat.effectUnlock);
        }
        var hero = template.Get<HeroController>();
        return new(template, hero.idHero, hero.costHero, AllLanguages.heroInfoHero[hero.noteHero],
            hero.speedPercent, hero.iconSale, hero.effectUnlock);
    }
}
