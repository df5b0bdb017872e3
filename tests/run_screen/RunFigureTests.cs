/*
 * Measures the figures over the world through their live rectangles, labels and panels. One test
 * gathers the texts whose nearest panel is not opaque, at the menu and again in a run, and expects
 * none. The others change a value or call the courier, step frames and compare the widths before
 * and after, so a size that is needed later has to be copied out before the change.
 */
namespace Ravelline.Tests;

/// <summary>The figures over the world, at the menu and along the top of a run, and the panels they stand on.</summary>
public sealed class RunFigureTests
{
    [Fact]
    public void Every_count_over_the_world_stands_on_solid_ground_so_that_nothing_behind_reads_as_part_of_it()
    {
        var game = HeadlessGame.AtMenu();
        // ToList runs the query now, at the menu. Left lazy, it would be carried out after the run
        // has begun and would look at the wrong screen.
        var atMenu = SeeThroughGrounds(game).ToList();
        game.StartRun().PickUp(TypeItems.magnet).Wait(1);

        Assert.Empty(atMenu.Concat(SeeThroughGrounds(game)));
        Assert.Contains(Modules.MainPage.textCoinPlay.Text, game.Texts);
    }

    [Fact]
    public void A_long_multiplier_widens_its_face_to_the_left_and_never_over_the_score()
    {
        var game = HeadlessGame.InRun().Wait(0.5f);
        var words = Modules.textXPointPlay;
        var face = words.Object.Parent!.Rect!;
        var score = Modules.MainPage.textScorePlay.Object.Rect!;
        float Right(UiRect rect) => rect.Centre.X + rect.Width / 2;
        float Left(UiRect rect) => rect.Centre.X - rect.Width / 2;
        // These are copied as plain numbers because face is read again after the multiplier has
        // changed.
        var (right, narrow) = (Right(face), face.Width);

        Modules.xPointPlayer = 150;
        Modules.UpdateXPointText();
        game.Frames(2);

        Assert.InRange(face.Width - narrow, 16, 30);
        Assert.Equal(right, Right(face), 0.01f);
        Assert.True(Right(face) < Left(score));
        // The terms reduce to one rule: the words stay 10 units narrower than their face, before
        // and after it grows.
        Assert.Equal(face.Width - narrow, words.Object.Rect!.Width - (narrow - 10), 0.01f);
    }

    [Fact]
    public void The_distance_rolls_out_from_under_the_ring_and_shows_its_words_only_once_they_have_room_each_time()
    {
        var game = HeadlessGame.AtMenu().OnEmptyTrack().CallCourier();
        var words = Encounters.Delivery.textLeftKm;
        var pill = words.Object.Parent!;
        // Waits for the pill to appear, then notes its width and whether its words are on for 30
        // frames, reading before each step so that the first frame counts too.
        List<(float Width, bool Shown)> RollingOut()
        {
            game.WaitUntil(() => pill.IsShown, 40);
            return [.. Enumerable.Range(0, 30).Select(_ =>
            {
                var seen = (pill.Rect!.Width, words.Enabled);
                game.Frames(1);
                return seen;
            })];
        }

        var first = RollingOut();
        // The pill has to go away before the second call, so that it rolls out from the start
        // again and leftovers of the first time would show.
        game.WaitUntil(() => !pill.IsShown, 40).CallCourier();

        foreach (var rolls in new[] { first, RollingOut() })
        {
            Assert.InRange(rolls[0].Width, 0, 52);
            Assert.All(rolls.Where(seen => seen.Shown), seen => Assert.InRange(seen.Width, 98, 116));
            // By the thirtieth reading the pill must have its full width of 116 with the words on,
            // so words that never appear fail as well.
            Assert.Equal((116f, true), rolls[^1]);
        }
    }

    /// <summary>The texts over the world whose nearest panel lets the world show through, each with that panel.</summary>
    private static IEnumerable<string> SeeThroughGrounds(HeadlessGame game) =>
        from widget in game.Widgets
        where widget.Find<Label>() is not null && IsWithin(widget, Modules.containMainGame)
        let ground = Outward(widget).Select(inner => inner.Find<Image>()).FirstOrDefault(image => image?.Picture is PanelPicture)
        where ground is not null && Opacity(ground) < 1
        select $"\"{widget.Get<Label>().Text}\" on {ground.Object}";

    /// <summary>
    /// Takes the fainter end of the panel's gradient and multiplies it by the image's own alpha:
    /// ends of 1 and 0.8 under an alpha of 0.5 give 0.4, which counts as see-through.
    /// </summary>
    private static float Opacity(Image ground)
    {
        var panel = (PanelPicture)ground.Picture!;
        return Math.Min(panel.Top.A, panel.Bottom.A) * ground.Colour.A;
    }

    private static bool IsWithin(SceneObject inner, SceneObject outer) => Outward(inner).Contains(outer);

    /// <summary>
    /// Yields the widget itself first and then its parents up to the root. SeeThroughGrounds relies
    /// on that order to find the nearest panel.
    /// </summary>
    private static IEnumerable<SceneObject> Outward(SceneObject widget)
    {
        for (var inner = widget; inner is not null; inner = inner.Parent)
            yield return inner;
    }
}
