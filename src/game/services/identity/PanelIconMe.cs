namespace Ravelline.Game;

/// <summary>The player's own panel on the main page.</summary>
public sealed class PanelIconMe : Behaviour
{
    public SoundClip audioChange;

    /// <summary>Called by the panel's animation, at the moment when the new badge appears.</summary>
    public void ChangeBadge()
    {
        Modules.SetBadges(Object, Numbers.Round(Modules.totalScore));
        Modules.PlayAudioClipFree(audioChange);
    }
}
