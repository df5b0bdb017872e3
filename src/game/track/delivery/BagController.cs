namespace Ravelline.Game;

/// <summary>The stages of a delivery.</summary>
public enum StateBag
{
    /// <summary>The drop-off point is on its way to the runner.</summary>
    nothing,
    cooldown,

    /// <summary>The last stretch of the wait, which a ride no longer holds up.</summary>
    takeBag,

    /// <summary>The runner carries the bag.</summary>
    runPlay,

    /// <summary>The track ahead is being cleared for the drop-off point.</summary>
    endBag,
}

/// <summary>
/// The delivery job: a wait, a courier with a bag, a long run and a drop-off point. Its times shrink as the speed grows.
/// </summary>
public sealed class BagController : Behaviour
{
    /// <summary>The seconds of the wait that are to be done again when a delivery is called off.</summary>
    private const float Setback = 7;
    private const float CourierDistance = 10;
    private const float DropOffDepth = 100;

    public float timeCool = 60;
    public float timeTake = 15;

    /// <summary>The bounds of the time for which the bag is carried.</summary>
    public Vector2 timePlay = new(100, 200);
    public float timeEnd = 10;

    /// <summary>Fills up during the wait.</summary>
    public Image coolImg;

    /// <summary>The template of the drop-off point.</summary>
    public SceneObject endBag;
    public List<SceneObject> listHeroGiveBag = [];

    /// <summary>Its parent is the distance panel.</summary>
    public Label textLeftKm;
    public SceneObject iconBag;
    public SceneObject iconLock;
    public StateBag stateBag;

    private float timeCoolNow = 60;
    private float timePlayNow = 30;
    private float runCool;
    private float runTake;
    private float runPlay;
    private float runEnd;
    private float runBag;
    private float runKm;
    private int? shownTenths;
    private SceneObject? dropOff;

    private SceneObject DistancePanel => textLeftKm.Object.Parent!;

    /// <summary>Starts the wait for a new delivery.</summary>
    public void ResetBag()
    {
        timeCoolNow = timeCool;
        timePlayNow = Chance.Between(timePlay);
        runBag = runCool = 0;
        stateBag = StateBag.cooldown;
        DistancePanel.Hide();
        Modules.useTakeBag = false;
        ShowLock(false);

        // A point that was never reached would come round again with its block, and pay for a bag that nobody carries.
        dropOff?.Destroy();
        dropOff = null;
    }

    public void SetCooldown(float timeCoolNew, float timePlayNew)
    {
        ResetBag();
        (timeCoolNow, timePlayNow) = (timeCoolNew, timePlayNew);
    }

    /// <summary>Whether the runner is in no state to take a bag.</summary>
    public bool CheckUseSpecialItem() => TrackState.InFlight || Modules.useBoat || Modules.statusGame == StatusGame.over;

    /// <summary>Calls the delivery off for now.</summary>
    public void SetBackCooldown()
    {
        stateBag = StateBag.cooldown;
        runCool -= Setback;
        runBag -= Setback;
        Modules.useTakeBag = false;
    }

    protected override void OnEnable() => ResetBag();

    protected override void OnFrame()
    {
        if (TrackState.IsGuided || Modules.statusGame != StatusGame.play)
        {
            ShowLock(true);
            return;
        }

        var (elapsed, busy) = (Clock.FrameTime, CheckUseSpecialItem());
        switch (stateBag)
        {
            case StateBag.cooldown when !busy && elapsed > 0 && (runCool += elapsed) >= Scaled(timeCoolNow):
                (stateBag, runCool, runTake) = (StateBag.takeBag, Scaled(timeCoolNow), 0);
                Host.Current.Log.Write("finish cooldown");
                break;
            case StateBag.takeBag when (runTake += elapsed) >= Scaled(timeTake):
                if (busy)
                {
                    SetBackCooldown();
                    return;
                }
                StartDelivery();
                break;
            case StateBag.runPlay when (runPlay += elapsed) >= Scaled(timePlayNow):
                (stateBag, runEnd, Modules.useTakeBag) = (StateBag.endBag, 0, true);
                Host.Current.Log.Write("finish delivery");
                break;
            case StateBag.endBag when (runEnd += elapsed) >= Scaled(timeEnd):
                PlaceDropOff();
                break;
        }

        if (stateBag is StateBag.cooldown or StateBag.takeBag)
            ShowWait(elapsed, busy);
        else if (stateBag is StateBag.runPlay or StateBag.endBag)
            ShowDistance(elapsed);
    }

    private static float Scaled(float duration) => duration / Modules.speedGameNow;

    private void StartDelivery()
    {
        (stateBag, runPlay, runKm, Modules.useTakeBag) = (StateBag.runPlay, 0, 0, false);
        DistancePanel.Show();
        coolImg.Fill = 1;
        Host.Current.Log.Write("effect give bag");

        var others = listHeroGiveBag.FindAll(static courier => courier.Get<HeroGiveBag>().idHero != Modules.codeHeroUse);
        var start = Modules.Hero.Object.Position - Vector3.UnitZ * CourierDistance;
        var template = Chance.Pick(others) ?? listHeroGiveBag[0];
        Scene.Spawn(template, start, Quaternion.Identity, Modules.containMainGame).Get<HeroGiveBag>().CallStart(Object);
        Modules.distanceEnemy = 2;
        Modules.ShowTextEffect(Modules.textDelivery);
    }

    private void PlaceDropOff()
    {
        (stateBag, runBag, runCool, Modules.useTakeBag) = (StateBag.nothing, 0, 0, false);
        DistancePanel.Hide();
        if (!Physics.Raycast(new Vector3(0, -100, DropOffDepth), Vector3.UnitY, out var ground))
            return;
        dropOff = Scene.Spawn(endBag, Vector3.UnitZ * DropOffDepth, Quaternion.Identity);
        dropOff.SetParent(ground.Object.Parent, keepWorld: true);
        dropOff.Get<ItemInformation>().CallStart();
        Host.Current.Log.Write("effect end bag");
    }

    private void ShowWait(float elapsed, bool held)
    {
        ShowLock(held);
        runBag += held ? 0 : elapsed;
        coolImg.Fill = runBag / Scaled(timeCoolNow + timeTake);
    }

    private void ShowDistance(float elapsed)
    {
        ShowLock(false);
        runKm += elapsed;

        // Ten seconds make a kilometre. A run that speeds up on the way can overtake the estimate.
        var tenths = Math.Max(0, Numbers.Round(Scaled(timePlayNow + timeEnd) - runKm));
        if (tenths != shownTenths)
            textLeftKm.Text = (tenths / 10f).Text("F1") + " Km";
        shownTenths = tenths;
    }

    private void ShowLock(bool lockCool)
    {
        iconBag.SetShown(!lockCool);
        iconLock.SetShown(lockCool);
    }
}
