/*
 * Copies the page's scene references, labels, templates and colours into the static Modules
 * record, through which code outside the page reaches them. OnCreate calls PublishReferences, so
 * the record is filled before OnStart runs the first ResetGame. Each line hands over what the
 * field holds at that moment; a field given another object later would leave Modules with the old
 * one. The page itself goes on working through its own fields.
 */
namespace Ravelline.Game;

// What the main page hands on to everybody else.
public sealed partial class PageMainGame
{
    /// <summary>Puts the references that the rest of the game needs into the global record.</summary>
    private void PublishReferences()
    {
        Modules.containMainGame = containMainGame;
        Modules.containHeroConstruct = containHeroConstruct;
        Modules.containAchievement = containAchievement;
        Modules.containShopItem = containShopItem;
        Modules.containHighScore = containHighScore;
        Modules.containOpenBox = containOpenBox;
        Modules.containWheelSpin = containWheelSpin;
        Modules.containScratchCard = containScratchCard;
        Modules.containRank = containRank;
        // The page writes to this same label: ResetGame sets it back to "0".
        Modules.textCoinPlay = textCoinPlay;
        Modules.textScorePlay = textScorePlay;
        Modules.textXPointPlay = textXPointPlay;
        Modules.textHighScore = textHighScore;
        Modules.textWorldScore = textWorldScore;
        Modules.containMesItems = containMesItems;
        // ButtonItemBuy.AddForeDown looks for the other button among the children of this
        // container, so it has to be the one that CallButtonItemBuy spawns into.
        Modules.containButtonBuy = containButtonBuy;
        Modules.containEffectAddPoint = containEffectAddPoint;
        Modules.containMesBoom = containMesBoom;
        Modules.containFlyCam = containFlyCam;
        Modules.containTraps = containTraps;
        Modules.containSeaTraps = containSeaTraps;
        Modules.panelChangeSky = panelChangeSky;
        Modules.matBGChangeMap = matBGChangeMap;
        Modules.colorBGChangeMap = colorBGChangeMap;
        Modules.colorFogNormal = colorFogNormal;
        Modules.colorFogTemple = colorFogTemple;
        Modules.panelShowEatItemsLeft = panelShowEatItemsLeft;
        Modules.panelShowEatItemsRight = panelShowEatItemsRight;
        Modules.panelEffectAddPoint = panelEffectAddPoint;
        Modules.panelHighScoreNow = panelHighScoreNow;
        Modules.panelGameGuide = panelGameGuide;
        // The page also shows and hides this panel and the challenge's itself, in
        // ShowMissionsChallenge and BeginPlay.
        Modules.panelMissions = panelMissions;
        Modules.panelChallenge = panelChallenge;
        Modules.panelBonus = panelBonus;
        Modules.panelCrackGlass = panelCrackGlass;
        Modules.panelBGEffectBonus = panelBGEffectBonus;
        Modules.panelTextEffectBonus = panelTextEffectBonus;
        Modules.panelTextEffectWinLose = panelTextEffectWinLose;
        Modules.parSpeedFly = parSpeedFly;
        Modules.parReborn = parReborn;
        Modules.parSkisCollider = parSkisCollider;
        // This box and the two after it also stand in RunBoxes, so CheckNoMessageShow counts them
        // whoever opens them.
        Modules.mesSaveMeBox = mesSaveMeBox;
        Modules.mesSaveMeFullBox = mesSaveMeFullBox;
        Modules.mesNotEnoughKey = mesNotEnoughKey;
        Modules.itemShoeLeft = itemShoeLeft;
        Modules.itemShoeRight = itemShoeRight;
        Modules.itemMagnet = itemMagnet;
        Modules.itemRocket = itemRocket;
        Modules.itemCable = itemCable;
        Modules.itemJetBall = itemJetBall;
        Modules.bonusFirstBox = bonusFirstBox;
        Modules.resultOnlineBox = resultOnlineBox;
        Modules.parentResultOnline = parentResultOnline;
        Modules.panelFakeCity = panelFakeCity;
        Modules.panelFakeTemple = panelFakeTemple;
        Modules.buttonHoverboard = buttonHoverboard;
        Modules.parentTextEffect = parentTextEffect;
        Modules.parentShowHide = parentShowHide;
        // From here to textDelivery the list itself is handed over, not a copy, so an entry added
        // or removed on one side shows on the other.
        Modules.textGood = textGood;
        Modules.textAwesome = textAwesome;
        Modules.textPerfect = textPerfect;
        Modules.textExcellent = textExcellent;
        Modules.textDiamond = textDiamond;
        Modules.textStartMove = textStartMove;
        Modules.textRoadBonus = textRoadBonus;
        Modules.textDelivery = textDelivery;
        Modules.avatarTop = avatarTop;
        Modules.flagTop = flagTop;
    }
}
