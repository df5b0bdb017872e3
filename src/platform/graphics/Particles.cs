namespace Ravelline.Platform;

/// <summary>The outline of a particle. All face the viewer; a streak lies along its motion.</summary>
public enum ParticleShape
{
    Glow, Puff, Star, Confetti, Ring, Streak,
}

/// <summary>One live particle, in its emitter's space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life, float Angle, Colour BirthColour)
{
    /// <summary>From side to side.</summary>
    public float Size { get; set; }

    public Colour Colour { get; set; }
}

/// <summary>An emitter of particles. Under a <see cref="Canvas"/> they are drawn with the interface, in its units.</summary>
public sealed class Particles : Behaviour
{
    [NotCopied] private Particle[]? live;
    [NotCopied] private int count;
    [NotCopied] private bool emitting;
    private float elapsed;
    private float owed;

    public ParticleShape Shape { get; init; }

    /// <summary>Added to the picture as light, instead of laid over it.</summary>
    public bool IsLight { get; init; }

    /// <summary>Each particle takes one of these, and fades away at the end of its life.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>How many come at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many come each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds it emits, unless it loops.</summary>
    public float Duration { get; init; } = 0.5f;

    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; init; }

    /// <summary>The longest life of a particle, in seconds; the shortest is two thirds of it.</summary>
    public float Life { get; init; } = 0.5f;

    /// <summary>The highest speed at birth; the lowest is half of it.</summary>
    public float StartSpeed { get; set; } = 5;

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle may stray from the direction, in degrees; 180 is all around.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Gravity or wind, in units a second squared.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.5f;

    public float EndSize { get; init; }

    /// <summary>In degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Goes on while game time is stopped.</summary>
    public bool RealTime { get; init; }

    public ReadOnlySpan<Particle> Live => live.AsSpan(0, count);

    /// <summary>Still emitting, or some particle is still alive.</summary>
    public bool IsPlaying => emitting || count > 0;

    public void Play()
    {
        if (!IsRunning)
            return;
        (emitting, elapsed, owed) = (true, 0, Burst);
        live ??= new Particle[2 * Burst + (int)(Rate * Life) + 2];
    }

    /// <summary>Stops emitting; the particles that are alive live out their lives.</summary>
    public void Stop() => emitting = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable() => (emitting, count) = (false, 0);

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        var seconds = RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (emitting)
        {
            for (owed += Rate * seconds; owed >= 1; owed--)
                Emit();
            elapsed += seconds;
            emitting = Loops || elapsed < Duration;
        }
        for (var i = count - 1; i >= 0; i--)
        {
            if (!Age(ref live![i], seconds))
                live[i] = live[--count];
        }
    }

    private static float Draw(float least, float most) => float.Lerp(least, most, Engine.Current.LooksDice.NextSingle());

    private bool Age(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity + Pull * seconds) * Math.Max(0, 1 - Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += Spin * seconds;
        var spent = particle.Age / particle.Life;
        particle.Size = float.Lerp(StartSize, EndSize, spent);
        particle.Colour = particle.BirthColour.WithAlpha(particle.BirthColour.A * Math.Min(1, (1 - spent) * 2.5f));
        return spent < 1;
    }

    private void Emit()
    {
        if (count == live!.Length)
            return;
        var along = Draw(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(Draw(0, MathF.Tau));
        var aside = MathF.Sqrt(1 - along * along);
        var heading = Vector3.Transform(new Vector3(cos * aside, sin * aside, along), Turn.Toward(Direction));
        var velocity = heading * StartSpeed * Draw(0.5f, 1);
        var position = Area * new Vector3(Draw(-0.5f, 0.5f), Draw(-0.5f, 0.5f), Draw(-0.5f, 0.5f));
        var colour = Colours[Engine.Current.LooksDice.Next(Colours.Length)];
        live[count++] = new Particle(position, velocity, 0, Life * Draw(0.67f, 1), Draw(0, 360), colour);
    }
}
