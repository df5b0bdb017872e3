namespace Ravelline.Game;

// The menu stands on the stretch of track where the last run ended.
public sealed partial class TerrainController
{
    /// <summary>Where the menu's track can begin. Leaves the codes to replay in <see cref="listCodeTerrain"/>.</summary>
    /// <returns>
    /// The scene; the first block's place in its list, or -1 when none fits; that block's depth; the ground's height.
    /// </returns>
    public Vector4 GetPointRunTerrain()
    {
        if (!listIndexScenesNormal.Contains(indexScenesNow))
            return Vector4.Zero;

        var first = runCodeTerrain - maxShowTerrainFront;
        if (first < 0)
            first += LoopLength;
        listCodeTerrain = "";

        if (listShowTerrain.Count > 1 && !SuitsMenu(listShowTerrain[0]))
            return new Vector4(indexScenesNow, SceneBlocks[..first].FindLastIndex(SuitsMenu), 0, 0);

        GetListCodeTerrainNow();
        if (listShowTerrain is [_, var second, ..] && !SuitsMenu(second) && second.Position.Z < LengthOf(second) / 2
            + destanShowMore)
            return new Vector4(indexScenesNow, first, 0, 0);

        var depth = listShowTerrain is [var nearest, ..] ? nearest.Position.Z : 0;
        return new Vector4(indexScenesNow, first, depth, Modules.Hero.GetGroundNear());
    }

    /// <summary>Appends the codes of the chain to <see cref="listCodeTerrain"/>.</summary>
    public void GetListCodeTerrainNow() =>
        listCodeTerrain += string.Join(';', listShowTerrain.Select(block => block.Get<TerrainInformation>().codeTerrain));

    /// <summary>Rebuilds the chain from the resume point, ready for a new run.</summary>
    public void ResetTerrain()
    {
        CancelTimer(UpdateSpeedBack);
        CancelTimer(UpdateSpeedMap);
        oldIndexScenesNow = NoScene;
        Prepare(SceneKind.Normal, clearOverlay: true);

        if (!ResumePointExists())
        {
            Modules.indexTypeTerrain = Modules.indexRunTerrain = 0;
            Modules.pointRunTerrain = Modules.pointHeroTerrain = 0;
            Modules.listCodeTerrain = "";
        }
        indexScenesNow = Modules.indexTypeTerrain;
        LayChain(Modules.indexRunTerrain, Modules.pointRunTerrain, Modules.listCodeTerrain);

        CallAfter(timeChangeSpeed, UpdateSpeedMap);
        indexMarkPoint = 0;
        changeScoreTop = false;
        WeeklyTopPanel.Show();
    }

    private static bool SuitsMenu(SceneObject block) => block.Get<TerrainInformation>().supportMenu;

    private bool ResumePointExists() => listIndexScenesNormal.Contains(Modules.indexTypeTerrain)
        && Modules.indexRunTerrain >= 0
        && Modules.indexRunTerrain < poolTerrains.listUseTerrain[Modules.indexTypeTerrain].listTerrain.Count;
}
