using System.Globalization;

namespace Ravelline.Playtest;

/// <summary>Watches a run frame by frame for what must never happen, and notes what was met and what ended it.</summary>
public sealed class Referee
{
    private const float LongestStandstill = 2;
    private const float LongestSetPiece = 15;

    /// <summary>This near an obstacle's side, a runner who is leaving the lane only stumbles and goes on.</summary>
    private const float Graze = 0.5f;

    /// <summary>No deeper than this, an obstacle may be behind the runner before a stumble on it has stopped the track.</summary>
    private const float Thin = 3;

    private readonly List<Collider> near = [];
    private readonly Dictionary<Collider, float> depths = [];
    private readonly List<(Collider Obstacle, string Place)> pierced = [];
    private readonly SceneryWatch scenery = new();
    private (SceneObject? Block, float Depth) track;
    private float standstill, setPiece;
    private bool wasOffPath;
    private Collider? aroundCamera, glancedOff;

    /// <summary>Joins a run that is under way.</summary>
    public Referee() => Modules.Hero.Object.Add(new Witness(this));

    /// <summary>Fell out of the world, passed through an obstacle or hung.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Stumbles, falls from the bonus road or the temple, and moments when the camera was inside something.</summary>
    public List<string> Slips { get; } = [];

    public HashSet<string> BlocksSeen { get; } = [];

    public HashSet<int> ScenesSeen { get; } = [];

    public HashSet<TypeItems> KindsMet { get; } = [];

    public Pace Pace { get; } = new();

    public bool FellOut { get; private set; }

    /// <summary>The obstacle that was hit last, and where.</summary>
    public string LastHit { get; private set; } = "nothing";

    /// <summary>The block under the runner, and the runner's place on it.</summary>
    public static string Place
    {
        get
        {
            if (Modules.Track.listShowTerrain.MinBy(block => Math.Abs(block.Position.Z)) is not { } block)
                return $"scene {Modules.Track.indexScenesNow}, with no block laid";
            var runner = Modules.Hero.Object.Position;
            return string.Create(CultureInfo.InvariantCulture,
                $"block {CodeOf(block)} (x {runner.X:0.0}, y {runner.Y:0.0}, z {-block.Position.Z:0}), "
                + $"speed {Modules.speedGameNow:0.00}");
        }
    }

    public void Watch()
    {
        foreach (var block in Modules.Track.listShowTerrain)
            BlocksSeen.Add(CodeOf(block));
        ScenesSeen.Add(Modules.Track.indexScenesNow);
        if (Clock.Scale == 0)
            return;
        Pace.Watch();
        WatchForFalls();
        WatchForHangs();
        WatchForPiercing();
        WatchCamera();
    }

    private static string CodeOf(SceneObject block) => block.Get<TerrainInformation>().codeTerrain;

    private static string NameOf(Collider collider) => (collider.Object.Parent ?? collider.Object).Name;

    private void WatchForFalls()
    {
        var height = Modules.Hero.Object.Position.Y;
        var offPath = height < -4 && (Modules.useBonus || Modules.useTemple);
        if (offPath && !wasOffPath)
            Slips.Add($"fell off the path on {Place}");
        wasOffPath = offPath;
        if (FellOut || height > -45 || Modules.statusGame != StatusGame.play)
            return;
        FellOut = true;
        Faults.Add($"fell out of the world after {LastHit}; now at {Place}");
    }

    private void WatchForHangs()
    {
        var first = Modules.Track.listShowTerrain.FirstOrDefault();
        var was = track;
        track = (first, first?.Position.Z ?? 0);
        var moved = track != was;
        standstill = Modules.statusGame == StatusGame.play && !moved ? standstill + Clock.FrameTime : 0;
        setPiece = Modules.statusGame is StatusGame.flyScene or StatusGame.bonusEffect ? setPiece + Clock.FrameTime : 0;
        if (standstill < LongestStandstill && setPiece < LongestSetPiece)
            return;
        Faults.Add($"hung in {Modules.statusGame} on {Place}");
        standstill = setPiece = float.MinValue;
    }

    /// <summary>The walls beside the track and across it are unseen, or lower than they are solid.</summary>
    private void WatchCamera()
    {
        var around = Physics.Overlap(Camera.Main.Object.Position, 0.3f, near).Find(collider => !collider.IsTrigger
            && collider.Object.Find<BarrierInformation>() is not { neverDestroy: true });
        if (around is not null && around != aroundCamera)
            Slips.Add($"the camera entered {NameOf(around)} on {Place}");
        aroundCamera = around;
        if (scenery.Crossed() is { } part)
            Slips.Add($"the camera went through {part} on {Place}, {Modules.statusGame}");
    }

    /// <summary>
    /// An obstacle whose middle has gone through the runner's, and that is still there a frame later with the run going on.
    /// </summary>
    private void WatchForPiercing()
    {
        var hero = Modules.Hero;
        var immune = Modules.statusGame != StatusGame.play || HeroController.HasFlightItem
            || Clock.Time - Modules.timeSaveMeLatest < Modules.timeSaveMeAllow;
        pierced.RemoveAll(entry => entry.Obstacle == glancedOff && entry.Obstacle.Bounds.Size.Z < Thin);
        foreach (var (obstacle, place) in pierced)
        {
            if (!immune && obstacle.IsRunning && obstacle.Bounds.Centre.Z < -3)
                Faults.Add($"passed through {NameOf(obstacle)} on {place}");
        }
        pierced.RemoveAll(entry => immune || !entry.Obstacle.IsRunning || entry.Obstacle.Bounds.Centre.Z < -3);

        var middle = hero.myCollider.Position;
        foreach (var obstacle in Physics.Overlap(middle, 6, near))
        {
            if (obstacle.Object.Find<BarrierInformation>() is not { typeBarrier: not TypeBarrier.slowSpeed } barrier
                || barrier.isWallLeft || barrier.isWallRight || obstacle.Object.LocalAngles.X != 0)
                continue;
            var box = obstacle.Bounds;
            if (!immune && depths.GetValueOrDefault(obstacle) > 0 && box.Centre.Z <= 0
                && box.Contains(middle with { Z = box.Centre.Z }) && Math.Abs(middle.X - box.Centre.X) < box.Size.X / 2 - Graze)
                pierced.Add((obstacle, Place));
            depths[obstacle] = box.Centre.Z;
        }
    }

    /// <summary>Rides on the runner, and hears of each contact just after the runner has.</summary>
    private sealed class Witness(Referee referee) : Behaviour
    {
        private bool wasOver;

        protected override void OnFrame() => wasOver = Modules.statusGame != StatusGame.play;

        protected override void OnTrigger(Collider other)
        {
            if (other.Object.Find<ItemInformation>() is not { } item)
                return;
            referee.KindsMet.Add(item.typeItem);
            referee.Pace.Meet(item.typeItem);
        }

        protected override void OnContactBegin(Contact contact)
        {
            var hero = Object.Get<HeroController>();
            var glanced = hero.mesAniRunNow is TypeAniRun.seeSideLeft or TypeAniRun.seeSideRight;
            if (wasOver || (hero.typeCollider == TypeCollider.bottom && !glanced && Modules.statusGame != StatusGame.over))
                return;
            referee.glancedOff = glanced && hero.typeCollider == TypeCollider.bottom ? contact.Collider : null;
            referee.LastHit = $"{hero.typeCollider} hit on {NameOf(contact.Collider)}, {Place}";
            if (Modules.statusGame != StatusGame.over)
                referee.Slips.Add(referee.LastHit);
            wasOver = Modules.statusGame != StatusGame.play;
        }
    }
}
