/*
 * Runs the verb named by the first word of the command line, hands it the remaining words, and
 * prints its figures as JSON. The exit code is 0 for a pass, 1 for a failure, and 2 for an unknown
 * verb or a trial that could not be carried out.
 */
using System.Text.Json;
using Ravelline.Desktop;
using Ravelline.Playtest;

(string Name, string Usage, Func<Arguments, Outcome> Run)[] verbs =
[
    ("shots", "DIR [--lang CODE] [--size WxH] [--strip FRAMES [--every N]] [STAGE|PREFIX*]…", Shots.Run),
    ("bot", BotTrial.Usage, BotTrial.Run),
    ("bench", "[--seed N] [--seconds IN_EACH_SCENE] [--server ADDRESS]", Bench.Run),
    ("soak", "[--seed N] [--runs N] [--seconds STEERED_IN_EACH]", Soak.Run),
    ("window", "[--seed N]", RealWindow.Run),
    ("kills", "[--times N] [--seed N]", KilledSaves.Run),
    ("gallery", "OUT.png [--cell PIXELS] [--views N] Class.Member[(ARGUMENT,…)]…", Gallery.Run),
    ("monkey", "[--seed N] [--minutes M]", MonkeyRun.Run),
    ("avatars", "DIR (the game's own are in assets/avatars)", HeroAvatars.Run),
];

// With no match this is a default tuple, whose Run is null. A match proves that args has a first
// word to cut off.
var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault());
if (verb.Run is null)
{
    foreach (var (name, usage, _) in verbs)
        Console.Error.WriteLine($"./playtest {name} {usage}");
    return 2;
}

try
{
    var outcome = verb.Run(new Arguments(args[1..]));
    Console.WriteLine(JsonSerializer.Serialize(outcome.Figures));
    return outcome.Passed ? 0 : 1;
}
catch (Exception fault) when (fault is UsageException or CannotStartException or TimeoutException)
{
    Console.Error.WriteLine(fault.Message);
    return 2;
}
