namespace Ravelline.Platform;

/// <summary>Lays the canvases out, and hands the pointer and the keys to their controls.</summary>
public sealed class UiSystem
{
    /// <summary>How far a press on a button may wander before it becomes a drag of the list around it.</summary>
    private const float DragSlack = 8;

    private readonly List<Canvas> canvases = [];
    private Vector2 pressedAt;

    /// <summary>The canvases that are shown, from the bottom up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The text field that has the keys.</summary>
    public TextField? Focused { get => field is { IsRunning: true } ? field : field = null; internal set; }

    /// <summary>The control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    internal Control? Pressed { get; private set; }

    internal List<KeyCatcher> KeyCatchers { get; } = [];

    /// <summary>The control that a press at a point of the screen would reach.</summary>
    public Control? ControlAt(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var drawn = false;
            if (ControlAt(canvases[i].Object, point, ref drawn) is { } control)
                return control;
        }
        return null;
    }

    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput(InputQueue input)
    {
        try
        {
            Focused?.TakeKeys(input);
            if (KeyCatchers is [.., var topmost])
                topmost.TakeKeys(input);
            HandlePointer(input);
        }
        catch (Exception fault) when (Engine.Current.Survives(fault))
        {
        }
    }

    internal void LayOut()
    {
        foreach (var canvas in canvases)
        {
            var rect = canvas.Object.Rect!;
            (rect.Pivot, rect.Size) = (Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
            LayOutChildren(canvas.Object);
        }
    }

    /// <summary>
    /// A control takes the pointer within its rectangle, and also on whatever is drawn as part of it beyond that, such as a
    /// caption under a tile or an icon standing out of a pill: what looks like part of a control must not pass a click on to
    /// what lies under it. Pictures and text that belong to no control let the pointer through.
    /// </summary>
    /// <param name="drawn">Set when something shown is drawn at the point within the node.</param>
    private static Control? ControlAt(SceneObject node, Vector2 point, ref bool drawn)
    {
        if (!node.IsShown || node.Rect is { Clips: true } window && !window.Contains(point))
            return null;
        var drawnWithin = false;
        for (var i = node.Children.Length - 1; i >= 0; i--)
        {
            if (ControlAt(node.Children[i], point, ref drawnWithin) is { } above)
                return above;
        }
        var inside = node.Rect is { } rect && rect.Contains(point);
        drawnWithin |= inside && Draws(node);
        drawn |= drawnWithin;
        return node.Find<Control>() is { IsRunning: true } control && (inside || drawnWithin) ? control : null;
    }

    private static bool Draws(SceneObject node) =>
        node.Find<Image>() is { IsRunning: true, Picture: not null } || node.Find<Label>() is { IsRunning: true, Text: not "" };

    private static ScrollView? ScrollViewAround(SceneObject? node) =>
        node is null ? null : node.Find<ScrollView>() ?? ScrollViewAround(node.Parent);

    private static void LayOutChildren(SceneObject parent)
    {
        var (min, max) = parent.Rect is { } own ? (own.Min, own.Max) : default;
        var room = max - min;
        var stack = parent.Find<UiStack>();
        var along = stack is null ? 0 : stack.Padding + ((stack.IsRow ? room.X : room.Y) - stack.Length) * (int)stack.Align / 2;
        foreach (var child in parent.Children)
        {
            if (!child.IsShown)
                continue;
            if (child.Rect is { } rect)
            {
                if (child.Find<UiStack>() is { FitsContent: true } line)
                    rect.Size = line.IsRow ? rect.Size with { X = line.Length } : rect.Size with { Y = line.Length };
                rect.Stretch = room * (rect.AnchorMax - rect.AnchorMin);
                var anchor = min + room * Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot);
                if (stack is not null)
                {
                    anchor = stack.IsRow
                        ? anchor with { X = min.X + along - rect.Min.X }
                        : anchor with { Y = max.Y - along - rect.Max.Y };
                    along += (stack.IsRow ? rect.Size.X : rect.Size.Y) + stack.Gap;
                }
                child.AnchorShift = anchor;
            }
            LayOutChildren(child);
        }
    }

    private void HandlePointer(InputQueue input)
    {
        var point = input.Pointer;
        Hovered = ControlAt(point);
        if (input.Scrolled != 0)
            ScrollViewAround(Hovered?.Object)?.Wheel(input.Scrolled);
        if (input.PointerWentDown)
        {
            Focused = null;
            Press(Hovered, point);
        }
        if (Pressed is not { IsRunning: true } held)
        {
            Pressed = null;
            return;
        }
        if (held.YieldsToScrolling && ScrollViewAround(held.Object) is { } list
            && Math.Abs(list.Along(point - pressedAt)) > DragSlack)
        {
            Press(held = list, pressedAt);
        }

        if (input.PointerWentUp)
            Pressed = null;
        if (held.Interactable)
            held.OnHold(point);
        if (held.Interactable && input.PointerWentUp)
            held.OnRelease(Hovered == held || HasSlippedFrom(held, point));
    }

    /// <summary>A button that gives when pressed draws its rim away from under a pointer that has not moved.</summary>
    private bool HasSlippedFrom(Control held, Vector2 point) =>
        Vector2.Distance(point, pressedAt) <= DragSlack && ControlAt(held.Object.Rect!.Centre) == held;

    private void Press(Control? control, Vector2 point)
    {
        (Pressed, pressedAt) = (control, point);
        if (control is { Interactable: true })
            control.OnPress(point);
    }
}
