using System.Drawing;
using Ravelline.Backend;
using Ravelline.Content;
using Ravelline.Game;
using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>The game as a player has it: the engine in a window, with the loudspeaker, the save and the servers.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan WebPatience = TimeSpan.FromSeconds(15);

    private readonly HomeFolder home;
    private readonly FileLog log;
    private readonly FilePreferences preferences;
    private readonly WebCourier web;
    private readonly Loudspeaker loudspeaker;
    private readonly WindowEvents events;
    private SceneObject? hero;

    /// <param name="size">Of the window; by default one that suits the screen.</param>
    /// <exception cref="CannotStartException">There is no window to be had, or the game is running already.</exception>
    public DesktopGame(LaunchSettings settings, Size? size = null)
    {
        home = new HomeFolder(settings.Home);
        if (home.Access == HomeAccess.TakenByAnotherCopy)
            throw new CannotStartException($"Ravelline is already running on {home.Path}; this copy leaves the save alone.");
        WarmUp.Start();
        Window = new GameWindow(size);

        log = new FileLog(home);
        preferences = new FilePreferences(home, log);
        if (!preferences.IsSaving)
            Console.Error.WriteLine($"Ravelline cannot write to {home.Path}, and runs without saving.");
        var server = new GameServer(
            home.RankingFolder(), TimeProvider.System, AssetFiles.Folder, terrain: TerrainPackageFile.Shipped)
        {
            Log = log.Write,
        };
        web = new WebCourier(server, log, WebPatience);
        loudspeaker = new Loudspeaker(log);
        var device = new DesktopDevice(settings, home, preferences, log);
        var host = new Host(preferences, web, new FileDownloads(home), device, loudspeaker.Output, log, TimeProvider.System);
        Engine = GameScenes.Launch(host, settings.Game, settings.Seed);
        events = new WindowEvents(Window, Engine);
    }

    public GameWindow Window { get; }

    public Engine Engine { get; }

    /// <summary>Plays at 60 frames a second until the player quits, or until something holds.</summary>
    public void Run(Func<bool>? until = null)
    {
        var pacer = new FramePacer(SDL_GetTicksNS, SDL_DelayPrecise);
        Window.WaitForMonitor(true);
        while (!events.WantsToQuit && until?.Invoke() != true)
        {
            Think(pacer.Wait());
            Draw();
            if (!events.IsMinimised)
                continue;
            StandStill();
            pacer.Restart();
        }
    }

    /// <summary>The first half of a frame: the player's input, and all that follows from it in so many seconds.</summary>
    public void Think(float seconds)
    {
        events.Poll();
        var scene = Scene.Name;
        Engine.Frame(seconds);
        if (Scene.Name != scene && Scene.Name == GameScenes.Loading)
            WarmUp.WhileLoading(loudspeaker);

        // Every run has a new hero. Collecting the garbage when he is made keeps a full collection out of the run.
        if (Modules.mainCharacter == hero)
            return;
        WarmUp.SweepUp();
        if (hero is null)
            WarmUp.AtFirstMenu();
        hero = Modules.mainCharacter;
    }

    /// <summary>The second half of a frame.</summary>
    public void Draw()
    {
        try
        {
            Window.Draw();
            Window.Present();
        }
        catch (Exception fault)
        {
            // A picture that cannot be painted costs this frame, and not the player's run.
            log.Write(fault.ToString());
        }
    }

    public void Dispose()
    {
        preferences.Dispose();
        loudspeaker.Dispose();
        Window.Dispose();
        web.Dispose();

        // Last, so that it counts what it left out of the others' last words too.
        log.Dispose();
        home.Dispose();
    }

    private unsafe void StandStill()
    {
        preferences.Flush();
        loudspeaker.SetPaused(true);
        while (events.IsMinimised && !events.WantsToQuit)
        {
            SDL_WaitEventTimeout(null, 250);
            events.Poll();
        }
        loudspeaker.SetPaused(false);
    }
}
