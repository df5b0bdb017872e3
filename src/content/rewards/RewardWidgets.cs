namespace Ravelline.Content;

/// <summary>What the layouts of the rewards have in common.</summary>
internal static class RewardWidgets
{
    private static readonly Colour[] Party =
        [Palette.Amber, Palette.Coral, Palette.Cyan, Palette.Green, Palette.Grape, Colour.White];

    /// <summary>The keys and coins along the top of a page.</summary>
    public static SceneObject Wallet(out Label keys, out Label coins) => Ui.Group(
        Ui.Counter(ItemIcons.Key, out keys, 120).Pin(Side.TopLeft, 22, 16),
        Ui.Counter(ItemIcons.Diamond, out coins, 168).Pin(Side.TopRight, 16, 16));

    /// <summary>The wallet, and between its counters how many more goes there are.</summary>
    public static SceneObject Wallet(PrizePage page, Picture stockIcon, out Label stock) =>
        Wallet(out page.textKey, out page.textCoin).Holding(Ui.Counter(stockIcon, out stock, 104).Pin(Side.TopLeft, 168, 16));

    /// <summary>A camera that looks a little down on a height above the origin.</summary>
    public static SceneObject StudioCamera(float distance, float aimHeight, float pitch) => new SceneObject()
        .With(new Camera { Background = Palette.Ink, FieldOfView = 30 })
        .At(new Vector3(0, aimHeight, 0) - distance * Vector3.Transform(Vector3.UnitZ, Turn.By(pitch, 0, 0))).Turned(pitch, 0, 0);

    /// <summary>A round stand whose top is at the origin.</summary>
    public static SceneObject Podium(float radius, Colour tone) => new SceneObject("Podium").With(new MeshView(Shape.Of(
        Shape.Cylinder(radius, 0.3f, 40).Paint(tone, tone.Lighter(0.35f)).At(0, -0.15f, 0),
        Shape.Torus(radius, 0.07f, 40, 6).Paint(Palette.Amber).Glow(0.4f).At(0, -0.02f, 0),
        Shape.Cylinder(radius + 0.25f, 0.24f, 40).Paint(tone.Darker(0.5f), tone.Darker(0.2f)).At(0, -0.42f, 0),
        Shape.Disc(radius * 0.55f, 24).Paint(tone.Lighter(0.16f)).At(0, 0.01f, 0)).ToMesh()));

    /// <summary>A shower of confetti, in the units of the interface.</summary>
    public static SceneObject Confetti(bool whenShown) => Ui.Group().Sized(0, 0).With(new Particles
    {
        Shape = ParticleShape.Confetti,
        Colours = Party,
        Burst = 70,
        Duration = 0,
        Life = 1.8f,
        PlaysWhenShown = whenShown,
        StartSpeed = 720,
        Drag = 2.4f,
        Pull = new(0, -380, 0),
        StartSize = 16,
        EndSize = 12,
        Spin = 420,
    });

    /// <summary>Gives the button sound to an operation that has none of its own.</summary>
    public static Action Sounding(Action operation) => () =>
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        operation();
    };
}
