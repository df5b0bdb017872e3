namespace Ravelline.Content;

/// <summary>
/// The measures of a jointed figure, and the tree of objects that they make. Points are of its right side, at rest.
/// </summary>
/// <param name="ArmBones">The lengths from shoulder to elbow and from elbow to the middle of the hand.</param>
/// <param name="Gait">Poses are written for a hero; this scales their steps and crouches to other legs.</param>
internal sealed partial record Skeleton(Vector3 Hip, Vector3 Shoulder, float Neck, Vector2 ArmBones, Vector3 Gait)
{
    /// <summary>The height about which the whole figure leans and spins.</summary>
    public const float PivotHeight = 1;

    private const float Ankle = 0.26f;

    public static readonly Skeleton Hero = new(new(0.2f, 1.42f, 0), new(0.42f, 2.2f, 0), 2.42f, new(0.46f, 0.54f), Vector3.One);

    private static readonly Vector3 Pivot = new(0, PivotHeight, 0);

    /// <summary>The point about which the chest bends.</summary>
    public Vector3 Waist => new(0, Hip.Y + 0.04f, 0);

    private float LegBone => (Hip.Y - Ankle) / 2;

    /// <summary>
    /// Turns the shapes of a figure into one mesh for each joint. The head and tail are measured from the neck.
    /// </summary>
    public Dictionary<string, Mesh> Dress(BodyParts body, Mesh head, Shape tail)
    {
        Dictionary<string, Mesh> meshes = new() { [Bones.Spine] = body.Trunk.At(-Waist).ToMesh(), [Bones.Head] = head };
        if (tail.TriangleCount > 0)
            meshes[Bones.Tail] = tail.ToMesh();
        (string Left, string Right, Shape Shape)[] limbs =
        [
            (Bones.LeftArm, Bones.RightArm, body.UpperArm), (Bones.LeftForearm, Bones.RightForearm, body.Forearm),
            (Bones.LeftThigh, Bones.RightThigh, body.Thigh), (Bones.LeftShin, Bones.RightShin, body.Shin),
            (Bones.LeftFoot, Bones.RightFoot, body.Foot),
        ];
        foreach (var (left, right, shape) in limbs)
            (meshes[left], meshes[right]) = (shape.FlippedX().ToMesh(), shape.ToMesh());
        return meshes;
    }

    /// <summary>A fresh figure at rest, with a clip player on its root.</summary>
    public SceneObject Build(Dictionary<string, Mesh> meshes, Vector3 tailRoot = default)
    {
        SceneObject Joint(string name, Vector3 place, params SceneObject[] children)
        {
            var joint = new SceneObject(name).At(place).Holding(children);
            return meshes.TryGetValue(name, out var mesh) ? joint.With(new MeshView(mesh)) : joint;
        }
        SceneObject Chain(Vector3 place, float first, float second, string top, string middle, string end) =>
            Joint(top, place, Joint(middle, new(0, -first, 0), Joint(end, new(0, -second, 0))));

        var left = new Vector3(-1, 1, 1);
        var spine = Joint(Bones.Spine, default,
            Joint(Bones.Head, new(0, Neck - Waist.Y, 0), Joint(Bones.Tail, tailRoot)),
            Chain(Shoulder * left - Waist, ArmBones.X, ArmBones.Y, Bones.LeftArm, Bones.LeftForearm, Bones.LeftHand),
            Chain(Shoulder - Waist, ArmBones.X, ArmBones.Y, Bones.RightArm, Bones.RightForearm, Bones.RightHand));
        var hips = Joint(Bones.Hips, Waist - Pivot, spine,
            Chain(Hip * left - Waist, LegBone, LegBone, Bones.LeftThigh, Bones.LeftShin, Bones.LeftFoot),
            Chain(Hip - Waist, LegBone, LegBone, Bones.RightThigh, Bones.RightShin, Bones.RightFoot));
        return new SceneObject("Model").With(new ClipPlayer()).Holding(Joint(Bones.Body, Pivot, Joint(Bones.Deck, -Pivot), hips));
    }
}
