using System.Runtime.CompilerServices;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>Ways to follow the game in its real window, at its real pace.</summary>
public static class WindowedPlay
{
    /// <summary>By the game's own clock, which a busy machine slows down.</summary>
    private const float PatienceSeconds = 30;

    public static bool IsAtMenu => Scene.Name == GameScenes.Main && Modules.mainCharacter is not null;

    /// <summary>Plays until something holds, and fails if it does not in time.</summary>
    public static void WaitUntil(
        this DesktopGame game, Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        var limit = Clock.RealTime + PatienceSeconds;
        game.Run(() => holds() || Clock.RealTime > limit);
        if (!holds())
            throw new TimeoutException($"It never came to hold that {what}; the status is {Modules.statusGame}.");
    }

    /// <summary>Waits until a click can reach the widget of a name, and it has stopped moving, and gives its middle.</summary>
    public static Vector2 WaitFor(this DesktopGame game, string name)
    {
        game.WaitUntil(() => game.Clickable(name) is not null, $"{name} can be clicked");
        var settled = Clock.RealTime + 0.5f;
        game.WaitUntil(() => Clock.RealTime > settled);
        return game.Clickable(name)!.Rect!.Centre;
    }

    /// <summary>The topmost widget of a name that a click can reach, or none.</summary>
    public static SceneObject? Clickable(this DesktopGame game, string name) =>
        game.Engine.Ui.Canvases.SelectMany(canvas => canvas.Object.Tree()).LastOrDefault(widget =>
            widget is { IsActive: true, Rect: { } rect } && widget.Name == name
                && game.Engine.Ui.ControlAt(rect.Centre)?.Object == widget);

    /// <summary>Waits for a widget, and leaves a click on it for the next frame to take.</summary>
    public static void Click(this DesktopGame game, string name) => game.Click(game.WaitFor(name));

    public static void Click(this DesktopGame game, Vector2 point)
    {
        game.Engine.Input.PressPointer(point);
        game.Engine.Input.ReleasePointer(point);
    }

    /// <summary>The faults that the game has logged and lived through.</summary>
    public static int FaultsIn(ScratchHome home)
    {
        var log = File.Exists(home.PathOf("log.txt")) ? File.ReadAllText(home.PathOf("log.txt")) : "";
        var faults = log.Split('\n').Count(line => line.Contains("Exception:", StringComparison.Ordinal));
        if (faults > 0)
            Console.Error.WriteLine(log);
        return faults;
    }
}
