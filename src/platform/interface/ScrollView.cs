namespace Ravelline.Platform;

/// <summary>
/// A window on content that is longer than its object's rectangle, moved by dragging or by the mouse wheel. The content is
/// anchored and pivoted at the top (or the left), and its local position is how far it has been moved up (or right).
/// </summary>
public sealed class ScrollView(SceneObject content) : Control
{
    private const float UnitsPerNotch = 70;

    private float velocity;
    private float wheelLeft;
    private float lastPointer;

    public SceneObject Content => content;

    public bool IsSideways { get; init; }

    /// <summary>The seconds that content pulled past its end takes to spring back; 0 stops it dead.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed that thrown content still has after a second.</summary>
    public float DecelerationRate { get; set; } = 0.1f;

    internal override bool YieldsToScrolling => false;

    /// <summary>How far into the content the window has gone.</summary>
    private float Travel
    {
        get => Along(content.LocalPosition.AsVector2());
        set => content.LocalPosition =
            IsSideways ? content.LocalPosition with { X = -value } : content.LocalPosition with { Y = value };
    }

    private float MostTravel =>
        Math.Max(0, IsSideways ? content.Rect!.Width - Object.Rect!.Width : content.Rect!.Height - Object.Rect!.Height);

    private float Overshoot => Travel - Math.Clamp(Travel, 0, MostTravel);

    protected internal override void OnPress(Vector2 point) => (lastPointer, velocity, wheelLeft) = (Along(point), 0, 0);

    protected internal override void OnHold(Vector2 point)
    {
        var dragged = Along(point) - lastPointer;
        lastPointer = Along(point);
        Travel += Overshoot == 0 ? dragged : dragged / 3;
        velocity = float.Lerp(velocity, dragged / Math.Max(Clock.RealFrameTime, 0.001f), 0.4f);
    }

    protected override void OnCreate() => Object.Rect!.Clips = true;

    protected override void OnEnable() => velocity = wheelLeft = 0;

    protected override void OnFrame()
    {
        if (IsPressed)
            return;
        var seconds = Clock.RealFrameTime;
        var wheeled = wheelLeft * Math.Min(1, 18 * seconds);
        wheelLeft -= wheeled;
        velocity *= Overshoot == 0 ? MathF.Pow(DecelerationRate, seconds) : 0.5f;
        Travel += velocity * seconds + wheeled;
        Travel -= Overshoot * (Elasticity > seconds ? seconds / Elasticity : 1);
    }

    internal void Wheel(float notches) =>
        wheelLeft = Math.Clamp(Travel + wheelLeft - notches * UnitsPerNotch, 0, MostTravel) - Travel;

    /// <summary>The part of a screen vector that moves the window further into the content.</summary>
    internal float Along(Vector2 vector) => IsSideways ? -vector.X : vector.Y;
}
