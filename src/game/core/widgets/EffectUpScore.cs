/*
 * StartEffect only resets the counters; OnStep does the work until the pulse has gone up and come
 * back down, then clears mesEffect.
 */
namespace Ravelline.Game;

/// <summary>Counts its label up from 0, with one pulse of colour and size.</summary>
public sealed class EffectUpScore : Behaviour
{
    /// <summary>In physics steps.</summary>
    public int timeEffect = 10;
    public Colour colorEffect = new(1, 0.9215686f, 0.0156863f);
    public int addSizeFont = 5;

    private Label myText;
    private Colour oldColor;
    private float oldSize;
    private bool mesEffect;
    private bool runUp;
    private int runTime;
    private float scoreNew;
    private float scoreRun;

    public void StartEffect(float score) => (scoreNew, scoreRun, runTime, runUp, mesEffect) = (score, 0, 0, true, true);

    protected override void OnCreate()
    {
        // The resting look is read once here, so the end of a pulse can restore it whatever
        // rounding did on the way.
        myText = Object.Get<Label>();
        (oldColor, oldSize) = (myText.Colour, myText.FontSize);
    }

    protected override void OnStep()
    {
        if (!mesEffect)
            return;
        // Held at the target, since the pulse outlasts the count: with timeEffect 10 the score
        // arrives at about step 10, but the pulse ends at step 12 (5 up, 1 to turn, 5 down, 1 to
        // restore).
        scoreRun = Math.Min(scoreRun + scoreNew / timeEffect, scoreNew);
        var timeHalfEffect = timeEffect / 2;
        // With timeEffect 1 the half is 0, so this branch, and its division by the half, is never
        // entered.
        if (runTime < timeHalfEffect)
        {
            runTime++;
            var share = (runUp ? 1f : -1f) / timeHalfEffect;
            myText.Colour += (colorEffect - oldColor) * share;
            myText.FontSize = Numbers.Round(myText.FontSize + addSizeFont * share);
        }
        else if (runUp)
        {
            (runTime, runUp) = (0, false);
        }
        else
        {
            (mesEffect, scoreRun) = (false, scoreNew);
            (myText.Colour, myText.FontSize) = (oldColor, Numbers.Round(oldSize));
        }
        myText.Text = Numbers.Round(scoreRun).Text();
    }
}
