namespace Ravelline.Game;

// The scene objects that are published here as their scene comes up.
public static partial class Modules
{
    // From the loading scene; the pools outlive it
    public static SceneObject poolTerrains;
    public static SceneObject poolOthers;

    // From the data loader, the debug overlay and the country component
    public static SceneObject listResources;
    public static Picture iconAvatarNull;
    public static Label? textDebug;
    public static List<ListSpriteFlags> listSpriteFlags = [];

    // From the catalogue registry
    public static List<SceneObject> listHeroUse = [];
    public static List<SceneObject> listSkisUse = [];
    public static List<SceneObject> listJetpackUse = [];
    public static List<SceneObject> listBoatUse = [];
    public static List<IconHoverBuy> listIcon = [];

    // The runner, and the model in the online result box
    public static SceneObject mainCharacter;
    public static SceneObject? modelResultOnline;

    // All the rest is from the main page. First, the pages
    public static SceneObject containMainGame;
    public static SceneObject containHeroConstruct;
    public static SceneObject containAchievement;
    public static SceneObject containShopItem;
    public static SceneObject containHighScore;
    public static SceneObject containOpenBox;
    public static SceneObject containWheelSpin;
    public static SceneObject containScratchCard;
    public static SceneObject containRank;

    // What the runner wears while an item lasts
    public static SceneObject itemShoeLeft;
    public static SceneObject itemShoeRight;
    public static SceneObject itemMagnet;
    public static SceneObject itemRocket;
    public static SceneObject itemCable;
    public static SceneObject itemJetBall;

    // The run's figures
    public static Label textCoinPlay;
    public static Label textScorePlay;
    public static Label textXPointPlay;
    public static Label textHighScore;
    public static Label textWorldScore;
    public static Image avatarTop;
    public static Image flagTop;

    // Panels
    public static SceneObject panelShowEatItemsLeft;
    public static SceneObject panelShowEatItemsRight;
    public static SceneObject panelEffectAddPoint;
    public static SceneObject panelHighScoreNow;
    public static SceneObject panelGameGuide;
    public static SceneObject panelMissions;
    public static SceneObject panelChallenge;
    public static SceneObject panelBonus;
    public static SceneObject panelCrackGlass;
    public static SceneObject panelBGEffectBonus;
    public static SceneObject panelTextEffectBonus;
    public static SceneObject panelTextEffectWinLose;
    public static SceneObject panelFakeCity;
    public static SceneObject panelFakeTemple;
    public static SceneObject panelChangeSky;
    public static Material matBGChangeMap;

    // Parents of things that come and go
    public static SceneObject containMesItems;
    public static SceneObject containButtonBuy;
    public static SceneObject containEffectAddPoint;
    public static SceneObject containMesBoom;
    public static SceneObject containFlyCam;
    public static SceneObject containTraps;
    public static SceneObject containSeaTraps;
    public static SceneObject parentResultOnline;
    public static SceneObject parentTextEffect;
    public static SceneObject parentShowHide;

    // Boxes and buttons
    public static SceneObject mesSaveMeBox;
    public static SceneObject mesSaveMeFullBox;
    public static SceneObject mesNotEnoughKey;
    public static SceneObject bonusFirstBox;
    public static SceneObject resultOnlineBox;
    public static SceneObject buttonHoverboard;

    // Effects
    public static SceneObject parReborn;
    public static SceneObject parSkisCollider;
    public static SceneObject parSpeedFly;

    // Floating texts, one template for each language
    public static List<SceneObject> textGood = [];
    public static List<SceneObject> textAwesome = [];
    public static List<SceneObject> textPerfect = [];
    public static List<SceneObject> textExcellent = [];
    public static List<SceneObject> textDiamond = [];
    public static List<SceneObject> textStartMove = [];
    public static List<SceneObject> textRoadBonus = [];
    public static List<SceneObject> textDelivery = [];

    /// <summary>The runner's controller.</summary>
    public static HeroController Hero => mainCharacter.Get<HeroController>();

    /// <summary>The main page's controller, whichever page is shown.</summary>
    public static PageMainGame MainPage => MainPageCamera.Get<PageMainGame>();

    /// <summary>The track's controller, whichever page is shown.</summary>
    public static TerrainController Track => MainPageCamera.Get<TerrainController>();

    private static SceneObject MainPageCamera => containMainGame.FindInTree<PageMainGame>()!.Object;
}
