namespace Ravelline.Platform;

/// <summary>A value from 0 to 1 that the player drags from left to right.</summary>
public sealed class Slider : Control
{
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Called when the player, not the code, has changed the value.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Fills up with the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child whose anchor follows the value.</summary>
    public UiRect? Handle { get; set; }

    internal override bool YieldsToScrolling => false;

    protected internal override void OnHold(Vector2 point)
    {
        var before = Value;
        Value = Object.Rect!.ShareAt(point).X;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected override void OnLateFrame()
    {
        Bar?.Fill = Value;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
