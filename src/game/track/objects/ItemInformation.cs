namespace Ravelline.Game;

/// <summary>A pickup or a trigger on the track. The runner reads its kind on contact.</summary>
public sealed class ItemInformation : TrackObject
{
    /// <summary>Farther to the side than this, as on the arm of a junction, an item keeps quiet.</summary>
    private const float EarshotSideways = 50;

    public TypeItems typeItem;

    /// <summary>The marker without which a gate does not move the camera.</summary>
    public SceneObject? pointFllow;

    /// <summary>The model, which spins.</summary>
    public SceneObject? meshShow;

    /// <summary>In degrees a second.</summary>
    public float speedRotate = 50;

    /// <summary>It hangs in the air, for a runner in flight.</summary>
    public bool heightItem;

    /// <summary>Played once when the item comes near.</summary>
    public SoundClip? audioPlay;

    /// <summary>The letter that a challenge item carries.</summary>
    public string valueText = "";

    /// <summary>Where that letter stands in the word.</summary>
    public int indexText = -1;

    private bool playedAudio;

    /// <summary>Its visible parts are still waiting to appear.</summary>
    private bool checkShowItems;

    /// <summary>A coin can be taken only once its visible parts have appeared.</summary>
    public bool HasAppeared => Object.Children is [{ IsShown: true }, ..];

    private bool AppearsWhenNear => typeItem == TypeItems.coin || heightItem;

    /// <summary>Stops the item without hiding it.</summary>
    public void ResetItem()
    {
        startNow = false;
        playedAudio = false;
        Object.Rotation = Quaternion.Identity;
        meshShow?.Rotation = Quaternion.Identity;
    }

    /// <summary>Lets a coin or an air item appear when it comes near, if the runner is at its level.</summary>
    public void UpdateShowItems()
    {
        if (!startNow || !checkShowItems || (heightItem ? !TrackState.InFlight : TrackState.InPoweredFlight))
            return;
        var position = Object.Position;
        if (position.Z > Modules.rangeShowCoin || MathF.Abs(position.X) > Modules.rangeShowCoin)
            return;
        if (TrackState.Runner is not { } runner || position.Z <= runner.Position.Z)
            return;

        if (Modules.reducedEffect <= 1 && Modules.statusGame == StatusGame.play)
            HighItemsController.Current.PlayEffectCoin(Object);
        SetPartsShown(true);
        checkShowItems = false;
    }

    protected override bool MayShow()
    {
        // A delivery clears the track ahead of its drop-off point.
        if (Modules.useTakeBag && typeItem != TypeItems.endBag)
            return false;
        if (TrackState.IsGuided && typeItem is not (TypeItems.trap or TypeItems.playAudio))
            return false;
        if (typeItem != TypeItems.playAudio && !StatusAllows(Object.Position.Z))
            return false;
        if (TrackState.InPoweredFlight && !heightItem && typeItem is not (TypeItems.trap or TypeItems.endBag))
            return false;
        return typeItem switch
        {
            TypeItems.missions => Modules.dataMissionsUse != "",
            TypeItems.challenge => Modules.dataChallengeUse != "",
            _ => true,
        };
    }

    protected override void Begin()
    {
        if (AppearsWhenNear)
        {
            SetPartsShown(false);
            checkShowItems = true;
        }

        if (typeItem == TypeItems.chestTemple)
            Object.Get<OpenChestTemple>().ResetChest();
        else if (typeItem == TypeItems.challenge)
            Wear(TakeNextLetter());
        else if (typeItem == TypeItems.missions)
            Wear(Modules.listMissions.ElementAtOrDefault(Modules.indexItemMissions)?.model);

        playedAudio = false;
        startNow = true;
    }

    protected override void OnFrame()
    {
        if (!startNow)
            return;
        if (meshShow is { IsShown: true } && typeItem != TypeItems.challenge)
            meshShow.Rotate(Vector3.UnitY * (speedRotate * Clock.FrameTime));

        if (Modules.statusGame == StatusGame.play)
        {
            if (Object.Position.Z <= Modules.rangeRunObj)
                Travel(Modules.speedGame);
            var position = Object.Position;
            if (!playedAudio && position.Z <= Modules.rangeShowCoin && MathF.Abs(position.X) < EarshotSideways)
            {
                playedAudio = true;
                Modules.PlayAudioClipFree(audioPlay);
            }
            if (position.Z <= -Modules.rangeHireBack)
            {
                if (typeItem == TypeItems.boomTNT)
                    TaskEvents.BarrelPassed();
                Object.Hide();
                return;
            }
        }
        UpdateShowItems();
    }

    private void SetPartsShown(bool shown)
    {
        foreach (var part in Object.Children)
            part.SetShown(shown);
    }

    /// <summary>Carries the first letter that is still missing, and gives its model if it has one.</summary>
    private SceneObject? TakeNextLetter()
    {
        indexText = Modules.listTextColect.Count;
        valueText = Modules.listTextRequire.ElementAtOrDefault(indexText) ?? "";
        foreach (var letter in Modules.listChallenge)
        {
            if (letter.value == valueText)
                return letter.model;
        }
        return null;
    }

    /// <summary>Takes a copy of a model in place of its own; with nothing to show it hides.</summary>
    private void Wear(SceneObject? model)
    {
        if (model is null)
        {
            Object.Hide();
            return;
        }
        meshShow?.Destroy();
        meshShow = Scene.Spawn(model, Object).At(Vector3.Zero);
    }
}
