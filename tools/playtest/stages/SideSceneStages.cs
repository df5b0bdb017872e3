/*
 * Takes the runner into the temple or onto the bonus road, then steers to a named block or until
 * the game's state matches a condition. Entry comes first in each chain, since the steering starts
 * from inside the scene. The conditions read the shared Modules state, so they follow the running
 * game.
 */
namespace Ravelline.Playtest;

/// <summary>The temple and the bonus road, each reached by its real way in and steered from there.</summary>
public static class SideSceneStages
{
    /// <summary>
    /// Distances in one block separate the moments: in M04, 30 gives the junction, while 40 and a
    /// further 0.8 seconds give the wall.
    /// </summary>
    public static readonly Stage[] All =
    [
        new("temple-landing", game => game.LiftedByDrone().WaitUntil(() => Modules.panelFakeTemple.IsShown, 10).Wait(2)),
        new("scene-temple", game => game.InTemple().SteerTo("M03", 10)),
        new("temple-junction", game => game.InTemple().SteerTo("M04", 30)),
        new("temple-turn", game => game.InTemple().SteerUntil(() => Modules.runCrossroads)),
        new("temple-turn-right", game => game.InTemple().SteerTo("M10", 34).Press(Key.Left).Wait(0.6f).Press(Key.Right)),
        new("temple-wall", game => game.InTemple().SteerTo("M04", 40).Wait(0.8f)),
        new("temple-fall", game => game.InTemple().SteerTo("M03", 2).WaitUntil(() => Modules.Hero.Object.Position.Y < -0.5f)),
        new("temple-chest", game => game.InTemple().SteerUntil(() => Modules.statusGame == StatusGame.bonusEffect).Wait(1.2f)),
        new("bonus-intro", game => game.OnBonusPad().WaitUntil(() => Modules.Hero.hideMeshBonus).Wait(0.8f)),
        new("scene-bonus-road", game => game.OnBonusRoad().SteerTo("B03", 20)),
        new("bonus-fall", game => game.OnBonusRoad().WaitUntil(() => Modules.Hero.Object.Position.Y < -1)),
        new("bonus-prize", game => game.OnBonusRoad().SteerTo("B13", 36)),
    ];
}
