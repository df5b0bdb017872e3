/*
 * Answers the game's requests to its machine by passing them on to SDL, the home folder's files or
 * the picture decoder. The reminders and the identifier are set up with the object and share one
 * home folder. Opening a page vets the address first, then takes a route that depends on the
 * system.
 */
using SDL;
using static SDL.SDL3;

namespace Ravelline.Desktop;

/// <summary>A desktop computer. It grants every permission and has nothing to vibrate.</summary>
internal sealed class DesktopDevice(LaunchSettings settings, HomeFolder home, IPreferences save, ILog log) : IDevice
{
    private readonly Reminders reminders = new(home, log);

    /// <summary>
    /// Worked out once, at construction, which also writes the identifier into the save.
    /// </summary>
    public string Identifier { get; } = home.Identifier(save);

    public unsafe string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            var name = settings.Locale ?? (locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) : null);
            // Only a two-letter first part counts: "pt_BR.UTF-8" gives "pt", while "C", "fil" or
            // no name at all gives "en".
            return name?.Split('_', '-', '.')[0] is { Length: 2 } code ? code.ToLowerInvariant() : "en";
        }
    }

    public (double Latitude, double Longitude)? Location => settings.Location;

    /// <summary>
    /// Whether an address may be handed to the system, which would as readily start a program. Some come from a server.
    /// </summary>
    public static bool MayOpen(string address) =>
        address == LaunchSettings.ShippedStorePage || address == LaunchSettings.ShippedPrivacyPage
        || Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public bool HasPermission(string permission) => true;

    public void RequestPermissions(IReadOnlyList<string> permissions, Action<string, bool> answer)
    {
        // The loop runs over a copy, so an answer may change the caller's list. Every answer
        // arrives before this method returns.
        foreach (var permission in permissions.ToList())
            answer(permission, true);
    }

    public void Schedule(Notification notification) => reminders.Schedule(notification);

    public void CancelNotification(int id) => reminders.Cancel(id);

    public void Vibrate(Haptic kind)
    {
    }

    public void Open(PageOpening page)
    {
        var address = page.Address;
        if (!MayOpen(address))
        {
            log.Write($"Not opened, because it is not a web page: {address}");
            page.Fail();
        }
        else if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            XdgOpen.Open(new Uri(address).AbsoluteUri, page, log);
        }
        else if (SDL_OpenURL(new Uri(address).AbsoluteUri))
        {
            // Success here means that the system took the address, not that a page was shown.
            page.Succeed();
        }
        else
        {
            log.Write($"{address} could not be opened: {SDL_GetError()}");
            page.Fail();
        }
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public PixelPicture? DecodePicture(byte[] file) => PictureFiles.Decode(file);

    public unsafe void Quit()
    {
        // This only queues the event, which SDL copies, so a local is enough; the game ends once
        // its event loop handles it.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
