namespace Ravelline.Platform;

/// <summary>
/// Something that takes the pointer within its object's rectangle. The topmost one gets it; pictures and text let it through.
/// </summary>
public abstract class Control : Behaviour
{
    /// <summary>While off, the control still keeps the pointer from what lies under it, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && Engine.Current.Ui.Hovered == this;

    public bool IsPressed => Interactable && Engine.Current.Ui.Pressed == this;

    /// <summary>A drag that begins on this control goes to the scroll view around it.</summary>
    internal virtual bool YieldsToScrolling => true;

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every frame from the press to the release, both included.</summary>
    protected internal virtual void OnHold(Vector2 point) { }

    /// <param name="inside">The pointer is still on this control.</param>
    protected internal virtual void OnRelease(bool inside) { }
}

/// <summary>Calls what is bound to it when it is pressed and released.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    protected internal override void OnRelease(bool inside)
    {
        if (inside)
            Clicked?.Invoke();
    }
}

/// <summary>
/// Reports a press, every frame of the hold, and the release. With nothing bound it only keeps the pointer from what lies under
/// it.
/// </summary>
public sealed class TouchArea : Control
{
    public Action? Pressed { get; set; }

    public Action? Held { get; set; }

    public Action? Released { get; set; }

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke();

    protected internal override void OnHold(Vector2 point) => Held?.Invoke();

    protected internal override void OnRelease(bool inside) => Released?.Invoke();
}
