using System.ComponentModel;
using System.Diagnostics;

namespace Ravelline.Desktop;

/// <summary>
/// Hands a page to xdg-open, which finds the desktop's browser. It is started here, not through SDL, for SDL tells only
/// whether xdg-open could be started: one that finds no browser says so a moment later, by its exit status.
/// </summary>
internal static class XdgOpen
{
    /// <summary>
    /// It gives up on a browser within this. Past it, xdg-open is waiting on a browser that it started, which the player sees.
    /// </summary>
    private static readonly TimeSpan Verdict = TimeSpan.FromSeconds(10);

    /// <param name="program">Another program that takes the address in the same way, to try this with.</param>
    public static void Open(string address, PageOpening page, ILog log, string program = "xdg-open")
    {
        Process opener;
        try
        {
            opener = Process.Start(new ProcessStartInfo(program, [address]) { UseShellExecute = false })!;
        }
        catch (Win32Exception fault)
        {
            log.Write($"{address} could not be opened, for {program} could not be started: {fault.Message}");
            page.Fail();
            return;
        }
        _ = Watch(opener, $"{address} could not be opened: {program} found no browser", page, log);
    }

    private static async Task Watch(Process opener, string failure, PageOpening page, ILog log)
    {
        using (opener)
        {
            using var patience = new CancellationTokenSource(Verdict);
            try
            {
                await opener.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                page.Succeed();
                return;
            }
            if (opener.ExitCode == 0)
            {
                page.Succeed();
                return;
            }
            log.Write($"{failure} (exit status {opener.ExitCode}).");
            page.Fail();
        }
    }
}
