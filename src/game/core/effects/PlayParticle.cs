namespace Ravelline.Game;

/// <summary>A pooled pickup effect, which is free again when its particles have died.</summary>
public sealed class PlayParticle : Behaviour
{
    public SoundClip? audioPlay;

    /// <summary>A panel that makes way for <see cref="timeParticle"/> seconds.</summary>
    public SceneObject? hideObjects;
    public float timeParticle = 3;

    public bool IsPlay() => (Object.Find<Particles>() ?? Object.Children[0].Get<Particles>()).IsPlaying;

    public void Play(bool isCoins, bool playAudio)
    {
        if (playAudio)
            Modules.PlayAudioClipFree(audioPlay, isCoins);
        Object.Find<Particles>()?.Play();
        foreach (var child in Object.Children)
            child.Get<Particles>().Play();
        if (hideObjects is null)
            return;
        hideObjects.Fire(Triggers.Hide);
        CallAfter(timeParticle, ShowPanelHide);
    }

    private void ShowPanelHide() => hideObjects?.Fire(Triggers.Show);
}
