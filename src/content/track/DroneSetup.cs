/*
 * Builds the drones, land traps and floating mines of a run, with the clips that move them, and
 * hands them to the launcher that sets them going. Install makes each object once, lists it in a
 * CallFlyCam on the main camera and parents the same object under a container that the page also
 * keeps. Drones and traps start hidden. The clips find what they move by node name, such as
 * "Drone", "Trap", "RightJaw" or "Mine", so renaming a node means changing its clips too.
 */
namespace Ravelline.Content;

/// <summary>The drones and their traps.</summary>
internal static class DroneSetup
{
    /// <summary>
    /// Counts the land traps and the mines separately, so Install builds six in all.
    /// </summary>
    private const int TrapsOfAKind = 3;

    /// <summary>
    /// Both sines make one full turn in the clip's 2 seconds, so the loop closes without a jump.
    /// Another length needs another factor.
    /// </summary>
    private static readonly Clip Hovering = new Clip("Hovering", 2)
        .Move("Drone", time => new(0, 0.2f * MathF.Sin(time * MathF.PI), 0))
        .Turn("Drone", time => new(6, 0, 3 * MathF.Sin(time * MathF.PI)));

    private static readonly Clip Dropping = new Clip("Dropping", 0.5f)
        .Move("Drone", time => new(0, 0.9f * Swell(time / 0.5f), 0));
    /// <summary>
    /// Holds one pose, level and 2.6 up, from its first moment; only the sound waits, for 0.1
    /// seconds.
    /// </summary>
    private static readonly Clip Carrying = new Clip("Carrying", 0.3f).Move("Drone", _ => new(0, 2.6f, 0))
        .Turn("Drone", _ => Vector3.Zero).At(0.1f, _ => Modules.PlayAudioClipFree(Sounds.DroneLift));

    private static readonly Clip TrapOpen = Jaws(new Clip("Open", 0.1f), _ => 0).Scale("Trap", _ => 1.3f);

    // A closed trap is shrunk to a tenth on the runner's bone, which the clip makes up for.
    private static readonly Clip TrapShuts = Jaws(new Clip("Shuts", 0.7f), time => 80 * MathF.Min(1, time / 0.08f))
        .Scale("Trap", time => 9 + 2 * MathF.Sin(time * 40) * time)
        .At(0.69f, trap => trap.Get<DestroyTrap>().DestroyMyTrap());

    private static readonly Clip MineStill = new Clip("Still", 0.1f).Move("Mine", _ => Vector3.Zero);
    /// <summary>
    /// Bobs between 0.4 and 0.8 above the root, one whole wave per 1.2 seconds so that the loop is
    /// seamless.
    /// </summary>
    private static readonly Clip MineBobs = new Clip("Bobs", 1.2f)
        .Move("Mine", time => new(0, 0.6f + 0.2f * MathF.Sin(time / 1.2f * MathF.Tau), 0));

    public static void Install(MainScene scene)
    {
        var launcher = new CallFlyCam
        {
            listFlyCam = [.. Enumerable.Range(0, SetPieceModels.DroneCount).Select(Drone)],
            listTrap = [.. Enumerable.Range(0, TrapsOfAKind).Select(_ => LandTrap())],
            listSeaTrap = [.. Enumerable.Range(0, TrapsOfAKind).Select(_ => Mine())],
            percentCall = 14,

            // The launcher draws below the upper end of each range.
            minTrap = Tuning.DroneLaneChanges.Least,
            maxTrap = Tuning.DroneLaneChanges.Most + 1,
            minSlow = Tuning.DroneLowPasses.Least,
            maxSlow = Tuning.DroneLowPasses.Most + 1,
        };
        var page = scene.Page;
        page.containFlyCam = new SceneObject("Drones").Holding(launcher.listFlyCam);
        page.containTraps = new SceneObject("Traps").Holding(launcher.listTrap);
        page.containSeaTraps = new SceneObject("SeaTraps").Holding(launcher.listSeaTrap);
        scene.MainCamera.With(launcher);
        scene.Container.Holding(page.containFlyCam, page.containTraps, page.containSeaTraps);
    }

    /// <summary>
    /// Rises from 0 to 1 at half the share and falls back to 0, so a clip shaped by it ends where
    /// it began.
    /// </summary>
    private static float Swell(float share) => MathF.Sin(share * MathF.PI);

    /// <summary>
    /// Tilts to the full roll at 0.3 seconds and back. The steady pitch of 6 matches Hovering, so
    /// the nose does not jump between the two.
    /// </summary>
    private static Clip Banking(string name, float roll) =>
        new Clip(name, 0.6f).Turn("Drone", time => new(6, 0, roll * Swell(time / 0.6f)));

