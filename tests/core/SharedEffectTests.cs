/*
 * Tries out effects that the rest of the game calls on: pooled sound players, a counting label,
 * models worn on bones, and floating texts and panels that end by themselves. Each test builds the
 * few objects it needs in the scene of a waiting start-up page and steps the game by frames or
 * seconds. Sounds go through the static list Modules.audioSource, which AddPlayers replaces with
 * its own players.
 */
namespace Ravelline.Tests;

/// <summary>The sounds, counters, worn models and floating texts that the whole game shares.</summary>
public sealed class SharedEffectTests
{
    /// <summary>
    /// Marks a lifetime without end. It is negative so that it cannot be mistaken for a real one.
    /// </summary>
    private const float Never = -1;

    // The permission page waits for ever, which makes it a quiet place to try things in.
    private readonly HeadlessGame game = new HeadlessGame(new Machine()).Wait(3);

    [Fact]
    public void A_streak_of_coins_rises_in_pitch_and_begins_again_after_a_gap()
    {
        var player = AddPlayers(1)[0];
        float Coin(float after)
        {
            game.Wait(after);
            Modules.PlayAudioClipFree(Sounds.Coin, typeCoin: true);
            return MathF.Round(player.Pitch, 2);
        }

        // The first coin plays at 0.75 and each further one adds 0.04, up to 0.95. A coin only
        // 0.03 s after the last leaves the pitch at 0.79, and a gap of 0.6 s starts again at 0.75.
        float[] gaps = [0.2f, 0.2f, 0.03f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.6f];

        Assert.Equal([0.75f, 0.79f, 0.79f, 0.83f, 0.87f, 0.91f, 0.95f, 0.95f, 0.75f], gaps.Select(Coin));
    }

    [Fact]
    public void A_sound_takes_the_first_free_player_or_else_cuts_the_first_off()
    {
        var players = AddPlayers(2);
        Modules.PlayAudioClipFree(Sounds.Coin, typeCoin: true);
        Modules.PlayAudioClipFree(Sounds.Jump);
        Modules.PlayAudioClipFree(Sounds.Crash);
        // With the volume at 0 the roll must not take a player, or it would cut off the crash.
        Modules.volumeAction = 0;
        Modules.PlayAudioClipFree(Sounds.Roll);

        // Coin and jump fill both players, so the crash takes over the first, whose pitch must
        // return from the coin's 0.75 to 1.
        Assert.Equal([(Sounds.Crash, 1f), (Sounds.Jump, 1f)], players.Select(player => (player.Clip!, player.Pitch)));
    }

    [Fact]
    public void A_total_counts_up_and_leaves_its_label_as_it_was()
    {
        var (label, effect) = (new Label(), new EffectUpScore());
        Scene.Add(new SceneObject().With(label, effect));
        List<string> shown = [];
        game.AfterFrame = () => shown.Add(label.Text);

        effect.StartEffect(25);
        game.Wait(0.5f);

        // Ten steps of 2.5, with halves rounded to the even number: 2.5 shows as 2, 7.5 as 8 and
        // 12.5 as 12. Empty texts are left out, and Distinct folds the frames that repeat a
        // number.
        Assert.Equal(["2", "5", "8", "10", "12", "15", "18", "20", "22", "25"], shown.Where(text => text != "").Distinct());
        Assert.Equal((Colour.White, 20f), (label.Colour, label.FontSize));
    }

    [Fact]
    public void A_model_that_replaces_another_is_the_one_found_even_in_the_same_frame()
    {
        var hero = Scene.Add(Heroes.Model(0));
        var board = new SceneObject().WornOn(Bones.Deck);
        Assert.Null(Modules.SetModelUseItem(hero, "no such body", board, "Skis"));
        Modules.SetModelUseItem(hero, PickupSetup.BodyCode, board, "Skis");

        // Removal and replacement fall in one frame, so the old model may still hang on the bone
        // when the new one is looked up. A frame later only the new one may be left.
        Modules.RemoveModelUseItem(hero, "Skis");
        var second = Modules.SetModelUseItem(hero, PickupSetup.BodyCode, board, "Skis");

        Assert.Same(second, Modules.GetModelUseItem(hero, "Skis"));
        game.Frames(1);
        Assert.Same(second, Assert.Single(hero.FindDescendant(Bones.Deck)!.Children));
    }

    [Fact]
    public void A_floating_text_brings_back_the_panel_that_it_hid_even_when_it_is_cut_short()
    {
        var panel = new StateMachine(new(new Clip("Shown", 1), Triggers.Show), new(new Clip("Hidden", 1), Triggers.Hide));
        Scene.Add(new SceneObject().With(panel));
        var text = Scene.Add(new SceneObject().With(new DestroyParticle { timeMore = 5, hideObjects = panel.Object }));
        game.Frames(2);
        Assert.Equal("Hidden", panel.StateName);

        // Destroyed long before its 5 s are over, so the panel's return cannot depend on the timer
        // running out.
        text.Destroy();
        game.Frames(2);
        Assert.Equal("Shown", panel.StateName);
    }

    /// <summary>A lifetime of 0 ends in the effect's first frame, and one below 0, or a panel told to wait, never.</summary>
    [Theory]
    [InlineData("floating text", 0, 0)]
    [InlineData("floating text", 0.5f, 0.5f)]
    [InlineData("floating text with particles of 1 s", 0, 1)]
    [InlineData("floating text with particles of 1 s", 0.5f, 1.5f)]
    [InlineData("floating text with particles of 1 s", -1, Never)]
    [InlineData("panel", 0, 0)]
    [InlineData("panel", 1.1f, 1.1f)]
    [InlineData("panel that waits to be closed", 0, Never)]
    public void An_effect_destroys_itself_when_its_lifetime_is_over_and_not_a_frame_before(
        string effect, float time, float lifetime)
    {
        var made = new SceneObject().With(effect switch
        {
            "floating text" => new DestroyParticle { timeMore = time },
            "panel" => new RunEffectPanel { timeRun = time },
            "panel that waits to be closed" => new RunEffectPanel { timeRun = time, startOpen = false },
            _ => new DestroyParticle { timeMore = time },
        });
        if (effect.StartsWith("panel"))
            made.Add(new StateMachine(new State(new Clip("Open", 1), Triggers.Open)));
        // The particles' duration is added to timeMore, so 0.5 and 1 make 1.5 s, while a timeMore
        // of -1 still means never.
        if (effect.EndsWith("particles of 1 s"))
            made.Add(new Particles { Duration = 1 });

        Scene.Add(made);
        game.Frames(1);
        if (lifetime != 0)
        {
            // Looks 0.05 s before the end and again 0.05 s after it: for 1.5 s, alive at 1.45 and
            // gone at 1.55. An endless effect is watched for 10 s instead.
            game.Wait(lifetime == Never ? 10 : lifetime - 0.05f);
            Assert.True(made.IsAlive);
            game.Wait(0.1f);
        }
        Assert.Equal(lifetime == Never, made.IsAlive);
    }

    private static List<SoundSource> AddPlayers(int count)
    {
        // The same players go into the shared list and onto a scene object, so the test can read
        // what Modules did to them.
        Modules.audioSource = [.. Enumerable.Range(0, count).Select(_ => new SoundSource())];
        Scene.Add(new SceneObject().With([.. Modules.audioSource]));
        return Modules.audioSource;
    }
}
