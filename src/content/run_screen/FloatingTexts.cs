/*
 * Builds the templates for praise banners, diamond messages and multipliers, and hands them to the
 * page and to the run's resources. Banners take the Bursts clip, while diamond messages and
 * multipliers go through Floating and take Floats. Both kinds carry a DestroyParticle whose time
 * equals the length of their clip, so the two must change together. The clips find their targets
 * by child name, so "Words" and "TextXPoint" must match the names given where the objects are
 * built.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The words and numbers that flash up during a run.</summary>
internal static class FloatingTexts
{
    /// <summary>
    /// Keep this above 0.53, or the curve key at BannerSeconds - 0.25 falls before the one at 0.28.
    /// </summary>
    private const float BannerSeconds = 1.6f;
    private const float FloatSeconds = 1.2f;

    /// <summary>
    /// Springs from 0.2 past full size to 1.12, settles at 0.96, creeps to 1.02 by 1.35 s, then
    /// swells to 1.3 while it fades out.
    /// </summary>
    private static readonly Clip Bursts = new Clip("Bursts", BannerSeconds)
        .Scale("", new Curve((0, 0.2f), (0.16f, 1.12f), (0.28f, 0.96f), (BannerSeconds - 0.25f, 1.02f), (BannerSeconds, 1.3f)).At)
        .Fade("", new Curve((0, 0), (0.1f, 1), (BannerSeconds - 0.25f, 1), (BannerSeconds, 0)).At);

    /// <summary>
    /// The rise and the swelling act on the inner "Words", so the outer object can be placed
    /// anywhere without the clip overwriting its position. Growth ends at 0.25 s; without the
    /// Math.Min the ease would be fed values up to 4.8.
    /// </summary>
    private static readonly Clip Floats = new Clip("Floats", FloatSeconds)
        .Move("Words", time => new Vector3(0, 80 * Ease.Out(time / FloatSeconds), 0))
        .Scale("Words", time => Ease.Overshoot(Math.Min(1, time / 0.25f)))
        .Fade("", new Curve((FloatSeconds - 0.3f, 1), (FloatSeconds, 0)).At);

    private static readonly Clip Joins = new Clip("Joins", 0.3f)
        .Move("TextXPoint", time => new Vector3(0, 28 * Ease.In(time / 0.3f), 0))
        .Scale("TextXPoint", time => float.Lerp(1.3f, 0.8f, time / 0.3f));

    public static void Install(PageMainGame page, ListResourcesGame resources)
    {
        page.textGood = Banner(AllLanguages.playGood, Palette.Green);
        page.textAwesome = Banner(AllLanguages.playAwesome, Palette.Cyan);
        page.textPerfect = Banner(AllLanguages.playPerfect, Colour.Hex(0xFF6FC0));
        page.textExcellent = Banner(AllLanguages.playExcellent, Palette.Amber);
        page.textDiamond = Banner(AllLanguages.shopDouble, Palette.Cyan, Sounds.CoinsGained, ItemIcons.Diamond);
        page.textRoadBonus = Banner(AllLanguages.playBonusRoad, Palette.Grape.Lighter(0.2f));
        page.textDelivery = Banner(AllLanguages.playDelivery, Palette.Amber, picture: Stickers.Bag);
        page.textStartMove = Banner(AllLanguages.playBeginMove, Colour.White, lines: 2);
        // Has no DestroyParticle, unlike the banners, so nothing attached here ends it when Joins
        // has played.
        page.panelEffectAddPoint = RunLayout.Spot()
            .Holding(Title(size: 28).Sized(120, 40).Named("TextXPoint"))
            .With(new StateMachine(new State(Joins)));

        resources.mesDiamondIncrease = CoinMessage(Palette.Cyan, Sounds.CoinsGained);
        resources.mesDiamondDeduction = CoinMessage(Palette.Coral.Lighter(0.15f), Sounds.CoinsLost);
        resources.mesMultiplyX30 = Multiplier(30);
        resources.mesMultiplyX50 = Multiplier(50);
        resources.mesMultiplyX80 = Multiplier(80);
        resources.mesMultiplyX100 = Multiplier(100);
        resources.mesMultiplyX150 = Multiplier(150);
    }

    /// <summary>A template for each language; one that follows the language by itself serves for all.</summary>
    /// <param name="sound">In place of the sound of praise.</param>
    private static List<SceneObject> Banner(
        IReadOnlyList<string> row, Colour tone, SoundClip? sound = null, Picture? picture = null, int lines = 1)
    {
        // One line gives size 52 in a box 72 high; two lines give size 40 in a box 112 high.
        var words = Title(size: lines == 1 ? 52 : 40).Saying(row).Sized(400, 32 + 40 * lines).Turned(0, 0, 4);
        var label = words.Get<Label>();
        (label.Colour, label.FootColour) = (Colour.White, tone);
        var glow = new Image(Drawings.Glow) { Colour = tone.Lighter(0.5f).WithAlpha(0.55f), Stretches = true };
        var banner = Group(Group().With(glow), words)
            .Sized(480, 160)
            .With(new DestroyParticle { sound = sound, timeMore = BannerSeconds }, new StateMachine(new State(Bursts)));
        // A banner with its own sound, such as textDiamond, gives it to DestroyParticle; the
        // others get PlayAudioOnEnable instead, so the two do not sound together.
        if (sound is null)
            banner.Add(new PlayAudioOnEnable());
        if (picture is not null)
            banner.Holding(Art(picture, 64).At(0, 60));
        // Repeats one reference for each entry of the row, so an index by language stays in range,
        // but a change made through one entry shows in them all.
        return [.. row.Select(_ => banner)];
    }

    /// <summary>
    /// The amount is aligned to its right end, at -46 + 70 = 24, and the diamond starts at 58 - 28
    /// = 30, so the gap stays at 6 however many digits there are.
    /// </summary>
    private static SceneObject CoinMessage(Colour tone, SoundClip sound)
    {
        var value = new SetValueDD();
        var amount = Heading(size: 44, colour: tone, across: Align.End).Sized(140, 60).At(-46, 0).Keep(out value.textValue);
        return Floating(sound, amount, Art(ItemIcons.Diamond, 56).At(58, 0)).With(value);
    }

    private static SceneObject Multiplier(int times) =>
        Floating(Sounds.Praise, Rays(240, Palette.Amber), Title("x" + times.Text(), 72).Sized(240, 96));

    private static SceneObject Floating(SoundClip sound, params IEnumerable<SceneObject> words) => RunLayout.Spot()
        .Holding(RunLayout.Spot().Holding(words).Named("Words"))
        .With(new DestroyParticle { sound = sound, timeMore = FloatSeconds }, new StateMachine(new State(Floats)));
}
