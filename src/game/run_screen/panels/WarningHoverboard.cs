namespace Ravelline.Game;

/// <summary>The hoverboard button, which shows for a moment now and then while the player is short of boards.</summary>
public sealed class WarningHoverboard : Behaviour
{
    /// <summary>The seconds for which it stays.</summary>
    public float timeShow = 3;

    public Label textNumber;

    public void ShowWarning()
    {
        textNumber.Text = Modules.totalSkis.Text();
        CancelTimers();
        CallAfter(timeShow, DisableMe);
    }

    private void DisableMe() => Object.Hide();
}
