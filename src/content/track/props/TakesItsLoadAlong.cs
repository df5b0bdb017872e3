namespace Ravelline.Content;

/// <summary>
/// A lost board or a revive clears a whole train, but only the pickups within reach. This takes the rest off its roof, where
/// they would hang in the air.
/// </summary>
internal sealed class TakesItsLoadAlong : Behaviour
{
    private bool wasStanding;

    private BarrierController Vehicle => Object.Get<BarrierController>();

    protected override void OnFrame() => wasStanding = Vehicle.startNow;

    protected override void OnDisable()
    {
        if (wasStanding && !Vehicle.startNow && !Object.IsShown && Object.Parent?.Parent is { } block)
            Unload(block);
        wasStanding = false;
    }

    private void Unload(SceneObject holder)
    {
        foreach (var child in holder.Children)
        {
            if (child.Find<ItemInformation>() is not { } item)
            {
                Unload(child);
            }
            else if (IsAboard(item))
            {
                item.ResetItem();
                child.Hide();
            }
        }
    }

    // The unseen triggers of a tunnel or a bridge have no model, and must stay.
    private bool IsAboard(ItemInformation item)
    {
        var apart = item.Object.Position - Object.Position;
        return (item.typeItem == TypeItems.coin || item.meshShow is not null) && apart.Y > Gauge.Hover + 1
            && MathF.Abs(apart.X) < 0.6f * Gauge.Lane && MathF.Abs(apart.Z) < Vehicle.lengthBarrier / 2 + Gauge.CoinGap;
    }
}
