/*
 * Fills the fields of the main scene's page and resources with worn items, effects and icons.
 * Install does it in one pass and needs the page, resources and main camera to exist already. Worn
 * items go through Worn, which wraps a mesh in an object, and WornOn, which ties that object to a
 * bone. Effects hung from the camera are also handed to the page, which keeps a reference to each.
 */
namespace Ravelline.Content;

/// <summary>Puts what the runner wears, and the items' icons and effects, into the main scene.</summary>
public static class PickupSetup
{
    /// <summary>All heroes share one skeleton, and so one body code.</summary>
    public const string BodyCode = "N01";

    /// <summary>
    /// The fit to the bone is baked into the mesh, since WornOn passes only default placement
    /// values. One mesh serves both feet.
    /// </summary>
    private static readonly Mesh Overshoe = PickupShapes.Sneaker.Scaled(0.56f, 0.5f, 0.46f).At(0, 0.16f, 0.14f).ToMesh();
    /// <summary>
    /// Raised before it is turned, so the 30 degrees swing it about the bone's origin rather than
    /// its own middle.
    /// </summary>
    private static readonly Mesh HeldMagnet = PickupShapes.Magnet.Scaled(0.62f).At(0, 0.55f, 0).Turned(30, 0, 0).ToMesh();
    private static readonly Mesh WornJetpack = PickupShapes.Jetpack.Scaled(0.7f).At(0, -0.1f, -0.3f).ToMesh();
    /// <summary>
    /// Full size and not centred, unlike the pickup of the same shape, which is scaled to 0.65.
    /// </summary>
    private static readonly Mesh RiddenBike = PickupShapes.Hoverbike.ToMesh();
    private static readonly Mesh RiddenBall = PickupShapes.JetBall.ToMesh();

    public static void Install(MainScene scene)
    {
        var (page, resources) = (scene.Page, scene.Resources);
        page.itemShoeLeft = Worn(Overshoe, Bones.LeftFoot);
        page.itemShoeRight = Worn(Overshoe, Bones.RightFoot);
        page.itemMagnet = Worn(HeldMagnet, Bones.RightHand);
        page.itemRocket = Worn(WornJetpack, Bones.Back);
        // The flames are children of the worn object, so their places are relative to the bike:
        // one on either side, at its rear.
        page.itemCable = Worn(RiddenBike, Bones.Deck).Holding(
            Effects.Flame(Palette.Cyan).At(0.58f, 0.4f, -1.7f),
            Effects.Flame(Palette.Cyan).At(-0.58f, 0.4f, -1.7f));
        page.itemJetBall = Worn(RiddenBall, Bones.Deck).Holding(Effects.Flame(Palette.Amber, 0.7f).At(0, 0.1f, -1.4f));

        // The camera follows the runner, so what hangs ahead of it plays where he is.
        scene.MainCamera.Holding(
            Effects.SpeedLines().Keep(out page.parSpeedFly),
            Effects.Revival().At(0, -2.5f, 13).Keep(out page.parReborn),
            Effects.BoardShards().At(0, -3.5f, 13).Keep(out page.parSkisCollider));
        // These three start when shown and carry a DestroyParticle, whereas the three on the
        // camera have to be started. The confetti is given no sound here.
        resources.parWaterDown = Effects.Splash();
        resources.effectCatchFlyCam = Effects.DroneCaught();
        resources.parUnlockB = Effects.Confetti();

        (resources.mesCoinNormal, resources.mesCoinDouble) = (PickupModels.Of(TypeItems.coin), PickupModels.DoubleDiamond);
        (resources.matCoinNormal, resources.matCoinDouble) = (Material.Plain, Material.Plain with { Glow = 1 });
        (resources.iconHeadStart, resources.iconScoreBooster) = (ItemIcons.HeadStart, ItemIcons.ScoreBooster);
        // An entry is known only by its place, from Hoverboard at 0 to Frenzy at 7, so inserting
        // one shifts those after it.
        resources.listIconItem =
        [
            ItemIcons.Hoverboard, ItemIcons.Sneakers, ItemIcons.Magnet, ItemIcons.Jetpack,
            ItemIcons.Multiplier, ItemIcons.Hoverbike, ItemIcons.JetBall, ItemIcons.Frenzy,
        ];
        // Numbered separately from the list above: Hoverboard is 2 here but 0 there.
        resources.listIconBonus =
        [
            ItemIcons.Diamond, ItemIcons.Key, ItemIcons.Hoverboard, ItemIcons.HeadStart,
            ItemIcons.ScoreBooster, ItemIcons.SpinWheel, ItemIcons.ScratchCard,
        ];
    }

    /// <summary>Makes a template wearable on a bone, as it is built.</summary>
    public static SceneObject WornOn(this SceneObject template, string bone) =>
        template.With(new ItemAddHero { setupItem = [new SetupItemBody(BodyCode, bone, default, default, Vector3.One)] });

    private static SceneObject Worn(Mesh mesh, string bone) => new SceneObject().With(new MeshView(mesh)).WornOn(bone);
}
