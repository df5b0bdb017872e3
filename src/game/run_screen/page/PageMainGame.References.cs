/*
 * Holds the scene objects, labels, images, materials and colours that the page's other methods
 * work on, with no logic of its own. The fields are filled from outside, and must be filled before
 * OnCreate, which publishes many of them to Modules and writes the labels in the current language.
 * Several carry rules that their type does not show, such as a fixed order of children or a
 * component that has to be present. A new page container or dialog box must also be entered in the
 * lists that hide or check its kind.
 */
namespace Ravelline.Game;

// What the layouts hand to the main page.
public sealed partial class PageMainGame
{
    // The containers of the nine pages
    public SceneObject containMainGame;
    /// <summary>
    /// ShowOnlyMainPage hides this container and the seven below it by name, so a new page has to
    /// join that list or a reset will not hide it.
    /// </summary>
    public SceneObject containHeroConstruct;
    public SceneObject containAchievement;
    public SceneObject containShopItem;
    public SceneObject containHighScore;
    public SceneObject containOpenBox;
    public SceneObject containWheelSpin;
    public SceneObject containScratchCard;
    public SceneObject containRank;

    // The two halves of the interface
    public SceneObject containUIMenu;
    /// <summary>
    /// BeginPlay shows it and ResetGame hides it. AnnounceFinishedTasks reads its visibility to
    /// decide whether a finished task is announced at once.
    /// </summary>
    public SceneObject containUIPlay;

    // Dialog boxes
    public SceneObject mesSaveMeBox;
    /// <summary>
    /// Each box in this group is listed in either MenuBoxes or RunBoxes. One left out of both would
    /// escape CheckNoMessageShow, and DisableMessageBox closes only those in MenuBoxes.
    /// </summary>
    public SceneObject mesSaveMeFullBox;
    public SceneObject mesPauseGame;
    public SceneObject mesCountTime;
    public SceneObject mesNotEnoughKey;
    public SceneObject mesSetting;
    public SceneObject getSkisBox;
    public SceneObject getKeysBox;
    public SceneObject missionsBox;
    public SceneObject challengeBox;
    public SceneObject listLanguageBox;
    public SceneObject rateBox;
    public SceneObject shareFBBox;
    public SceneObject inviteFBBox;
    public SceneObject bonusFirstBox;
    public SceneObject resultOnlineBox;
    public SceneObject listTaskBox;
    public SceneObject mesBuyHoverMore;
    public SceneObject mesBuyScoreMore;

    // The menu's counters and buttons
    public Label textTotalSkis;
    public Label textTotalKeys;
    /// <summary>
    /// Unlike textTotalSkis, which ResetGame writes directly, this counter trails the stock:
    /// EffectAddSkisKeys compares them every two seconds at the menu, and a rise from 3 to 5 shows
    /// a gain of 2 before the label changes 0.3 seconds later.
    /// </summary>
    public Label textSkis;
    public Label textKey;
    public SceneObject parentSkis;
    public SceneObject parentKey;
    public SceneObject butWheelSpin;
    /// <summary>
    /// OnEnable gives this image and iconMesSkis the same picture.
    /// </summary>
    public Image iconButSkis;
    public Image iconMesSkis;

    // Labels that follow the language
    public Label textTapToPlay;
    public Label textButMission;
    public Label textButChallenge;
    public Label textButTask;
    public Label textButTopRun;
    public Label textButHero;
    public Label textButShop;
    public Label textButHighScore;
    public Label textButSpin;
    public Label textButApply;
    public Label textButCancel;
    public Label textTitleBonusFirst;
    public Label textContentBonusFirst;
    public Label textButtonBonusFirst;
    public Label textNoteGetFree;
    /// <summary>
    /// ChangeAllLanguage sets only the font here; the words come together with the price from
    /// UpdateNeedKeys.
    /// </summary>
    public Label textNeedKeys;
    public Label textTotalKeySave;

    // The run's interface
    public Label textCoinPlay;
    public Label textScorePlay;
    public Label textXPointPlay;
    public Label textHighScore;
    public Label textWorldScore;
    public Image avatarTop;
    public Image flagTop;
    public SceneObject containMesItems;
    /// <summary>
    /// Every child must carry a ButtonItemBuy, because ChangeAllLanguage and AddForeDown ask each
    /// one for it. ReCreateButtonItemBuys destroys all the children.
    /// </summary>
    public SceneObject containButtonBuy;
    public SceneObject containEffectAddPoint;
    public SceneObject containMesBoom;
    public SceneObject panelHighScoreNow;
    public SceneObject panelGameGuide;
    public SceneObject panelMissions;
    public SceneObject panelChallenge;
    public SceneObject panelBonus;
    public SceneObject panelCrackGlass;
    public SceneObject panelBGEffectBonus;
    public SceneObject panelTextEffectBonus;
    public SceneObject panelTextEffectWinLose;
    public SceneObject parentResultOnline;
    public SceneObject buttonHoverboard;
    public SceneObject parentTextEffect;
    public SceneObject parentShowHide;
    /// <summary>
    /// The order of its children is fixed: 0 holds the lights, 1 the marks and 2 is the arrow.
    /// Lights and marks are walked with one index, so there must be at least as many marks as
    /// lights.
    /// </summary>
    public SceneObject backgroundMeter;
    /// <summary>
    /// Appears with the meter but outlasts it: the meter goes after five seconds, the frame only at
    /// ResetMeter.
    /// </summary>
    public SceneObject frameScorebooster;
    public SceneObject bagController;
    public SceneObject mesWeekReward;
    public SceneObject mesPlayDogeMode;

    // Templates of the run's interface; each list holds one text effect for each language.
    public SceneObject panelShowBuyItems;
    public SceneObject panelShowEatItemsLeft;
    public SceneObject panelShowEatItemsRight;
    public SceneObject panelEffectAddPoint;
    /// <summary>
    /// The lists start empty rather than null, so they can be published and walked even when
    /// nothing has been put in.
    /// </summary>
    public List<SceneObject> textGood = [];
    public List<SceneObject> textAwesome = [];
    public List<SceneObject> textPerfect = [];
    public List<SceneObject> textExcellent = [];
    public List<SceneObject> textDiamond = [];
    public List<SceneObject> textStartMove = [];
    public List<SceneObject> textRoadBonus = [];
    public List<SceneObject> textDelivery = [];

    // The world
    public SceneObject containFlyCam;
    public SceneObject containTraps;
    public SceneObject containSeaTraps;
    public SceneObject panelChangeSky;
    public SceneObject panelFakeCity;
    public SceneObject panelFakeTemple;
    /// <summary>
    /// Needs a Particles component, which ResetGame stops.
    /// </summary>
    public SceneObject parSpeedFly;
    public SceneObject parReborn;
    public SceneObject parSkisCollider;
    public Material matBGChangeMap;
    public Colour colorBGChangeMap = Colour.White;
    public Colour colorFogNormal = Colour.White;
    public Colour colorFogTemple = Colour.White;

    // The models that power-ups hang on the hero
    public SceneObject itemShoeLeft;
    public SceneObject itemShoeRight;
    public SceneObject itemMagnet;
    public SceneObject itemRocket;
    public SceneObject itemCable;
    public SceneObject itemJetBall;
}
