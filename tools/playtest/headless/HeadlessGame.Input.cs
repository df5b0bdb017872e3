namespace Ravelline.Playtest;

// What a player can do and see. Everything goes through the same queue as the real mouse and keys.
public sealed partial class HeadlessGame
{
    /// <summary>Every object of the interface that is on show, from the bottom up.</summary>
    public IEnumerable<SceneObject> Widgets => Engine.Ui.Canvases.SelectMany(canvas => Shown(canvas.Object));

    /// <summary>Every text on show.</summary>
    public IEnumerable<string> Texts => Widgets.Select(TextOf).OfType<string>();

    /// <summary>Clicks the topmost widget with this name or text that a click can reach.</summary>
    public HeadlessGame Click(string nameOrText) =>
        Click(Widgets.LastOrDefault(widget => (widget.Name == nameOrText || TextOf(widget) == nameOrText) && CanClick(widget))
            ?? throw new InvalidOperationException(
                $"Nothing called \"{nameOrText}\" can be clicked. On show: {string.Join(" | ", Texts)}"));

    /// <summary>Clicks the middle of a widget, and fails if something else lies over it.</summary>
    public HeadlessGame Click(SceneObject widget) => CanClick(widget)
        ? Click(widget.Rect!.Centre)
        : throw new InvalidOperationException(
            $"{widget} is hidden, or is covered by {Engine.Ui.ControlAt(widget.Rect!.Centre)?.Object}.");

    /// <summary>Clicks a point of the screen, and leaves time for a box to open or close.</summary>
    public HeadlessGame Click(Vector2 point) => Tap(point).Wait(0.35f);

    /// <summary>Clicks a point of the screen, and goes on as soon as the click has been taken.</summary>
    public HeadlessGame Tap(Vector2 point)
    {
        Engine.Input.PressPointer(point);
        Engine.Input.ReleasePointer(point);
        Engine.Input.MovePointer(-Vector2.One);
        return Frames(2);
    }

    public HeadlessGame Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Engine.Input.PressPointer(from);
        for (var frame = 0; frame <= frames; frame++)
        {
            Engine.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }
        Engine.Input.ReleasePointer(to);
        return Frames(1);
    }

    public HeadlessGame Press(Key key)
    {
        Engine.Input.PressKey(key);
        return Frames(1);
    }

    public HeadlessGame Type(string text)
    {
        Engine.Input.Type(text);
        return Frames(1);
    }

    /// <summary>Whether a click on the middle of a widget reaches a control that it lies on, or one within it.</summary>
    public bool CanClick(SceneObject widget) => widget is { IsActive: true, Rect: { } rect }
        && rect.Centre is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height }
        && Engine.Ui.ControlAt(rect.Centre)?.Object is { } reached
        && (IsWithin(widget, reached) || IsWithin(reached, widget));

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    private static string? TextOf(SceneObject widget) => widget.Find<Label>() is { IsRunning: true } label ? label.Text : null;

    private static IEnumerable<SceneObject> Shown(SceneObject widget) =>
        widget.Children.Where(child => child.IsShown).SelectMany(Shown).Prepend(widget);
}
