/*
 * Passes the equipment shop's button presses to the operations that the four tabs share, naming
 * the tab each press belongs to. Tab, row and price buttons go to OpenTab, Pick and BuyOrSelect,
 * while the Try buttons go straight to the tab. A row does not call its method directly:
 * ChangeImageClick hands Receive the method's name and the row's code.
 */
namespace Ravelline.Game;

// What each tab's buttons are bound to. The four tabs differ in their preview, their tasks and their fanfare.
public sealed partial class PageConstructHero
{
    // The tabs' own buttons
    public void ButtonBuyHeroClick(bool playAudio) => OpenTab(tabHero, playAudio);
    public void ButtonBuySkisClick(bool playAudio) => OpenTab(tabSkis, playAudio);
    public void ButtonBuyJetpackClick(bool playAudio) => OpenTab(tabJetpack, playAudio);
    public void ButtonBuyBoatClick(bool playAudio) => OpenTab(tabBoat, playAudio);

    // The rows
    public void ButtonHeroClick(string codeHero) => Pick(tabHero, codeHero);
    public void ButtonSkisClick(string codeSkis) => Pick(tabSkis, codeSkis);
    public void ButtonJetpackClick(string codeJetpack) => Pick(tabJetpack, codeJetpack);
    public void ButtonBoatClick(string codeBoat) => Pick(tabBoat, codeBoat);

    // The Try buttons
    public void ButtonTrialHeroClick() => tabHero.Try();
    public void ButtonTrialSkisClick() => tabSkis.Try();
    public void ButtonTrialJetpackClick() => tabJetpack.Try();
    public void ButtonTrialBoatClick() => tabBoat.Try();

    // The price buttons
    public void ButtonCoinHeroClick() => BuyOrSelect(tabHero, "TriUnlockHero", reportPurchase: null);
    public void ButtonCoinSkisClick() => BuyOrSelect(tabSkis, "TriUnlockSkis", TaskEvents.BoardBought);
    public void ButtonCoinJetpackClick() => BuyOrSelect(tabJetpack, "TriUnlockJetpack", TaskEvents.JetpackBought);
    /// <summary>
    /// The lambda puts off reading the count until BuyOrSelect goes through with a purchase, so
    /// selecting an owned boat or lacking the coins reports nothing.
    /// </summary>
    public void ButtonCoinBoatClick() =>
        BuyOrSelect(tabBoat, "TriUnlockBoat", () => TaskEvents.BoatBought(Modules.listBoatUnlock.Count));

    /// <summary>Runs the operation that a row names.</summary>
    internal void Receive(string operation, string code)
    {
        // The accepted strings follow the method names through nameof, so renaming a row method
        // also means changing the name that its rows pass.
        Action<string> handler = operation switch
        {
            nameof(ButtonHeroClick) => ButtonHeroClick,
            nameof(ButtonSkisClick) => ButtonSkisClick,
            nameof(ButtonJetpackClick) => ButtonJetpackClick,
            nameof(ButtonBoatClick) => ButtonBoatClick,
            _ => throw new ArgumentException($"The equipment shop has no operation {operation}.", nameof(operation)),
        };
        handler(code);
    }
}
