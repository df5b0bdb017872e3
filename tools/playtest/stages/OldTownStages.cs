/*
 * Starts at a block by its code and lets the bot steer a set distance into it: SteerTo("T01", 47)
 * ends once half the block's length minus its Z reaches 47. The aerial stage takes a jetpack and
 * waits instead.
 */
namespace Ravelline.Playtest;

/// <summary>The sights of the old town.</summary>
public static class OldTownStages
{
    public static readonly Stage[] All =
    [
        new("town-gate", game => game.StartAt("T01").SteerTo("T01", 47)),
        new("town-crossing", game => game.StartAt("T05").SteerTo("T05", 14)),
        new("town-traffic-jam", game => game.StartAt("T07").SteerTo("T07", 40)),
        new("town-clock-tower", game => game.StartAt("T08").SteerTo("T08", 12)),
        new("town-lane-end", game => game.StartAt("T08").SteerTo("T08", 50)),
        new("town-tunnel", game => game.StartAt("T11").SteerTo("T11", 40)),
        new("town-from-the-air", game => game.StartAt("T05").Take(TypeItems.jetpack).Wait(2.5f)),
    ];
}
