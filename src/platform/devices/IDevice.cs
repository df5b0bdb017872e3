namespace Ravelline.Platform;

/// <summary>The kinds of pulse that a device can give the player's hand.</summary>
public enum Haptic
{
    Light, Medium, Heavy, Success, Warning, Failure,
}

/// <summary>A notification that is to appear while the game is not running.</summary>
/// <param name="RepeatSeconds">The time between repeats, or none for a single notification at about the right time.</param>
public sealed record Notification(
    int Id, int DelaySeconds, int? RepeatSeconds, string Title, string Message, Colour Colour, string Icon)
{
    public bool Sounds { get; init; }

    public bool Vibrates { get; init; }

    public bool Lights { get; init; }
}

/// <summary>The machine on which the game runs.</summary>
public interface IDevice
{
    /// <summary>Letters and digits that stay the same for one installation.</summary>
    string Identifier { get; }

    /// <summary>The system's language as a two-letter code in lower case, such as "de".</summary>
    string Language { get; }

    /// <summary>Latitude and longitude in degrees, or none when location is off.</summary>
    (double Latitude, double Longitude)? Location { get; }

    /// <summary>The player steers by swiping a screen, and has no keys.</summary>
    bool IsTouchScreen => false;

    bool HasPermission(string permission);

    /// <summary>Asks for permissions; each is answered once, with its name and whether it was granted.</summary>
    void RequestPermissions(IReadOnlyList<string> permissions, Action<string, bool> answer);

    void Schedule(Notification notification);

    void CancelNotification(int id);

    void Vibrate(Haptic kind);

    /// <summary>Shows a page in the player's browser, and settles it once it can tell whether a browser took it.</summary>
    void Open(PageOpening page);

    void CopyToClipboard(string text);

    /// <summary>The picture in a PNG or JPEG file, or none when it is neither, is damaged or is unreasonably large.</summary>
    PixelPicture? DecodePicture(byte[] file);

    void Quit();
}
