/*
 * Runs a timed card whose reward is paid on closing, not when the time runs out. Play counts down
 * and then shows the tick, and Close takes a visible tick as proof of a full watch, so closing
 * early ends the ad without a reward.
 */
namespace Ravelline.Content;

/// <summary>The rewarded "video": a card that pays when it has been watched for five seconds, and then closes itself.</summary>
internal sealed class VideoScreen : AdView
{
    private const int Seconds = 5;
    private const float ThanksSeconds = 0.6f;

    private Image progress = null!;
    private Label countdown = null!;
    private Label message = null!;
    private SceneObject tick = null!;

    public SceneObject Build() => FullScreen(
        "Video",
        Ui.Heading(size: 20).BandFromBottom(88, 40, sides: 32).Keep(out message),
        Ui.Bar(out progress).Sized(352, 28).Pin(Side.BottomLeft, 32, 46),
        Ui.Panel(
            Panels.Face(Palette.Navy, 28),
            Ui.Heading(size: 26).Fill(0, 0, 0, 4).Keep(out countdown),
            Ui.Panel(Panels.Face(Palette.Green, 28), Ui.RaisedIcon("check", 30).At(0, 2)).Keep(out tick))
            .Sized(56, 56).Pin(Side.BottomRight, 32, 32));

    public override void Close()
    {
        // Must come before the base call, which hides the view and reports Closed. A second Close
        // finds the view hidden and pays nothing.
        if (IsOnShow && tick.IsShown)
            Listener.Rewarded?.Invoke();
        base.Close();
    }

    protected override IEnumerable<Wait> Play()
    {
        // The view is reused, so a tick left from the last showing would let an early close pay.
        tick.Hide();
        message.SetHeading(AllLanguages.adWatch);
        ShowProgress(0);
        yield return Wait.Frame;
        Listener.Opened();
        Listener.Started?.Invoke();
        for (var watched = 0f; watched < Seconds; watched += Clock.RealFrameTime)
        {
            ShowProgress(watched);
            yield return Wait.Frame;
        }

        progress.Fill = 1;
        tick.Show();
        message.SetHeading(AllLanguages.adEarned);
        yield return Wait.RealSeconds(ThanksSeconds);
        Close();
    }

    private void ShowProgress(float watched)
    {
        progress.Fill = watched / Seconds;
        // The cast drops the fraction: 0 s watched shows 5, 1.4 s shows 4 and 4.9 s shows 1, so
        // the count never reaches 0.
        countdown.Text = (Seconds - (int)watched).Text();
    }
}
