using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>What the player sees of a state of the run: before it, while it lasts, and once it is over.</summary>
public sealed class StateLookTests
{
    /// <summary>
    /// A state: how a run comes to it and how it goes by, and what shows before, during and after, as
    /// <see cref="Look"/> reads it.
    /// </summary>
    private sealed record State(
        string Name, Func<HeadlessGame> Start, Func<HeadlessGame, HeadlessGame> Enter, Func<HeadlessGame, HeadlessGame> Leave,
        Func<string> Look, string Before, string During, string After);

    private static readonly State[] States =
    [
        // The coin on the left is in sight from the start; the one on the right has only just come into sight.
        new("double-coin frenzy", () => On(Coins(Left, 48, 1), Coins(Right, 90, 1)).Wait(0.5f),
            game => game.Take(TypeItems.doubleCoin).RunTo(42),
            game => RunOut(game, TypeItems.doubleCoin).Wait(0.4f),
            CoinLooks, "plain", "double double sparkling", "plain plain"),
        new("a coin coming into range", () => On(Coins(Right, 100, 1)),
            game => game.RunTo(51), game => game.Wait(0.5f),
            CoinLooks, "", "plain sparkling", "plain"),
        new("a coin coming into range, with few effects", () => OnWithFewEffects(Coins(Right, 100, 1)),
            game => game.RunTo(51), game => game.Wait(0.5f),
            CoinLooks, "", "plain", "plain"),
        new("a jetpack flight", () => On(),
            game => game.Take(TypeItems.jetpack).Wait(5),
            game => RunOut(game, TypeItems.jetpack).WaitUntil(() => !Modules.useRocket && Hero.IsFinishJump()),
            () => $"{SpeedLines()} {AirCoins()}".Trim(), "", "speed lines coins aloft", ""),
        new("a trampoline jump", () => On(),
            game => game.Take(TypeItems.trampoline).Wait(1),
            game => game.WaitUntil(() => !Modules.useJumper && Hero.IsFinishJump()).Wait(0.2f),
            () => $"{SpeedLines()} {AirCoins()}".Trim(), "", "speed lines coins aloft", ""),
        new("a blue arrow", () => On(),
            game => game.Take(TypeItems.blueArrow).Wait(14.5f), game => game.Wait(1),
            SpeedLines, "", "speed lines", ""),
        new("a side hit", () => On(Train(Left, 30, cars: 3)),
            game => game.RunTo(40).Press(Key.Left).Wait(2.5f), game => game.Wait(1),
            () => Hero.effectStunned.IsShown ? "stars" : "", "", "stars", ""),
        new("a boat's ramp jump", () => HeadlessGame.AtMenu().StartAt("H05").WaitUntil(() => Modules.useBoat).Wait(0.5f),
            game => game.WaitUntil(() => Runner.Y > 1), game => game.WaitUntil(Hero.IsFinishJump).Wait(0.2f),
            BoatSparks, "sparks", "", "sparks"),
        new("the bonus road", () => On(Pickup(TypeItems.roadBonus, Middle, 50)),
            game => game.WaitUntil(() => Modules.useBonus).Frames(2),
            game => game.WaitUntil(() => Modules.statusGame == StatusGame.play, 20).Wait(1),
            Shadow, "shadow", "", "shadow"),
    ];

    public static TheoryData<string> Names => [.. States.Select(state => state.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_state_shows_while_it_lasts_and_no_longer(string name)
    {
        var state = States.Single(state => state.Name == name);
        var game = state.Start();
        Assert.Equal((name, "before", state.Before), (name, "before", state.Look()));

        state.Enter(game);
        Assert.Equal((name, "during", state.During), (name, "during", state.Look()));

        state.Leave(game);
        Assert.Equal((name, "after", state.After), (name, "after", state.Look()));
    }

    /// <summary>The coins of the course in sight, nearest first, by their look, and whether each sparkles.</summary>
    private static string CoinLooks()
    {
        var sparkles = HighItemsController.Current.listParCoins
            .Where(sparkle => sparkle.Get<Particles>().IsPlaying).Select(sparkle => sparkle.Parent).ToList();
        var coins = Modules.Track.listShowTerrain[0].Tree().Select(part => part.Find<ItemInformation>())
            .Where(item => item is { typeItem: TypeItems.coin, HasAppeared: true, Object.IsShown: true })
            .OrderBy(item => item!.Object.Position.Z);
        return string.Join(" ", coins.Select(coin =>
        {
            var view = coin!.meshShow!.Get<MeshView>();
            var look = (view.Mesh, view.Material) == (Modules.mesCoinDouble, Modules.matCoinDouble) ? "double"
                : (view.Mesh, view.Material) == (Modules.mesCoinNormal, Modules.matCoinNormal) ? "plain"
                : "strange";
            return sparkles.Contains(coin.Object) ? $"{look} sparkling" : look;
        }));
    }

    private static string SpeedLines() => Modules.parSpeedFly.Get<Particles>().IsPlaying ? "speed lines" : "";

    /// <summary>Whether any of the coins that hang in the air for a flight has come into sight.</summary>
    private static string AirCoins() => HighItemsController.Current.listCoins
        .Any(coin => coin.IsShown && coin.Get<ItemInformation>().HasAppeared) ? "coins aloft" : "";

    private static string BoatSparks()
    {
        var spray = Modules.GetModelUseItem(Hero.Object, ModelSlots.Skis)?.FindInTree<PlaySparksBoat>()?.containSparks;
        return spray is { IsShown: true } && spray.Children.All(part => part.Get<Particles>().IsPlaying) ? "sparks" : "";
    }

    private static string Shadow() =>
        Modules.containMainGame.Children.Any(child => child is { Name: "Shadow", IsShown: true }) ? "shadow" : "";

    /// <summary>Lets the time of a power-up run out, as if its seconds had passed.</summary>
    private static HeadlessGame RunOut(HeadlessGame game, TypeItems kind)
    {
        var panel = Modules.containMesItems.Children.Select(child => child.Get<PanelShowUseItem>())
            .Single(panel => panel.codeItemNow == kind);
        panel.runTimeCool = panel.totalTime;
        return game.Frames(1);
    }

    /// <summary>A course for a player who has set the level of effects to low.</summary>
    private static HeadlessGame OnWithFewEffects(params Placement[] things) =>
        HeadlessGame.AtMenu(new Machine().OfRegular().Saved("SaveReducedEffect", 2)).OnCourse(things);
}
