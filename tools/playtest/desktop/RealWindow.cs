/*
 * Plays a scripted first game with real key presses and clicks, then starts a second game on the
 * same home folder to see what was saved. Run holds the script, and RunToTheEnd takes it from the
 * first crash into the next run. Input arrives from another process, so a step that depends on an
 * earlier one first waits for the game to show its effect.
 */
using System.Diagnostics;
using System.Drawing;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>A first game and a relaunch in the real window, by the X server's own mouse and keys. Needs xdotool.</summary>
public static class RealWindow
{
    /// <summary>Wider than the picture, and not at its density, so that a click has to be mapped.</summary>
    private static readonly Size Size = new(700, 600);

    public static Outcome Run(Arguments arguments)
    {
        const string Name = "Zoe 7";
        // The one key pays for the revival, which is why none may be left at the end.
        using var home = new ScratchHome().Holding(machine =>
            machine.OfRegular(name: "Guest").Saved("SaveBonusWinFirst", "0;0;0").Saved("SaveKey", 1));
        int colours, wallet;
        FreshStatics.Restore();
        using (var game = new DesktopGame(home.Settings(arguments.Option("seed", 1)), Size))
        {
            Click(game, "Field");
            game.WaitUntil(() => game.Engine.Ui.Focused is not null);
            game.WaitFor("Confirm");
            // One letter too many, then deleted: the name comes out right only if typing and
            // erasing both work.
            Send("type", Name + "x");
            Send("key", "BackSpace");
            game.WaitUntil(() => game.Engine.Ui.Focused?.Text == Name);
            Click(game, "Confirm");

            Click(game, "TapToPlay");
            game.WaitUntil(() => Modules.statusGame == StatusGame.play);
            Send("key", "Left");
            game.WaitUntil(() => Modules.Hero.numberLaneNew == -1);
            // The arrow moved the runner left and the letter brings him back, so both sets of keys
            // are tried.
            Send("key", "d");
            game.WaitUntil(() => Modules.Hero.numberLaneNew == 0);
            colours = ColoursOnShow(game.Window);
            Send("key", "Escape");
            Click(game, "Resume");
            game.WaitUntil(() => Modules.statusGame == StatusGame.play && Clock.Scale == 1);
            wallet = Modules.FirstGameBonus + RunToTheEnd(game);

            // The request comes first, so that Run has a reason to return.
            Host.Current.Device.Quit();
            game.Run();
        }
        // Clears what the first game left in memory, so that the totals compared below must come
        // from the save.
        FreshStatics.Restore();
        using (var game = new DesktopGame(home.Settings(seed: 2), Size))
            game.WaitUntil(() => WindowedPlay.IsAtMenu);
        var saved = home.WithSave(save => save.GetText("name")) == Name && (Modules.totalCoin, Modules.totalKey) == (wallet, 0);
        var exceptions = WindowedPlay.FaultsIn(home);
        // The count of colours guards against a blank or nearly blank picture.
        return new Outcome(saved && exceptions == 0 && colours > 1000, new { saved, wallet, exceptions, colours });
    }

    /// <summary>Crashes, revives, crashes again and clicks on into the next run. Gives the run's coins.</summary>
    private static int RunToTheEnd(DesktopGame game)
    {
        Click(game, "PayKeys");
        game.WaitUntil(() => Modules.timeSaveMe == 1);
        game.WaitUntil(() => Modules.bonusFirstBox.IsShown);
        // Read while the box is up, before the clicks below start another run.
        var (coins, beatSomebody) = (Modules.coinPlayer, Modules.winRunning != 0);
        Click(game, "Okay");
        // Clicked only after such a win, since Click waits for its widget to appear.
        if (beatSomebody)
            Click(game, "x");
        Click(game, "Continue");
        Click(game, "Play");
        game.WaitUntil(() => Modules.statusGame == StatusGame.play);
        return coins;
    }

    /// <summary>Presses and releases between two frames, as a tap on a touchpad may.</summary>
    private static void Click(DesktopGame game, string widget)
    {
        // Both axes scale by height, measured from the centre, as the spare width lies at the
        // sides. A point a quarter of the screen's height above the centre lands 150 pixels above
        // the window's middle, at y 150, since window rows count downwards.
        var point = (game.WaitFor(widget) - new Vector2(Screen.Width, Screen.Height) / 2) * Size.Height / Screen.Height;
        var (x, y) = (Size.Width / 2 + (int)point.X, Size.Height / 2 - (int)point.Y);
        Send("search", "--name", "^Ravelline$", "windowfocus", "mousemove", "--window", "%1", x.Text(), y.Text(), "click", "1");
    }

    private static void Send(params string[] words)
    {
        // Waiting for the tool to exit keeps successive inputs in order.
        using var tool = Process.Start("xdotool", words);
        tool.WaitForExit();
    }

    private static int ColoursOnShow(GameWindow window)
    {
        window.Draw();
        using var picture = window.Renderer.Capture();
        return picture.Pixels.Distinct().Count();
    }
}
