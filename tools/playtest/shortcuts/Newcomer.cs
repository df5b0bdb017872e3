/*
 * Answers the guide's panel with the tap or key it currently shows, inside a wait of up to 120
 * seconds. FollowGuide remembers when the panel's text last changed and calls Obey only once that
 * text has stood for secondsToRead. Obey checks the panel's widgets in a fixed order and reports
 * whether it acted, which sets the pace of the next attempt.
 */
namespace Ravelline.Playtest;

/// <summary>Plays the guided first run.</summary>
public static class Newcomer
{
    private static readonly (string Keycap, Key Key)[] Keycaps =
        [("KeyLeft", Key.Left), ("KeyRight", Key.Right), ("KeyUp", Key.Up), ("KeyDown", Key.Down), ("KeySpace", Key.Space)];

    /// <summary>Plays as a newcomer does, who takes a moment to read the panel and then does only what it shows.</summary>
    public static HeadlessGame FollowGuide(this HeadlessGame game, Func<bool> until, float secondsToRead = 1)
    {
        var (read, readAt) = ("", 0f);
        return game.WaitUntil(
            () =>
            {
                if (GuidePanel.Text.Text != read)
                    (read, readAt) = (GuidePanel.Text.Text, Clock.Time);
                // The goal is tested before acting, so no further key is pressed once it holds.
                if (until())
                    return true;
                // After an action the next is allowed 0.4 seconds later: with secondsToRead 1 at
                // time 10, readAt becomes 9.4 and the test passes again from 10.4. When Obey finds
                // nothing to do, readAt stays and Obey is asked again at the next check.
                if (Clock.Time - readAt >= secondsToRead && Obey(game))
                    readAt = Clock.Time - secondsToRead + 0.4f;
                return false;
            },
            seconds: 120,
            what: "the guide has got far enough");
    }

    /// <summary>A widget of the guide's panel.</summary>
    public static SceneObject Part(string name) => Modules.panelGameGuide.Child(name);

    private static bool Obey(HeadlessGame game)
    {
        // The first sign that is showing wins, so the order matters when several are. The tap
        // lands left of the pointer's centre by its width plus 16, clear of the pointer itself.
        if (Part("IconItemBuy") is var pointer && pointer.Get<Image>().Enabled)
            game.Tap(pointer.Rect!.Centre - new Vector2(pointer.Rect.Width + 16, 0));
        else if (Part("ArrowGuide").IsShown)
            game.Wait(0.25f).Press(Key.Up);
        else if (Array.FindIndex(Keycaps, IsLit) is >= 0 and var lit)
            game.Press(Keycaps[lit].Key);
        else if (Modules.flyCamGoOut
            && Modules.flyCamNow!.Position.X - Modules.Hero.Object.Position.X is (< -2 or > 2) and var aside)
            game.Press(aside < 0 ? Key.Left : Key.Right);
        else
            return false;
        return true;
    }

    /// <summary>
    /// A keycap at partial opacity does not count, so a key that is fading in or out is not
    /// pressed.
    /// </summary>
    private static bool IsLit((string Keycap, Key Key) key) => Part(key.Keycap) is { IsActive: true, Rect.Opacity: 1 };
}
