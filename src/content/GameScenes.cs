namespace Ravelline.Content;

/// <summary>The three scenes of the game, and the way to start it.</summary>
public static class GameScenes
{
    public const string Boot = "Boot";
    public const string Loading = "LoadData";
    public const string Main = "MainGame";

    /// <summary>Makes the engine. Its first frame brings up the boot scene.</summary>
    public static Engine Launch(Host host, GameSettings settings, int seed)
    {
        TrackPools.Prepare();
        var engine = new Engine(host, seed, name => name switch
        {
            Boot => BootScene.Build(),
            Loading => LoadingScene.Build(settings),
            Main => MainScene.Build(settings),
            _ => throw new ArgumentException($"There is no scene {name}.", nameof(name)),
        });
        Modules.settings = settings;
        Scene.Load(Boot);
        return engine;
    }
}
