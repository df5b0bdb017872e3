namespace Ravelline.Game;

// Switching between the normal scenes, the bonus road and the temple.
public sealed partial class TerrainController
{
    private const int NoScene = -1;

    public int indexScenesNow;
    public List<int> listIndexScenesNormal = [];
    public List<int> listIndexScenesBonus = [];
    public List<int> listIndexScenesTemple = [];

    private int originMaxShowFront = 4;
    private int originMaxShowBack = 4;

    /// <summary>The base speed from before the bonus road's intro.</summary>
    private float oldSpeedGame = 1;

    /// <summary>The normal scene that waits while the runner is on a bonus road or in a temple.</summary>
    private int oldIndexScenesNow = NoScene;

    /// <summary>The kinds of scene that the track tells apart.</summary>
    private enum SceneKind
    {
        Normal,
        Bonus,
        Temple,
    }

    public void SetSkyBox(Sky material)
    {
        Object.Get<Camera>().Sky = material;
        Object.Get<RotateSkyBox>().myMatSky = material;
    }

    /// <summary>Goes back to the normal scene that was left; failing that to the given one or, given -1, to any other.</summary>
    public void SetNewScene(int indexScene)
    {
        Prepare(SceneKind.Normal);
        if (oldIndexScenesNow != NoScene)
            (indexScene, oldIndexScenesNow) = (oldIndexScenesNow, NoScene);
        indexScenesNow = indexScene >= 0 ? indexScene : AnotherNormalScene();
        LayChain(runCodeTerrain);
    }

    /// <summary>
    /// Lays a bonus road from its end backward, to be shown in one rush before the runner is dropped on its start.
    /// </summary>
    public void SetBonusScene()
    {
        Modules.scoreBonusRoadRun = 0;
        Modules.mesBonusTextAwesome = Modules.mesBonusTextPerfect = false;
        Prepare(SceneKind.Bonus);
        (oldSpeedGame, Modules.speedGame) = (Modules.speedGame, 0);
        (oldIndexScenesNow, indexScenesNow) = (indexScenesNow, Chance.Pick(listIndexScenesBonus));
        LayChain(SceneBlocks.Count - 1);
        CallAfter(Modules.timeShowChest, UpdateSpeedBack);
    }

    public void SetTempleScene()
    {
        Prepare(SceneKind.Temple);
        (Modules.speedTempleRunBefore, Modules.speedGame) = (Modules.speedGame, Modules.speedTempleRun);
        (oldIndexScenesNow, indexScenesNow) = (indexScenesNow, Chance.Pick(listIndexScenesTemple));
        LayChain(0);
    }

    /// <summary>Sets the look of a kind of scene, and the length and direction of its chain.</summary>
    private void Prepare(SceneKind kind, bool clearOverlay = false)
    {
        var (bonus, temple) = (kind == SceneKind.Bonus, kind == SceneKind.Temple);
        Modules.panelFakeCity.SetShown(kind == SceneKind.Normal);
        Modules.panelFakeTemple.SetShown(temple);
        SetSkyBox(temple ? Modules.skyTemple : bonus ? Modules.skyBonus : Modules.skyNormal);
        Fog.Current.Colour = temple ? Modules.colorFogTemple : Modules.colorFogNormal;
        Modules.distanceFogTempleX = temple ? Modules.distanceFoxMaxX : 0;
        Modules.distanceFogTempleY = temple ? Modules.distanceFoxMaxY : 0;
        Object.Get<ChangeHeightFog>().ResetValue(clearOverlay);

        maxShowTerrainFront = originMaxShowFront + (bonus ? 1 : 0);
        maxShowTerrainBack = originMaxShowBack + (bonus ? 1 : 0);
        runFront = bonus ? -1 : 1;
    }

    private int AnotherNormalScene()
    {
        var others = listIndexScenesNormal.FindAll(scene => scene != indexScenesNow);
        return others.Count > 0 ? Chance.Pick(others) : indexScenesNow;
    }

    /// <summary>The intro has reached the start of the bonus road: the chain turns around, and the runner may land.</summary>
    private void EndBonusIntro(bool handleSafe)
    {
        runCodeTerrain = listShowTerrain.Count;
        listShowTerrain.Reverse();
        CancelTimer(UpdateSpeedBack);
        Modules.speedGame = oldSpeedGame;
        Modules.startBonusRoad = true;
        runFront = 1;
        AddNewTerrain(handleSafe);
        Modules.ShowTextEffect(Modules.textRoadBonus);
    }
}
