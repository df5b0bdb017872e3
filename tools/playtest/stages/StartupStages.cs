/*
 * Boots the game on a fresh machine, as FromBoot makes Stage.Play skip the regular save and the
 * menu, and stops at moments before play.
 */
namespace Ravelline.Playtest;

/// <summary>The first seconds after a launch.</summary>
public static class StartupStages
{
    public static readonly Stage[] All =
    [
        new("title", game => game.Wait(0.75f)) { FromBoot = true },
        new("permissions", game => game.Wait(3)) { FromBoot = true },
        new("loading", game => Loading(game, share: 0.6f)) { FromBoot = true },
        new("loading-curtain", game => Loading(game, share: 1).Wait(0.8f)) { FromBoot = true },
    ];

    /// <summary>
    /// While poolTerrains is null the comparison is false, so the wait goes on.
    /// </summary>
    private static HeadlessGame Loading(HeadlessGame game, float share) =>
        game.Wait(3).Click("Next").WaitUntil(() => Modules.poolTerrains?.Get<CreatePoolTerrains>().GetPercent() >= share);
}
