namespace Ravelline.Game;

/// <summary>An effect or a floating text that plays its sound, lives its time and destroys itself.</summary>
public sealed class DestroyParticle : Behaviour
{
    private const string CoinSoundName = "EatCoin";

    public SoundClip? sound;

    /// <summary>When there are any, one of these plays instead.</summary>
    public List<SoundClip> listSound = [];

    /// <summary>Seconds that it lives beyond its particles' duration; below 0 it stays until something else removes it.</summary>
    public float timeMore;

    /// <summary>A panel that makes way while the effect lives.</summary>
    public SceneObject? hideObjects;

    protected override void OnStart()
    {
        sound = Chance.Pick(listSound) ?? sound;
        Modules.PlayAudioClipFree(sound, sound?.Name == CoinSoundName);
        if (timeMore < 0)
            return;
        hideObjects?.Fire(Triggers.Hide);
        Object.Destroy(timeMore + (Object.Find<Particles>()?.Duration ?? 0));
    }

    protected override void OnDestroy()
    {
        if (hideObjects is { IsAlive: true })
            hideObjects.Fire(Triggers.Show);
    }
}
