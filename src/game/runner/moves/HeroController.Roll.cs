namespace Ravelline.Game;

// The roll, and the command that waits for its turn.
public sealed partial class HeroController
{
    /// <summary>The downward push of a roll, which slams a jumping runner to the ground.</summary>
    private const float SlamPush = 25;

    /// <summary>A roll is on, and the collider is half its height.</summary>
    public bool isDown;

    private Command addMoreMove;

    /// <summary>A move that could not be made when it was asked for, and waits for the next chance.</summary>
    private enum Command
    {
        None, Jump, Roll,
    }

    private static bool TakesCommands => IsInPlay && !Modules.lockControll;

    /// <param name="checkMoreMove">Keep a roll that cannot be made now for the next chance.</param>
    public void MoveDown(bool checkMoreMove)
    {
        if (!TakesCommands)
            return;
        if (isDown || !CheckAniAllowDown())
        {
            if (checkMoreMove)
                addMoreMove = Command.Roll;
            return;
        }
        GuidePanel.Advance(GuideStep.Roll);
        Modules.PlayAudioClipFree(
            IsAstride ? Modules.audioBoatSpeedUp : BoardWithSounds is { } board ? board.swipeDown : Modules.audioSwipeDown);
        SetRigibodyNormal();
        AddForceHero(SlamPush);
        TaskEvents.Rolled(numberLaneOld, typeRunOn);
        Play(RollCue());
        SetColliderHeight(0.5f);

        // A jump cut short must still land, or the sneakers' speed-up and the lagging camera would outlast it.
        checkFalling |= mesStartJump && CheckOnTheAir();
        mesStartJump = false;
        isDown = doneJumpHero = true;
        addMoreMove = Command.None;
        if (handleJumpSkisWall != WallRide.None || !doneBackHero)
        {
            ResetStatus();
            stopMoveLeftRight = true;
            PlaceInLane(numberLaneOld, Height);
        }
        Modules.flyCamCatch = false;
        if (Modules.useBoat)
            SpeedBoatUp();
        else if (Modules.useSkis)
            skisNow?.Find<PlayFlameSkis>()?.PlaySpeedFlame();
    }

    /// <summary>Ends a roll, if one is on, and says whether that began a fall.</summary>
    public bool ResetDown(bool addFore, bool checkDown)
    {
        if (!isDown)
            return false;
        handleJumpSkisWall = WallRide.None;
        RemoveSpeedSlow();
        isDown = false;
        SetColliderHeight(1);
        return SetFallingAfterAction(addFore, checkDown);
    }

    /// <summary>Tries the command that was refused last.</summary>
    private void AutoControlLast()
    {
        if (addMoreMove == Command.Jump)
            MoveUp(true);
        else if (addMoreMove == Command.Roll)
            MoveDown(true);
    }
}
