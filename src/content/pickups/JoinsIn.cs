namespace Ravelline.Content;

/// <summary>Plays an effect together with its parent's, where only the parent is started.</summary>
internal sealed class JoinsIn : Behaviour
{
    private bool wasPlaying;

    protected override void OnFrame()
    {
        var isPlaying = Object.Parent!.Get<Particles>().IsPlaying;
        if (isPlaying && !wasPlaying)
            Object.Get<Particles>().Play();
        wasPlaying = isPlaying;
    }
}
