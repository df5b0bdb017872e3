/*
 * Presses the buttons of the places in a table and compares the effects heard with those written
 * there. A place's stage name leads to a fresh game, in which the clickable widgets are gathered
 * and given the keys that the table uses. The first test compares these keys with the table's,
 * then replays the stage for each row, so that one press can't alter what the next one finds. The
 * second test works the other way, from the scene to the table, and looks for pages and boxes that
 * the table doesn't name.
 */
namespace Ravelline.Tests;

/// <summary>What a player hears when he presses each button of each page and box.</summary>
public sealed class ButtonSoundTests
{
    // The effects of a press, in the order they start, heard in the two frames of the click. The music is left out.
    private const string Click = "button";
    /// <summary>
    /// HeardOn joins the clip names with single spaces in the order played, so the order of the
    /// words matters here.
    /// </summary>
    private const string ClickAndBox = "button show_message";
    /// <summary>
    /// Opening a page adds no effect to that of the click, so a row with this value fails if a page
    /// starts to make a sound of its own.
    /// </summary>
    private const string ClickAndPage = Click;
    private const string Purchase = "purchase show_message";
    private const string Silent = "";

    /// <summary>
    /// A place of the game, as a stage reaches it, and every button that can be pressed there. A button is named by its path
    /// from the page or box, without the frames between; one without a name by its words, a run's item button by its item.
    /// One that is switched off is marked so.
    /// </summary>
    private sealed record Place(string Stage, params (string Button, string Heard)[] Buttons)
    {
        /// <summary>Only these buttons of the place are heard here; the others have their rows at another place.</summary>
        public bool Only { get; init; }
    }

