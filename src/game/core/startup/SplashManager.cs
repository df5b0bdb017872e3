namespace Ravelline.Game;

/// <summary>Plays the splash: a title animation with a jingle, through its object's clip player and sound source.</summary>
public sealed class SplashManager : Behaviour
{
    public Clip animation;

    public void Mute() => Object.Get<SoundSource>().Volume = 0;

    public void PlayFromStart()
    {
        Object.Get<ClipPlayer>().Play(animation);
        Object.Get<SoundSource>().Play();
    }
}
