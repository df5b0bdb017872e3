namespace Ravelline.Content;

/// <summary>The chaser, and what stands about him in the menu.</summary>
internal static class ChaseSetup
{
    /// <summary>Centred on the hero, and long enough for the patrol car.</summary>
    private const int JettyLength = 56;

    private static readonly Mesh Jetty = Shape.Of(
        Shape.Box(15, 0.4f, 1.8f).Paint(0xC8935A).Repeat(JettyLength / 2, 0, 0, 2).At(0, -0.2f, 1 - JettyLength / 2),
        Shape.Cylinder(0.45f, 4, 6).Paint(0x5E4028, 0x8A6038).At(7.2f, -1.2f, -24).Repeat(7, 0, 0, 8).MirroredX()).ToMesh();

    public static void Install(MainScene scene)
    {
        var page = scene.Page;
        var model = Chaser.Model();
        // He runs up right behind the runner, so that the power-ups' timers at either side of the foot leave him clear, and far
        // enough behind that what closes on the runner's feet is not hidden by his head. He comes in from the side, whole, not
        // head first from under the foot of the screen.
        var enemy = new EnemyController
        {
            aniEnemy = model.FindInTree<ClipPlayer>()!,
            numEditSpeed = 1,
            pointShow = new SceneObject("PointShow").At(8.4f, 0, -12.3f),
            pointX = 0,
            pointZNear = -4.5f,
            pointZFar = -15,
            speedMoveNearFar = 12,
        };
        ChaserClips.Fill(enemy);
        page.enemyLeft = new SceneObject("Chaser").With(enemy).Holding(
            new SceneObject("Figure").With(new WatchesMenu(), new StaysAshore()).Holding(model),
            new SceneObject("Shade").With(new OnlyInMenu()).Holding(Shadow(1.5f, 1.5f)),
            enemy.pointShow);
        page.pointStartEnemyLeft = new(-2.9f, 0, 6.8f);

        // The car stands in the left lane, and the hero runs away from it, not at it.
        page.policeCar = new SceneObject("PatrolCar").With(new OnlyInMenu())
            .Holding(PatrolCar.Model().Turned(0, 180, 0), Shadow(2.4f, 4));
        page.pointPoliceCar = new(-5.7f, 0, 11.6f);

        // A menu over water stands on a jetty, off which the run begins.
        page.seaPath = new SceneObject("Jetty").With(new MeshView(Jetty))
            .Holding(Solids.Box(Layers.Terrain, 15, -1, 0, JettyLength).Shifted(0, 0, -JettyLength / 2));
    }

    /// <summary>So many times as wide and as long as a hero's, and clear of the rails.</summary>
    private static SceneObject Shadow(float across, float along) =>
        HeroTemplates.Shadow().Scaled(across, 1, along).At(0, 0.2f, 0);
}
