namespace Ravelline.Content;

// From poses to the rotations of joints, and from motions to clips.
internal sealed partial record Skeleton
{
    private const int SamplesASecond = 48;

    // In the order in which Solve gives their rotations.
    private static readonly string[] Turning =
    [
        Bones.Body, Bones.Deck, Bones.Hips, Bones.Spine, Bones.Head, Bones.Tail,
        Bones.LeftArm, Bones.LeftForearm, Bones.LeftHand, Bones.RightArm, Bones.RightForearm, Bones.RightHand,
        Bones.LeftThigh, Bones.LeftShin, Bones.LeftFoot, Bones.RightThigh, Bones.RightShin, Bones.RightFoot,
    ];

    // From the shoulder to a raised hand: wide of the head, so that what it holds shows from behind.
    private static readonly Vector3 RaisedHand = new(0.8f, 0.38f, 0.3f);

    /// <summary>The motion as a clip that lasts the motion's seconds when it is played at <paramref name="speed"/>.</summary>
    public Clip Bake(string name, Motion motion, float speed = 1)
    {
        var steps = (int)MathF.Ceiling(motion.Seconds * SamplesASecond);
        var poses = Enumerable.Range(0, steps + 1).Select(i => motion.At((float)i / steps)).ToArray();
        var rotations = Array.ConvertAll(poses, Solve);
        var clip = new Clip(name, motion.Seconds * speed);

        Func<float, T> Track<T>(T[] samples, Func<T, T, float, T> mix) => time =>
        {
            var place = time / clip.Length * steps;
            var step = Math.Clamp((int)place, 0, steps - 1);
            return mix(samples[step], samples[step + 1], place - step);
        };
        for (var joint = 0; joint < Turning.Length; joint++)
            clip.Rotate(Turning[joint], Track(Array.ConvertAll(rotations, frame => frame[joint]), Quaternion.Lerp));
        return clip
            .Drive(Bones.Head, (head, _) => head.Find<Expressions>()?.Wear(motion.Mood))
            .Move(Bones.Body, Track(Array.ConvertAll(poses, pose => Pivot + pose.Shift), Vector3.Lerp))
            .Move(Bones.Hips, Track(Array.ConvertAll(poses, pose => Waist - Pivot + pose.Hips * Gait), Vector3.Lerp))
            .Scale(Bones.Body, Track(Array.ConvertAll(poses, pose => Vector3.One + pose.Stretch), Vector3.Lerp));
    }

    /// <summary>Puts a figure in a pose without playing anything, as a picture of it needs.</summary>
    public void Strike(SceneObject figure, Pose pose)
    {
        foreach (var (name, rotation) in Turning.Zip(Solve(pose)))
            figure.FindDescendant(name)!.LocalRotation = rotation;
        figure.Child(Bones.Body).At(Pivot + pose.Shift).LocalScale = Vector3.One + pose.Stretch;
        figure.FindDescendant(Bones.Hips)!.At(Waist - Pivot + pose.Hips * Gait);
    }

    private Quaternion[] Solve(Pose pose)
    {
        Quaternion hips = Turn.By(new(0, pose.HipsTurn, 0)), chest = Turn.By(pose.Chest);
        var waist = Waist + pose.Hips * Gait;

        Quaternion[] SolveArm(Arm arm, int side, float hold, float raise)
        {
            var sided = new Vector3(side, 1, 1);
            var shoulder = waist + Vector3.Transform(Shoulder * sided - Waist, chest);
            Arm Reaching(Vector3 way) =>
                Reach(Vector3.Transform(way, Quaternion.Conjugate(chest)) * sided, ArmBones) with { Twist = 35 };
            arm = Arm.Mix(Arm.Mix(arm, Reaching(pose.Grip * sided - shoulder), hold), Reaching(RaisedHand), raise);
            var (upper, lower) = Fold(arm, side, ArmBones, 1);
            return [upper, lower, Quaternion.Conjugate(chest * upper * lower)];
        }

        Quaternion[] SolveLeg(Foot foot, int side)
        {
            var heading = Turn.By(new(0, foot.Turn, 0));
            var hip = waist + Vector3.Transform(Hip * new Vector3(side, 1, 1) - Waist, hips);
            var ankle = new Vector3(foot.X, foot.Y, foot.Z) * Gait + new Vector3(0, Ankle, 0);
            var bones = new Vector2(LegBone);
            var (thigh, shin) = Fold(Reach(Vector3.Transform(ankle - hip, Quaternion.Conjugate(heading)), bones), 1, bones, -1);
            return [Quaternion.Conjugate(hips) * heading * thigh, shin,
                Quaternion.Conjugate(thigh * shin) * Turn.By(new(foot.Tip, 0, 0))];
        }

        return
        [
            Turn.By(pose.Tilt), Turn.By(pose.DeckTilt), hips, Quaternion.Conjugate(hips) * chest,
            Quaternion.Conjugate(chest) * Turn.By(pose.Head), Turn.By(pose.Tail),
            .. SolveArm(pose.LeftArm, -1, pose.LeftHold, 0), .. SolveArm(pose.RightArm, 1, pose.RightHold, pose.Raise),
            .. SolveLeg(pose.LeftFoot, -1), .. SolveLeg(pose.RightFoot, 1),
        ];
    }

    /// <summary>The angles at which a limb of two bones ends at a point, or as near to it as it can get.</summary>
    private static Arm Reach(Vector3 point, Vector2 bones)
    {
        var straightness = (point.LengthSquared() - bones.LengthSquared()) / (2 * bones.X * bones.Y);
        return new Arm(
            float.RadiansToDegrees(MathF.Atan2(point.Z, -point.Y)),
            float.RadiansToDegrees(MathF.Atan2(point.X, new Vector2(point.Y, point.Z).Length())),
            float.RadiansToDegrees(MathF.Acos(Math.Clamp(straightness, -0.95f, 1))));
    }

    /// <param name="way">1 for an elbow, which points back; −1 for a knee.</param>
    private static (Quaternion Upper, Quaternion Lower) Fold(Arm limb, int side, Vector2 bones, int way)
    {
        var bent = Outline.Heading(limb.Bend) * bones.Y;
        var offLine = float.RadiansToDegrees(MathF.Atan2(bent.Y, bones.X + bent.X));
        var line = Turn.By(new(-limb.Swing, 0, limb.Spread * side));
        return (line * Turn.By(new(offLine * way, -limb.Twist * side, 0)), Turn.By(new(-limb.Bend * way, 0, 0)));
    }
}
