namespace Ravelline.Game;

/// <summary>One kind of thing that a mission can ask for.</summary>
public sealed record ListMissionsClass(Picture icon, SceneObject model);
