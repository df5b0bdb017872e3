namespace Ravelline.Game;

/// <summary>What the runner is doing, as the chaser sees it.</summary>
public enum StatusHero
{
    idle, run, jump, down, left, right, fall,

    /// <summary>Crashed from the front or the back.</summary>
    fallA,

    /// <summary>Thrown back against the camera.</summary>
    fallB,

    /// <summary>Caught by the chaser.</summary>
    fallC,
}
