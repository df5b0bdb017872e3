/*
 * Starts flights in a headless run and checks the sound of the take-off, the speed during and
 * after, the carried balloon and the width of the hero's collider. Each test sets up a course with
 * On, gives the hero an item through Take or lets him run into one, and waits a little. The
 * results are then read from the static Modules and Hero, so a check has to follow the wait that
 * brings its state about.
 */
using static Ravelline.Content.Sketch;
using static Ravelline.Tests.Runs;

namespace Ravelline.Tests;

/// <summary>What a flight does as it begins: what is heard, what becomes of the speed, where the balloon goes.</summary>
public sealed class TakeOffTests
{
    [Theory]
    [InlineData(TypeItems.trampoline, false, "trampoline female_cheer")]
    [InlineData(TypeItems.jetpack, false, "jetpack_start")]
    [InlineData(TypeItems.jetpack, true, "wings_start")]
    [InlineData(TypeItems.hoverbike, false, "hoverbike")]
    [InlineData(TypeItems.jetball, false, "jet_ball")]
    public void Each_flight_is_heard_taking_off(TypeItems kind, bool wings, string heard)
    {
        // A winged jetpack comes from the same item as a plain one and differs only in the model
        // worn, so the model has to be swapped before the item is taken.
        var game = On();
        if (wings)
            Hero.myJetpack = Modules.listJetpackUse.First(jetpack => jetpack.Get<JetpackController>().isWing);
        // Sounds of the start of the run are dropped here, because the joined names must match
        // exactly and in order.
        game.Sound.Played.Clear();
        game.Take(kind).Wait(0.3f);
        Assert.Equal(heard, string.Join(' ', game.Sound.Played.Select(sound => sound.Name)));
    }

    [Theory]
    [InlineData(TypeItems.jetpack)]
    [InlineData(TypeItems.hoverbike)]
    [InlineData(TypeItems.jetball)]
    [InlineData(TypeItems.trampoline)]
    public void A_flight_taken_on_the_trampoline_gives_back_the_speed_that_the_trampoline_fixed(TypeItems next)
    {
        // The run goes at 0.9 until the trampoline fixes the speed at 1.2, so the 0.9 has to be
        // kept somewhere while the next item is taken.
        var game = On().AtSpeed(0.9f).Take(TypeItems.trampoline).Wait(0.3f);
        Assert.Equal(1.2f, Modules.speedGame);

        game.Take(next).Wait(0.3f);
        var fixedAgain = next == TypeItems.trampoline;
        // A second trampoline fixes 1.2 again with a factor of 1; another flight brings 0.9 back
        // at once and puts its own boost in speedAddMoreUse.
        Assert.Equal(fixedAgain ? (1.2f, 1f) : (0.9f, Modules.speedAddUseRocket), (Modules.speedGame, Modules.speedAddMoreUse));
        game.WaitUntil(() => !HeroController.HasFlightItem, 60).Wait(2);
        // This catches a second trampoline that notes the fixed 1.2 as the speed to return to: the
        // run would then go on at 1.2.
        Assert.Equal(0.9f, Modules.speedGame, 0.05f);
    }

    [Fact]
    public void The_balloon_rides_with_the_runner()
    {
        var game = On(Pickup(TypeItems.balloon, Middle, 50)).WaitUntil(() => Modules.statusGame == StatusGame.flyScene);
        // Single also fails if two balloons hang on the hero.
        var carried = Hero.Object.Children.Single(child => child.Find<ItemInformation>() is { typeItem: TypeItems.balloon });
        game.Wait(1);
        Assert.Equal(Hero.Object.Position, carried.Position);
    }

    [Theory]
    [InlineData(TypeItems.trampoline)]
    [InlineData(TypeItems.jetpack)]
    [InlineData(TypeItems.hoverbike)]
    [InlineData(TypeItems.jetball)]
    public void A_flier_is_twice_as_wide_as_a_runner_to_catch_more_coins(TypeItems kind)
    {
        var game = On().Take(kind).Wait(0.5f);
        Assert.Equal(2 * Tuning.RunnerWidth, Hero.myCollider.WorldScale.X, 0.01f);
        game.WaitUntil(() => !HeroController.HasFlightItem, 60);
        Assert.Equal(Tuning.RunnerWidth, Hero.myCollider.WorldScale.X, 0.01f);
    }
}
