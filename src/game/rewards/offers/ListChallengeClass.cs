namespace Ravelline.Game;

/// <summary>One letter that a challenge can ask for.</summary>
public sealed record ListChallengeClass(string value, SceneObject model);
