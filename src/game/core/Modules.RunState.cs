namespace Ravelline.Game;

// The state of the current run, and the numbers that tune it. None of it is saved.
public static partial class Modules
{
    public static int coinPlayer;
    public static float scorePlayer;
    public static float scoreBonusRoadRun;

    /// <summary>The score multiplier.</summary>
    public static int xPointPlayer = 1;

    /// <summary>1 plus the score boosters used in this run.</summary>
    public static int countScoreUse = 1;

    /// <summary>The part of the multiplier that secret boxes added.</summary>
    public static int xPointSecretBox;
    public static int xDiamondSecretBox = 1;

    /// <summary>The next hoverboard: 0 the player's own, 1 or 2 one of those from a secret box.</summary>
    public static int useHoverSecretBox;

    /// <summary>Revives used in this run; the next costs 2 to this power in keys.</summary>
    public static int timeSaveMe;

    /// <summary>The game time of the last revive paid with keys.</summary>
    public static float timeSaveMeLatest;

    /// <summary>
    /// The mark passed: 0 none, 1 the own high score, 2 the last friend, 3 the last compatriot, 4 the weekly top.
    /// </summary>
    public static int winRunning;

    // Items, vehicles and scenes in use
    public static bool useSkis;
    public static bool usePower;
    public static bool useMagnet;
    public static bool useRocket;
    public static bool useJumper;
    public static bool useXPoint;
    public static bool useCable;
    public static bool useJetBall;
    public static bool useBonus;
    public static bool useTemple;
    public static bool useDouble;
    public static bool useBoat;
    public static bool useTakeBag;
    public static bool lockControll;
    public static bool underBridge;

    /// <summary>The runner has landed from a bonus or flight scene, so the track may move again.</summary>
    public static bool runAffterDownBonus;

    // The track's slide back after a crash: whether its start was noted, and whether it is over
    public static bool getPointFirst;
    public static bool runGameOverEffect;

    // Praise: the score that earns each word, and whether this run has shown it
    public const int scoreNormalTextGood = 300;
    public const int scoreNormalTextAwesome = 700;
    public const int scoreNormalTextPerfect = 2000;
    public const int scoreNormalTextExellent = 5000;
    public const int scoreBonusTextAwesome = 200;
    public const int scoreBonusTextPerfect = 600;
    public static bool mesNormalTextGood;
    public static bool mesNormalTextAwesome;
    public static bool mesNormalTextPerfect;
    public static bool mesNormalTextExellent;
    public static bool mesBonusTextAwesome;
    public static bool mesBonusTextPerfect;

    // The rising pitch of a streak of coins
    public const float minPitchCoin = 0.75f;
    public const float maxPitchCoin = 0.95f;
    public const float numChangePith = 0.04f;
    public static float pitchCoin = maxPitchCoin;

    /// <summary>The game time of the last coin of the streak; 0 for none yet.</summary>
    public static float oldTime;
    public static float oldTimePlayCoin;

    /// <summary>The base speed of the world, as a factor of the track's own speed.</summary>
    public static float speedGame = 0.75f;

    /// <summary>This frame's speed: the base with every share added, up to the cap.</summary>
    public static float speedGameNow;
    public static float maxSpeedGame = maxSpeedOrigin;
    public const float maxSpeedOrigin = 1.58f;

    // Shares of the base speed that are added to it
    public static float speedPercentHero;
    public static float speedPercentSkis;
    public static float speedPercentJetpack;
    public static float speedBoatUp;
    public static float speedSneakerJump;
    public static float speedBuleArrow;

    /// <summary>A last factor on the track's motion, for flights and stumbles.</summary>
    public static float speedAddMoreUse = 1;
    public const float speedAddUseRocket = 2;
    public const float speedSlowCollider = 0;
    public const float speedTempleRun = 1.1f;
    public static float speedTempleRunBefore = 0.78f;

    // The speed added to the run clips, and its cap
    public static float moreSpeedAni;
    public const float maxSpeedAni = 1.5f;

    // Depths from the runner: things act, pickups show, a take-off is kept clear, things hide behind, a revive clears
    public const float rangeRunObj = 150;
    public const float rangeShowCoin = 50;
    public const float rangeTakeOff = 70;
    public const float rangeHireBack = 10;
    public const float rangeReborn = 100;

    // Seconds: the bonus road's opening, the grace after a revive, the chaser's stay after a stumble
    public const float timeShowChest = 1.5f;
    public const float timeSaveMeAllow = 0.5f;
    public const int timeFarEnemy = 7;

    /// <summary>The chaser's distance: 2 far, 1 close, 0 caught.</summary>
    public static int distanEnemy = 1;

    /// <summary>The chaser's distance. He can be sent away from a boat, but cannot close in on one.</summary>
    public static int distanceEnemy
    {
        get => distanEnemy;
        set => distanEnemy = useBoat && value < 2 ? distanEnemy : value;
    }

    // The turn at a junction
    public static SceneObject? terrainCrossroads;
    public static SceneObject? rotateCrossroads;
    public static bool runCrossroads;
    public static bool moveCrossroads;
    public static bool leftCrossroads;

    /// <summary>The depth of the junction block when its turn began.</summary>
    public static float detalTerrain;

    /// <summary>Degrees a second.</summary>
    public const float speedCrossroads = 400;

    // The drone and its traps
    public static List<SceneObject> listFlyCam = [];
    public static List<SceneObject> listTrap = [];
    public static List<SceneObject> listSeaTrap = [];
    public static SceneObject? flyCamNow;

    /// <summary>The drone is low enough to be caught.</summary>
    public static bool flyCamGoOut;
    public static bool flyCamCatch;

    // Fog, and the panel that covers a change of scene
    public static Colour colorBGChangeMap = Colour.White;
    public static Colour colorFogNormal = Colour.White;
    public static Colour colorFogTemple = Colour.White;

    // How much nearer the fog starts (X) and ends (Y): now, and in the temple
    public static float distanceFogTempleX;
    public static float distanceFogTempleY;
    public const float distanceFoxMaxX = 70;
    public const float distanceFoxMaxY = 50;
}
