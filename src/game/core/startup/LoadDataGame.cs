namespace Ravelline.Game;

/// <summary>Counts the launch and loads every saved value. Its object comes first in the main scene.</summary>
public sealed class LoadDataGame : Behaviour
{
    private const string LaunchesKey = "SaveTotalUseGame";
    private const int MostLaunches = 1000;

    /// <summary>Carries the score client.</summary>
    public SceneObject listResources;
    public Picture iconAvatarNull;

    protected override void OnCreate()
    {
        Clock.Scale = 1;
        Modules.iconAvatarNull = iconAvatarNull;
        CountLaunch();
        Modules.LoadDataSave();
        Modules.listResources = listResources;
    }

    private static void CountLaunch()
    {
        var preferences = Host.Current.Preferences;
        var earlier = preferences.GetInteger(LaunchesKey);
        if (earlier == 0)
        {
            // Both gifts count down from the very first launch.
            Modules.SaveNewDateTime("GetSkis");
            Modules.SaveNewDateTime("GetKey");
        }
        Modules.totalUseGame = Math.Min(earlier, MostLaunches - 1) + 1;
        preferences.Set(LaunchesKey, Modules.totalUseGame);
        preferences.Flush();
    }
}
