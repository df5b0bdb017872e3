/*
 * Assembles the high-score page: a backdrop, the stand as a mesh, a camera, and a sheet with the
 * title, number and prompt. The page object comes first, because the sheet stores its labels in it
 * and the Continue button calls its TapToContinue. The finished page goes into
 * scene.Page.containHighScore. The hero's start and end points are set here, and the stand's shape
 * has to agree with them.
 */
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The page of a new high score: the hero runs onto a winner's stand, under the number.</summary>
internal static class HighScoreLayout
{
    /// <summary>
    /// The sound hangs on the title's clip at time 0, so it is heard as the title starts to grow.
    /// </summary>
    private static readonly Clip Fanfare = new Clip("Fanfare", 0.4f)
        .Scale("", time => Ease.Overshoot(time / 0.4f))
        .At(0, _ => Modules.PlayAudioClipFree(Sounds.HighScore));

    public static void Install(MainScene scene)
    {
        var page = new PageHighScore
        {
            pointBeginHero = new Vector3(5, 0, 6),
            pointShowHero = Vector3.Zero,
            angleBeginHero = new Vector3(0, 205, 0),
            scaleHero = new Vector3(3.6f),
            speedMove = 9,
        };
        var number = Heading("0", 60).Fill(16, 0, 16, 4).With(new EffectUpScore { timeEffect = 50, addSizeFont = 0 });
        var front = Sheet(
            order: 0,
            Confetti.Shower(),
            Art(Stickers.Trophy, 88).Pin(Side.Top, 0, 32).Looping(Motions.Rock),
            Title(size: 46).BandFromTop(120, 64, 24).Keep(out page.textTitleHighScore).With(new StateMachine(new State(Fanfare))),
            Panel(Panels.Pill, number.Keep(out page.textHighScore)).BandFromTop(192, 88, 72),
            Prompt().Keep(out page.textTapToContinue),
            Group().With(new Button(page.TapToContinue)).Named("Continue"));
        // Tilted 13 degrees down from 14 units away, the view's centre passes over the stand at
        // about 5.8 - 14 * tan 13° = 2.6, nearer the hero's body than his feet.
        var camera = new SceneObject().With(new Camera { FieldOfView = 40 }).At(0, 5.8f, -14).Turned(13, 0, 0);
        scene.Page.containHighScore =
            scene.AddPage("HighScore", page, camera, Backdrop(Palette.Grape, glowHeight: -60), Stand(), front);
    }

    /// <summary>A golden drum with a red carpet that leads to it from where the hero sets out. Its top is at height 0.</summary>
    private static SceneObject Stand()
    {
        const uint Gold = 0xFFC83C, Carpet = 0xF5504A;
        var drum = Shape.Cylinder(2.1f, 0.7f, 32).Paint(0xD98A14, Gold).At(0, -0.4f, 0)
            + Shape.Torus(2.05f, 0.13f, 32).Paint(Gold).Glow(0.3f).At(0, -0.05f, 0)
            + Shape.Disc(2, 32).Paint(Carpet)
            + Shape.Sphere(0.11f).Paint(Colour.White).Glow().At(0, -0.42f, 2.1f).Around(20);
        var carpet = Shape.Box(2, 0.2f, 14).Paint(Carpet) + Shape.Box(0.16f, 0.26f, 14).Paint(Gold).At(1.05f, 0, 0).MirroredX();
        // The 40 degrees follow from pointBeginHero, as atan(5 / 6) is about 39.8, so moving that
        // point means turning the carpet too. It runs from 8.7 - 7 = 1.7 to 15.7 out from the
        // centre: its near end tucks under the disc of radius 2, and the hero's start, 7.8 out,
        // lies on it. Its top is at -0.11 + 0.1 = -0.01, just below the disc, so the two surfaces
        // do not flicker through each other.
        return new SceneObject("Stand").With(new MeshView((drum + carpet.At(0, -0.11f, 8.7f).Turned(0, 40, 0)).ToMesh()));
    }
}
