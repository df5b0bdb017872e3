/*
 * Rewrites the label on a timer that sets itself again after each tick, from CallStart until the
 * object is disabled.
 */
namespace Ravelline.Game;

/// <summary>The word "Loading", followed by a growing row of dots.</summary>
public sealed class TextLoading : Behaviour
{
    public Label textLoading;

    private string originText = "Loading";
    private int numDots;

    public void CallStart()
    {
        originText = AllLanguages.topLoading.Current();
        textLoading.SetHeading(originText);
        numDots = 0;
        CancelTimer(UpdateText);
        CallAfter(0.25f, UpdateText);
    }

    public void UpdateText()
    {
        // Goes 1, 2, 3, 0 and round again, so every fourth tick shows the bare word.
        numDots = (numDots + 1) % 4;
        textLoading.Text = originText + new string('.', numDots);
        CallAfter(1, UpdateText);
    }

    protected override void OnDisable() => CancelTimers();
}
