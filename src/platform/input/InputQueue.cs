using System.Text;

namespace Ravelline.Platform;

/// <summary>
/// What the player did, waiting for its frame. A frame takes at most one press or release of the pointer and one press of each
/// key, so that nothing is lost however quick the player is: a tap inside one frame is a press in this one and a release in
/// the next.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Event> events = [];
    private int keysDown;

    private enum Kind
    {
        Move, Press, Release, Scroll, Key, Text,
    }

    internal Vector2 Pointer { get; private set; } = new(-1, -1);

    internal bool PointerWentDown { get; private set; }

    internal bool PointerWentUp { get; private set; }

    internal float Scrolled { get; private set; }

    internal StringBuilder Typed { get; } = new();

    /// <param name="point">In units of the <see cref="Screen"/> from its lower left corner.</param>
    public void MovePointer(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void PressPointer(Vector2 point) => events.Enqueue(new Event(Kind.Press, point));

    public void ReleasePointer(Vector2 point) => events.Enqueue(new Event(Kind.Release, point));

    /// <param name="notches">Of the mouse wheel; positive goes back toward the start of a list.</param>
    public void Scroll(float notches) => events.Enqueue(new Event(Kind.Scroll, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    internal bool WentDown(Key key) => (keysDown & 1 << (int)key) != 0;

    internal void SwallowKeys() => keysDown = 0;

    internal void SwallowKeysBut(Key kept) => keysDown &= 1 << (int)kept;

    internal void Advance()
    {
        PointerWentDown = PointerWentUp = false;
        Scrolled = keysDown = 0;
        Typed.Clear();

        // A press or release ends the frame's share, so that the pointer is still where it happened.
        while (!PointerWentDown && !PointerWentUp && events.TryPeek(out var next) && !MustWait(next))
        {
            events.Dequeue();
            if (next.Kind is Kind.Move or Kind.Press or Kind.Release)
                Pointer = next.Point;
            else if (next.Kind == Kind.Scroll)
                Scrolled += next.Point.Y;
            else if (next.Kind == Kind.Key)
                keysDown |= 1 << (int)next.Key;
            else
                Typed.Append(next.Text);
            PointerWentDown = next.Kind == Kind.Press;
            PointerWentUp = next.Kind == Kind.Release;
        }
    }

    // A text field types first and deletes second, so what is typed after a Backspace belongs to the next frame.
    private bool MustWait(in Event next) =>
        next.Kind == Kind.Key ? WentDown(next.Key) : next.Kind == Kind.Text && WentDown(Key.Backspace);

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);
}
