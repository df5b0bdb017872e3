namespace Ravelline.Content;

/// <summary>A balloon's burner, which roars in the copy that the runner boards.</summary>
internal sealed class Burner : Behaviour
{
    protected override void OnStart()
    {
        if (Object.Parent?.Find<HeroController>() is not null)
            Modules.PlayAudioClipFree(Sounds.Balloon);
    }
}
