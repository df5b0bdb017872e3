namespace Ravelline.Content;

/// <summary>What a hero's display model is doing.</summary>
public enum DisplayPose
{
    Show,
    Stun,
    Win,
    Lose,
}

/// <summary>The seven heroes' models, in the order of their notes in the shop: world size, feet at y 0, facing +z.</summary>
public static class Heroes
{
    // From the neck to the middle of the skull.
    private static readonly Vector3 SkullCentre = new(0, 0.53f, 0.02f);

    private static readonly Hero[] Cast =
    [
        new(Costumes.Aki(), ShowingOff.Groove),
        new(Costumes.Eri(), ShowingOff.Salsa),
        new(Costumes.Hoshi(), ShowingOff.JogOnTheSpot),
        new(Costumes.Kazuko(), ShowingOff.Sparring),
        new(Costumes.Naoko(), ShowingOff.Levitating),
        new(Costumes.Sensei(), ShowingOff.AirGuitar) { IsMale = true },
        new(Costumes.Riko(), ShowingOff.Raving),
    ];

    public static int Count => Cast.Length;

    public static bool IsMale(int index) => Cast[index].IsMale;

    /// <summary>A fresh figure with every one of the <see cref="Bones"/>, and a <see cref="ClipPlayer"/> on its root.</summary>
    public static SceneObject Model(int index)
    {
        var model = Cast[index].Figure();
        model.FindDescendant(Bones.Spine)!.Holding(
            new SceneObject(Bones.Back).At(new Vector3(0, 2, -0.3f) - Skeleton.Hero.Waist).Holding(
                DeliveryBag.Model(Bones.WornBag).At(0, -0.1f, -0.24f).Hidden()),
            new SceneObject(Bones.DroneGrip).At(new Vector3(0, RiderFit.Height + 0.1f, 0) - Skeleton.Hero.Waist));
        model.FindDescendant(Bones.LeftHand)!.Holding(DeliveryBag.Model(Bones.HeldBag).At(0, -0.52f, 0).Hidden());
        model.FindDescendant(Bones.LeftFoot)!.Holding(new SceneObject(Bones.Trap));
        return model;
    }

    /// <summary>A figure that keeps up one act by itself, for the shop and the results. Each shows off its own hobby.</summary>
    public static SceneObject Display(int index, DisplayPose pose)
    {
        var model = Performing(Cast[index].Figure(), pose switch
        {
            DisplayPose.Stun => ShowingOff.Reeling,
            DisplayPose.Win => ShowingOff.Cheering,
            DisplayPose.Lose => ShowingOff.Sulking,
            _ => Cast[index].Hobby,
        });
        model.Get<ClipPlayer>().RealTime = true;
        return model;
    }

    /// <summary>A hero who runs by itself, holding out the bag named <see cref="Bones.HeldBag"/>.</summary>
    public static SceneObject Courier(int index)
    {
        var model = Performing(Model(index), OnFoot.Run.With((pose, _) => pose with { LeftArm = new(95, 42, 15) }));
        model.FindDescendant(Bones.HeldBag)!.Show();
        return model;
    }

    private static SceneObject Performing(SceneObject model, Motion motion)
    {
        Skeleton.Hero.Strike(model, motion.At(0));
        model.FindDescendant(Bones.Head)!.Get<Expressions>().Wear(motion.Mood);
        model.Get<ClipPlayer>().Idle = Skeleton.Hero.Bake("Act", motion);
        return model;
    }

    /// <summary>One hero's meshes, which all its figures share.</summary>
    private sealed class Hero
    {
        private readonly Mesh[] heads;
        private readonly Dictionary<string, Mesh> meshes;
        private readonly Vector3 tailRoot;

        public Hero(Costume costume, Motion hobby)
        {
            heads = [.. Enum.GetValues<Mood>().Select(mood => (costume.Face.Draw(mood) + costume.Hair).At(SkullCentre).ToMesh())];
            meshes = Skeleton.Hero.Dress(costume.Body, heads[(int)Mood.Keen], costume.Tail.At(-costume.TailRoot));
            tailRoot = SkullCentre + costume.TailRoot;
            Hobby = hobby;
        }

        public Motion Hobby { get; }

        public bool IsMale { get; init; }

        public SceneObject Figure()
        {
            var figure = Skeleton.Hero.Build(meshes, tailRoot);
            figure.FindDescendant(Bones.Head)!.Add(new Expressions(heads));
            return figure;
        }
    }
}
