namespace Ravelline.Game;

/// <summary>Plays the sound of praise whenever its object is shown.</summary>
public sealed class PlayAudioOnEnable : Behaviour
{
    protected override void OnEnable() => Modules.PlayAudioClipFree(Modules.audioBonusText);
}
