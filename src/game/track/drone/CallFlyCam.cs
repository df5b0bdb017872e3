namespace Ravelline.Game;

/// <summary>Keeps the drones and their traps, and now and then launches a drone.</summary>
public sealed class CallFlyCam : Behaviour
{
    /// <summary>The step of the guide that teaches the catch.</summary>
    private const int GuideStepOfDrone = 4;

    public List<SceneObject> listFlyCam = [];
    public List<SceneObject> listTrap = [];
    public List<SceneObject> listSeaTrap = [];
    public int percentCall = 10;
    public float timeCall = 10;

    /// <summary>A drone makes from this many lane changes up to one fewer than <see cref="maxTrap"/>.</summary>
    public int minTrap = 3;
    public int maxTrap = 5;

    /// <summary>Likewise for its low passes.</summary>
    public int minSlow = 3;
    public int maxSlow = 5;

    private static bool MayLaunch => Modules.statusGame == StatusGame.play && !TrackState.InSideScene && !Modules.useTakeBag
        && (!TrackState.IsGuided || Modules.stepGuide >= GuideStepOfDrone);

    /// <summary>Starts the periodic check.</summary>
    public void StartFlyCam()
    {
        CancelTimer(CallFly);
        CallAfter(timeCall, CallFly);
    }

    public void StartFlyCamNow()
    {
        CallFlyNow();
        StartFlyCam();
    }

    /// <summary>Puts every drone and trap away, and forgets any catch that was under way.</summary>
    public void ResetFlyCam()
    {
        CancelTimer(CallFly);
        PutAway(listFlyCam, Modules.containFlyCam);
        PutAway(listTrap, Modules.containTraps);
        PutAway(listSeaTrap, Modules.containSeaTraps);
        Modules.flyCamCatch = Modules.flyCamGoOut = false;
    }

    protected override void OnStart() =>
        (Modules.listFlyCam, Modules.listTrap, Modules.listSeaTrap) = (listFlyCam, listTrap, listSeaTrap);

    private static void PutAway(List<SceneObject> pool, SceneObject container)
    {
        foreach (var entry in pool)
        {
            entry.Hide();
            entry.SetParent(container, keepWorld: true);
        }
    }

    private void CallFly()
    {
        if (MayLaunch && Chance.Percent(percentCall))
            CallFlyNow();
        CallAfter(timeCall, CallFly);
    }

    private void CallFlyNow()
    {
        if (listFlyCam.Exists(static drone => drone.IsShown) || Chance.Pick(listFlyCam) is not { } idle)
            return;
        idle.Show();
        idle.Get<FlyCamController>().StartFlyCam(Chance.Whole(minTrap, maxTrap), Chance.Whole(minSlow, maxSlow));
    }
}
