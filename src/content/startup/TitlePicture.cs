/*
 * Makes three heroes seem to race although none of them moves forward: each plays a running clip
 * on the spot while the railway mesh slides beneath. Make puts together the camera, the flat
 * backdrop, the mesh and the runners. Stretch models one period of the line and the static mesh
 * repeats it, so the jump back at the end of a slide lands on identical scenery. Logo is separate,
 * for a caller to add.
 */
namespace Ravelline.Content;

/// <summary>The living picture behind the boot and loading pages: three heroes race down the line.</summary>
internal static class TitlePicture
{
    /// <summary>Above the middle of the screen.</summary>
    public const float LogoHeight = 288;

    /// <summary>The scenery repeats after this many units, and slides back by as many in each turn of its loop.</summary>
    private const float Period = 24;
    /// <summary>
    /// Seven stretches, the first set two periods back, cover z -60 to 108. The slide adds at most
    /// 24, so the near end stays behind the camera at -13.5.
    /// </summary>
    private const int Periods = 7;

    /// <summary>
    /// The slide must cover exactly one Period within the clip's length, or the loop would visibly
    /// jump; 24 units in 1.3 seconds is about 18.5 a second.
    /// </summary>
    private static readonly Clip Rush = new Clip("Rush", 1.3f).Move("", time => new Vector3(0, 0, Period * time / 1.3f));
    private static readonly Clip Running = Skeleton.Hero.Bake("Run", OnFoot.Run);
    private static readonly Clip Drift = new Clip("Drift", 24).Move("", time => new Vector3(20 * Motions.Wave(time / 24), 0, 0));
    private static readonly Mesh Line = Stretch().Repeat(Periods, 0, 0, Period).At(0, 0, -2 * Period).ToMesh();

    private static readonly Picture Clouds = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 560 560" fill="#fff">
          <defs><path id="cloud" d="M0 0a18 18 0 0 1 8-34a28 28 0 0 1 52-12a22 22 0 0 1 36 14a16 16 0 0 1 4 32z"/></defs>
          <use href="#cloud" transform="translate(10 226) scale(1.2)" opacity=".95"/>
          <use href="#cloud" transform="translate(540 236) scale(-1.1 1.1)" opacity=".9"/>
          <use href="#cloud" transform="translate(70 76) scale(.7)" opacity=".55"/>
        </svg>
        """);

    /// <summary>
    /// The shapes reach down to y 480. Pinned 140 above the top of the sheet, they end 340 below
    /// it, which covers the lower edge of the 330 high sky band.
    /// </summary>
    private static readonly Picture Skyline = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 480">
          <path fill="#a9d6f7" d="M0 480V372h30v-30h34v44h22v-74h14v-16h10v16h14v58h26v-34h36v50
            h26v-88l16-20 16 20v70h30v-40h34v52h22v-70h40v46h24v-26h36v40h22v-52h28V480z"/>
          <path fill="#86bff0" d="M0 480V400h44v-22h30v34h38v-46h32v52h40v-24h44v28h34v-38h36v30h40v-20h30v26
            h36v-44h34v30h42V480z"/>
        </svg>
        """);

    /// <summary>
    /// The qualifier is needed because the bare name Logo means this method inside the class.
    /// </summary>
    public static SceneObject Logo() => Content.Logo.Make().At(0, LogoHeight);

    /// <summary>
    /// The clouds sit in a group of their own because Drift sets the position of what it plays on
    /// and would override their pin.
    /// </summary>
    public static SceneObject Make() => new SceneObject("TitlePicture").Holding(
        new SceneObject("Camera").With(new Camera { FieldOfView = 50 }).At(0, 3.4f, -13.5f).Turned(7, 0, 0),
        Ui.Sheet(
            order: -1,
            Ui.Wash(Colour.Hex(0x7CC85A)),
            Ui.Panel(new PanelPicture(Colour.Hex(0x1F7FF0), Colour.Hex(0xD9F4FF), 0)).BandFromTop(0, 330, sides: 0),
            Ui.Rays(900, Colour.White.WithAlpha(0.3f)).At(0, 130),
            Ui.Group(Ui.Art(Clouds, 560).Pin(Side.Top, 0, -16)).Looping(Drift),
            Ui.Art(Skyline, 480).Pin(Side.Top, 0, -140)),
        new SceneObject("Line").With(new MeshView(Line)).Looping(Rush),
        Runner(0, pace: 1.04f).At(0, 0.2f, 0),
        Runner(2, pace: 0.97f).At(-2.5f, 0.2f, 3),
        Runner(5, pace: 1.1f).At(2.5f, 0.2f, 3.4f));

    private static SceneObject Runner(int hero, float pace)
    {
        var model = Heroes.Model(hero);
        // Running takes the place of the idle clip, and the unequal paces keep the three heroes
        // out of step.
        var player = model.Get<ClipPlayer>();
        (player.Idle, player.Speed) = (Running, pace);
        // With the runner at height 0.2 the shadow lies at 0.22, just over the sleepers, whose
        // tops are at 0.16.
        var shadow = Shape.Disc(0.8f, 16).Paint(Palette.Ink.WithAlpha(0.35f)).At(0, 0.02f, 0).ToMesh();
        return new SceneObject("Runner").Turned(0, 180, 0)
            .With(new MeshView(shadow, new Material { Blend = Blend.Transparent })).Holding(model);
    }

    /// <summary>One period of the railway.</summary>
    private static Shape Stretch()
    {
        // The 24 sleepers stand at z -12 to 11, so the first one of the next stretch, at 12, keeps
        // the spacing of 1 across the seam.
        var track = Shape.Box(2.3f, 0.16f, 0.4f).Paint(0x7A4B2E, 0xA8744A).Repeat(24, 0, 0, 1).At(0, 0.08f, -Period / 2)
            + Shape.Box(0.16f, 0.2f, Period).Paint(0x8C97AD, 0xE6EDF7).At(0.8f, 0.22f, 0).MirroredX();
        var crown = Shape.Sphere(1.9f).At(0, 4.2f, 0) + Shape.Sphere(1.3f).At(1.1f, 3.4f, -0.6f)
            + Shape.Sphere(1.2f).At(-1, 3.5f, 0.5f);
        var tree = Shape.Frustum(0.4f, 0.26f, 3).Standing().Paint(0x7A4B2E) + crown.Flat().Paint(0x2F9A48, 0x9BE05A);
        var fence = Shape.BevelledBox(0.22f, 1.3f, 0.22f, 0.04f).Standing().Repeat(8, 0, 0, Period / 8).At(0, 0, -Period / 2)
            + Shape.Box(0.1f, 0.16f, Period).Repeat(2, 0, 0.45f, 0).At(0, 0.55f, 0);
        // The grass lies 0.05 below the gravel, so that the two floors do not flicker through each
        // other.
        return Shape.Floor(140, Period).Paint(0x7CC85A).At(0, -0.05f, 0)
            + Shape.Floor(9.6f, Period).Paint(0xD2B896)
            + track.Repeat(3, 2.9f, 0, 0).At(-2.9f, 0, 0)
            + fence.Paint(0xFFFFFF).At(5.4f, 0, 0).MirroredX()
            + tree.At(8.5f, 0, -6) + tree.Scaled(0.85f).At(-8.2f, 0, 2) + tree.Scaled(1.15f).At(-14, 0, -8) + tree.At(15, 0, 6);
    }
}
