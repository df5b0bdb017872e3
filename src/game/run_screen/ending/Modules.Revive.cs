namespace Ravelline.Game;

// Undoing a crash.
public static partial class Modules
{
    /// <summary>The keys that the next revive costs: twice as many with each revive of the run.</summary>
    public static int RebornPrice => 1 << Math.Min(timeSaveMe, 30);

    /// <summary>Pays for a revive with keys. False, with nothing changed, when there are too few.</summary>
    public static bool HandleReborn()
    {
        if (totalKey < RebornPrice)
            return false;
        totalKey -= RebornPrice;
        SaveKey();
        RebornNow();
        return true;
    }

    /// <summary>Sets the hero running again on the spot, with the way ahead cleared.</summary>
    public static void RebornNow()
    {
        PlayAudioClipFree(audioKeyReborn);
        ClearAroundHero();
        Hero.Object.Show();
        Hero.ResetItemUse();
        RebornGame();
        Hero.ReStart(3);
        parReborn.Get<Particles>().Play();
        PlayAudioClipFree(audioParReborn);
        MainPage.Chaser.ReStart(false);
        Hero.statusHero = StatusHero.run;
    }

    /// <summary>Puts the state of the run back into play, without its power-ups.</summary>
    public static void RebornGame()
    {
        statusGame = StatusGame.play;
        EndPowerUps();
        distanceEnemy = 2;
        timeSaveMe++;
        timeSaveMeLatest = Clock.Time;
        panelCrackGlass.Hide();
        runGameOverEffect = getPointFirst = false;
        PreloadVideo();
    }

    /// <summary>Takes away the obstacles and pickups near the hero; the faster the track, the further it reaches.</summary>
    public static void ClearAroundHero()
    {
        foreach (var collider in Physics.Overlap(Hero.Object.Position, rangeReborn * speedGame, []))
        {
            if (collider.Object.Find<BarrierInformation>() is { parentBarrier: { } obstacle, neverDestroy: false })
            {
                obstacle.Find<BarrierController>()?.ResetBarrier();
                obstacle.Hide();
            }
            if (collider.Object.Find<ItemInformation>() is { } item && !IsLandmark(item.typeItem))
            {
                item.ResetItem();
                item.Object.Hide();
            }
        }
    }

    /// <summary>Triggers that tell the run where it is, and that it cannot do without.</summary>
    private static bool IsLandmark(TypeItems kind) => kind is TypeItems.nextGate
        or TypeItems.startTunner or TypeItems.endTunner or TypeItems.startBridge or TypeItems.endBridge;
}
