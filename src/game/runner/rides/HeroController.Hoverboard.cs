namespace Ravelline.Game;

// The hoverboard: a faster ride that runs along walls and takes one crash in the runner's place.
public sealed partial class HeroController
{
    /// <summary>The board that is ridden; and the same again while a flight hides it.</summary>
    private SceneObject? skisNow, skisHide;

    private WallRide handleJumpSkisWall;

    /// <summary>The side on which the wall is.</summary>
    private enum WallRide
    {
        None, Left, Right,
    }

    private static bool IsRiding => Modules.useSkis || Modules.useBoat;

    private SkisController? Board => skisNow?.Find<SkisController>();

    private SkisController? BoardWithSounds => Board is { haveSwipe: true } board ? board : null;

    private bool IsOnHoverbike => Board is { isHoverbike: true };

    /// <summary>Hoverbikes and boats are sat on, and share their clips.</summary>
    private bool IsAstride => IsOnHoverbike || Modules.useBoat;

    /// <summary>Takes a hoverboard from the stock and rides it, where that is allowed.</summary>
    public void UseSkis()
    {
        if (!IsInPlay || Modules.useBonus || Modules.useTemple || Modules.useBoat || !CheckAniAllowSkis()
            || Modules.totalSkis < 1)
            return;
        if (!GuidePanel.AllowsBoard())
            return;
        var board = mySkis!.Get<SkisController>();
        Modules.PlayAudioClipFree(Modules.audioUpSkis);
        Vibrate(Haptic.Failure);
        Modules.SetPanelShowItem(TypeItems.hoverboard, Modules.ChangeIconHoverboard(board.idSkis));
        Modules.useSkis = true;
        Modules.totalSkis--;
        Modules.SaveSkis();
        TaskEvents.HoverboardUsed();
        skisNow = Attach(mySkis, ModelSlots.Skis);
        Modules.speedPercentSkis = board.speedPercent;

        typeAniRun = WithMagnetIfOn(TypeAniRun.runSkis);
        if (board.isHoverbike)
        {
            RemoveSpeedSlow();
            PlayRunLoop();
        }
        else
        {
            Play(new Cue(aniCallSkis, TypeAniRun.callSkis));
        }
        ResetDown(false, false);
    }

    /// <summary>Ends a ride on a board or a boat.</summary>
    /// <param name="finish">The board lasted its whole time.</param>
    public void RemoveSkisItem(bool setAni, bool finish)
    {
        if (finish)
            TaskEvents.HoverboardFinished();
        Modules.useSkis = false;
        if (Modules.useBoat)
            LeaveBoat();
        Modules.speedPercentSkis = 0;
        Detach(ModelSlots.Skis);
        skisNow = skisHide = null;
        if (setAni)
            SetAniRemoveSkis();
    }

    /// <summary>The crash save: the board goes, and takes the obstacles around the runner with it.</summary>
    public void RebornSkis(bool resetLane)
    {
        Modules.parSkisCollider.Get<Particles>().Play();
        Modules.PlayAudioClipFree(Modules.audioParColSkis);
        Modules.ClearAroundHero();
        GiveUpBoard();
        if (resetLane)
            PlaceInLane(0, Height);
    }

    private void GiveUpBoard()
    {
        RemoveProgress(TypeItems.hoverboard, true);
        Modules.distanceEnemy = ChaserFar;
        statusHero = StatusHero.run;
    }

    private void SetAniRemoveSkis()
    {
        if (typeAniRun is not (TypeAniRun.runSkis or TypeAniRun.runSkisMagnet))
            return;
        typeAniRun = Twin(TypeAniRun.runNormal, withMagnet: typeAniRun == TypeAniRun.runSkisMagnet);
        if (MayChangeLoop)
            PlayRunLoop();
    }

    /// <summary>
    /// A board whose time is up, or which a crash has cost, and which only waited for the landing, does not come along on
    /// the next jump.
    /// </summary>
    private void RemoveSkisBeforeJump()
    {
        if (!Modules.useSkis || Modules.FindPanelShowItem(TypeItems.hoverboard) is not { } panel || !panel.LastTime())
            return;
        RemoveSkisItem(true, panel.RanFullTime);
        panel.SetClosePanel();
    }

    private void RideWall(bool left)
    {
        JumpHero(false);
        handleJumpSkisWall = left ? WallRide.Left : WallRide.Right;
        Play(WallCue(left));
        skisNow?.Find<PlaySparksSkis>()?.PlayParticle(left);
        doneMoveLeftRight = stopMoveLeftRight = true;
        mesStartMove = false;
    }
}
