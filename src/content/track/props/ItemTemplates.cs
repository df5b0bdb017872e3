namespace Ravelline.Content;

/// <summary>
/// The things that the runner collects or sets off, each with its trigger and its model. Every call makes a new template.
/// </summary>
public static class ItemTemplates
{
    private static readonly Vector3 PickupReach = new(3.2f, 3.6f, 2);

    /// <summary>Wide and high enough that nobody on any road gets round it.</summary>
    private static readonly Vector3 WholeRoad = new(5 * Gauge.Lane, 24, 1);

    private static readonly Clip ChestShut = new Clip("ChestShut", 0.1f).Turn("Lid", _ => Vector3.Zero)
        .Move("Prize", _ => new(0, 0.8f, 0));

    private static readonly Clip ChestOpens = new Clip("ChestOpens", 4)
        .Turn("Lid", time => new(110 * Ease.Overshoot(MathF.Min(1, time / 0.45f)), 0, 0))
        .Move("Prize", time => new(0, 0.8f + 3.6f * Ease.Out(Math.Clamp(time - 0.25f, 0, 1)), 0))
        .Turn("Prize", time => new(0, 180 * time, 0));

    /// <summary>An item of any kind that can be picked up, as it lies on ground at y 0.</summary>
    public static SceneObject Of(TypeItems kind) => kind switch
    {
        TypeItems.coin => Coin().At(0, Gauge.Hover, 0),
        TypeItems.trampoline => Standing(kind, new(3.8f, 2, 3), Centred(kind)),
        TypeItems.boomTNT => Standing(kind, new(2.4f, 2.2f, 3), Centred(kind)),
        TypeItems.roadBonus => Standing(kind, new(3.6f, 4, 2.5f), BonusPad.Model()).Holding(Sparkles(0xFF9CF0)),
        TypeItems.balloon => Standing(kind, new(3.6f, 6, 3), View(SetPieceModels.Balloon).With(new FloatsOffWhenMissed()))
            .With(new Burner()),
        TypeItems.endBag => Standing(kind, WholeRoad with { Y = 80 }, View(SetPieceModels.DropOff)),
        TypeItems.chestTemple => Chest(),

        // The prize at the end of the road is not lost by jumping for joy.
        TypeItems.boxBonus => Floating(kind, View(PickupModels.Of(kind)).Scaled(1.4f), new(Gauge.Lane, 20, 2)),
        TypeItems.missions or TypeItems.challenge => Floating(kind, model: null),
        _ => Floating(kind, View(PickupModels.Of(kind)).Scaled(1.1f)),
    };

    /// <param name="phase">
    /// Its place in its row. Each coin is turned a little behind the one before, so that a row ripples.
    /// </param>
    public static SceneObject Coin(int phase = 0)
    {
        var model = View(PickupModels.Of(TypeItems.coin)).With(new CheckUsingDouble()).Turned(0, -12 * phase, 0);
        var coin = new ItemInformation { meshShow = model, speedRotate = 140 };
        return new SceneObject("Coin").With(coin, Reach(new(2.6f, 3, 1.6f))).Holding(model);
    }

    /// <summary>An unseen line across the road.</summary>
    public static SceneObject Trigger(TypeItems kind)
    {
        var trigger = new SceneObject().With(Reach(WholeRoad, centreHeight: WholeRoad.Y / 2 + Gauge.WaterLevel));
        return trigger.With(new ItemInformation { typeItem = kind, pointFllow = kind == TypeItems.nextGate ? trigger : null });
    }

    public static SceneObject WaterRamp(Mesh look) => Standing(TypeItems.waterRamp, new(4, 2, 2), View(look));

    private static SceneObject View(Mesh mesh) => new SceneObject("Model").With(new MeshView(mesh));

    private static SceneObject Centred(TypeItems kind) =>
        View(PickupModels.Of(kind)).At(0, -PickupModels.Of(kind).Bounds.Min.Y, 0);

    private static BoxCollider Reach(Vector3 size, float centreHeight = 0) =>
        new() { IsTrigger = true, Size = size, Centre = Vector3.UnitY * centreHeight };

    private static SceneObject Floating(TypeItems kind, SceneObject? model, Vector3? reach = null) =>
        new SceneObject(kind.ToString())
            .With(new ItemInformation { typeItem = kind, meshShow = model, speedRotate = 110 }, Reach(reach ?? PickupReach))
            .Holding(model is null ? [PickupModels.Halo(kind)] : [model, PickupModels.Halo(kind)])
            .At(0, Gauge.Hover + 0.6f, 0);

    private static SceneObject Standing(TypeItems kind, Vector3 reach, SceneObject model) =>
        new SceneObject(kind.ToString()).With(new ItemInformation { typeItem = kind }, Reach(reach, reach.Y / 2)).Holding(model);

    private static SceneObject Sparkles(uint colour, bool always = true) =>
        new SceneObject("Sparkles").At(0, 1, 0).With(new Particles
        {
            Shape = ParticleShape.Star,
            Colours = [Colour.Hex(colour), Colour.White],
            Rate = always ? 10 : 30,
            Loops = always,
            PlaysWhenShown = always,
            Duration = 2,
            Life = 1,
            StartSpeed = always ? 5 : 9,
            Spread = 25,
            Area = new(2.5f, 0, 1.5f),
            StartSize = 0.8f,
        });

    /// <summary>Its trigger spans the road a few steps before it, where the runner stops to watch it open.</summary>
    private static SceneObject Chest()
    {
        var animator = new StateMachine(new State(ChestShut, Triggers.Idle), new State(ChestOpens, Triggers.Open));
        var chest = new OpenChestTemple
        {
            listItemBonus = [View(PickupModels.Of(TypeItems.hoverboard)), View(PickupModels.Of(TypeItems.scoreBooster))],
            effectOpen = Sparkles(0xFFD84A, always: false).Hidden(),
            containModelBonus = new SceneObject("Prize"),
            myAnimator = animator,
            audioOpen = Sounds.ChestOpen,
        };
        var lid = new SceneObject("Lid").With(new MeshView(SetPieceModels.ChestLid)).At(SetPieceModels.ChestHinge);
        var model = View(SetPieceModels.ChestBase).With(animator).Holding(lid, chest.containModelBonus, chest.effectOpen);
        return Standing(TypeItems.chestTemple, WholeRoad, model.Scaled(1.4f).At(0, 0, 6)).With(chest);
    }
}
