namespace Ravelline.Game;

/// <summary>One of the four kinds of equipment, as a view of its fields in <see cref="Modules"/>.</summary>
public sealed class EquipmentKind
{
    public static readonly EquipmentKind Hero = new()
    {
        catalogue = () => Modules.listHeroUse,
        chosen = () => ref Modules.codeHeroUse,
        trying = () => ref Modules.codeHeroTrying,
        owned = () => Modules.listHeroUnlock,
        trials = () => Modules.listHeroTrial,
        saveChosen = Modules.SaveBodyHero,
        saveOwned = Modules.SaveListHeroUnlock,
        saveTrials = Modules.SaveListHeroTrial,
    };

    public static readonly EquipmentKind Board = new()
    {
        catalogue = () => Modules.listSkisUse,
        chosen = () => ref Modules.codeSkisUse,
        trying = () => ref Modules.codeSkisTrying,
        owned = () => Modules.listSkisUnlock,
        trials = () => Modules.listSkisTrial,
        saveChosen = Modules.SaveSkisHero,
        saveOwned = Modules.SaveListSkisUnlock,
        saveTrials = Modules.SaveListSkisTrial,
    };

    public static readonly EquipmentKind Jetpack = new()
    {
        catalogue = () => Modules.listJetpackUse,
        chosen = () => ref Modules.codeJetpackUse,
        trying = () => ref Modules.codeJetpackTrying,
        owned = () => Modules.listJetpackUnlock,
        trials = () => Modules.listJetpackTrial,
        saveChosen = Modules.SaveJetpackHero,
        saveOwned = Modules.SaveListJetpackUnlock,
        saveTrials = Modules.SaveListJetpackTrial,
    };

    public static readonly EquipmentKind Boat = new()
    {
        catalogue = () => Modules.listBoatUse,
        chosen = () => ref Modules.codeBoatUse,
        trying = () => ref Modules.codeBoatTrying,
        owned = () => Modules.listBoatUnlock,
        trials = () => Modules.listBoatTrial,
        saveChosen = Modules.SaveBoatHero,
        saveOwned = Modules.SaveListBoatUnlock,
        saveTrials = Modules.SaveListBoatTrial,
    };

    private Func<List<SceneObject>> catalogue;
    private CodeField chosen, trying;
    private Func<List<string>> owned, trials;
    private Action saveChosen, saveOwned, saveTrials;

    private delegate ref string CodeField();

    /// <summary>The templates, in the order of the shop.</summary>
    public List<SceneObject> Catalogue => catalogue();

    public string Chosen => chosen();

    /// <summary>The code on trial for the coming run, or "". It is never saved.</summary>
    public ref string Trying => ref trying();

    /// <summary>The code that the runner wears: the one on trial, or else the chosen one.</summary>
    public string Effective => Trying != "" ? Trying : Chosen;

    public bool Owns(string code) => owned().Contains(code);

    public bool OffersTrial(string code) => !Owns(code) && trials().Contains(code) && code != Trying;

    /// <summary>The first entry with a code, or none.</summary>
    public CatalogueEntry? Find(string code)
    {
        foreach (var template in Catalogue)
        {
            if (CatalogueEntry.Of(template) is var entry && entry.Code == code)
                return entry;
        }
        return null;
    }

    public void Choose(string code)
    {
        chosen() = code;
        saveChosen();
    }

    public void Unlock(string code)
    {
        if (Owns(code))
            return;
        owned().Add(code);
        saveOwned();
    }

    /// <summary>Takes a code off trial, and off the list of those that may still be tried.</summary>
    public void EndTrial(string code)
    {
        if (trials().Remove(code))
            saveTrials();
        if (Trying == code)
            Trying = "";
    }
}
