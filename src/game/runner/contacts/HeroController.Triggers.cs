/*
 * Sorts what the runner's trigger contacts mean. OnTrigger looks for an item or the drone on the
 * touched object; Touch deals with markers and traps on the spot and passes plain pickups to
 * PickUp, which shows the effect, resets the item and hands its kind and sideways position to
 * RunFunctionItem. A letter's text and index travel through the fields valueChallenge and
 * indexChallenge, not as arguments.
 */
namespace Ravelline.Game;

// Everything that the runner touches and passes through: pickups, the markers of the track, and the drone.
public sealed partial class HeroController
{
    private const float TempleWaterHeight = -2.8f;

    /// <summary>A gate has ducked the camera.</summary>
    private bool usingNextGate;

    protected override void OnTrigger(Collider other)
    {
        // Stands before the check of play, so a runner who has crashed still splashes.
        if (other.Object.Tag == Tags.WaterTemple)
            Splash(TempleWaterHeight);
        if (!IsInPlay)
            return;
        if (other.Object.Find<ItemInformation>() is { } item)
            Touch(item);
        else if (other.Object.Find<FlyCamController>() is not null)
            CatchFlyCam();
    }

    private void Touch(ItemInformation item)
    {
        switch (item.typeItem)
        {
            case TypeItems.trampoline or TypeItems.roadBonus:
                // Puts the runner exactly on the item before its effect starts, whichever side it
                // was touched from.
                Object.Position = item.Object.Position;
                PickUp(item);
                break;
            case TypeItems.balloon:
                GrabBalloon(item);
                break;
            // Both fields must be set before PickUp, since RunFunctionItem reads them for
            // CollectLetter.
            case TypeItems.challenge:
                (valueChallenge, indexChallenge) = (item.valueText, item.indexText);
                PickUp(item);
                break;
            case TypeItems.nextGate:
                if (item.pointFllow is not null)
                    DuckCamera();
                break;
            case TypeItems.startTunner or TypeItems.endTunner:
                // False at startTunner, true at endTunner.
                Modules.SetAllowHoverbike(item.typeItem == TypeItems.endTunner);
                break;
            case TypeItems.startBridge or TypeItems.endBridge:
                Modules.underBridge = item.typeItem == TypeItems.startBridge;
                break;
            case TypeItems.trap:
                if (boneTrap is not null)
                    item.Object.Get<TrapController>().SetTrapPlay(boneTrap);
                break;
            case TypeItems.chestTemple:
                OpenChest(item.Object);
                break;
            case TypeItems.endBag:
                DeliverBag(item.Object);
                break;

            // A coin that the magnet pulls is counted when it arrives; one that has not appeared is not there yet.
            case TypeItems.coin when item.Object.Find<MoveToMagnet>() is not null || !item.HasAppeared:
                break;
            default:
                PickUp(item);
                break;
        }
    }

    private void PickUp(ItemInformation item)
    {
        // Read before ResetItem and Hide, so that RunFunctionItem below does not depend on the
        // state in which those leave the item.
        var (kind, point) = (item.typeItem, item.Object.Position);
        var effects = HighItemsController.Current;
        if (kind == TypeItems.boomTNT)
            effects.PlayEffectBoom(point);
        else if (kind == TypeItems.coin)
            effects.PlayEffectEatCoins(point);
        else
            effects.PlayEffectEatItems(point, kind != TypeItems.spinWheel);
        if (kind == TypeItems.spinWheel)
            Modules.PlayAudioClipFree(Modules.audioPickSpinWheel);

        item.ResetItem();
        // These three stay in view after use.
        if (kind is not (TypeItems.trampoline or TypeItems.roadBonus or TypeItems.waterRamp))
            item.Object.Hide();
        RunFunctionItem(kind, point.X, false);
    }

    private void DuckCamera()
    {
        // While the flag is set, another gate neither moves the camera again nor schedules a
        // second return.
        if (usingNextGate)
            return;
        usingNextGate = true;
        FollowCamera.UpdateDeltaPoint(new Vector3(0, -5, -3), new Vector3(-30, 0, 0));
        CallAfter(0.75f, SetBackObjectFollow);
    }
}
