namespace Ravelline.Game;

/// <summary>What whoever starts the game may choose. The defaults need no set-up.</summary>
public sealed record GameSettings
{
    /// <summary>The address that stands for the server inside the game's own process. No such host can exist.</summary>
    public const string BuiltInServer = "http://ravelline.invalid";

    /// <summary>Scheme and host of the game's web server.</summary>
    public string Server { get; init; } = BuiltInServer;

    /// <summary>Scheme and host of the link server.</summary>
    public string LinkServer { get; init; } = BuiltInServer;

    /// <summary>The page that the rate button opens, until the link server names another.</summary>
    public string StorePage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    /// <summary>The address of a reverse-geocoding service; empty for none.</summary>
    public string Geocoder { get; init; } = "";

    /// <summary>The key of the check copies until the device's own takes over.</summary>
    public string CheckKey { get; init; } = "Rv7kQz";

    /// <summary>Take the blocks from the server's terrain package instead of the shipped ones.</summary>
    public bool UseTerrainPackage { get; init; }

    /// <summary>No ad ever loads, to try the game as it is without a connection.</summary>
    public bool AdsFail { get; init; }

    /// <summary>The store declines every payment.</summary>
    public bool PurchasesFail { get; init; }

    public bool ShowDebugOverlay { get; init; }
}
