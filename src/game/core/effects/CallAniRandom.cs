namespace Ravelline.Game;

/// <summary>Sets off an idle animation now and then, while the main page is shown.</summary>
public sealed class CallAniRandom : Behaviour
{
    public StateMachine myAnimator;
    public string nameTrigger = Triggers.Play;

    /// <summary>The shortest and longest wait, in seconds.</summary>
    public Vector2 timeRandom = new(1, 5);

    private Action playAnimation;

    protected override void OnStart() => CallAfter(Chance.Between(timeRandom), playAnimation = PlayAnimation);

    private void PlayAnimation()
    {
        if (Object is { IsShown: true, Parent: null or { IsShown: true } } && Modules.containMainGame is { IsShown: true })
            myAnimator.Fire(nameTrigger);
        CallAfter(Chance.Between(timeRandom), playAnimation);
    }
}
