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
        new(Costumes.Sensei(), ShowingOff.AirGuitar, IsMale: true),
        new(Costumes.Riko(), ShowingOff.Raving),
    ];

    private static readonly Dictionary<string, Mesh>[] Meshes = Array.ConvertAll(Cast, hero =>
        Skeleton.Hero.Dress(hero.Costume.Body, Head(hero.Costume, Mood.Keen), hero.Costume.Tail.At(-hero.Costume.TailRoot)));

    public static int Count => Cast.Length;

    public static bool IsMale(int index) => Cast[index].IsMale;

    /// <summary>A fresh figure with every one of the <see cref="Bones"/>, and a <see cref="ClipPlayer"/> on its root.</summary>
    public static SceneObject Model(int index)
    {
        var model = Figure(index);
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
        var (motion, mood) = pose switch
        {
            DisplayPose.Stun => (ShowingOff.Reeling, Mood.Dazed),
            DisplayPose.Win => (ShowingOff.Cheering, Mood.Overjoyed),
            DisplayPose.Lose => (ShowingOff.Sulking, Mood.Glum),
            _ => (Cast[index].Hobby, Mood.Keen),
        };
        var model = Performing(Figure(index), motion);
        model.Get<ClipPlayer>().RealTime = true;
        if (mood != Mood.Keen)
        {
            model.FindDescendant(Bones.Head)!.Get<MeshView>().Mesh = Head(Cast[index].Costume, mood).ToMesh();
        }
        return model;
    }

    /// <summary>A hero who runs by itself, holding out the bag named <see cref="Bones.HeldBag"/>.</summary>
    public static SceneObject Courier(int index)
    {
        var model = Performing(Model(index), OnFoot.Run.With((pose, _) => pose with { LeftArm = new(95, 42, 15) }));
        model.FindDescendant(Bones.HeldBag)!.Show();
        return model;
    }

    private static SceneObject Figure(int index) => Skeleton.Hero.Build(Meshes[index], SkullCentre + Cast[index].Costume.TailRoot);

    private static SceneObject Performing(SceneObject model, Motion motion)
    {
        Skeleton.Hero.Strike(model, motion.At(0));
        model.Get<ClipPlayer>().Idle = Skeleton.Hero.Bake("Act", motion);
        return model;
    }

    private static Shape Head(Costume costume, Mood mood) => (costume.Face.Draw(mood) + costume.Hair).At(SkullCentre);

    private sealed record Hero(Costume Costume, Motion Hobby, bool IsMale = false);
}
