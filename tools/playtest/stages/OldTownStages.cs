namespace Ravelline.Playtest;

/// <summary>The sights of the old town.</summary>
public static class OldTownStages
{
    public static readonly Stage[] Stages =
    [
        new("town-gate", game => game.InTown("T01").SteerTo("T01", 47)),
        new("town-crossing", game => game.InTown("T05").SteerTo("T05", 14)),
        new("town-traffic-jam", game => game.InTown("T07").SteerTo("T07", 40)),
        new("town-clock-tower", game => game.InTown("T08").SteerTo("T08", 12)),
        new("town-lane-end", game => game.InTown("T08").SteerTo("T08", 50)),
        new("town-tunnel", game => game.InTown("T11").SteerTo("T11", 40)),
        new("town-from-the-air", game => game.InTown("T05").Take(TypeItems.jetpack).Wait(2.5f)),
    ];

    /// <summary>Starts a run at the beginning of one of the old town's blocks.</summary>
    public static HeadlessGame InTown(this HeadlessGame game, string code) => game.StartRun().Wait(1)
        .GoToBlock(TrackScene.All.ToList().IndexOf(OldTown.Scene), Array.FindIndex(OldTown.Scene.Blocks, b => b.Code == code));
}
