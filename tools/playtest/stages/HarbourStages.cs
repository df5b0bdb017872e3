namespace Ravelline.Playtest;

/// <summary>A boat trip through the harbour, from the quay's end to the slipway.</summary>
public static class HarbourStages
{
    public static readonly Stage[] All =
    [
        new("harbour-launch", game => game.StartAt("H03").SteerTo("H03", 44)),
        new("harbour-hint", game => game.StartAt(Harbour.Scene.Index(), 2).SteerTo("H04", 4)),
        new("harbour-bridge", game => game.StartAt("H03").SteerTo("H04", 22)),
        new("harbour-ramp", game => game.StartAt("H14").SteerTo("H15", 16)),
        new("harbour-tugs", game => game.StartAt("H15").SteerTo("H16", 8)),
        new("harbour-ferry", game => game.StartAt("H12").SteerTo("H13", 4)),
        new("harbour-mouth", game => game.StartAt("H07").SteerTo("H08", 14)),
        new("harbour-slipway", game => game.StartAt("H08").SteerTo("H09", 2)),
        new("harbour-from-above", game => game.StartAt("H04").Take(TypeItems.jetpack).Wait(2)),
        new("harbour-balloon-landing", game => game.BalloonTo(Harbour.Scene, 4).WaitUntil(() => !Modules.panelChangeSky.IsShown)),
        new("harbour-menu", game => game.StartAt("H04").SteerTo("H05", 60).GoHome().Wait(1.2f)),
        new("harbour-first-boat", game =>
        {
            // A run from the jetty, by a player who has not yet been told how to speed a boat up.
            game.StartAt("H04").SteerTo("H05", 60).GoHome().Wait(1.2f);
            Modules.showDownBoat = 0;
            game.StartRun().WaitUntil(() => Modules.useBoat, 20).Frames(2);
        }),
        AtEffects("harbour-high-effects", 0),
        AtEffects("harbour-low-effects", 2),
    ];

    private static Stage AtEffects(string name, int level) => new(name, game =>
    {
        Modules.reducedEffect = level;
        game.StartAt("H05").SteerTo("H06", 6);
    });
}
