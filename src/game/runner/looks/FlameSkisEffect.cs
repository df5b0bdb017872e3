namespace Ravelline.Game;

/// <summary>One flame of a board: an object with particles, and their speed when calm and when flaring.</summary>
public sealed record FlameSkisEffect(SceneObject effect, float normalValue, float speedValue);
