namespace Ravelline.Content;

/// <summary>The lit stage on which the equipment shop shows its hero, to the left of the note.</summary>
internal static class ShopStage
{
    /// <summary>The middle of the stage's top.</summary>
    private static readonly Vector3 Floor = new(-1.4f, -0.9f, 0);

    /// <summary>Just behind the middle of whoever stands on it.</summary>
    public static readonly Vector3 Heart = Floor + new Vector3(0, 2, 1);

    private static readonly Colour Calm = Colour.Hex(0x7A55E6);
    private static readonly Curve Flash = new((0, 0), (0.12f, 1), (2.6f, 1), (3, 0));

    public static SceneObject Camera() =>
        new SceneObject().With(new Camera { FieldOfView = 28 }).At(0, 3.9f, -25).Turned(11, 0, 0);

    public static SceneObject Make() => new SceneObject("Stage")
        .Holding(
            Ui.Sheet(
                order: -1,
                Ui.Panel(new PanelPicture(Calm, Colour.Lerp(Calm, Palette.Ink, 0.62f), 0)),
                Ui.Wash(Colour.Clear).Named("Flash"),
                Ui.Rays(1100, Colour.White.WithAlpha(0.24f)).At(-88, 160)),
            Studio.Podium().At(Floor))
        .With(new StateMachine(
            Lights("Idle", Colour.Clear),
            Lights("Hero", Colour.Hex(0xFF5FA8)),
            Lights("Skis", Palette.Green),
            Lights("Jetpack", Palette.Coral),
            Lights("Boat", Palette.Cyan)));

    public static ShopPreview Preview()
    {
        var scale = new Vector3(Tuning.RunnerHeight);
        return new ShopPreview
        {
            pointShowHero = Floor,
            scaleShowHero = scale,
            scaleIdleHero = new Vector3(1.2f),
            pointShowSkis = Floor + new Vector3(0, 0.2f, 0),
            scaleShowSkis = scale,
            pointShowHoverbike = Floor,
            scaleShowHoverbike = scale,
            pointShowJetpack = Floor + new Vector3(-0.45f, 0.6f, 0),
            scaleShowJetpack = scale * 0.86f,
            pointShowBoat = Floor,
            scaleShowBoat = scale * 0.9f,
            curveJump = new Curve((0, 0), (0.22f, 0.7f), (0.5f, 0)),
        };
    }

    /// <summary>The whole page flushes in a colour for as long as the fanfare lasts.</summary>
    private static State Lights(string name, Colour tone) => new(
        new Clip(name, Flash.Length)
            .Drive("Flash", (wash, time) => wash.Get<Image>().Colour = tone.WithAlpha(tone.A * Flash.At(time))),
        $"TriUnlock{name}");
}
