namespace Ravelline.Content;

/// <summary>The obstacles: what decides whether they show, what the runner hits, and what the player sees.</summary>
internal static class ObstacleProps
{
    private const float BarrierDepth = 0.6f;

    /// <summary>
    /// The runner takes a hit on something whose centre has already passed him for a graze, and at top speed the track moves
    /// almost 3 between two physics steps. So a short obstacle's origin lies this far behind its face.
    /// </summary>
    private const float LeastLead = 2.6f;

    public static SceneObject LowBarrier(Placement at, BlockBuilder block) =>
        Barrier(at, block, 0, Gauge.LowBarrierTop, TypeFalling.front);

    public static SceneObject HighBarrier(Placement at, BlockBuilder block) =>
        Barrier(at, block, Gauge.HighBarrierUnderside, Gauge.HighBarrierTop, TypeFalling.back);

    public static SceneObject Clutter(Placement at, BlockBuilder block)
    {
        var solid = Solids.Box(Layers.Default, 3.4f, 0, 1.5f, 1.2f)
            .With(new BarrierInformation { typeBarrier = TypeBarrier.slowSpeed });
        return Obstacle("", length: 1.2f, Model(at, block, at.Look ?? at.Prop), solid);
    }

    public static SceneObject Train(Placement at, BlockBuilder block) =>
        Vehicle(at, block, "train", Tags.GroundTrain, Sounds.TrainHorn);

    public static SceneObject Monorail(Placement at, BlockBuilder block) =>
        Vehicle(at, block, "monorail", Tags.MonoTrain, Sounds.TrainHorn);

    public static SceneObject RampTrain(Placement at, BlockBuilder block) =>
        Vehicle(at, block, "train", Tags.GroundTrain, Sounds.TrainHorn, Gauge.RampLength);

    /// <summary>A tall one counts as a train for the tasks; one that can be jumped is just something to land on.</summary>
    public static SceneObject Blocker(Placement at, BlockBuilder block) =>
        Vehicle(at, block, "train", at.Height > Tuning.JumpHeight ? Tags.GroundTrain : "", block.Scene.Horn);

    public static SceneObject Ramp(Placement at, BlockBuilder block) =>
        Obstacle("", at.Length, Model(at, block, at.Look ?? at.Prop), Incline(at));

    /// <summary>
    /// An unseen obstacle that only draws lots. It stands at the block's far end, and is too long to be left out under a flight.
    /// </summary>
    public static SceneObject Choice(Placement at, BlockBuilder block) =>
        new SceneObject().With(new BarrierController { lengthBarrier = 4 }).At(0, 0, block.Information.lengthTerrain);

    private static SceneObject Barrier(Placement at, BlockBuilder block, float bottom, float top, TypeFalling crash) =>
        Obstacle(Tags.Barrier, BarrierDepth, Model(at, block, at.Look ?? at.Prop),
            Hazard(Gauge.BarrierWidth, bottom, top, BarrierDepth, crash));

    private static SceneObject Vehicle(
        Placement at, BlockBuilder block, string usualLook, string tag, SoundClip horn, float ramp = 0)
    {
        var look = at.Look ?? usualLook;
        var model = Model(at, block, look).At(0, 0, ramp);
        var crash = at.Speed > 0 ? TypeFalling.backScene : TypeFalling.back;
        List<SceneObject> parts = [model, Hazard(Gauge.TrainWidth, 0, at.Height, at.Length, crash).Shifted(0, 0, ramp)];
        if (ramp > 0)
        {
            var slope = at with { Length = ramp, Number = 0 };
            parts.AddRange(Model(slope, block, "ramp"), Incline(slope));
        }

        var vehicle = Obstacle(tag, at.Length + ramp, [.. parts]);
        var controller = vehicle.Get<BarrierController>();
        if (block.FindLook($"{look}-livery", at) is { } livery)
            controller.listMaterials = [model.With(new MeshView(livery))];
        if (at.Speed == 0)
            return vehicle.With(new TakesItsLoadAlong());

        (controller.audioHorn, controller.distancePlay) = (horn, 75);
        if (block.FindLook($"{look}-lights", at) is { } lights)
            model.Holding(controller.listLights = new SceneObject("Lights").With(new MeshView(lights, Material.Sheer)).Hidden());

        // It sets off when it comes within range, and is put back by as much as it will have travelled when it meets the runner.
        controller.speedMove = -at.Speed * Tuning.TrackSpeed / TrackObject.MotionScale;
        return vehicle.Shifted(0, 0, Modules.rangeRunObj * at.Speed / (1 + at.Speed));
    }

    private static SceneObject Model(Placement at, BlockBuilder block, string look) =>
        new SceneObject("Model").With(new MeshView(block.Look(look, at)));

    private static SceneObject Hazard(float width, float bottom, float top, float length, TypeFalling crash)
    {
        var lead = MathF.Max(LeastLead, length / 2);
        return new SceneObject("Solid") { Layer = Layers.Barrier }
            .With(new BoxCollider { Centre = new(0, 0, 0.5f - lead / length) }, new BarrierInformation { typeFalling = crash })
            .Scaled(width, top - bottom, length).At(0, (top + bottom) / 2, lead);
    }

    private static SceneObject Incline(Placement at) => Solids.Slope(Gauge.TrainWidth, at.Height, at.Length, thickness: at.Height)
        .With(new BarrierInformation { typeBarrier = TypeBarrier.neverFall });

    /// <summary>Gathers parts that begin at z 0 under an obstacle, whose origin must be its middle.</summary>
    private static SceneObject Obstacle(string tag, float length, params SceneObject[] parts)
    {
        var obstacle = new SceneObject { Tag = tag }.With(new BarrierController { lengthBarrier = length }).At(0, 0, length / 2);
        foreach (var part in parts)
        {
            obstacle.Holding(part.Shifted(0, 0, -length / 2));
            part.Find<BarrierInformation>()?.parentBarrier = obstacle;
        }
        return obstacle;
    }
}
