namespace Ravelline.Game;

/// <summary>The questions about the run that the things on the track keep asking.</summary>
internal static class TrackState
{
    public static bool IsGuided => Modules.gameGuide == "YES";

    /// <summary>On a jetpack, a hoverbike or a jet ball.</summary>
    public static bool InPoweredFlight => Modules.useRocket || Modules.useCable || Modules.useJetBall;

    /// <summary>In a powered flight, or thrown by a trampoline.</summary>
    public static bool InFlight => InPoweredFlight || Modules.useJumper;

    /// <summary>On a bonus road or in a temple.</summary>
    public static bool InSideScene => Modules.useBonus || Modules.useTemple;

    /// <summary>The runner, while there is one.</summary>
    public static SceneObject? Runner => Modules.mainCharacter is { IsAlive: true } runner ? runner : null;
}
