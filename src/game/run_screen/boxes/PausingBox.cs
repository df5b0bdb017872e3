namespace Ravelline.Game;

/// <summary>A box that stops game time while it is open, and hands back to the run through the countdown.</summary>
public abstract class PausingBox : Behaviour
{
    /// <summary>The countdown box.</summary>
    public SceneObject countTimeResume;

    /// <summary>The template of the number that counts down.</summary>
    public SceneObject effectCount;

    protected void StopRun()
    {
        Clock.Scale = 0;
        Modules.StopAudioClipLoop(Modules.containMainGame);
        if (countTimeResume.IsShown)
            countTimeResume.Get<MessageTimeCount>().CancelCount();
    }

    protected void ResumeRun()
    {
        // The box takes a moment to close, in which a second press must not start a second count.
        if (countTimeResume.IsShown)
            return;
        Object.Fire(Triggers.Close);
        countTimeResume.Show();
        var countdown = countTimeResume.Get<MessageTimeCount>();
        countdown.effectTimeShow = effectCount;
        countdown.StartCount();
        Modules.PlayAudioClipFree(Modules.audioButton);
    }
}
