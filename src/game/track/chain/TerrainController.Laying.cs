namespace Ravelline.Game;

// Choosing the next block and laying it at the end of the chain.
public sealed partial class TerrainController
{
    /// <summary>Where the next block to lay stands in the scene's list.</summary>
    public int runCodeTerrain;

    /// <summary>Block codes, joined with ";", that decide the next variants in place of chance.</summary>
    public string listCodeTerrain = "";

    /// <summary>The depth of a block that is laid into an empty chain.</summary>
    private float pointCodeTerrain;
    private bool checkFakeWaterBefore;

    private static CreatePoolTerrains poolTerrains => Modules.poolTerrains!.Get<CreatePoolTerrains>();

    private List<SceneObject> SceneBlocks => poolTerrains.listUseTerrain[indexScenesNow].listTerrain;

    /// <summary>After how many blocks a normal scene repeats.</summary>
    private int LoopLength => TrackState.IsGuided ? maxShowTerrainFront : SceneBlocks.Count;

    /// <param name="handleSafe">The block is laid during a run, and restarts its objects over the following frames.</param>
    public void AddNewTerrain(bool handleSafe)
    {
        if (runCodeTerrain < 0)
        {
            EndBonusIntro(handleSafe);
            return;
        }
        if (runCodeTerrain >= SceneBlocks.Count && TrackState.InSideScene)
            return;
        if (runCodeTerrain >= SceneBlocks.Count || runCodeTerrain >= LoopLength)
            runCodeTerrain = 0;

        var own = SceneBlocks[runCodeTerrain];
        var block = runFront > 0 && ChooseVariant(own.Get<TerrainInformation>()) is { } code ? FindSpare(code) ?? own : own;
        var depth = listShowTerrain is [.., var last]
            ? last.Position.Z + runFront * (LengthOf(last) + LengthOf(block)) / 2
            : pointCodeTerrain;
        block.Position = new Vector3(0, 0, depth);
        block.Show();

        var information = block.Get<TerrainInformation>();
        PlaceMist(information);
        information.Restart(handleSafe);
        listShowTerrain.Add(block);
        runCodeTerrain += runFront;
    }

    /// <summary>Throws the chain away and lays a new one.</summary>
    private void LayChain(int firstCode, float depth = 0, string replay = "")
    {
        listShowTerrain.HideAll();
        listShowTerrain.Clear();
        Modules.runCrossroads = Modules.moveCrossroads = false;
        (runCodeTerrain, pointCodeTerrain, listCodeTerrain) = (firstCode, depth, replay);
        for (var left = runFront > 0 ? maxShowTerrainFront : maxShowTerrainBack; left > 0; left--)
            AddNewTerrain(handleSafe: false);
    }

    private string? ChooseVariant(TerrainInformation block)
    {
        if (listCodeTerrain == "")
            return Chance.Percent(block.percentRan) ? Chance.Pick(block.listTerrainRan) : null;

        var pieces = listCodeTerrain.Split(';', 2);
        listCodeTerrain = pieces.ElementAtOrDefault(1) ?? "";
        return block.listTerrainRan.Contains(pieces[0]) ? pieces[0] : null;
    }

    /// <summary>A block with a code that is out of the chain, and will be out of it again when its own turn comes.</summary>
    private SceneObject? FindSpare(string code)
    {
        var blocks = SceneBlocks;
        for (var i = 0; i < blocks.Count; i++)
        {
            var turnsAway = i >= runCodeTerrain ? i - runCodeTerrain
                : TrackState.InSideScene ? int.MaxValue
                : i + LoopLength - runCodeTerrain;
            if (turnsAway >= maxShowTerrainFront && !blocks[i].IsShown && blocks[i].Get<TerrainInformation>().codeTerrain == code)
                return blocks[i];
        }
        return null;
    }

    /// <summary>The mist stays for one more block after the water has ended.</summary>
    private void PlaceMist(TerrainInformation block)
    {
        if (Modules.reducedEffect >= 1)
        {
            fakeFogWater.Hide();
            return;
        }
        if (block.fakeFogWater)
        {
            fakeFogWater.Position = fakeFogWater.Position with { Y = block.highFogWater };
            fakeFogWater.Show();
        }
        else if (!checkFakeWaterBefore)
        {
            fakeFogWater.Hide();
        }
        checkFakeWaterBefore = block.fakeFogWater;
    }
}
