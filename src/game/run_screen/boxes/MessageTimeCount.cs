namespace Ravelline.Game;

/// <summary>The box that counts down to the moment at which a stopped run goes on.</summary>
public sealed class MessageTimeCount : Behaviour
{
    /// <summary>The template of the number, put here by the box that starts the count.</summary>
    public SceneObject? effectTimeShow;

    public Vector3 pointShow = new(0, -35, 0);
    public int numberBegin = 3;
    public Label textStartIn;

    public void StartCount()
    {
        // A number left from a count that was cut short would end this one early, and stay on when it was done.
        TakeNumbersAway();
        textStartIn.SetHeading(AllLanguages.playStartIn);
        var number = Scene.Spawn(effectTimeShow!, Object).At(pointShow).Get<UpdateCountTime>();
        (number.parentMe, number.timeBegin) = (Object, numberBegin);
    }

    /// <summary>
    /// Ends a count that is under way without giving game time back, for a box that stops the run meanwhile: a count that
    /// ran on behind it would start the run under the box, and leave its number over whatever came next.
    /// </summary>
    public void CancelCount()
    {
        TakeNumbersAway();
        Object.Hide();
    }

    private void TakeNumbersAway()
    {
        foreach (var child in Object.Children)
        {
            if (child.Find<UpdateCountTime>() is null)
                continue;

            // Hidden at once, so that it counts no more in this frame; it goes at the end of the frame.
            child.Hide();
            child.Destroy();
        }
    }
}
