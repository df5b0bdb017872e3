namespace Ravelline.Content;

/// <summary>The particle effects of pickups and mishaps, in the world's units. Each call makes a new template.</summary>
public static class Effects
{
    private static readonly Colour[] Icy = [Colour.White, Palette.Cyan, Colour.Hex(0xA8F7FF)];
    private static readonly Colour[] Golden = [Colour.White, Colour.Hex(0xFFE45A), Palette.Amber];
    private static readonly Colour[] Party =
        [Palette.Amber, Palette.Coral, Palette.Cyan, Palette.Green, Palette.Grape, Colour.White];

    /// <summary>A glint on a diamond as it comes into view.</summary>
    public static SceneObject CoinAppears() => Emitter(new Particles
    {
        Shape = ParticleShape.Star,
        Colours = Icy,
        Burst = 1,
        Duration = 0,
        Life = 0.3f,
        StartSpeed = 0,
        StartSize = 3,
        Spin = 240,
    });

    public static SceneObject CoinPickup() => Emitter(Stars(Icy, count: 6, speed: 15, size: 1.15f, life: 0.32f))
        .Holding(Emitter(Ring(Colour.Hex(0xA8F7FF), size: 4))).With(new PlayParticle { audioPlay = Sounds.Coin });

    public static SceneObject ItemPickup() => Emitter(Stars(Golden, count: 14, speed: 13, size: 1.1f, life: 0.5f))
        .Holding(Emitter(Ring(Colour.White, size: 7))).With(new PlayParticle { audioPlay = Sounds.Pickup });

    /// <summary>A blast for the pool, which plays when it is told to.</summary>
    public static SceneObject Explosion() => Blast(atOnce: false).With(new PlayParticle { audioPlay = Sounds.Explosion });

    /// <summary>A blast that goes off when it is made, and then removes itself.</summary>
    public static SceneObject LoneExplosion() =>
        Blast(atOnce: true).With(new DestroyParticle { sound = Sounds.Explosion, timeMore = 0.8f });

    public static SceneObject Splash() => Emitter(new Particles
    {
        Shape = ParticleShape.Puff,
        Colours = Icy,
        Burst = 26,
        Duration = 0,
        Life = 0.9f,
        PlaysWhenShown = true,
        StartSpeed = 17,
        Spread = 28,
        Area = new(1.6f, 0, 1.6f),
        Pull = new(0, -36, 0),
        StartSize = 1.3f,
        EndSize = 0.4f,
    }).With(new DestroyParticle { sound = Sounds.Splash, timeMore = 1 });

    public static SceneObject DroneCaught() => Emitter(Stars(Golden, count: 20, speed: 14, size: 1.2f, life: 0.6f, atOnce: true))
        .With(new DestroyParticle { sound = Sounds.DroneCaught, timeMore = 0.7f });

    /// <summary>
    /// Confetti that bursts when it is made, some six units across, and then removes itself. Scale it for the interface.
    /// </summary>
    public static SceneObject Confetti(SoundClip? sound = null) => Emitter(new Particles
    {
        Shape = ParticleShape.Confetti,
        Colours = Party,
        Burst = 48,
        Duration = 0,
        Life = 1.4f,
        PlaysWhenShown = true,
        RealTime = true,
        StartSpeed = 11,
        Drag = 2.4f,
        Pull = new(0, -5, 0),
        StartSize = 0.3f,
        EndSize = 0.22f,
        Spin = 420,
    }).With(new DestroyParticle { sound = sound, timeMore = 1.5f });

    /// <summary>A fountain of light round the runner as he gets up again.</summary>
    public static SceneObject Revival() => Emitter(new Particles
    {
        Shape = ParticleShape.Star,
        Colours = Golden,
        Burst = 24,
        Rate = 40,
        Duration = 0.5f,
        Life = 0.7f,
        StartSpeed = 16,
        Spread = 80,
        Area = new(3, 3, 3),
        Drag = 2,
        StartSize = 1.2f,
        Spin = 200,
    }).Holding(Emitter(Ring(Palette.Amber, size: 11)).With(new JoinsIn()));

