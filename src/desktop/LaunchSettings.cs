using System.Globalization;
using Ravelline.Game;

namespace Ravelline.Desktop;

/// <summary>What the environment variables say. They are read here and nowhere else.</summary>
/// <param name="variable">Gives the value of a variable, or none.</param>
public sealed class LaunchSettings(Func<string, string?> variable)
{
    public static string ShippedStorePage { get; } = new Uri(AssetFiles.PathOf("pages/store.html")).AbsoluteUri;

    public static string ShippedPrivacyPage { get; } = new Uri(AssetFiles.PathOf("pages/privacy.html")).AbsoluteUri;

    /// <summary>The folder of all the player's files.</summary>
    public string Home => Path.GetFullPath(Text("RAVELLINE_HOME") ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Ravelline"));

    public GameSettings Game => new()
    {
        Server = Text("RAVELLINE_SERVER")?.TrimEnd('/') ?? GameSettings.BuiltInServer,
        LinkServer = Text("RAVELLINE_LINK_SERVER")?.TrimEnd('/') ?? GameSettings.BuiltInServer,
        Geocoder = Text("RAVELLINE_GEOCODER")?.TrimEnd('/') ?? "",
        StorePage = Text("RAVELLINE_STORE_PAGE") ?? ShippedStorePage,
        PrivacyPage = Text("RAVELLINE_PRIVACY_PAGE") ?? ShippedPrivacyPage,
        CheckKey = Text("RAVELLINE_CHECK_KEY") ?? new GameSettings().CheckKey,
        UseTerrainPackage = IsOn("RAVELLINE_TERRAIN_PACKAGE"),
        ShowDebugOverlay = IsOn("RAVELLINE_DEBUG"),
        AdsFail = IsOn("RAVELLINE_FAIL_ADS"),
        PurchasesFail = IsOn("RAVELLINE_FAIL_PURCHASES"),
    };

    /// <summary>Written as latitude and longitude, such as "48.85,2.35".</summary>
    public (double Latitude, double Longitude)? Location =>
        Text("RAVELLINE_LOCATION")?.Split(',') is [var north, var east]
        && double.TryParse(north, CultureInfo.InvariantCulture, out var latitude)
        && double.TryParse(east, CultureInfo.InvariantCulture, out var longitude)
            ? (latitude, longitude)
            : null;

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed =>
        int.TryParse(Text("RAVELLINE_SEED"), CultureInfo.InvariantCulture, out var seed) ? seed : Random.Shared.Next();

    /// <summary>A locale that overrides the system's, in the way of Unix.</summary>
    public string? Locale => Text("LC_ALL") ?? Text("LC_MESSAGES");

    private string? Text(string name) => variable(name)?.Trim() is { Length: > 0 } value ? value : null;

    private bool IsOn(string name) => Text(name)?.ToLowerInvariant() is "1" or "true" or "yes" or "on";
}
