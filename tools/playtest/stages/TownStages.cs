namespace Ravelline.Playtest;

/// <summary>The sights of the old town.</summary>
public static class TownStages
{
    public static readonly Stage[] Stages =
    [
        new("town-gate", game => game.InTown("T01").SteerPast(47)),
        new("town-crossing", game => game.InTown("T05").SteerPast(14)),
        new("town-traffic-jam", game => game.InTown("T07").SteerPast(40)),
        new("town-clock-tower", game => game.InTown("T08").SteerPast(12)),
        new("town-lane-end", game => game.InTown("T08").SteerPast(50)),
        new("town-tunnel", game => game.InTown("T11").SteerPast(40)),
        new("town-from-the-air", game => game.InTown("T05").Take(TypeItems.jetpack).Wait(2.5f)),
    ];

    /// <summary>Starts a run at the beginning of one of the old town's blocks.</summary>
    public static HeadlessGame InTown(this HeadlessGame game, string code) => game.StartRun().Wait(1)
        .GoToBlock(TrackScene.All.ToList().IndexOf(OldTown.Scene), Array.FindIndex(OldTown.Scene.Blocks, b => b.Code == code));

    /// <summary>Lets the bot steer until the runner is some way into the block that <see cref="InTown"/> began at.</summary>
    public static HeadlessGame SteerPast(this HeadlessGame game, float distance)
    {
        var block = Modules.Track.listShowTerrain[1];
        return game.SteerUntil(() => block.Get<TerrainInformation>().lengthTerrain / 2 - block.Position.Z >= distance);
    }
}
