/*
 * Takes the game from the loading screen to the main scene. OnStart publishes the two pools to
 * Modules, waits a second and starts the terrain pool loading. CheckProgress then re-arms itself
 * after each look at the pool, until the second of two passes has filled the bar.
 */
namespace Ravelline.Game;

/// <summary>Fills the terrain pool behind a progress bar, then loads the main scene.</summary>
public sealed class LoadController : Behaviour
{
    private const float PollSeconds = 0.02f;
    private const float ClosingSeconds = 1.2f;

    public string nameSceneLoad = "MainGame";
    public SceneObject poolTerrains;
    public SceneObject poolOthers;
    public Image imgProgress;
    public Colour colorStart;
    public Colour colorEnd;
    public SceneObject effectPanel;
    public Label typeStateLoad;

    private CreatePoolTerrains Pool => poolTerrains.Get<CreatePoolTerrains>();

    public void CallStart()
    {
        Modules.poolTerrains = poolTerrains;
        Modules.poolOthers = poolOthers;
        CallAfter(1, CallRun);
    }

    protected override void OnStart() => CallStart();

    private void CallRun()
    {
        Pool.StartLoading();
        CallAfter(PollSeconds, CheckProgress);
    }

    private void CheckProgress()
    {
        // An index above 0 marks the installing pass, so the bar fills twice: first as
        // Downloading, then as Installing.
        var installing = Pool.GetIndexLoad() > 0;
        imgProgress.Fill = Pool.GetPercent();
        imgProgress.Colour = Colour.Lerp(colorStart, colorEnd, imgProgress.Fill);
        typeStateLoad.Text = $"{(installing ? "Installing" : "Downloading")} ({Numbers.Round(imgProgress.Fill * 100).Text()}%)";
        // A full bar ends the loading only in the installing pass. Returning without a new poll
        // keeps NextScene from being scheduled twice.
        if (imgProgress.Fill >= 1 && installing)
        {
            imgProgress.Colour = Colour.Clear;
            effectPanel.Show();
            effectPanel.Get<RunEffectPanel>().CallClose();
            CallAfter(ClosingSeconds, NextScene);
            return;
        }
        // A full bar here can only be the download's, as the installing case has returned above. A
        // failed package also moves on, without waiting for the bar to fill.
        if (imgProgress.Fill >= 1 || !installing && Pool.PackageFailed)
        {
            imgProgress.Fill = 0;
            if (Pool.PackageFailed)
                UseShippedBlocks();
            Pool.CallStart();
        }
        CallAfter(PollSeconds, CheckProgress);
    }

    /// <summary>Without the package, the game goes on with the blocks that came with it.</summary>
    private void UseShippedBlocks()
    {
        Host.Current.Log.Write("Going on with the blocks that came with the game.");
        Pool.useLocalAsset = true;
    }

    private void NextScene()
    {
        CancelTimers();
        Scene.Load(nameSceneLoad);
    }
}
