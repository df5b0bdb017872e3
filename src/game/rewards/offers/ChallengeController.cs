/*
 * Supplies the word challenge's state, texts and request to the base class, which runs the
 * fetching, accepting and dropping. The records live in Modules and are handed over by reference,
 * so the base class's assignments land there directly. FlashPanel stands apart from the dialog and
 * works on the panel in Modules.
 */
namespace Ravelline.Game;

/// <summary>The dialog of the word challenge: collect the letters of a word, in order, in a single run.</summary>
public sealed class ChallengeController : DailyOfferController
{
    private const float PanelSeconds = 2;

    public Label textValueText;

    protected override ref string InUse => ref Modules.dataChallengeUse;

    protected override ref string Fetched => ref Modules.dataChallengeNew;

    protected override ref bool AcceptsByItself => ref Modules.autoGetChallenge;

    protected override Wording Texts => new(
        AllLanguages.menuChallenge, AllLanguages.menuNoChallenge,
        AllLanguages.menuTitleChallenge, AllLanguages.menuNoteChallenge);

    /// <summary>Shows the word in the run for a moment.</summary>
    public void FlashPanel()
    {
        Modules.panelChallenge.Show();
        // Drops a hide still pending from an earlier call, which would otherwise cut this showing
        // short of its two seconds.
        CancelTimer(HidePanel);
        CallAfter(PanelSeconds, HidePanel);
    }

    protected override WebRequest Request() => WebRequest.Get(Modules.linkGetChallenge);

    /// <summary>
    /// When this is true, the base class displays an empty record in place of the server's reply.
    /// </summary>
    protected override bool WasCompletedToday(string record) => !Modules.newChallenge && record == Modules.dataChallengeOld;

    protected override bool ShowContent(string record)
    {
        // On a record that cannot be read the label keeps its old word, but the base class hides
        // the content around it.
        if (ChallengeRecord.Read(record) is not { } challenge)
            return false;
        textValueText.Text = challenge.Word;
        return true;
    }

    protected override void Save() => Modules.SaveDataChallenge();

    protected override void ResetProgress() => Modules.ResetChallenge();

    private static void HidePanel() => Modules.panelChallenge.Hide();
}
