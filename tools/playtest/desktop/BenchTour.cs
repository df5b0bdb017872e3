using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>
/// Takes the bot through the scenes by the ways that a player gets there. A run is measured from the tap to the end of the crash.
/// </summary>
public sealed class BenchTour(DesktopGame game, FrameMeter meter)
{
    private const int FramesBetweenGifts = 5 * 60;

    /// <summary>On top of what the bot picks up, so that even a short tour meets the power-ups and their banners.</summary>
    public static readonly TypeItems[] Gifts =
    [
        TypeItems.magnet, TypeItems.sneaker, TypeItems.xpoint, TypeItems.jetpack, TypeItems.doubleCoin, TypeItems.secretBox,
        TypeItems.boomTNT, TypeItems.jetball, TypeItems.key, TypeItems.trampoline, TypeItems.blueArrow,
    ];

    private int gifts;

    /// <summary>One frame from the middle of each stay.</summary>
    public List<StillFrame> Stills { get; } = [];

    /// <summary>Spends so many frames in a scene, going back to it whenever the bot is caught or carried off.</summary>
    public void Stay(int scene, int frames)
    {
        var spent = 0;
        for (var runs = 0; spent < frames; runs++)
        {
            if (runs > frames / 60)
                throw new TimeoutException($"The bot cannot stay in scene {scene}.");
            Modules.indexTypeTerrain = scene;
            Modules.MainPage.ResetGame();
            game.Click("TapToPlay");
            game.Window.WaitForMonitor(false);
            meter.Watch(() => spent += Play(scene, frames - spent, stillAfter: frames / 2 - spent));
        }
    }

    public static void Give(TypeItems item) => Modules.Hero.RunFunctionItem(item, Modules.Hero.Object.Position.X, useBuy: false);

    /// <summary>A drone with no tricks to show, so that the wait for the temple does not outweigh the scenes.</summary>
    private static void CallDrone()
    {
        var launcher = Encounters.Drones;
        launcher.minTrap = launcher.minSlow = 0;
        launcher.maxTrap = launcher.maxSlow = 1;
        Encounters.CallLiftingDrone();
    }

    /// <summary>Plays one run, and gives the frames of it that were spent in the scene.</summary>
    private int Play(int scene, int most, int stillAfter)
    {
        var bot = new Bot(game.Engine.Input);
        var spent = 0;
        for (var frame = 1; spent < most && RunEndings.Offer is null; frame++)
        {
            bot.Steer();
            meter.Frame(frame % FramesBetweenGifts == 0 ? Errand(scene) : null);
            if (Modules.Track.indexScenesNow != scene)
            {
                if (spent > 0)
                    break;
            }
            else if (++spent == stillAfter)
            {
                Stills.Add(new StillFrame(game.Window.Renderer));
            }
        }
        return spent;
    }

    private Action? Errand(int scene) =>
        Modules.statusGame != StatusGame.play || Modules.useBonus || Modules.useTemple || HeroController.HasFlightItem ? null
        : Modules.Track.listIndexScenesTemple.Contains(scene) ? CallDrone
        : Modules.Track.listIndexScenesBonus.Contains(scene) ? () => Give(TypeItems.roadBonus)
        : Modules.useBoat ? null
        : () => Give(Gifts[gifts++ % Gifts.Length]);
}
