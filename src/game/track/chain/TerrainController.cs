namespace Ravelline.Game;

/// <summary>
/// Moves the world past the runner, who never leaves depth 0: a short chain of blocks scrolls by, and each one that falls
/// behind makes way for the next of the scene.
/// </summary>
public sealed partial class TerrainController : Behaviour
{
    /// <summary>The length of the slide after a crash.</summary>
    private const float distanEffect = 3;

    /// <summary>How far that slide goes in one frame.</summary>
    private const float speedEffect = 0.25f;

    /// <summary>A junction that is this near to the runner has arrived.</summary>
    private const float JunctionSnap = 0.15f;

    /// <summary>The length of the chain, and of the loop that a guided run repeats.</summary>
    public int maxShowTerrainFront = 4;

    /// <summary>The length of the chain while the bonus road is laid backward.</summary>
    public int maxShowTerrainBack = 4;

    /// <summary>1 while the blocks come toward the runner; -1 during the bonus road's intro.</summary>
    public int runFront = 1;

    /// <summary>The chain, beginning with the block that will leave it first.</summary>
    public List<SceneObject> listShowTerrain = [];

    /// <summary>Units a second for each unit of speed.</summary>
    public float numEditSpeed = 0.75f;

    /// <summary>How far behind the runner a block must be to leave the chain.</summary>
    public float destanShowMore = 15;

    /// <summary>The mist over blocks with water.</summary>
    public SceneObject fakeFogWater;

    private float pointFirst;

    /// <summary>The bonus road's and the temple's curtain holds the track until the runner comes down.</summary>
    private static bool IsMoving => Modules.statusGame is StatusGame.play or StatusGame.bonusEffect
        && (!Modules.panelBGEffectBonus.IsShown || Modules.runAffterDownBonus);

    protected override void OnCreate() => (originMaxShowFront, originMaxShowBack) = (maxShowTerrainFront, maxShowTerrainBack);

    protected override void OnLateFrame()
    {
        if (listShowTerrain.Count == 0)
            return;
        if (Modules.statusGame == StatusGame.over && !Modules.runGameOverEffect)
            SlideBack();
        if (!IsMoving)
            return;
        if (Modules.runCrossroads)
        {
            TurnJunction();
            return;
        }

        Modules.speedGameNow = CurrentSpeed();
        var step = numEditSpeed * Modules.speedGameNow * Modules.speedAddMoreUse * Clock.FrameTime;
        ShiftChain(-runFront * step);
        Recycle();
        if (!TrackState.IsGuided && runFront > 0)
            AddScore(step);
    }

    private static float LengthOf(SceneObject block) => block.Get<TerrainInformation>().lengthTerrain;

    private void ShiftChain(float depth, SceneObject? except = null)
    {
        foreach (var block in listShowTerrain)
        {
            if (block != except)
                block.Position += Vector3.UnitZ * depth;
        }
    }

    private void Recycle()
    {
        var first = listShowTerrain[0];
        var hasPassed = runFront > 0
            ? first.Position.Z <= -LengthOf(first) / 2 - destanShowMore
            : listShowTerrain[^1].Position.Z >= -destanShowMore;
        if (!hasPassed)
            return;
        first.Hide();
        listShowTerrain.RemoveAt(0);
        AddNewTerrain(handleSafe: true);
    }

    /// <summary>Throws the runner back from what it hit.</summary>
    private void SlideBack()
    {
        if (!Modules.getPointFirst)
        {
            Modules.getPointFirst = true;
            pointFirst = listShowTerrain[0].Position.Z;
        }
        ShiftChain(speedEffect);
        if (listShowTerrain[0].Position.Z > pointFirst + distanEffect)
            Modules.runGameOverEffect = true;
    }

    private void TurnJunction()
    {
        if (Modules.moveCrossroads)
            PullJunction(Modules.terrainCrossroads!);
        else
            SwingJunction(Modules.rotateCrossroads!);
    }

    /// <summary>Brings the junction's centre under the runner; the other blocks catch up when it is there.</summary>
    private void PullJunction(SceneObject junction)
    {
        junction.Position = Move.Toward(junction.Position, Vector3.Zero, Modules.speedCrossroads / 5 * Clock.FrameTime);
        if (junction.Position.Length() > JunctionSnap)
            return;
        junction.Position = Vector3.Zero;
        ShiftChain(-Modules.detalTerrain, except: junction);
        Modules.moveCrossroads = false;
    }

    private static void SwingJunction(SceneObject turning)
    {
        var left = Modules.leftCrossroads;
        turning.RotateInWorld(Vector3.UnitY * ((left ? 1 : -1) * Modules.speedCrossroads * Clock.FrameTime));
        var yaw = turning.Angles.Y;
        if (left ? yaw < 90 : yaw is 0 or > 270)
            return;
        turning.Angles = new Vector3(0, left ? 90 : 270, 0);
        Modules.runCrossroads = false;
    }
}
