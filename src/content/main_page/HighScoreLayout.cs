/*
 * Builds the page for a new high score from a page object with the hero's path, a camera, a
 * backdrop and a front sheet. The page object must exist before the front sheet, because Keep
 * stores the labels in its fields while the sheet is being built; AddPage then takes both once
 * they are filled.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The page of a new high score: the hero runs up a winner's lane, under the number.</summary>
internal static class HighScoreLayout
{
    /// <summary>
    /// The title grows over the clip's whole length, so the divisor has to match the 0.4 the clip
    /// is made with.
    /// </summary>
    private static readonly Clip Fanfare = new Clip("Fanfare", 0.4f)
        .Scale("", time => Ease.Overshoot(time / 0.4f))
        .At(0, _ => Modules.PlayAudioClipFree(Sounds.HighScore));

    public static void Install(MainScene scene)
    {
        var page = new PageHighScore
        {
            pointBeginHero = new Vector3(7, 0, 5),
            pointShowHero = Vector3.Zero,
            angleBeginHero = new Vector3(0, 215, 0),
            scaleHero = new Vector3(3.6f),
            speedMove = 9,
        };
        var number = Heading("0", 60).Fill(16, 0, 16, 4).With(new EffectUpScore { timeEffect = 50, addSizeFont = 0 });
        var front = Sheet(
            order: 0,
            Confetti.Make(),
            Art(MenuArt.Trophy, 88).Pin(Side.Top, 0, 32).Looping(Motions.Rock),
            Title(size: 46).BandFromTop(120, 64, 24).Keep(out page.textTitleHighScore).With(new StateMachine(new State(Fanfare))),
            Panel(Panels.Pill, number.Keep(out page.textHighScore)).BandFromTop(192, 88, 72),
            Heading(size: 28).BandFromBottom(48, 48, 32).Keep(out page.textTapToContinue).Looping(Motions.Blink),
            Group().With(new Button(page.TapToContinue)).Named("Continue"));
        var camera = new SceneObject().With(new Camera { FieldOfView = 40 }).At(0, 4.2f, -13.5f).Turned(6, 0, 0);
        scene.Page.containHighScore = scene.AddPage("HighScore", page, camera, Backdrop(Palette.Grape, glowHeight: -60), front);
    }
}
