namespace Ravelline.Game;

/// <summary>
/// The global state record, which every part of the game reads and writes. This file holds what outlasts a run.
/// </summary>
public static partial class Modules
{
    /// <summary>Set by whoever starts the game, before the first scene.</summary>
    public static GameSettings settings = new();

    /// <summary>Whether hoverbikes appear among the pickups and prizes.</summary>
    public static bool allowHoverbike;

    /// <summary>Whether ads are asked for at all.</summary>
    public static bool admobAds = true;

    /// <summary>Raise this when the blocks change: it drops the saved resume point of the track.</summary>
    public const int versionCode = 1;

    // Status, and the way from page to page
    public static StatusGame statusGame = StatusGame.menu;
    public static bool autoTapPlay;
    public static bool showScorePlay;
    public static bool playDogecoinMode;
    public static bool startBonusRoad;
    public static bool allowUseHoverbike = true;
    public static string nextPageOpenBox = "ShowAchievement";
    public static string nextPageWheelSpin = "ShowAchievement";
    public static string nextPageScratchCard = "ShowAchievement";
    public static bool effectBonusCard;
    public static bool useSkisAfterBuy;
    public static bool reloadItemBuy;

    /// <summary>"YES" while every run is a guided one, then "NO".</summary>
    public static string gameGuide = "YES";
    public static int stepGuide;

    // Wallet and stock. Players see coins as diamonds, and "skis" are hoverboards.
    public static int totalCoin;
    public static int totalKey = 10;
    public static int totalSkis = 5;
    public static int totalHeadStart;
    public static int totalScoreBooster;
    public static int totalWheelSpin;
    public static int totalMysteryBox;
    public static int totalScratchCard;
    public const int maxHoverboard = 9999;
    public const int maxHeadstart = 10;
    public const int maxScorebooster = 9999;
    public const int maxUseScorebooster = 7;

    /// <summary>The high score.</summary>
    public static float totalScore = 100;

    /// <summary>The score of the rival to beat next.</summary>
    public static float totalScoreNow;

    // The best scores posted since launch
    public static float totalScoreWeek;
    public static float totalScoreDoge;

    // Equipment. A code on trial wins over the chosen one.
    public static string codeHeroUse = "001";
    public static string codeSkisUse = "003";
    public static string codeJetpackUse = "001";
    public static string codeBoatUse = "001";
    public static string codeHeroTrying = "";
    public static string codeSkisTrying = "";
    public static string codeJetpackTrying = "";
    public static string codeBoatTrying = "";
    public static List<string> listHeroUnlock = ["001"];
    public static List<string> listSkisUnlock = ["003", "018"];
    public static List<string> listJetpackUnlock = ["001"];
    public static List<string> listBoatUnlock = ["001"];

    // "xxx" names nothing. It keeps a used-up list from being saved empty, which would read back as the full one.
    public static List<string> listHeroTrial = ["xxx", "002", "003", "004", "007"];
    public static List<string> listSkisTrial = ["xxx", "007", "008", "011", "015"];
    public static List<string> listJetpackTrial = ["xxx", "008"];
    public static List<string> listBoatTrial = ["xxx"];

    /// <summary>The boards that are ridden astride, like the hoverbike.</summary>
    public static readonly List<string> listIDSkisHover = ["013", "014", "015", "016", "020"];
    public const string codeSkisReward = "006";
    public const string codeHeroReward = "002";

    // Store purchases: 1 until bought, then 2
    public static int buyDoubleCoins = 1;
    public static int buyStarterPack = 1;

    /// <summary>The results page offers the starter pack at every this-many-th visit.</summary>
    public const int timeShowBuyStarter = 5;
    public static int countShowBuyStarter;

    // Upgrades. "Power" is the super sneakers, "rocket" the jetpack and "cable" the hoverbike.
    public static int levelUpgradePower;
    public static int levelUpgradeMagnet;
    public static int levelUpgradeRocket;
    public static int levelUpgradeXPoint;
    public static int levelUpgradeCable;
    public static int levelUpgradeSkis;
    public static int levelUpgradeJetBall;
    public static int levelUpgradeDouble;
    public const int maxLevelItem = 10;

    // The shortest and longest life of each item at level 0, in seconds
    public static readonly Vector2 timeUsePower = new(22, 26);
    public static readonly Vector2 timeUseMagnet = new(5, 10);
    public static readonly Vector2 timeUseRocket = new(5, 10);
    public static readonly Vector2 timeUseXPoint = new(22, 26);
    public static readonly Vector2 timeUseCable = new(5, 10);
    public static readonly Vector2 timeUseSkis = new(22, 26);
    public static readonly Vector2 timeUseJetBall = new(5, 10);
    public static readonly Vector2 timeUseDouble = new(10, 15);
    public const float timeAddPerLevel = 3;

    // The player's settings. A switch is 1 for on and 0 for off.
    public static int indexLanguage;
    public static int volumeBackground = 1;
    public static int volumeAction = 1;
    public static int skyEffect;
    public static int curvedWorld = 1;

    /// <summary>0 for high detail, 1 for medium, 2 for low.</summary>
    public static int reducedEffect = 1;

    /// <summary>Swipe sensitivity, from 0 to 100.</summary>
    public static int valueSensitivity = 92;

    /// <summary>1 when rivals come from the player's country, 0 when they are friends.</summary>
    public static int countryEnemy = 1;

    /// <summary>1 while the language is still to be taken from the system.</summary>
    public static int autoCheckLang = 1;

    /// <summary>The size of the screen in layout units.</summary>
    public static readonly Vector2 KTCScenes = new(480, 800);

    // Saved counters and flags
    public static int totalUseGame;
    public static int clickRate;
    public static int coinMaxInvite = 5000;
    public static int bonusFirst;
    public static int bonusWin;
    public static int totalWin;
    public static string bonusFacebook = "No";
    public static int showDownBoat;
    public static List<string> listIDLike = [];

    /// <summary>The weeks whose weekly prize this save has been paid, oldest first.</summary>
    public static List<string> listWeekPaid = [];
    public static bool newMissions;
    public static bool newChallenge;

    /// <summary>Diamonds promised for each friend invited.</summary>
    public const int coinBonusInvite = 300;

    // Where the track behind the menu resumes
    public static int indexTypeTerrain;
    public static int indexRunTerrain;
    public static float pointRunTerrain;
    public static float pointHeroTerrain;
    public static string listCodeTerrain = "";
}
