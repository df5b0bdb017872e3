namespace Ravelline.Content;

/// <summary>The card between two runs. It can be closed at once.</summary>
internal sealed class InterstitialScreen : AdView
{
    public SceneObject Build()
    {
        var onward = Ui.TextButton(Palette.Green, Dismiss, out var text, 30).AsPageAction().Named("Continue");
        text.Object.Saying(AllLanguages.adContinue);
        return FullScreen("Interstitial", onward);
    }
}
