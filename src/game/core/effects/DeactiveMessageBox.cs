namespace Ravelline.Game;

/// <summary>What the clips of a box call as it opens and when it has closed.</summary>
public sealed class DeactiveMessageBox : Behaviour
{
    public void DeactiveBox() => Object.Hide();

    public void PlayAudioShow() => Modules.PlayAudioClipFree(Modules.audioShowMessage);
}
