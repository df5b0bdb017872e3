/*
 * Assembles the page on which a mystery box is opened and its prize shown. Add creates the page
 * object with its box, prizes, aura and confetti, then registers it with the scene together with
 * the camera and text. Triggers.Open moves the prizes and the aura out of Waits, while the
 * confetti follows its own fuse, timed to the box's BurstTime.
 */
namespace Ravelline.Content;

/// <summary>The page of the mystery box.</summary>
internal static class MysteryBoxPage
{
    private const float PopSeconds = 0.45f;
    /// <summary>
    /// Where PrizePops ends, PrizeFloats hovers and the confetti bursts; sharing it keeps the prize
    /// from jumping between clips.
    /// </summary>
    private const float PrizeHeight = 2.3f;

    /// <summary>What a box can hold, in the order of <see cref="RewardKind"/>.</summary>
    private static readonly (TypeItems Model, int Least, int Most)[] Prizes =
    [
        (TypeItems.coin, 200, 1500),
        (TypeItems.key, 1, 3),
        (TypeItems.hoverboard, 1, 4),
        (TypeItems.headStart, 1, 2),
        (TypeItems.scoreBooster, 1, 3),
    ];

    /// <summary>
    /// An empty clip that holds a state machine at rest until Triggers.Open.
    /// </summary>
    private static readonly Clip Waits = new("Waits", 0);

    /// <summary>
    /// Ends at 360 degrees, which looks the same as 0, so the sway that follows starts without a
    /// visible turn. The sound is tied to time 0 and so starts with the pop.
    /// </summary>
    private static readonly Clip PrizePops = new Clip("PrizePops", PopSeconds)
        .Scale("", time => 1.5f * Ease.Overshoot(time / PopSeconds))
        .Move("", time => new Vector3(0, float.Lerp(1, PrizeHeight, Ease.Out(time / PopSeconds)), 0))
        .Turn("", time => new Vector3(0, 360 * Ease.Out(time / PopSeconds), 0))
        .At(0, _ => Modules.PlayAudioClipFree(Sounds.BoxPrize));

    /// <summary>
    /// Three seconds hold two bobs and one sway, whole numbers of both, so the loop has no seam.
    /// </summary>
    private static readonly Clip PrizeFloats = new Clip("PrizeFloats", 3)
        .Move("", time => new Vector3(0, PrizeHeight + 0.12f * Motions.Wave(time / 1.5f), 0))
        .Turn("", time => new Vector3(0, 26 * Motions.Wave(time / 3), 0));

    /// <summary>
    /// Grows from 0.45, the scale the aura is given in Add; change both together.
    /// </summary>
    private static readonly Clip AuraFlares = new Clip("AuraFlares", PopSeconds)
        .Scale("Aura", time => float.Lerp(0.45f, 1, Ease.Overshoot(time / PopSeconds)));

    /// <summary>
    /// Shows the first child when the fuse ends, so the confetti must stay first under Burst.
    /// </summary>
    private static readonly Clip Fuse = new Clip("Fuse", MysteryBoxModel.BurstTime)
        .At(MysteryBoxModel.BurstTime, burst => burst.Children[0].Show());

    public static SceneObject Add(MainScene scene)
    {
        // Each prize's row becomes its indexInfo, so the table's order carries through to the
        // page. The box, aura and burst are only handed to the page here, not added to the scene
        // below.
        var page = new PageOpenMysteryBox
        {
            mysteryBox = MysteryBoxModel.Make(),
            listItemBonus = [.. Prizes.Select((prize, row) => new SceneObject("Prize").With(
                new MeshView(PickupModels.Of(prize.Model)),
                new ItemBonusInformation { indexInfo = row, valueItem = new(prize.Least, prize.Most) }))],
            containItemBonus = new SceneObject("Prizes")
                .With(new StateMachine(
                    new(Waits), new(PrizePops, Triggers.Open, PrizeFloats.Name), new(PrizeFloats, Loops: true))),
            effectAura = Ui.Sheet(
                order: -1, Ui.Group(Ui.Rays(760, Palette.Cyan.Lighter(0.4f))).At(0, 84).Scaled(0.45f).Named("Aura"))
                .With(new StateMachine(new(Waits), new(AuraFlares, Triggers.Open))),
            effectExplosion = new SceneObject("Burst").Holding(Effects.Confetti().At(0, PrizeHeight, -1).Hidden())
                .With(new StateMachine(new State(Fuse)), new DestroyParticle { timeMore = 2 }),
        };
        // The page has to exist by now: the text fields are written into it as these arguments are
        // evaluated, and the tap button calls its TapScene.
        return scene.AddPage(
            "OpenBox",
            page,
            Studio.Camera(distance: 22, aimHeight: 1.05f, pitch: 14),
            Ui.Backdrop(Colour.Hex(0x3D5BE0), 84),
            Studio.Podium(2.3f),
            page.containItemBonus,
            Ui.Sheet(
                order: 0,
                Ui.Group().With(new Button(page.TapScene)).Named("Tap"),
                Ui.Wallet(page, ItemIcons.MysteryBox, out page.textBox),
                Ui.PageTitle().Saying(AllLanguages.shopChestBox),
                Ui.Title(size: 40).BandFromBottom(148, 56).Keep(out page.textTitleItem),
                Ui.Note(size: 20).BandFromBottom(88, 60, 32).Keep(out page.textNoteItem),
                Ui.Prompt().Keep(out page.textStatus)));
    }
}
