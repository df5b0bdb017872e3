namespace Ravelline.Content;

/// <summary>The card between two runs. It can be closed at once.</summary>
internal sealed class InterstitialScreen : AdView
{
    public SceneObject Build()
    {
        var onward = Ui.TextButton(Palette.Green, Dismiss, out var text, 28)
            .Sized(272, 72).Pin(Side.Bottom, 0, 40).Named("Continue");
        text.Object.Saying(AllLanguages.adContinue);
        return FullScreen("Interstitial", onward);
    }
}
