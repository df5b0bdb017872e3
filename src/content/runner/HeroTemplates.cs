namespace Ravelline.Content;

/// <summary>The seven heroes, each a figure with a body, a shadow, its clips and a catalogue entry.</summary>
public static class HeroTemplates
{
    /// <summary>
    /// The price and the speed bonus of each, in the order of <see cref="Heroes"/>. A run brings a few hundred diamonds, so the
    /// second hero is an evening's play away and the last some weeks.
    /// </summary>
    private static readonly (int Price, float SpeedBonus)[] Offers =
        [(0, 0), (6_000, 0), (12_000, 0.02f), (20_000, 0.03f), (35_000, 0.04f), (55_000, 0.05f), (85_000, 0.07f)];

    private static readonly Mesh Blob = BlobShape().ToMesh();

    private static readonly Mesh Stars = Shape.Extrusion(Outline.Star(0.26f, 0.12f), 0.1f, 0.03f)
        .Paint(0xFFB61E, 0xFFF06A).Glow(0.8f).At(0, 0, 0.85f).Around(4).ToMesh();

    public static List<SceneObject> All() => [.. Enumerable.Range(0, Heroes.Count).Select(Template)];

    /// <summary>
    /// The root is one unit high under its scale, which is how its controller measures it; the figure keeps its world size.
    /// </summary>
    public static SceneObject Template(int index)
    {
        const float slimness = Tuning.RunnerWidth / Tuning.RunnerHeight;
        var figure = Heroes.Model(index).Scaled(1 / Tuning.RunnerHeight);
        var capsule = new CapsuleCollider();
        var hero = Listed(index);
        hero.myCollider = new SceneObject("Collider") { Layer = Layers.Hero }.At(0, 0.5f).Scaled(slimness, 1, slimness)
            .With(capsule);
        hero.pointCheckRay = new SceneObject("Rays").At(0, 0.5f);
        hero.pointShowHero = new SceneObject("StartPoint").At(0, 0, 0.6f);
        Tune(hero);
        Dress(hero, figure);

        // It hovers at the menu; the start of the run gives it its weight.
        var body = new Body(capsule) { Gravity = Tuning.Gravity, TopFallSpeed = Tuning.TopFallSpeed, UsesGravity = false };
        var shadow = new ShadowFixed
        {
            fakeShadow = Shadow(),
            pointRaycast = hero.pointCheckRay,
            colliderAllow = [Layers.Terrain, Layers.Barrier],
        };
        return new SceneObject($"Hero{hero.idHero}") { Layer = Layers.Hero }
            .Scaled(Tuning.RunnerHeight)
            .With(body, hero, shadow)
            .Holding(figure, hero.myCollider, hero.pointCheckRay, hero.pointShowHero);
    }

    /// <summary>A soft dark spot for the ground under a figure.</summary>
    internal static SceneObject Shadow() => new SceneObject("Shadow").With(new MeshView(Blob, Material.Sheer));

    private static HeroController Listed(int index) => new()
    {
        idHero = (index + 1).Text("D3"),
        codeBody = PickupSetup.BodyCode,
        noteHero = index,
        costHero = Offers[index].Price,
        speedPercent = Offers[index].SpeedBonus,
        maleHero = Heroes.IsMale(index),
        audioJumpJumper = Heroes.IsMale(index) ? Sounds.MaleCheer : Sounds.FemaleCheer,
        modelIdelShow = Heroes.Display(index, DisplayPose.Show),
        modelIdelStun = Heroes.Display(index, DisplayPose.Stun),
        modelIdelWin = Heroes.Display(index, DisplayPose.Win),
        modelIdelLose = Heroes.Display(index, DisplayPose.Lose),
    };

    private static void Tune(HeroController hero)
    {
        // The controller multiplies every speed by the push.
        const float per = 1 / Tuning.Push;
        hero.numSpeedAct = Tuning.Push;
        hero.moveLeftRight = Tuning.LaneWidth;
        (hero.speedMoveLeftRight, hero.speedMoveBack) = (Tuning.LaneChangeSpeed * per, Tuning.BounceSpeed * per);

        (hero.jumpNormalHeight, hero.speedJumpNormal) = (Tuning.JumpHeight, Tuning.JumpSpeed * per);
        (hero.jumpPowerHeight, hero.speedJumpPower) = (Tuning.PowerJumpHeight, Tuning.PowerJumpSpeed * per);
        (hero.jumpBonusHeight, hero.speedJumpBonus) = (Tuning.BonusJumpHeight, Tuning.BonusJumpSpeed * per);
        (hero.timeFallNormal, hero.timeFallPower) = (Tuning.JumpHoverSeconds, Tuning.PowerJumpHoverSeconds);

        hero.jumpRocketHeight = hero.jumpCableHeight = hero.jumpJetBallHeight = hero.jumpJumperHeight = Tuning.FlightHeight;
        hero.speedJumpRocket = hero.speedJumpCable = hero.speedJumpJetBall = Tuning.FlightClimbSpeed * per;
        (hero.speedJumpJumper, hero.timeFallJumper) = (Tuning.TrampolineSpeed * per, Tuning.TrampolineHoverSeconds);

        hero.balloonHeight = hero.flyHeight = Tuning.SkyHeight;
        hero.speedBalloonFly = hero.speedFly = Tuning.SkyClimbSpeed * per;
        hero.timeFlying = hero.timeFlyCam = Tuning.SkyHoldSeconds;
        hero.distanceHeightFlyCam = Tuning.DroneCatchHeight;
        (hero.distanceCatchFlyCam, hero.distanceMissFlyCam) = (Tuning.DroneCatchDepth, Tuning.DroneMissDepth);
    }

    private static void Dress(HeroController hero, SceneObject figure)
    {
        (hero.aniHero, hero.numSpeedAni) = (figure.Get<ClipPlayer>(), 1);
        HeroClips.Fill(hero);
        CarriedBoard.GiveTo(figure);
        hero.boneTrap = figure.FindDescendant(Bones.Trap);
        hero.boneFlyCam = figure.FindDescendant(Bones.DroneGrip)!;
        hero.myBagTake = figure.FindDescendant(Bones.HeldBag)!;
        hero.myBagUse = figure.FindDescendant(Bones.WornBag)!;
        hero.effectStunned = new SceneObject("Stars").At(0, 1.35f).Hidden()
            .With(new MeshView(Stars), new RotateEffect { rotateVector = new Vector3(0, 300, 0), timeDisable = 2.5f });
        figure.FindDescendant(Bones.Head)!.Holding(hero.effectStunned);
    }

    /// <summary>A disc that is evenly dark in the middle and fades out toward its rim.</summary>
    private static Shape BlobShape()
    {
        const float core = 0.6f, rim = 1.2f;
        return Shape.Lathe([new(rim, 0), new(core, 0.01f), new(0, 0.02f)], sides: 14, capped: false)
            .Paint(point => Colour.Hex(0x10142E, alpha: point.Y > 0.005f ? 0.42f : 0));
    }
}
