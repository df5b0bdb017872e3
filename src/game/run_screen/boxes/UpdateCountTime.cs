namespace Ravelline.Game;

/// <summary>The number of the countdown, which its own clip steps down in real time.</summary>
public sealed class UpdateCountTime : Behaviour
{
    /// <summary>The countdown box.</summary>
    public SceneObject? parentMe;

    /// <summary>The number shown.</summary>
    public int timeBegin = 3;

    /// <summary>Counts one down; at zero the run goes on, with whatever was bought meanwhile.</summary>
    public void UpdateValueCount()
    {
        timeBegin--;
        ShowNumber();
        if (timeBegin > 0)
            return;

        Clock.Scale = 1;
        parentMe?.Hide();
        if (Modules.useBoat)
            Modules.PlayAudioClipLoop(Modules.audioBoatRun, Modules.containMainGame, false, false);
        if (Modules.useSkisAfterBuy)
            Modules.Hero.UseSkis();
        if (Modules.reloadItemBuy)
            Modules.MainPage.ReCreateButtonItemBuys();
        Modules.useSkisAfterBuy = Modules.reloadItemBuy = false;
        Object.Destroy();
    }

    protected override void OnStart() => ShowNumber();

    private void ShowNumber() => Object.Get<Label>().Text = timeBegin.Text();
}
