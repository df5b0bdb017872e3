namespace Ravelline.Game;

/// <summary>Waits, with no countdown, for a player who lacks the keys for a revive to get some.</summary>
public sealed class MessageBuyKeys : Behaviour
{
    public void StartShowMessage()
    {
        Modules.MainPage.UpdateNeedKeys(Modules.RebornPrice);
        Modules.MainPage.UpdateKeys();
    }

    /// <summary>Revives if the keys now suffice, and otherwise gives up.</summary>
    public void ButtonApply()
    {
        if (Modules.HandleReborn())
            Object.Hide();
        else
            ButtonCancel();
    }

    public void ButtonCancel()
    {
        Modules.StartAfterRunChain();
        Object.Hide();
        Modules.PlayAudioClipFree(Modules.audioButton);
    }
}
