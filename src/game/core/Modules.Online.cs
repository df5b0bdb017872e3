namespace Ravelline.Game;

// The servers' addresses, and what the game keeps of their answers.
public static partial class Modules
{
    public static string linkLoadData => OnServer("AssetBundles/");
    public static string linkVersionData => OnServer("AssetBundles/GetVersion.php");
    public static string linkPost => OnServer("PostScoreQZ.php");
    public static string linkGet => OnServer("GetScoreQZ.php");
    public static string linkGetCountry => OnServer("GetScoreCountryQZ.php");
    public static string linkGetRank => OnServer("GetScoreRankQZ.php");
    public static string linkGetTop => OnServer("GetToperQZ.php");
    public static string linkPostTop => OnServer("PostToperQZ.php");
    public static string linkLike => OnServer("PostLikeQZ.php");
    public static string linkPostDCScore => OnServer("PostDCScoreQZ.php");
    public static string linkGetMissions => OnServer("GetMissions.php");
    public static string linkGetChallenge => OnServer("GetChallenge.php");
    public static string linkAvatarNull => OnServer("Avatars/");
    public static string linkChange => $"{settings.LinkServer}/Ironmoor/Cindertrack/ChangeLink.php";

    /// <summary>Which of the link server's links is this game's.</summary>
    public const string linkStoreGame = "0";

    /// <summary>The page that the rate button opens.</summary>
    public static string linkStoreNow
    {
        get => field ?? settings.StorePage;
        set;
    }

    // Seconds between two looks at a waiting post, and in all
    public const float requestTime = 0.1f;
    public const float maxTime = 10;

    // The player
    public static string Name = "Guest";
    public static string LinkAvatar = "";

    // The rivals, best first
    public static List<string> fbAvatarEnemy = [];
    public static List<string> fbNameEnemy = [];
    public static List<float> fbHighScore = [];
    public static List<float> fbHighFriend = [];
    public const int maxListRank = 15;

    // The best runner of the week
    public static int scoreTop;
    public static string linkIconTop = "";
    public static string codeCountryTop = "Null";

    /// <summary>The place, 1 to 3, whose weekly prize the player may take; 0 for none.</summary>
    public static int typeWeekReward;

    /// <summary>The week whose prize <see cref="typeWeekReward"/> is.</summary>
    public static string weekOfReward = "";
    public static string lastWeek = "-1";
    public static string myIDDB = "-1";

    // The ids of last week's three winners, and whether each has taken the prize
    public static string idGetReward = "-1,-1,-1";
    public static string statusGetReward = "0,0,0";

    // Ads: an interstitial at every second check, and at most three video revives a run
    public const int timeShowInterstitial = 2;
    public static int runTimeShowInterstitial;
    public const int timeShowAdsSaveMe = 3;
    public static int runTimeShowAdsSaveMe;

    /// <summary>What the next rewarded video grants: "Skis", "Key" or "DoubleCoins".</summary>
    public static string itemBonusViewAds = "Skis";

    // A video grants from the first number up to, but not including, the second.
    public static readonly Vector2 numberSkisBonus = new(1, 3);
    public static readonly Vector2 numberKeyBonus = new(1, 2);

    // The daily mission: the records in use, finished last and just fetched, and the one in use taken apart
    public static string dataMissionsUse = "";
    public static string dataMissionsOld = "";
    public static string dataMissionsNew = "";
    public static bool autoGetMissions = true;
    public static int indexItemMissions;
    public static int totalItemMissions;
    public static int runItemMissions;
    public static int indexBonusMissions;
    public static int totalBonusMissions;

    // The word challenge, likewise
    public static string dataChallengeUse = "";
    public static string dataChallengeOld = "";
    public static string dataChallengeNew = "";
    public static bool autoGetChallenge = true;
    public static List<string> listTextRequire = [];
    public static List<string> listTextColect = [];
    public static int indexBonusChallenge;
    public static int totalBonusChallenge;

    private static string OnServer(string path) => $"{settings.Server}/Brackenfold/{path}";
}
