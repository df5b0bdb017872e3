namespace Ravelline.Platform;

/// <summary>
/// A page handed to the player's browser. The device settles it, sooner or later and from any thread; that no browser could
/// show it comes to the game at the start of a frame, on the game's thread.
/// </summary>
public sealed class PageOpening
{
    private const int Waiting = 0, Shown = 1, NotShown = 2;

    private volatile int outcome;

    /// <summary>Made by <see cref="Open"/>, unless a device is being tried by itself.</summary>
    public PageOpening(string address) => Address = address;

    public string Address { get; }

    /// <summary>Whether a browser took the page, once the device can tell; none until then.</summary>
    public bool? WasShown => outcome == Waiting ? null : outcome == Shown;

    /// <summary>What the game does when no browser could show the page.</summary>
    public Action? Failed { get; set; }

    /// <summary>Asks the device to show a page in the player's browser.</summary>
    public static PageOpening Open(string address)
    {
        var page = new PageOpening(address);
        Engine.Current.Openings.Add(page);
        Host.Current.Device.Open(page);
        return page;
    }

    /// <summary>For the device: the page is on its way to the player, as far as it can tell.</summary>
    public void Succeed() => Interlocked.CompareExchange(ref outcome, Shown, Waiting);

    /// <summary>For the device: no browser could show the page.</summary>
    public void Fail() => Interlocked.CompareExchange(ref outcome, NotShown, Waiting);

    /// <summary>Tells the game if the page was not shown, once it is settled. Says whether it is.</summary>
    internal bool Deliver()
    {
        if (outcome == Waiting)
            return false;
        try
        {
            if (outcome == NotShown)
                Failed?.Invoke();
        }
        catch (Exception fault) when (Engine.Current.Survives(fault))
        {
        }
        return true;
    }
}
