/*
 * Ties the shared shop operations to each tab by passing them the tab along with its own load,
 * choose, reset and refuse methods as delegates. A tab button loads the list and then the picked
 * entry; a row stores its code, shows the entry and resets the rows. A price button selects, buys
 * or refuses, and a refusal schedules the tab's ResetValueOrigin method. The picked code lives in
 * the tab's codeChoose, which is why the choose methods take no argument.
 */
namespace Ravelline.Game;

// Each tab's operations under their own names. The four differ in their preview, their tasks and their fanfare.
public sealed partial class PageConstructHero
{
    // Heroes
    public void ButtonBuyHeroClick(bool playAudio) => OpenTab(tabHero, playAudio, LoadListHero, LoadHeroChoose);
    public void ButtonHeroClick(string codeHero) => Pick(tabHero, codeHero, LoadHeroChoose, ResetButtonListHero);
    /// <summary>
    /// The null leaves out only a task report for the kind bought; the coins spent are still
    /// reported.
    /// </summary>
    public void ButtonCoinHeroClick() => BuyOrSelect(tabHero, "TriUnlockHero", ShowMessageErrorHero, reportPurchase: null);
    public void ButtonTrialHeroClick() => tabHero.Try();
    public void LoadListHero() => tabHero.LoadList();
    /// <summary>
    /// LoadChoose recognises tabHero and clears the preview first, which it does not do for the
    /// other three tabs.
    /// </summary>
    public void LoadHeroChoose() => LoadChoose(tabHero);
    public void ResetButtonListHero(string codeActive) => tabHero.ResetButtonList(codeActive);
    /// <summary>
    /// The reset runs from a timer one second after the message appears, not at once.
    /// </summary>
    public void ShowMessageErrorHero(string textError) => Refuse(tabHero, textError, ResetValueOriginHero);
    public void ResetValueOriginHero() => tabHero.ResetValueOrigin();

    // Boards
    public void ButtonBuySkisClick(bool playAudio) => OpenTab(tabSkis, playAudio, LoadListSkis, LoadSkisChoose);
    public void ButtonSkisClick(string codeSkis) => Pick(tabSkis, codeSkis, LoadSkisChoose, ResetButtonListSkis);
    public void ButtonCoinSkisClick() => BuyOrSelect(tabSkis, "TriUnlockSkis", ShowMessageErrorSkis, TaskEvents.BoardBought);
    public void ButtonTrialSkisClick() => tabSkis.Try();
    public void LoadListSkis() => tabSkis.LoadList();
    public void LoadSkisChoose() => LoadChoose(tabSkis);
    public void ResetButtonListSkis(string codeActive) => tabSkis.ResetButtonList(codeActive);
    public void ShowMessageErrorSkis(string textError) => Refuse(tabSkis, textError, ResetValueOriginSkis);
    public void ResetValueOriginSkis() => tabSkis.ResetValueOrigin();

    // Jetpacks
    public void ButtonBuyJetpackClick(bool playAudio) => OpenTab(tabJetpack, playAudio, LoadListJetpack, LoadJetpackChoose);
    public void ButtonJetpackClick(string codeJetpack) =>
        Pick(tabJetpack, codeJetpack, LoadJetpackChoose, ResetButtonListJetpack);
    public void ButtonCoinJetpackClick() =>
        BuyOrSelect(tabJetpack, "TriUnlockJetpack", ShowMessageErrorJetpack, TaskEvents.JetpackBought);
    public void ButtonTrialJetpackClick() => tabJetpack.Try();
    public void LoadListJetpack() => tabJetpack.LoadList();
    public void LoadJetpackChoose() => LoadChoose(tabJetpack);
    public void ResetButtonListJetpack(string codeActive) => tabJetpack.ResetButtonList(codeActive);
    public void ShowMessageErrorJetpack(string textError) => Refuse(tabJetpack, textError, ResetValueOriginJetpack);
    public void ResetValueOriginJetpack() => tabJetpack.ResetValueOrigin();

    // Boats
    public void ButtonBuyBoatClick(bool playAudio) => OpenTab(tabBoat, playAudio, LoadListBoat, LoadBoatChoose);
    public void ButtonBoatClick(string codeBoat) => Pick(tabBoat, codeBoat, LoadBoatChoose, ResetButtonListBoat);
    /// <summary>
    /// BuyOrSelect reports before it unlocks, so the count leaves out the boat being bought: with
    /// two boats in the list, buying a third reports 2.
    /// </summary>
    public void ButtonCoinBoatClick() =>
        BuyOrSelect(tabBoat, "TriUnlockBoat", ShowMessageErrorBoat, () => TaskEvents.BoatBought(Modules.listBoatUnlock.Count));
    public void ButtonTrialBoatClick() => tabBoat.Try();
    public void LoadListBoat() => tabBoat.LoadList();
    public void LoadBoatChoose() => LoadChoose(tabBoat);
    public void ResetButtonListBoat(string codeActive) => tabBoat.ResetButtonList(codeActive);
    public void ShowMessageErrorBoat(string textError) => Refuse(tabBoat, textError, ResetValueOriginBoat);
    public void ResetValueOriginBoat() => tabBoat.ResetValueOrigin();

    /// <summary>Runs the operation that a row names.</summary>
    internal void Receive(string operation, string code)
    {
        // Only the four row methods can be named here; any other name throws before the pick has
        // changed anything.
        Action<string> handler = operation switch
        {
            nameof(ButtonHeroClick) => ButtonHeroClick,
            nameof(ButtonSkisClick) => ButtonSkisClick,
            nameof(ButtonJetpackClick) => ButtonJetpackClick,
            nameof(ButtonBoatClick) => ButtonBoatClick,
            _ => throw new ArgumentException($"The equipment shop has no operation {operation}.", nameof(operation)),
        };
        // Pick resets the rows within this call, and ChangeImageClick gives its own row the picked
        // face only after it returns. In the reverse order the reset would come after the
        // highlight.
        handler(code);
    }
}
