/*
 * Puts the runner on a boat when the ground becomes water and takes it away when the ground
 * becomes anything else. ChangeRideFor makes that choice and CallBoats sets the ride up; the way
 * out is RemoveSkisItem, which calls LeaveBoat while Modules.useBoat is still set. The boat shares
 * its model slot, run clips and speedPercentSkis with the hoverboard, so a board has to go before
 * a boat comes.
 */
namespace Ravelline.Game;

// The boat, which appears under the runner on water and stays behind at the shore.
public sealed partial class HeroController
{
    private const float BoatSpeedUp = 0.18f, BoatSpeedUpSeconds = 10;

    private SceneObject? boatNow;

    public void CallBoats()
    {
        TaskEvents.BoatRide();
        if (Modules.useSkis)
        {
            // Must come before the boat is attached, since it empties the slot that the boat is
            // about to take.
            RemoveSkisItem(true, false);
            RemoveProgress(TypeItems.hoverboard, false);
        }
        boatNow = Attach(myBoat, ModelSlots.Skis);
        Modules.useBoat = true;
        SplashDown();
        Modules.speedPercentSkis = myBoat?.Get<BoatController>().speedPercent ?? 0;
        RemoveSpeedSlow();
        EnterRunFamily(WithMagnetIfOn(TypeAniRun.runSkis));
        ResetDown(false, false);
        Modules.distanceEnemy = ChaserFar;

        // The guide's panel says, until it has been tried, that a roll speeds a boat up.
        if (Modules.showDownBoat == 0)
            GuidePanel.Open(AllLanguages.playDownBoat, GuideStep.Roll);
    }

    /// <summary>
    /// Acts only on a change: water met while already on a boat keeps the same boat.
    /// </summary>
    private void ChangeRideFor(SceneObject ground)
    {
        var isWater = ground.Tag == Tags.WaterSurface;
        if (isWater && !Modules.useBoat)
            CallBoats();
        else if (!isWater && Modules.useBoat)
            RemoveSkisItem(true, false);
    }

    private void LeaveBoat()
    {
        (Modules.useBoat, boatNow) = (false, null);
        Modules.StopAudioClipLoop(Modules.containMainGame);
        if (Modules.showDownBoat == 0)
            Modules.panelGameGuide.Hide();
    }

    private void SplashDown()
    {
        boatNow?.Find<PlaySparksBoat>()?.ShowHideSparks(true);
        Modules.PlayAudioClipFree(Modules.audioBoatDown);
        Modules.PlayAudioClipLoop(Modules.audioBoatRun, Modules.containMainGame, false, false);
    }

    /// <summary>A boat in the air has no spray and no engine.</summary>
    private void LeaveWater()
    {
        if (!Modules.useBoat)
            return;
        boatNow?.Find<PlaySparksBoat>()?.ShowHideSparks(false);
        Modules.StopAudioClipLoop(Modules.containMainGame);
    }

    private void JumpWaterRamp()
    {
        LeaveWater();
        JumpHero(true);
        Play(WaterRampCue());
    }

    /// <summary>What a roll does on a boat.</summary>
    private void SpeedBoatUp()
    {
        // Set, not added, so a second roll during the boost does not make the boat faster still.
        Modules.speedBoatUp = BoatSpeedUp;
        SpeedLines.Play();
        RestartTimer(BoatSpeedUpSeconds, RemoveBoatSpeedUp);
        if (Modules.showDownBoat != 0)
            return;
        Modules.showDownBoat = 1;
        Host.Current.Preferences.Set("ShowDownBoat", 1);
        Modules.panelGameGuide.Hide();
    }

    private void RemoveBoatSpeedUp()
    {
        // Cleared first, because SetStopEffectQuick leaves the speed lines running while this is
        // not 0.
        Modules.speedBoatUp = 0;
        SetStopEffectQuick();
    }
}