    /// <summary>
    /// Unless a place is marked Only, its rows must name each key found there exactly once: a
    /// missing, extra or repeated row fails. Their order is free, as both lists are sorted before
    /// they are compared.
    /// </summary>
    private static readonly Place[] Places =
    [
        new("menu",
            ("Menu/TapToPlay", "tap_play chaser_start"), ("Menu/Dogecoin", "tap_play chaser_start"),
            ("Menu/Heroes", ClickAndPage), ("Menu/Shop", ClickAndPage), ("Menu/HighScore", ClickAndPage),
            ("Menu/TopRun", ClickAndPage), ("Menu/Spin", ClickAndPage),
            ("Menu/Boards", ClickAndBox), ("Menu/Keys", ClickAndBox), ("Menu/FreeGift", Click),
            ("Menu/Missions", ClickAndBox), ("Menu/Challenge", ClickAndBox), ("Menu/Tasks", ClickAndBox),
            ("Menu/gear", ClickAndBox), ("Menu/star", ClickAndBox), ("Menu/share-network", ClickAndBox)),
        new("harbour-menu", ("Menu/Spin (off)", Silent)) { Only = true },
        new("run-interface",
            ("Run/pause", ClickAndBox), ("Run/headStart", "board_start hoverbike"), ("Run/scoreBooster", "board_start"),
            ("Run/Steering", Silent)),
        new("run-board-reminder", ("Run/BoardReminder", "board_start task_done")) { Only = true },
        new("gear-carried-board", ("Run/scoreBooster", ClickAndBox)) { Only = true },
        new("pause", ("Pause/Resume", Click), ("Pause/Settings", ClickAndBox), ("Pause/Home", Silent)),
        new("buy-hoverboard", ("MessageBuyHoverMore/Buy", "purchase"), ("MessageBuyHoverMore/Cancel", Click)),
        new("buy-booster-refused", ("MessageBuyScoreMore/Buy (off)", Silent), ("MessageBuyScoreMore/Cancel", Click)),
        new("save-me", ("SaveMe/PayKeys", "button key_revive revive chaser_far"), ("SaveMe/x", Silent)),
        new("save-me-video",
            ("SaveMeByVideo/PayKeys", "button key_revive revive chaser_far"), ("SaveMeByVideo/WatchVideo", Click),
            ("SaveMeByVideo/x", Silent)),
        new("too-few-keys",
            ("TooFewKeys/Key/Buy", Purchase), ("TooFewKeys/Apply", Click), ("TooFewKeys/Cancel", Click)),
        new("first-bonus", ("FirstBonus/Okay", Click)),
        new("winner", ("ResultOnline/Okay", Silent), ("ResultOnline/x", "button high_score")),
        new("high-score", ("HighScore/Continue", Click)),
        new("task-pages", ("TaskList/Page", Click), ("TaskList/x", Click)),
        new("task-rows", ("TaskList/Skip", Click), ("TaskList/Skip (off)", Silent),
            ("TaskList/x", Click)),
        new("mission", ("Missions/\"Cancel\"", Click), ("Missions/x", Click)),
        new("mission-none", ("Missions/\"Apply\"", Click), ("Missions/x", Click)),
        new("challenge", ("Challenge/\"Cancel\"", Click), ("Challenge/x", Click)),
        new("gift-keys", ("GetKeys/Watch", Click), ("GetKeys/x", Click)),
        new("gift-hoverboards", ("GetHoverboards/Watch", Click), ("GetHoverboards/x", Click)),
        new("wheel", ("WheelSpin/house", ClickAndPage), ("WheelSpin/Spin", "open_box"), ("WheelSpin/Anywhere", "open_box")),
        new("scratch-card", ("ScratchCard/\"QUICK SCRATCH\"", "button box_prize")),
        new("mystery-box", ("OpenBox/Tap", "open_box")),
        new("results",
            ("Results/Play", "tap_play chaser_start"), ("Results/house", ClickAndPage),
            ("Results/shopping-cart", ClickAndPage), ("Results/\"Double diamonds\"", Click), ("Results/\"MORE\"", Click)),
        new("starter-pack",
            ("Results/StarterPack/BuyStarterPack", Purchase), ("Results/StarterPack/Cancel", Click),
            ("Results/StarterPack/x", Click)),
        new("ranking-alone",
            ("Rank/Play", "tap_play chaser_start"), ("Rank/house", ClickAndPage), ("Rank/trophy", ClickAndPage),
            ("Rank/Row/BGLike", Silent)),
        new("name-form", ("NameForm/Confirm", Click), ("NameForm/x", Click)),
        new("settings",
            ("Settings/translate", ClickAndBox), ("Settings/music-notes", Click), ("Settings/speaker-high", Silent),
            ("Settings/sparkle", Click), ("Settings/users", Click), ("Settings/globe", Click),
            ("Settings/shield-check", Silent), ("Settings/sign-out", Click), ("Settings/x", Click)),
        new("languages", ("Languages/Item", Click), ("Languages/x", Click)),
        new("rate", ("Rate/Accept", Click), ("Rate/x", Click)),
        new("no-browser", ("NoBrowser/x", Click)),
        new("unsaved", ("Unsaved/x", Click)),
        new("share", ("Share/Accept", Click), ("Share/x", Click)),
        new("invite", ("Invite/Accept", Click), ("Invite/x", Click)),
        new("ad-video", ("Video/x", Click)),
        new("ad-interstitial", ("Interstitial/Continue", Click), ("Interstitial/x", Click)),
        new("ad-banner", ("Banner", Click)) { Only = true },
        new("store", ("Store/Confirm", "unlock"), ("Store/Cancel", Click), ("Store/x", Click)),
        new("shop-heroes",
            ("EquipmentShop/Hero", Click), ("EquipmentShop/Boards", "button board_jump"), ("EquipmentShop/Jetpacks", Click),
            ("EquipmentShop/Boats", Click), ("EquipmentShop/Price", Click), ("EquipmentShop/Row", Click),
            ("EquipmentShop/Play", "button chaser_start"), ("EquipmentShop/house", ClickAndPage),
            ("EquipmentShop/trophy", ClickAndPage)),
        new("shop-hero-bought", ("EquipmentShop/Price", Click)) { Only = true },
        new("broom-on-trial", ("EquipmentShop/Try", Silent)) { Only = true },
        new("shop-boards", ("EquipmentShop/Price", "purchase unlock")) { Only = true },
        new("shop-items",
            ("ItemShop/Items", Click), ("ItemShop/Upgrades", Click), ("ItemShop/Item/Buy", Click),
            ("ItemShop/Item/ButDown", Click), ("ItemShop/DoubleCoin/Buy", Purchase), ("ItemShop/StarterPack/Buy", Purchase),
            ("ItemShop/Play", "tap_play chaser_start"), ("ItemShop/house", ClickAndPage), ("ItemShop/trophy", ClickAndPage)),
        new("shop-items-unfolded", ("ItemShop/Item/Buy", "purchase")) { Only = true },
        new("shop-packs", ("ItemShop/Coin/Buy", Purchase), ("ItemShop/Key/Buy", Purchase)) { Only = true },
        new("shop-upgrades", ("ItemShop/Upgrade/Buy", "upgrade"), ("ItemShop/Upgrade/ButDown", Click)) { Only = true },
        new("permissions", ("TitlePicture/Next", Click)),
    ];

