using Ravelline.Desktop;

try
{
    using var game = new DesktopGame(new LaunchSettings(Environment.GetEnvironmentVariable));
    game.Run();
    return 0;
}
catch (CannotStartException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
