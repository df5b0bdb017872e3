/*
 * Plays the guided run with FollowGuide until a chosen step is reached or the panel closes, from a
 * save that still has the guide ahead.
 */
namespace Ravelline.Playtest;

/// <summary>The steps of the guided first run.</summary>
public static class GuideStages
{
    /// <summary>
    /// In the head start stage, "with" replaces the Save that Step has set, so the new one has to
    /// call Unguided itself.
    /// </summary>
    public static readonly Stage[] All =
    [
        Step("guide-left", 0),
        Step("guide-jump", 2),
        new("guide-drone", game =>
            game.StartRun().FollowGuide(() => Modules.stepGuide == 4 && Newcomer.Part("ArrowGuide").IsShown))
        {
            Save = Unguided,
        },
        Step("guide-hoverboard", 5),
        Step("guide-head-start", 6) with { Save = machine => Unguided(machine.Saved("SaveHeadStart", 1)) },
        new("guide-done", game => game.StartRun().FollowGuide(() => !GuidePanel.IsOpen).Wait(0.6f)) { Save = Unguided },
    ];

    private static void Unguided(Machine machine) => machine.Saved("SaveGameGuide", "YES");

    private static Stage Step(string name, int step) =>
        new(name, game => game.StartRun().FollowGuide(() => Modules.stepGuide == step).Wait(0.8f)) { Save = Unguided };
}
