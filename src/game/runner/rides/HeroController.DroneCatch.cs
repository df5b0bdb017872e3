namespace Ravelline.Game;

// Catching the drone with a well-timed jump.
public sealed partial class HeroController
{
    /// <summary>The answers of <see cref="CheckCatchFlyCam"/>.</summary>
    public const int NoDrone = 0, DroneCaught = 1, DroneMissed = 2;

    private const int DronePrize = 200;

    /// <summary>What a jump at this moment would do about the drone.</summary>
    public int CheckCatchFlyCam()
    {
        if (!Modules.flyCamGoOut || Modules.flyCamNow is not { IsShown: true } drone
            || drone.Get<FlyCamController>().laneNow != numberLaneNew || drone.Position.Y - Height > distanceHeightFlyCam)
            return NoDrone;
        var distance = Math.Abs(drone.Position.Z);
        return distance < distanceCatchFlyCam ? DroneCaught : distance < distanceMissFlyCam ? DroneMissed : NoDrone;
    }

    /// <summary>Pays for the drone, if the last jump was timed to catch it.</summary>
    public void CatchFlyCam()
    {
        if (!Modules.flyCamCatch || Modules.flyCamNow is not { } drone)
            return;
        TaskEvents.DroneCaught();
        drone.Hide();
        Modules.flyCamCatch = false;
        AddCoins(DronePrize);
        ShowMessage(Modules.mesDiamondIncrease).Get<SetValueDD>().SetValue(DronePrize, false);
        Scene.Spawn(Modules.effectCatchFlyCam, drone.Position, Quaternion.Identity);
        Vibrate(Haptic.Success);
        showRemindCatch = false;
        GuidePanel.Advance(GuideStep.Drone);
    }

    /// <summary>Sends the drone away for good.</summary>
    public void HideFlyCam()
    {
        if (Modules.flyCamNow is not { IsShown: true } drone)
            return;
        drone.SetParent(Modules.containFlyCam, keepWorld: true);
        drone.Get<FlyCamController>().FlyAway();
    }

    /// <summary>Turns a jump into a grab at the drone, and says whether one is near enough for that.</summary>
    private bool ReachForDrone()
    {
        var verdict = CheckCatchFlyCam();
        if (verdict == NoDrone)
            return false;
        Play(DroneJumpCue(catches: verdict == DroneCaught));
        if (verdict == DroneCaught)
            Modules.flyCamCatch = true;
        else
            Modules.PlayAudioClipFree(Chance.Pick(maleHero ? Modules.audioMissCatchMale : Modules.audioMissCatchFemale));
        return true;
    }
}
