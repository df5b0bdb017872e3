namespace Ravelline.Game;

/// <summary>The box that shows what the very first game over has brought.</summary>
public sealed class MessageBonusFirst : Behaviour
{
    public void ButtonCloseBox()
    {
        Object.Hide();
        Modules.PlayAudioClipFree(Modules.audioButton);
        Modules.StartAfterRunChain();
    }
}
