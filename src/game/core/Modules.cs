namespace Ravelline.Game;

/// <summary>The global state record.</summary>
public static partial class Modules;
