namespace Ravelline.Playtest;

/// <summary>A boat trip through the harbour, from the quay's end to the slipway.</summary>
public static class HarbourStages
{
    public const int SceneIndex = 1;

    public static readonly Stage[] Stages =
    [
        new("harbour-launch", game => game.InHarbour("H03").SteerTo("H03", 44)),
        new("harbour-hint", game => game.StartRun().Wait(1).GoToBlock(SceneIndex, 2).SteerTo("H04", 4)),
        new("harbour-bridge", game => game.InHarbour("H03").SteerTo("H04", 22)),
        new("harbour-ramp", game => game.InHarbour("H14").SteerTo("H15", 16)),
        new("harbour-tugs", game => game.InHarbour("H15").SteerTo("H16", 8)),
        new("harbour-ferry", game => game.InHarbour("H12").SteerTo("H13", 4)),
        new("harbour-mouth", game => game.InHarbour("H07").SteerTo("H08", 14)),
        new("harbour-slipway", game => game.InHarbour("H08").SteerTo("H09", 2)),
        new("harbour-from-above", game => game.InHarbour("H04").Take(TypeItems.jetpack).Wait(2)),
        new("harbour-menu", game => game.InHarbour("H04").SteerTo("H05", 60).Click("pause").Click("Home").Wait(1.2f)),
        AtEffects("harbour-high-effects", 0),
        AtEffects("harbour-low-effects", 2),
    ];

    /// <summary>Starts a run at one of the harbour's blocks, as a player who has been told how to speed a boat up.</summary>
    public static HeadlessGame InHarbour(this HeadlessGame game, string code)
    {
        Modules.showDownBoat = 1;
        return game.StartRun().Wait(1).GoToBlock(SceneIndex, Array.FindIndex(Harbour.Scene.Blocks, block => block.Code == code));
    }

    private static Stage AtEffects(string name, int level) => new(name, game =>
    {
        Modules.reducedEffect = level;
        game.InHarbour("H05").SteerTo("H06", 6);
    });
}
