namespace Ravelline.Game;

// The pace of a run.
public sealed partial class TerrainController
{
    /// <summary>What any hoverboard adds to the speed.</summary>
    private const float BoardBonus = 0.18f;
    private const float IntroStep = 0.75f;
    private const float IntroStepSeconds = 0.25f;
    private const float IntroTopSpeed = 10;

    /// <summary>The scores at which the top speed rises, and by what factor.</summary>
    private static readonly (float Score, float Factor)[] TopSpeedRaises = [(100_000, 1.1f), (250_000, 1.1f), (500_000, 1.05f)];

    /// <summary>The seconds between two steps of the base speed.</summary>
    public float timeChangeSpeed = 3;
    public float stepSpeedMove = 0.001f;

    /// <summary>How many of the raises this run has had.</summary>
    private int indexMarkPoint;

    private float CurrentSpeed()
    {
        if (runFront < 0)
            return Modules.speedGame;
        var bonus = (Modules.useSkis ? BoardBonus : 0) + Modules.speedPercentSkis + Modules.speedPercentHero
            + Modules.speedPercentJetpack + Modules.speedBoatUp + Modules.speedSneakerJump + Modules.speedBuleArrow;
        return MathF.Min(Modules.speedGame + Modules.speedGame * bonus, Modules.maxSpeedGame);
    }

    private void UpdateSpeedMap()
    {
        if (Modules.statusGame == StatusGame.play)
        {
            if (Modules.speedGame > Modules.maxSpeedGame)
            {
                Modules.speedGame = Modules.maxSpeedGame;
                return;
            }
            Modules.speedGame += stepSpeedMove;
        }
        CallAfter(timeChangeSpeed, UpdateSpeedMap);
    }

    private void UpdateSpeedBack()
    {
        Modules.speedGame += IntroStep;
        if (Modules.speedGame < IntroTopSpeed)
            CallAfter(IntroStepSeconds, UpdateSpeedBack);
    }

    private void RaiseTopSpeed()
    {
        if (indexMarkPoint < TopSpeedRaises.Length && Modules.scorePlayer >= TopSpeedRaises[indexMarkPoint].Score)
            Modules.maxSpeedGame *= TopSpeedRaises[indexMarkPoint++].Factor;
    }
}
