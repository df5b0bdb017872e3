namespace Ravelline.Game;

/// <summary>The lamps on the wheel's rim: they come on one by one, go off one by one, and then flash by turns.</summary>
public sealed class BlinkLightWheel : Behaviour
{
    /// <summary>Eleven rounds of even and odd lamps, each lit for two steps.</summary>
    private const int FlashSteps = 11 * 4;

    /// <summary>A child for each lamp, whose second child is its light.</summary>
    public SceneObject containLight;

    /// <summary>Seconds from one step to the next.</summary>
    public float timeBlink = 0.1f;

    private int runBlink;

    public void CallStart()
    {
        foreach (var lamp in containLight.Children)
            lamp.Children[1].Hide();
        runBlink = 0;
        CancelTimers();
        CallEvery(timeBlink, timeBlink, BlinkStepLight);
    }

    protected override void OnDisable() => CancelTimers();

    private void BlinkStepLight()
    {
        var lamps = containLight.Children;
        var flashStep = runBlink - 2 * lamps.Length;
        if (flashStep < 0)
        {
            lamps[runBlink % lamps.Length].Children[1].SetShown(runBlink < lamps.Length);
        }
        else
        {
            for (var i = 0; i < lamps.Length; i++)
                lamps[i].Children[1].SetShown(i % 2 == flashStep / 2 % 2);
        }
        runBlink = flashStep + 1 < FlashSteps ? runBlink + 1 : 0;
    }
}
