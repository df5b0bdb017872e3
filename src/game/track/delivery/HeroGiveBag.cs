namespace Ravelline.Game;

/// <summary>The courier, who runs up from behind, hands the runner a bag and drops back.</summary>
public sealed class HeroGiveBag : Behaviour
{
    /// <summary>The catalogue code of the hero whom the courier looks like.</summary>
    public string idHero = "001";
    public SceneObject bagObject;
    public float speedRunStart = 7;
    public float speedRunEnd = 10;

    /// <summary>The reach of the hand-over.</summary>
    public float distanceMax = 1.5f;

    /// <summary>The depth to which the courier drops back.</summary>
    public float farToDeactive = -7;

    private BagController? bagController;
    private bool runForward = true;

    public void CallStart(SceneObject bagControll)
    {
        bagController ??= bagControll.Get<BagController>();
        bagObject.Show();
        bagObject.Get<BagAddHero>().RandomMaterial();
        runForward = true;
    }

    protected override void OnFrame()
    {
        if (bagController is null)
            return;

        // The run was left for the menu while the courier was on the way.
        if (TrackState.Runner is not { } runner || Modules.statusGame == StatusGame.menu)
        {
            Object.Destroy();
            return;
        }
        if (runForward && bagController.CheckUseSpecialItem())
        {
            runForward = false;
            bagController.SetBackCooldown();
            return;
        }
        if (runForward && Vector3.Distance(Object.Position, runner.Position) <= distanceMax)
        {
            runForward = false;
            bagObject.Hide();
            Modules.Hero.SetTakeBag(bagObject.Get<MeshView>().Material);
        }

        if (!runForward && Object.Position.Z <= farToDeactive + 1)
            Object.Destroy();
        var (target, speedNow) = runForward ? (runner.Position, speedRunStart) : (Vector3.UnitZ * farToDeactive, speedRunEnd);
        Object.Position = Move.Toward(Object.Position, target, speedNow * Clock.FrameTime);
    }
}
