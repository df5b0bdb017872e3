using System.Runtime.InteropServices;
using Ravelline.Desktop;

// Before anything loads them: a missing library would otherwise look like a missing display, or end the game unexplained.
if (SystemLibraries.Missing().ToList() is [_, ..] missing)
{
    missing.ForEach(Console.Error.WriteLine);
    return 1;
}

try
{
    using var game = new DesktopGame(new LaunchSettings(Environment.GetEnvironmentVariable));

    // Ctrl+C or a shutdown closes the game as its window's button does, so that it saves. A second signal ends it at once.
    var signals = 0;
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
    game.Run();
    return 0;

    void Close(PosixSignalContext signal)
    {
        signal.Cancel = Interlocked.Increment(ref signals) == 1;
        game.Engine.Host.Device.Quit();
    }
}
catch (CannotStartException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