    /// <summary>Places that no picture needs.</summary>
    private static readonly Stage[] MorePlaces =
    [
        new("broom-on-trial", game => game.OpenEquipmentShop("Jetpacks").PickRow("008")),
    ];

    /// <summary>
    /// A name in MorePlaces wins over a stage of the same name elsewhere.
    /// </summary>
    private static Stage At(string name) => MorePlaces.SingleOrDefault(stage => stage.Name == name) ?? Stage.Named(name);

    public static TheoryData<string> Stages => [.. Places.Select(place => place.Stage)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_button_makes_its_own_sound(string stage)
    {
        // Single throws if two places share a stage, so further rows for a stage belong in its
        // existing place.
        var place = Places.Single(place => place.Stage == stage);
        // Several widgets can share a key, since KeyOf drops trailing digits: Page1 and Page2
        // would both be "Page". Distinct leaves one of them, to match the single row in the table.
        var found = Buttons(At(stage).Play()).Select(button => button.Key).Distinct().Order().ToList();
        if (!place.Only)
            AssertSame(place.Buttons.Select(row => row.Button).Order(), found);

        // Both sides are built from the table's rows in the same order, so they can differ only in
        // what was heard. For a place marked Only this is the sole check, and a button that is
        // missing there shows up as "(not there)".
        AssertSame(place.Buttons.Select(row => $"{row.Button}: {row.Heard}"),
            place.Buttons.Select(row => $"{row.Button}: {HeardOn(stage, row.Button)}"));
    }

    /// <summary>
    /// The other test visits just the stages in the table, so a new box without a row would go
    /// unnoticed but for this one.
    /// </summary>
    [Fact]
    public void Every_page_and_box_with_a_button_has_a_place_in_the_table()
    {
        // Called for its effect: the queries below read Scene.Roots and Modules, not the game it
        // returns.
        HeadlessGame.AtMenu();
        // Any part of a key counts as a name: "Results/StarterPack/x" covers both Results and
        // StarterPack, and "Menu/Spin (off)" gives Menu, Spin and "(off)".
        var named = Places.SelectMany(place => place.Buttons).SelectMany(row => row.Button.Split('/', ' ')).ToHashSet();
        // A page is a root with a camera in its tree. The main game's root is left out here, and
        // what it holds is searched for boxes by the next query.
        var pages = Scene.Roots.Where(root => root.FindInTree<Camera>() is not null && root != Modules.containMainGame);
        // A box is known by its build: a child called Body with a touch area, or a parent called
        // Ads. One built otherwise is not looked for.
        var boxes = Scene.Roots.SelectMany(root => root.Tree())
            .Where(box => box.FindChild("Body")?.Find<TouchArea>() is not null || box.Parent?.Name == "Ads");
        // A place matters here if a Button is somewhere in its tree; a touch area alone doesn't
        // call for a row. The paths of the places left over appear in the failure.
        Assert.Empty(pages.Concat(boxes)
            .Where(place => place.Tree().Any(part => part.Find<Button>() is not null) && !named.Contains(place.Name))
            .Select(place => place.ToString()));
    }

    /// <summary>Fails with both tables in full, for a row that is out of place is best seen among the others.</summary>
    private static void AssertSame(IEnumerable<string> expected, IEnumerable<string> actual)
    {
        // Joined line by line, the lists must agree in order as well as in content, so callers
        // sort them where order has no meaning.
        var (want, got) = (string.Join("\n", expected), string.Join("\n", actual));
        Assert.True(want == got, $"Expected:\n{want}\nFound:\n{got}");
    }

    /// <summary>Plays to the place afresh, presses the button and tells what was heard.</summary>
    private static string HeardOn(string stage, string key)
    {
        var game = At(stage).Play();
        // Of several widgets with the same key the last is pressed. Without a match the default
        // tuple comes back, whose Widget is null.
        var button = Buttons(game).LastOrDefault(button => button.Key == key).Widget;
        if (button is null)
            return "(not there)";
        // The way to the place has made sounds too, so they are cleared after the button is found
        // and just before the tap.
        game.Sound.Played.Clear();
        // The tap goes to a point on the screen, so a button that is switched off is tapped like
        // the others and its row tells what is heard then.
        game.Tap(button.Rect!.Centre);
        // Music is told apart by its path, not its name. A click that plays button and then
        // show_message gives "button show_message".
        return string.Join(" ", game.Sound.Played.Where(clip => !clip.Path.StartsWith("music/", StringComparison.Ordinal))
            .Select(clip => clip.Name));
    }

    /// <summary>Every button that a click can reach, with the name that the table knows it by.</summary>
    private static IEnumerable<(SceneObject Widget, string Key)> Buttons(HeadlessGame game) =>
        from widget in game.Widgets
        where widget.Find<Control>() is Button or TouchArea { Pressed: not null } or TouchArea { Released: not null }
        where game.CanClick(widget)
        select (widget, KeyOf(widget));

    /// <summary>
    /// These parts are dropped wherever they stand in a path, so "Canvas/Boxes/Settings/Body/x"
    /// would become "Settings/x". Adding a name here shortens keys and can make two buttons share
    /// one.
    /// </summary>
    private static readonly string[] Frames = ["", "Canvas", "Body", "Inside", "Content", "AllElements", "Boxes", "Notices",
        "MainGame", "Overlay", "Ads"];

    /// <summary>
    /// Expects a widget that has a Control, as those from Buttons do. An item button gets its
    /// item's code added to the path, and a nameless one the first label text in its tree, in
    /// quotes.
    /// </summary>
    private static string KeyOf(SceneObject widget)
    {
        var path = widget.ToString().Split('/').Where(part => !Frames.Contains(part)).ToList();
        if (widget.Find<ButtonItemBuy>() is { } item)
            path.Add(item.codeItem);
        else if (widget.Name == "")
            path.Add($"\"{widget.Tree().Select(part => part.Find<Label>()?.Text).OfType<string>().FirstOrDefault()}\"");
        // Digits are cut from the end of each part, so numbered rows of a list share a key. Words
        // in quotes keep theirs, as they end with the quote mark.
        var key = string.Join("/", path.Select(part => part.TrimEnd("0123456789".ToCharArray())));
        // The suffix gives a button one key when on and another when off, so "TaskList/Skip" and
        // "TaskList/Skip (off)" can both be rows of one place.
        return widget.Find<Control>()!.Interactable ? key : key + " (off)";
    }
}
