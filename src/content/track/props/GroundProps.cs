namespace Ravelline.Content;

/// <summary>The fixed parts of a block that the runner can touch.</summary>
internal static class GroundProps
{
    /// <summary>Far above any flight, whose fall can be steered from its first moment.</summary>
    private const float WallHeight = 120;
    private const float SquareSide = 3 * Gauge.Lane;

    /// <summary>How far before a junction's centre a swipe already counts as the turn.</summary>
    private const float TurnReach = 34;

    /// <summary>Where the runner's splash is made.</summary>
    private const float SplashLevel = -2.8f;

    public static SceneObject Ground(Placement at, BlockBuilder block) => Walled(at, block, Solids.Floor(Width(at), at.Length));

    public static SceneObject Water(Placement at, BlockBuilder block)
    {
        var surface = Solids.Floor(Width(at), at.Length);
        surface.Tag = Tags.WaterSurface;
        block.Information.fakeFogWater = true;
        return Walled(at, block, surface);
    }

    public static SceneObject Slipway(Placement at, BlockBuilder block)
    {
        block.Information.supportMenu = false;
        return Walled(at, block, Solids.Slope(Width(at), -Gauge.WaterLevel, at.Length, thickness: 3));
    }

    public static SceneObject Gap(Placement at, BlockBuilder block)
    {
        block.Information.supportMenu = false;
        var splash = Solids.Box(Layers.Default, Width(at), SplashLevel - 1, SplashLevel, at.Length, isTrigger: true);
        splash.Tag = "WaterTemple";

        // Whoever falls short hits the far bank, instead of sinking through it. Its top is below any plank.
        var bank = Solids.Box(Layers.Barrier, Width(at), -6, -1.2f, 6).Shifted(0, 0, at.Length - 0.2f).With(Immovable());
        return Walled(at, block, splash).Holding(bank);
    }

    public static SceneObject Plank(Placement at, BlockBuilder block)
    {
        block.Merge(at);
        return new SceneObject().Holding(Solids.Box(Layers.Terrain, Gauge.Lane, -1.5f, 0, at.Length));
    }

    /// <summary>It drops as soon as the slowest runner is off it. Its model is on its first child.</summary>
    public static SceneObject SinkingSlab(Placement at, BlockBuilder block)
    {
        var slab = new SceneObject().Holding(new SceneObject().With(new MeshView(block.Look(at.Look ?? at.Prop, at))));

        // A shallow dip: a deep one would leave the runner below the edge of the next slab.
        var sinking = new BonusRoadDown
        {
            parentTran = slab,
            timeDownStart = 0.06f,
            speedDownStart = 2.5f,
            timeDownEnd = 0.06f,
            speedDownEnd = 2.5f,
            timeFall = new(0.05f, 0.07f),
            speedDownTrap = 24,
        };
        return slab.Holding(Solids.Box(Layers.Terrain, Gauge.Lane, -1.5f, 0, at.Length).With(sinking));
    }

    public static SceneObject LaneEnd(Placement at, BlockBuilder block)
    {
        block.Merge(at);
        return new SceneObject().Holding(Solids.Box(Layers.Barrier, Gauge.Lane - 0.4f, -3, WallHeight, 6).With(Immovable()));
    }

    /// <summary>Rays find it, but a runner who comes down from a flight drops through.</summary>
    public static SceneObject Ceiling(Placement at, BlockBuilder block)
    {
        block.Information.supportMenu = false;
        var look = block.Look(at.Look ?? at.Prop, at);
        return new SceneObject().Scaled(at.IsFlipped ? -1 : 1, 1, 1)
            .With(new MeshView(look), new SeeThroughRoof(at.Height, look.Bounds.Max.Y, 0, at.Length))
            .Holding(Solids.Box(Layers.Barrier, Width(at), at.Height, at.Height + 1, at.Length, isTrigger: true));
    }

    public static SceneObject Junction(Placement at, BlockBuilder block)
    {
        const float Half = SquareSide / 2;
        block.Merge(at);
        block.MakeJunction();
        var junction = new SceneObject().Holding(
            Solids.Floor(SquareSide, SquareSide).Shifted(0, 0, -Half),
            Solids.Box(Layers.Barrier, SquareSide, -3, WallHeight, 6).Shifted(0, 0, Half).With(Immovable()));
        foreach (var side in (int[])[-1, 1])
        {
            var turn = new Crossroads { terrainCrossroads = block.Root, leftCrossroads = side < 0 };
            junction.Holding(at.Number == -side
                ? Wall(side, SquareSide, SquareSide).Shifted(0, 0, -Half)
                : Solids.Box(Layers.Default, 0.2f, -1, WallHeight, TurnReach + Half, isTrigger: true)
                    .Shifted(side * (Half - 0.3f), 0, -TurnReach).With(turn));
        }
        return junction;
    }

    private static float Width(Placement at) => at.Number * Gauge.Lane;

    private static BarrierInformation Immovable() => new() { typeBarrier = TypeBarrier.alwaysFall, neverDestroy = true };

    private static SceneObject Walled(Placement at, BlockBuilder block, SceneObject floor)
    {
        block.Merge(at);
        return new SceneObject().Holding(floor, Wall(-1, Width(at), at.Length), Wall(1, Width(at), at.Length));
    }

    private static SceneObject Wall(int side, float roadWidth, float length) =>
        Solids.Box(Layers.Barrier, 1, -6, WallHeight, length).Shifted(side * (roadWidth + 1) / 2, 0, 0)
            .With(new BarrierInformation
            {
                isWallLeft = side < 0,
                isWallRight = side > 0,
                supportSkis = true,
                neverDestroy = true
            });
}