    /// <summary>
    /// Turns both jaws by one angle. The left one repeats the half turn it is built with, since the
    /// clip sets its whole rotation and would otherwise lay it over the right one.
    /// </summary>
    private static Clip Jaws(Clip clip, Func<float, float> angle) => clip
        .Turn("RightJaw", time => new(0, 0, angle(time))).Turn("LeftJaw", time => new(0, 180, angle(time)));

    /// <summary>Every other drone is of the kind that carries the runner off.</summary>
    private static SceneObject Drone(int livery)
    {
        // The banks and the drop name Hovering as the state to follow them. Carrying names none.
        var animator = new StateMachine(
            new State(Hovering, Triggers.Idle, Loops: true),
            new State(Banking("Left", 25), "TriLeft", Hovering.Name),
            new State(Banking("Right", -25), "TriRight", Hovering.Name),
            new State(Dropping, "TriDrop", Hovering.Name),
            new State(Carrying, "TriPickUp"));
        var drone = new FlyCamController
        {
            myAnimator = animator,
            audioComeIn = Sounds.DroneArrive,
            audioGoOut = Sounds.DroneLeave,
            audioDropTrap = Sounds.TrapDrop,
            catchPlayer = livery % 2 == 0,

            // Far enough ahead that its traps can be dodged, and so low that it overtakes beneath the camera.
            distaceFront = 30,
            distaceHeight = 7,
            distaceHeightGoOut = 5.5f,

            // Out of sight before it is put away.
            distaceComeBack = -9,
            speedSlow = 8,
            speedGoOut = 8,
            speedComeBack = 14,
            timeStay = Tuning.DroneHoverSeconds,
            percentDropTrap = Tuning.DroneTrapPercent,
        };
        var reach = new BoxCollider { IsTrigger = true, Size = new(3, 2, 3) };
        // The collider sits on the root, so the clips, which move only "Drone", leave it in place.
        // "Dip" gives GivesWayBehind a node apart from both.
        return new SceneObject("FlyCam").Hidden().With(drone, animator, reach)
            .Holding(new SceneObject("Dip").With(new GivesWayBehind { Way = new(0, -4.2f, 0) }).Holding(SetPieceModels.Drone(livery)));
    }

    private static SceneObject LandTrap()
    {
        var trap = Trap(
            new TrapController { myAni = new StateMachine(new State(TrapOpen), new State(TrapShuts, Triggers.Play)) });
        var jaws = new SceneObject("Trap").At(0, 0.35f, 0).With(new MeshView(SetPieceModels.TrapPlate)).Holding(
            new SceneObject("RightJaw").With(new MeshView(SetPieceModels.TrapJaw)),
            new SceneObject("LeftJaw").With(new MeshView(SetPieceModels.TrapJaw)).Turned(0, 180, 0));
        // The state machine and DestroyTrap must share this object, because the closing clip looks
        // up DestroyTrap on the object it plays on.
        return trap.With(
            trap.Get<TrapController>().myAni!, new DestroyTrap { parentTrap = trap, effectDestroy = Effects.LoneExplosion() })
            .Holding(jaws);
    }

    private static SceneObject Mine()
    {
        var bobbing = new StateMachine(new State(MineStill, Triggers.Idle), new State(MineBobs, Triggers.Play, Loops: true));
        var spray = new SceneObject("Spray").Hidden()
            .With(new Particles { Burst = 14, Spread = 40, StartSpeed = 9, Pull = new(0, -25, 0) });
        // The same state machine is both given to the controller and added to the object. Only the
        // "Mine" node bobs, while the collider on the root stays still.
        return Trap(new TrapController { exploNow = true, aniFloat = bobbing, effectFloat = spray })
            .With(bobbing).Holding(new SceneObject("Mine").With(new MeshView(SetPieceModels.SeaTrap)), spray);
    }

    /// <summary>
    /// Completes the controller that its caller has begun, with what land traps and mines have in
    /// common.
    /// </summary>
    private static SceneObject Trap(TrapController trap)
    {
        (trap.speedDrop, trap.speedGrow, trap.effectDestroy) = (22, 3, Effects.LoneExplosion());
        // A centre at half the height of 1.4 rests the box on the trap's origin.
        var reach = new BoxCollider { IsTrigger = true, Size = new(2.8f, 1.4f, 2), Centre = new(0, 0.7f, 0) };
        return new SceneObject("DroneTrap").Hidden().With(trap, new ItemInformation { typeItem = TypeItems.trap }, reach);
    }
}
