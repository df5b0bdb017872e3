namespace Ravelline.Game;

/// <summary>The dialog of one of the server's daily offers: it fetches the offer, and lets the player take or drop it.</summary>
public abstract class DailyOfferController : Behaviour
{
    public SceneObject messageBox, parentContent;
    public Image imageButApplyCancel;
    public Colour colorApply, colorCancel;
    public Label textTitle, textInfo, textNote, textNoContent, textApplyCancel;

    /// <summary>The accepted record; "" for none.</summary>
    protected abstract ref string InUse { get; }

    /// <summary>The record that the dialog offers.</summary>
    protected abstract ref string Fetched { get; }

    /// <summary>Whether the next record is taken without asking, as the first of each launch is.</summary>
    protected abstract ref bool AcceptsByItself { get; }

    protected abstract Wording Texts { get; }

    /// <summary>Shows the offer in use, or else asks the server for one.</summary>
    public void StartShowMessage(bool updateLanguages)
    {
        if (updateLanguages)
            UpdateLanguage();
        ResetProgress();
        Display(InUse);
        if (InUse == "")
            Run(Fetch());
        else
            AcceptsByItself = false;
    }

    public void UpdateLanguage()
    {
        textTitle.SetHeading(Texts.Title);
        textNoContent.SetHeading(Texts.NoContent);
        textInfo.SetBody(Texts.Info);
        textNote.SetBody(Texts.Note);
        LabelButton();
    }

    /// <summary>Drops the offer in use, takes the one shown, or closes a dialog that has none.</summary>
    public void ButtonApplyCancelClick()
    {
        if (textNoContent.Object.IsShown)
        {
            ButtonCloseClick();
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton);
        if (InUse == "")
            Accept();
        else
            Abandon();
    }

    public void ButtonCloseClick()
    {
        Save();
        Modules.PlayAudioClipFree(Modules.audioButton);
        messageBox.Fire(Triggers.Close);
    }

    protected abstract WebRequest Request();

    protected abstract bool WasCompletedToday(string record);

    /// <summary>Fills the content in, and says whether the record is a sound one.</summary>
    protected abstract bool ShowContent(string record);

    protected abstract void Save();

    protected abstract void ResetProgress();

    private IEnumerable<Wait> Fetch()
    {
        var request = Request();
        yield return Wait.For(request);

        // A slow answer must not replace an offer that has been taken in the meantime.
        if (InUse != "")
            yield break;
        var reply = request.Text.TrimEnd('\r', '\n');
        if (!Display(WasCompletedToday(reply) ? "" : reply))
            yield break;
        Fetched = reply;
        if (AcceptsByItself)
            Accept();
    }

    private void Accept()
    {
        (InUse, AcceptsByItself) = (Fetched, false);
        Save();
        ResetProgress();
        Display(InUse);
    }

    private void Abandon()
    {
        // It stays on offer until the server has answered.
        (Fetched, InUse) = (InUse, "");
        Save();
        Display(Fetched);
        Run(Fetch());
    }

    private bool Display(string record)
    {
        var hasContent = ShowContent(record);
        parentContent.SetShown(hasContent);
        textNoContent.Object.SetShown(!hasContent);
        imageButApplyCancel.Colour = InUse == "" ? colorApply : colorCancel;
        LabelButton();
        return hasContent;
    }

    private void LabelButton() => textApplyCancel.SetHeading(InUse == "" ? AllLanguages.menuApply : AllLanguages.menuCancel);

    /// <summary>The rows of text in which the dialogs differ.</summary>
    protected readonly record struct Wording(
        IReadOnlyList<string> Title, IReadOnlyList<string> NoContent, IReadOnlyList<string> Info, IReadOnlyList<string> Note);
}
