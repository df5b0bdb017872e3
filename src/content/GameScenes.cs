namespace Ravelline.Content;

/// <summary>The three scenes of the game, by name.</summary>
public static class GameScenes;