    /// <summary>The pieces of a hoverboard that has taken a crash, and the cloud in which the obstacle vanishes.</summary>
    public static SceneObject BoardShards() => Emitter(new Particles
    {
        Shape = ParticleShape.Confetti,
        Colours = [Colour.White, Palette.Cyan, Palette.Amber],
        Burst = 36,
        Duration = 0,
        Life = 0.7f,
        StartSpeed = 22,
        Spread = 100,
        Pull = new(0, -26, 0),
        StartSize = 0.7f,
        EndSize = 0.3f,
        Spin = 600,
    }).Holding(Emitter(new Particles
    {
        // As wide and as high as a train's front, which is gone in the frame in which this begins.
        Shape = ParticleShape.Puff,
        Colours = [Colour.White, Colour.Hex(0xE4ECFA)],
        Burst = 24,
        Duration = 0,
        Life = 0.4f,
        StartSpeed = 14,
        Drag = 4,
        Area = new(5, 5, 1),
        StartSize = 4.2f,
        EndSize = 1,
    }).At(0, 2.5f, 2.5f).With(new JoinsIn()));

    /// <summary>Lines that rush past the camera, to be hung from it.</summary>
    public static SceneObject SpeedLines() => Emitter(new Particles
    {
        Shape = ParticleShape.Streak,
        Colours = [Colour.White.WithAlpha(0.7f)],
        Rate = 50,

        // They stream until the flight or the speed-up that started them is over.
        Loops = true,
        Life = 0.35f,
        StartSpeed = 90,
        Direction = -Vector3.UnitZ,
        Spread = 0,
        Area = new(16, 24, 4),
        StartSize = 0.5f,
        EndSize = 0.5f,
    }).At(0, 0, 26);

    /// <summary>A steady exhaust that streams toward −z. The flames of boards and jetpacks are made of this.</summary>
    public static SceneObject Flame(Colour colour, float size = 0.5f, float speed = 7) => Emitter(new Particles
    {
        Shape = ParticleShape.Glow,
        Colours = [colour, colour.Lighter(0.6f)],
        Rate = 45,
        Loops = true,
        PlaysWhenShown = true,
        Life = 0.22f,
        StartSpeed = speed,
        Direction = -Vector3.UnitZ,
        Spread = 7,
        StartSize = size * 1.6f,
        EndSize = size * 0.3f,
    });

    private static SceneObject Blast(bool atOnce) => Emitter(new Particles
    {
        Shape = ParticleShape.Puff,
        Colours = [Colour.Hex(0xFFE45A), Colour.Hex(0xFF8A1E), Colour.Hex(0xF5482A), Colour.Hex(0x6B6478)],
        Burst = 18,
        Duration = 0,
        Life = 0.55f,
        PlaysWhenShown = atOnce,
        StartSpeed = 16,
        Drag = 4,
        Pull = new(0, 24, 0),
        StartSize = 2.8f,
        EndSize = 0.8f,
    }).Holding(Emitter(Stars(Golden, count: 10, speed: 20, size: 0.9f, life: 0.4f, atOnce)));

    private static Particles Stars(Colour[] colours, int count, float speed, float size, float life, bool atOnce = false) => new()
    {
        Shape = ParticleShape.Star,
        Colours = colours,
        Burst = count,
        Duration = 0,
        Life = life,
        PlaysWhenShown = atOnce,
        StartSpeed = speed,
        Drag = 3,
        StartSize = size,
        Spin = 300,
    };

    private static Particles Ring(Colour colour, float size) => new()
    {
        Shape = ParticleShape.Ring,
        Colours = [colour],
        Burst = 1,
        Duration = 0,
        Life = 0.35f,
        StartSpeed = 0,
        StartSize = 1,
        EndSize = size,
    };

    private static SceneObject Emitter(Particles particles) => new SceneObject("Effect").With(particles);
}
