namespace Ravelline.Game;

/// <summary>The box in which the results page offers the starter pack.</summary>
public sealed class MessageBuyStarterPack : Behaviour
{
    public Label textCancel;
    public Image iconSkis;

    public void StartShowMessage()
    {
        textCancel.SetHeading(AllLanguages.menuCancel);
        iconSkis.Picture = Modules.ChangeIconHoverboard();
    }

    public void ButtonCancel()
    {
        Object.Fire(Triggers.Close);
        Modules.PlayAudioClipFree(Modules.audioButton);
    }
}
