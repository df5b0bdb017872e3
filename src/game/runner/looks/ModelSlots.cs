namespace Ravelline.Game;

/// <summary>The names under which equipment and power-up models hang on a hero.</summary>
public static class ModelSlots
{
    /// <summary>The board or the boat.</summary>
    public const string Skis = "Skis";

    public const string ShoeLeft = "ShoeLeft";
    public const string ShoeRight = "ShoeRight";
    public const string Magnet = "Magnet";

    /// <summary>The jetpack.</summary>
    public const string Rocket = "Rocket";

    /// <summary>The hoverbike of a flight.</summary>
    public const string Cable = "Cable";

    public const string JetBall = "JetBall";
    public const string Parasol = "Parasol";

    public static readonly IReadOnlyList<string> All = [Skis, ShoeLeft, ShoeRight, Magnet, Rocket, Parasol, Cable, JetBall];
}
