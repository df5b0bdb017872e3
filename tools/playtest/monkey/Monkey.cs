/*
 * Plays the game in sessions: Play calls Launch for a machine and a new HeadlessGame, then Act
 * until the session's time is up or the player has quit. Watch hangs on AfterFrame, and a
 * Violation that it throws passes up through the action to Play, which notes it and launches
 * again. Act renews lastWayOn and Watch renews lastMenu; Watch measures both against the frame
 * count. The choices come from one seeded dice, so an added roll shifts those after it.
 */
namespace Ravelline.Playtest;

/// <summary>
/// Clicks, drags and presses keys at random over the whole game, relaunches it now and then, and watches for trouble.
/// </summary>
public sealed class Monkey(int seed)
{
    /// <summary>The longest that a player may be left with nothing that works, or stuck off the menu and the track.</summary>
    private const float LongestWaitSeconds = 45;
    /// <summary>
    /// Counted from lastMenu; while the player is carried along, Watch applies the shorter limit
    /// instead.
    /// </summary>
    private const float LongestDetourSeconds = 900;

    /// <summary>
    /// Escape must stay last, since Act leaves out the last key in seven of eight key presses
    /// during a run. Up stands twice to come up twice as often.
    /// </summary>
    private static readonly Key[] Keys =
        [Key.Left, Key.Right, Key.Up, Key.Up, Key.Down, Key.A, Key.D, Key.Space, Key.Enter, Key.Escape];

    private readonly Random dice = new(seed);
    private HeadlessGame game = null!;
    private Machine machine = null!;
    private long frames;
    private long lastWayOn;
    private long lastMenu;

    public List<string> Exceptions { get; } = [];

    public List<string> Violations { get; } = [];

    public SortedSet<string> PagesSeen { get; } = [];

    private float Minutes => frames * Engine.FrameSeconds / 60;

    /// <summary>Plays for so many minutes of game time.</summary>
    public Monkey Play(float minutes)
    {
        // A launch that fails at once adds no frames, so then only the cap of ten ends the loop.
        while (Minutes < minutes && Exceptions.Count + Violations.Count < 10)
        {
            try
            {
                Launch();
                for (var quitAt = Math.Min(minutes, Minutes + dice.Next(1, 12)); Minutes < quitAt && !machine.Device.HasQuit;)
                    Act();
            }
            catch (Violation violation)
            {
                Violations.Add($"seed {seed}, minute {Minutes:F2}: {violation.Message}");
            }
            catch (Exception fault)
            {
                Exceptions.Add($"seed {seed}, minute {Minutes:F2}: {fault}");
            }
        }
        return this;
    }

    /// <summary>
    /// Mostly the same player comes back, hours or days later; sometimes it is a newcomer, or someone with plenty to spend.
    /// </summary>
    private void Launch()
    {
        // A machine that has quit keeps HasQuit set and would end its next session before the
        // first action, so it is replaced. Otherwise 0 and 1 bring a new machine, and 2 to 5 keep
        // the old one.
        var player = machine is null || machine.Device.HasQuit ? dice.Next(2) : dice.Next(6);
        machine = player switch
        {
            0 => new Machine(),
            1 => new Machine().OfRegular().Saved("SaveCoin", 400_000).Saved("SaveKey", 40)
                .Saved("SaveSpinWheel", 5).Saved("SaveScoreBooster", 9),
            _ => machine!,
        };
        machine.Calendar.Now += TimeSpan.FromHours(dice.Next(100));
        // Frames count on over launches, so without this the last session's waiting would be held
        // against the new one.
        lastWayOn = lastMenu = frames;
        game = new HeadlessGame(machine, dice.Next()) { AfterFrame = Watch };
    }

    private void Act()
    {
        var running = Scene.Name == GameScenes.Main && Modules.statusGame == StatusGame.play && Clock.Scale > 0;
        var roll = dice.Next(100);
        // In a run, 0 to 79 press a key, 80 to 95 drag and 96 to 99 tap, so typing and scrolling
        // happen only outside it.
        if (roll < (running ? 80 : 10))
            game.Press(Keys[dice.Next(Keys.Length - (running && dice.Next(8) > 0 ? 1 : 0))]);
        else if (roll < (running ? 96 : 20))
            game.Drag(AnyPoint(), AnyPoint(), dice.Next(1, 20));
        else if (roll < 24)
            game.Type("Zoë;<b>");
        else if (roll < 28)
            game.Engine.Input.Scroll(dice.Next(-8, 5));
        else if (roll < 36 || Reachable() is not [_, ..] controls)
            game.Tap(AnyPoint());
        else
            game.Tap(controls[dice.Next(controls.Count)].Rect!.Centre);

        // Now and then two actions come within a few frames, as with a double click.
        game.Frames(dice.Next(5) == 0 ? dice.Next(4) : dice.Next(8, 40));
        if (running || Reachable() is [_, ..])
            lastWayOn = frames;
    }

    private Vector2 AnyPoint() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    private List<SceneObject> Reachable() =>
        [.. game.Widgets.Where(widget => Works(widget.Find<Control>()) && game.CanClick(widget))];

    /// <summary>
    /// A button or touch area without a handler would take the click and do nothing, so it is no
    /// way on.
    /// </summary>
    private static bool Works(Control? control) => control is { Interactable: true }
        and not Button { Clicked: null } and not TouchArea { Pressed: null, Held: null, Released: null };

    private void Watch()
    {
        frames++;
        if (Scene.Name != GameScenes.Main)
            return;
        var pages = game.ShownPages.ToList();
        if (pages.Count != 1)
            throw new Violation($"{pages.Count} pages show at once ({string.Join(", ", pages)}).");
        PagesSeen.Add(pages[0].Name);

        int[] stocks =
        [
            Modules.totalCoin, Modules.coinPlayer, Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart,
            Modules.totalScoreBooster, Modules.totalWheelSpin, Modules.totalMysteryBox, Modules.totalScratchCard,
        ];
        if (stocks.Min() < 0)
            throw new Violation($"A stock is negative: {string.Join(", ", stocks)}.");

        // The clock test covers both statuses, so a run whose clock stands still does not renew
        // the mark.
        if (pages[0] == Modules.containMainGame && Modules.statusGame is StatusGame.menu or StatusGame.play && Clock.Scale > 0)
            lastMenu = frames;
        // In these statuses 46 seconds since lastMenu are too many; elsewhere up to 900 pass.
        var isCarried =
            Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect or StatusGame.start && Clock.Scale > 0;
        if (SecondsSince(lastWayOn) > LongestWaitSeconds
            || SecondsSince(lastMenu) > (isCarried ? LongestWaitSeconds : LongestDetourSeconds))
        {
            throw new Violation(
                $"No way on from {pages[0]} in status {Modules.statusGame}, showing: {string.Join(" | ", game.Texts)}");
        }
    }

    private float SecondsSince(long frame) => (frames - frame) * Engine.FrameSeconds;

    private sealed class Violation(string message) : Exception(message);
}
