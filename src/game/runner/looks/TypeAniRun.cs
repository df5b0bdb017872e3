namespace Ravelline.Game;

/// <summary>
/// The families of clips. Skis is the hoverboard or the boat, Cable the hoverbike, Rocket the jetpack, Jumper the trampoline and
/// Power the super sneakers. The order matters: the runs, the jumps and the falls are each tested as a range.
/// </summary>
public enum TypeAniRun
{
    none, idleMenu,
    runNormal, runMagnet, runSkis, runSkisMagnet, runRocket, runRocketMagnet, runCable, runCableMagnet,
    runJetBall, runJetBallMagnet, runJumper, runBonus,
    jumpNormal, jumpPower, jumpMagnet, jumpMagnetPower, jumpSkis, jumpSkisPower, jumpSkisMagnet, jumpSkisMagnetPower,
    fallNormal, fallMagnet, fallSkis, fallSkisMagnet, fallRocket, fallCable, fallJetBall, fallJumper,
    moveNormalLeft, moveMagnetLeft, moveSkisLeft, moveSkisMagnetLeft, moveRocketLeft, moveRocketMagnetLeft,
    moveCableLeft, moveCableMagnetLeft, moveJetBallLeft, moveJetBallMagnetLeft,
    moveNormalRight, moveMagnetRight, moveSkisRight, moveSkisMagnetRight, moveRocketRight, moveRocketMagnetRight,
    moveCableRight, moveCableMagnetRight, moveJetBallRight, moveJetBallMagnetRight,
    downNormal, downMagnet, downSkis, downSkisMagnet,
    callSkis, balloonUp, balloonDown, balloonDriver, seeSideLeft, seeSideRight,
    wallLeftSkis, wallRightSkis, wallLeftSkisMagnet, wallRightSkisMagnet,
    dieFront, dieBack, dieBackScene, dieCatch,
    flyCamUp, flyCamDown, flyCamSway, stumble, takeBag,
}
