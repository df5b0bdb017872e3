/*
 * Keeps the wording of the game as static fields, mostly rows with one string per language, from
 * which a screen picks when it writes its labels. The language lists are parallel: position 3 is
 * Deutsche in listLanguage and DE in listLangShort, and the same position holds its flag, its
 * fonts and whether it is offered. Texts is built from the codes and two placeholder values, and
 * the rows below are then filled from it in the order they are declared. IndexOf goes from a saved
 * code back to a position. A new language therefore needs an entry in each of these lists.
 */
using System.Globalization;

namespace Ravelline.Game;

/// <summary>Every text of the screens, as rows read at <c>Modules.indexLanguage</c>; the wording is in languages/.</summary>
public static class AllLanguages
{
    /// <summary>
    /// Read while Texts is being built, as the value for {title}. It is a static readonly field and
    /// not a constant, so it has to stand above Texts: placed below, it would still be null at that
    /// moment.
    /// </summary>
    public static readonly string gameName = "Ravelline";

    /// <summary>The flag of each language. Like the fonts, empty until the main scene starts and hands them over.</summary>
    public static List<Picture> listIconLang = [];

    /// <summary>The font of each language for titles, buttons, names and values.</summary>
    public static List<Font> listFontLangA = [];

    /// <summary>The font of each language for notes and other body text.</summary>
    public static List<Font> listFontLangB = [];

    /// <summary>Whether each language is offered to the player.</summary>
    public static readonly IReadOnlyList<bool> listSupport = [true, true, true, true, true, true, true, true, true, true, true];

    /// <summary>What each language calls itself.</summary>
    public static readonly IReadOnlyList<string> listLanguage =
        ["English", "Русский", "Français", "Deutsche", "Español", "Português", "عربى", "日本語", "한국어", "中文", "Tiếng Việt"];

    /// <summary>The code that is saved for each language, and the name of its file. These are countries, not languages.</summary>
    public static readonly IReadOnlyList<string> listLangShort =
        ["EN", "RU", "FR", "DE", "ES", "PT", "SA", "JP", "KR", "CN", "VN"];

    // Fields are filled from the top down, so this stands below what it reads and above the rows that read it.
    internal static readonly Translations Texts = new(
        listLangShort,
        ("{title}", gameName),
        ("{inviteBonus}", Modules.coinBonusInvite.ToString(CultureInfo.InvariantCulture)));

    // Main page and its boxes
    public static readonly IReadOnlyList<string> menuWaitMoment = Texts.Row(nameof(menuWaitMoment));
    /// <summary>
    /// nameof makes the field's own name the key, here menuTapToPlay. Renaming a field therefore
    /// changes the key that is looked up, and the key of the wording has to change with it.
    /// </summary>
    public static readonly IReadOnlyList<string> menuTapToPlay = Texts.Row(nameof(menuTapToPlay));
    public static readonly IReadOnlyList<string> menuGetFree = Texts.Row(nameof(menuGetFree));
    /// <summary>
    /// The compiler does not check that the name inside nameof is the field on the left. A copied
    /// line with only one of the two changed would still build, and would show the text of another
    /// row.
    /// </summary>
    public static readonly IReadOnlyList<string> menuTitleWeekReward = Texts.Row(nameof(menuTitleWeekReward));
    public static readonly IReadOnlyList<string> menuDetailWeekReward = Texts.Row(nameof(menuDetailWeekReward));
    public static readonly IReadOnlyList<string> menuOn = Texts.Row(nameof(menuOn));
    public static readonly IReadOnlyList<string> menuOff = Texts.Row(nameof(menuOff));
    public static readonly IReadOnlyList<string> menuLow = Texts.Row(nameof(menuLow));
    public static readonly IReadOnlyList<string> menuMedium = Texts.Row(nameof(menuMedium));
    /// <summary>
    /// The row is kept whole, not as the string of the current language. These fields are filled
    /// once per process, so a string picked here would stay in whatever language was set at that
    /// time.
    /// </summary>
    public static readonly IReadOnlyList<string> menuHigh = Texts.Row(nameof(menuHigh));
    public static readonly IReadOnlyList<string> menuFriend = Texts.Row(nameof(menuFriend));
    public static readonly IReadOnlyList<string> menuCountry = Texts.Row(nameof(menuCountry));
    public static readonly IReadOnlyList<string> menuApply = Texts.Row(nameof(menuApply));
    public static readonly IReadOnlyList<string> menuCancel = Texts.Row(nameof(menuCancel));
    public static readonly IReadOnlyList<string> menuUpVideo = Texts.Row(nameof(menuUpVideo));
    public static readonly IReadOnlyList<string> menuMissions = Texts.Row(nameof(menuMissions));
    public static readonly IReadOnlyList<string> menuChallenge = Texts.Row(nameof(menuChallenge));
    public static readonly IReadOnlyList<string> menuTitleMissions = Texts.Row(nameof(menuTitleMissions));
    public static readonly IReadOnlyList<string> menuTitleChallenge = Texts.Row(nameof(menuTitleChallenge));
    public static readonly IReadOnlyList<string> menuNoMissions = Texts.Row(nameof(menuNoMissions));
    /// <summary>
    /// The runtime fills the static fields of this class together, no later than the first read of
    /// one of them. Whoever reads first may therefore wait while Texts and all the rows are built.
    /// </summary>
    public static readonly IReadOnlyList<string> menuNoChallenge = Texts.Row(nameof(menuNoChallenge));
    public static readonly IReadOnlyList<string> menuNoteMissions = Texts.Row(nameof(menuNoteMissions));
    public static readonly IReadOnlyList<string> menuNoteChallenge = Texts.Row(nameof(menuNoteChallenge));
    public static readonly IReadOnlyList<string> menuTopRun = Texts.Row(nameof(menuTopRun));
    public static readonly IReadOnlyList<string> menuHero = Texts.Row(nameof(menuHero));
    public static readonly IReadOnlyList<string> menuShop = Texts.Row(nameof(menuShop));
    public static readonly IReadOnlyList<string> menuHighScore = Texts.Row(nameof(menuHighScore));
    public static readonly IReadOnlyList<string> menuSpin = Texts.Row(nameof(menuSpin));
    public static readonly IReadOnlyList<string> menuPlay = Texts.Row(nameof(menuPlay));
    public static readonly IReadOnlyList<string> menuGetHoverboard = Texts.Row(nameof(menuGetHoverboard));
    public static readonly IReadOnlyList<string> menuGetKeys = Texts.Row(nameof(menuGetKeys));
    /// <summary>
    /// An exception from one of these initialisers would reach the reader as a
    /// TypeInitializationException and leave the whole class unusable for the rest of the process,
    /// not just the text concerned.
    /// </summary>
    public static readonly IReadOnlyList<string> menuShare = Texts.Row(nameof(menuShare));
    public static readonly IReadOnlyList<string> menuButtonShare = Texts.Row(nameof(menuButtonShare));
    public static readonly IReadOnlyList<string> menuNoteShare = Texts.Row(nameof(menuNoteShare));
    public static readonly IReadOnlyList<string> menuInvite = Texts.Row(nameof(menuInvite));
    public static readonly IReadOnlyList<string> menuButtonInvite = Texts.Row(nameof(menuButtonInvite));
    public static readonly IReadOnlyList<string> menuNoteInvite = Texts.Row(nameof(menuNoteInvite));
    public static readonly IReadOnlyList<string> menuRate = Texts.Row(nameof(menuRate));
    public static readonly IReadOnlyList<string> menuButtonRate = Texts.Row(nameof(menuButtonRate));
    public static readonly IReadOnlyList<string> menuNoteRate = Texts.Row(nameof(menuNoteRate));
    public static readonly IReadOnlyList<string> menuNoteHoverboard = Texts.Row(nameof(menuNoteHoverboard));
    public static readonly IReadOnlyList<string> menuNoteKeys = Texts.Row(nameof(menuNoteKeys));
    public static readonly IReadOnlyList<string> menuPleaseWait = Texts.Row(nameof(menuPleaseWait));
    public static readonly IReadOnlyList<string> menuClickView = Texts.Row(nameof(menuClickView));
    public static readonly IReadOnlyList<string> menuSetting = Texts.Row(nameof(menuSetting));
    public static readonly IReadOnlyList<string> menuLanguage = Texts.Row(nameof(menuLanguage));
    public static readonly IReadOnlyList<string> menuBGMusic = Texts.Row(nameof(menuBGMusic));
    public static readonly IReadOnlyList<string> menuActionSound = Texts.Row(nameof(menuActionSound));
    public static readonly IReadOnlyList<string> menuLevelEffect = Texts.Row(nameof(menuLevelEffect));
    public static readonly IReadOnlyList<string> menuSkyEffect = Texts.Row(nameof(menuSkyEffect));
    public static readonly IReadOnlyList<string> menuSensitivity = Texts.Row(nameof(menuSensitivity));
    public static readonly IReadOnlyList<string> menuSpeedJump = Texts.Row(nameof(menuSpeedJump));
    /// <summary>
    /// The key has exactly this spelling, so a change to the field's name has to be made to the key
    /// as well.
    /// </summary>
    public static readonly IReadOnlyList<string> menuCompititor = Texts.Row(nameof(menuCompititor));
    public static readonly IReadOnlyList<string> menuCurvedWorld = Texts.Row(nameof(menuCurvedWorld));
    public static readonly IReadOnlyList<string> menuPrivacyPolicy = Texts.Row(nameof(menuPrivacyPolicy));
    public static readonly IReadOnlyList<string> menuQuitGame = Texts.Row(nameof(menuQuitGame));
    public static readonly IReadOnlyList<string> menuTitleOnline = Texts.Row(nameof(menuTitleOnline));
    public static readonly IReadOnlyList<string> menuDetailsOnline = Texts.Row(nameof(menuDetailsOnline));
    public static readonly IReadOnlyList<string> menuInforDetail = Texts.Row(nameof(menuInforDetail));
    public static readonly IReadOnlyList<string> menuInforStart = Texts.Row(nameof(menuInforStart));
    public static readonly IReadOnlyList<string> menuInforEnd = Texts.Row(nameof(menuInforEnd));
    public static readonly IReadOnlyList<string> menuMessageInvite = Texts.Row(nameof(menuMessageInvite));
    public static readonly IReadOnlyList<string> menuTitleInvite = Texts.Row(nameof(menuTitleInvite));

    // Run screen and its boxes
    public static readonly IReadOnlyList<string> playBonus = Texts.Row(nameof(playBonus));
    /// <summary>
    /// A row made by Texts.Row needs Texts and its own name but no other row. Such rows can be
    /// moved or regrouped freely, as long as they stay below Texts.
    /// </summary>
    public static readonly IReadOnlyList<string> playRoad = Texts.Row(nameof(playRoad));
    public static readonly IReadOnlyList<string> playWinTop = Texts.Row(nameof(playWinTop));
    public static readonly IReadOnlyList<string> playLoseTop = Texts.Row(nameof(playLoseTop));
    public static readonly IReadOnlyList<string> playWinDown = Texts.Row(nameof(playWinDown));
    public static readonly IReadOnlyList<string> playLoseDown = Texts.Row(nameof(playLoseDown));
    public static readonly IReadOnlyList<string> playYouWin = Texts.Row(nameof(playYouWin));
    public static readonly IReadOnlyList<string> playYouLose = Texts.Row(nameof(playYouLose));
    public static readonly IReadOnlyList<string> playCoins = Texts.Row(nameof(playCoins));
    public static readonly IReadOnlyList<string> playWinXTimes = Texts.Row(nameof(playWinXTimes));
    public static readonly IReadOnlyList<string> playBonusTitle = Texts.Row(nameof(playBonusTitle));
    public static readonly IReadOnlyList<string> playBonusButton = Texts.Row(nameof(playBonusButton));
    public static readonly IReadOnlyList<string> playBonusContent = Texts.Row(nameof(playBonusContent));
    public static readonly IReadOnlyList<string> playHighScore = Texts.Row(nameof(playHighScore));
    public static readonly IReadOnlyList<string> playSwipeLeft = Texts.Row(nameof(playSwipeLeft));
    public static readonly IReadOnlyList<string> playSwipeRight = Texts.Row(nameof(playSwipeRight));
    public static readonly IReadOnlyList<string> playSwipeUp = Texts.Row(nameof(playSwipeUp));
    public static readonly IReadOnlyList<string> playSwipeDown = Texts.Row(nameof(playSwipeDown));
    public static readonly IReadOnlyList<string> playUseHoverboard = Texts.Row(nameof(playUseHoverboard));
    public static readonly IReadOnlyList<string> playCatchFlyCam = Texts.Row(nameof(playCatchFlyCam));
    public static readonly IReadOnlyList<string> playDownBoat = Texts.Row(nameof(playDownBoat));
    public static readonly IReadOnlyList<string> playUseHoverbike = Texts.Row(nameof(playUseHoverbike));
    /// <summary>
    /// The field is readonly and its type has no setter, so a screen cannot swap a row or a wording
    /// through it. The flag and font lists at the top are different: they can be replaced while the
    /// game runs.
    /// </summary>
    public static readonly IReadOnlyList<string> playBeginMove = Texts.Row(nameof(playBeginMove));
    public static readonly IReadOnlyList<string> playSaveMe = Texts.Row(nameof(playSaveMe));
    public static readonly IReadOnlyList<string> playSaveMeAds = Texts.Row(nameof(playSaveMeAds));
    public static readonly IReadOnlyList<string> playSetting = Texts.Row(nameof(playSetting));
    public static readonly IReadOnlyList<string> playGoHome = Texts.Row(nameof(playGoHome));
    public static readonly IReadOnlyList<string> playStartIn = Texts.Row(nameof(playStartIn));
    public static readonly IReadOnlyList<string> playKeyNeed = Texts.Row(nameof(playKeyNeed));
    public static readonly IReadOnlyList<string> playMissionComplete = Texts.Row(nameof(playMissionComplete));
    public static readonly IReadOnlyList<string> playChallengeComplete = Texts.Row(nameof(playChallengeComplete));
    public static readonly IReadOnlyList<string> playDeliveryComplete = Texts.Row(nameof(playDeliveryComplete));
    public static readonly IReadOnlyList<string> playGood = Texts.Row(nameof(playGood));
    public static readonly IReadOnlyList<string> playAwesome = Texts.Row(nameof(playAwesome));
    public static readonly IReadOnlyList<string> playPerfect = Texts.Row(nameof(playPerfect));
    public static readonly IReadOnlyList<string> playExcellent = Texts.Row(nameof(playExcellent));
    public static readonly IReadOnlyList<string> playBonusRoad = Texts.Row(nameof(playBonusRoad));
    public static readonly IReadOnlyList<string> playDelivery = Texts.Row(nameof(playDelivery));
    public static readonly IReadOnlyList<string> playPaused = Texts.Row(nameof(playPaused));
    public static readonly IReadOnlyList<string> playResume = Texts.Row(nameof(playResume));
    public static readonly IReadOnlyList<string> playSpaceKey = Texts.Row(nameof(playSpaceKey));
    public static readonly IReadOnlyList<string> playDogecoin = Texts.Row(nameof(playDogecoin));
    public static readonly IReadOnlyList<string> playDogecoinNote = Texts.Row(nameof(playDogecoinNote));

    // Equipment shop
    public static readonly IReadOnlyList<string> heroCharacters = Texts.Row(nameof(heroCharacters));
    /// <summary>
    /// The item shop does not read this row. It names its hoverboard and the matching upgrade from
    /// shopHoverboard, so the two wordings can differ and have to be changed separately.
    /// </summary>
    public static readonly IReadOnlyList<string> heroHoverboard = Texts.Row(nameof(heroHoverboard));
    public static readonly IReadOnlyList<string> heroJetpack = Texts.Row(nameof(heroJetpack));
    public static readonly IReadOnlyList<string> heroBoat = Texts.Row(nameof(heroBoat));
    /// <summary>
    /// ButtonBuyItem and ButtonUpgradesItem refuse with shopNotEnough, so a new wording here leaves
    /// the refusals of the item shop as they are.
    /// </summary>
    public static readonly IReadOnlyList<string> heroNotEnough = Texts.Row(nameof(heroNotEnough));
    /// <summary>
    /// ShopTab.Describe writes this in place of the price for the chosen entry. An entry on trial
    /// is tested first, so it shows its cost even if it is also the chosen one.
    /// </summary>
    public static readonly IReadOnlyList<string> heroSelected = Texts.Row(nameof(heroSelected));
    /// <summary>
    /// Shown in place of the price for an entry that is owned but neither on trial nor chosen. The
    /// remaining entries show their cost.
    /// </summary>
    public static readonly IReadOnlyList<string> heroUnlocked = Texts.Row(nameof(heroUnlocked));
    /// <summary>
    /// The caption of the Try button, written by ShopTab.SetTexts together with the tab's titles.
    /// Whether the button is visible is decided apart from that, for each entry, in Describe.
    /// </summary>
    public static readonly IReadOnlyList<string> heroTrial = Texts.Row(nameof(heroTrial));
    /// <summary>
    /// A list of rows, not a row: the first index picks a note and the second a language. Taking
    /// the language index first would pick a different note instead of a translation.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> heroInfoHero = Texts.Rows(nameof(heroInfoHero));
    /// <summary>
    /// This list and the two after it are put together by EquipmentNotes, which is handed Texts as
    /// an argument. Moved above the declaration of Texts, these lines would pass null.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> heroInfoHoverboard = EquipmentNotes.Boards(Texts);
    public static readonly IReadOnlyList<IReadOnlyList<string>> heroInfoJetpack = EquipmentNotes.Jetpacks(Texts);
    public static readonly IReadOnlyList<IReadOnlyList<string>> heroInfoBoat = EquipmentNotes.Boats(Texts);
    /// <summary>
    /// ShopTab.Describe adds this on a new line under a note, but only when the entry's speed share
    /// is above zero. The code supplies the plus sign, the number and the percent sign, so a share
    /// of 0.25 gives this text followed by +25%, and the wording should contain none of these.
    /// </summary>
    public static readonly IReadOnlyList<string> heroSpeedSkis = Texts.Row(nameof(heroSpeedSkis));

    // Results
    public static readonly IReadOnlyList<string> topScore = Texts.Row(nameof(topScore));
    public static readonly IReadOnlyList<string> topNoName = Texts.Row(nameof(topNoName));
    /// <summary>
    /// This row, shopDoubleCoin and shopDouble have separate keys, so a change to one does not
    /// reach the others. The upgrade in the item shop takes its name from shopDouble.
    /// </summary>
    public static readonly IReadOnlyList<string> topDoubleCoin = Texts.Row(nameof(topDoubleCoin));
    public static readonly IReadOnlyList<string> topLoading = Texts.Row(nameof(topLoading));
    public static readonly IReadOnlyList<string> topTopYourself = Texts.Row(nameof(topTopYourself));
    public static readonly IReadOnlyList<string> topTopFriend = Texts.Row(nameof(topTopFriend));
    public static readonly IReadOnlyList<string> topTopCountry = Texts.Row(nameof(topTopCountry));
    public static readonly IReadOnlyList<string> topTopWorld = Texts.Row(nameof(topTopWorld));
    public static readonly IReadOnlyList<string> topTopDogecoin = Texts.Row(nameof(topTopDogecoin));
    public static readonly IReadOnlyList<string> topLoginFacebook = Texts.Row(nameof(topLoginFacebook));
    public static readonly IReadOnlyList<string> topWeek = Texts.Row(nameof(topWeek));
    public static readonly IReadOnlyList<string> topTimeLeft = Texts.Row(nameof(topTimeLeft));
    public static readonly IReadOnlyList<string> topNoteGetStart = Texts.Row(nameof(topNoteGetStart));
    public static readonly IReadOnlyList<string> topNoteGetEnd = Texts.Row(nameof(topNoteGetEnd));

    // Score tiers
    public static readonly IReadOnlyList<string> rankLegendary = Texts.Row(nameof(rankLegendary));
    public static readonly IReadOnlyList<string> rankDiamond = Texts.Row(nameof(rankDiamond));
    public static readonly IReadOnlyList<string> rankGold = Texts.Row(nameof(rankGold));
    public static readonly IReadOnlyList<string> rankSilver = Texts.Row(nameof(rankSilver));

    // Name form, empty tiers, the notes after a share, of an unshown page and of an unkept save, house ads and the store
    public static readonly IReadOnlyList<string> nameTitle = Texts.Row(nameof(nameTitle));
    public static readonly IReadOnlyList<string> nameNote = Texts.Row(nameof(nameNote));
    public static readonly IReadOnlyList<string> namePrompt = Texts.Row(nameof(namePrompt));
    public static readonly IReadOnlyList<string> rankNoScores = Texts.Row(nameof(rankNoScores));
    public static readonly IReadOnlyList<string> shareCopied = Texts.Row(nameof(shareCopied));
    public static readonly IReadOnlyList<string> noBrowserTitle = Texts.Row(nameof(noBrowserTitle));
    public static readonly IReadOnlyList<string> noBrowserNote = Texts.Row(nameof(noBrowserNote));
    public static readonly IReadOnlyList<string> unsavedTitle = Texts.Row(nameof(unsavedTitle));
    public static readonly IReadOnlyList<string> unsavedNote = Texts.Row(nameof(unsavedNote));
    public static readonly IReadOnlyList<string> adMark = Texts.Row(nameof(adMark));
    public static readonly IReadOnlyList<string> adMore = Texts.Row(nameof(adMore));
    public static readonly IReadOnlyList<string> adContinue = Texts.Row(nameof(adContinue));
    public static readonly IReadOnlyList<string> adWatch = Texts.Row(nameof(adWatch));
    public static readonly IReadOnlyList<string> adEarned = Texts.Row(nameof(adEarned));
    public static readonly IReadOnlyList<string> storeTitle = Texts.Row(nameof(storeTitle));
    public static readonly IReadOnlyList<string> storeNoMoney = Texts.Row(nameof(storeNoMoney));
    public static readonly IReadOnlyList<string> storeFailed = Texts.Row(nameof(storeFailed));

    // Item shop and store
    public static readonly IReadOnlyList<string> shopButtonBuy = Texts.Row(nameof(shopButtonBuy));
    /// <summary>
    /// PageShopItems writes this to two labels, textBuyItemA and textBuyItemB, and treats
    /// shopUpgrades the same way. A longer wording has to fit in both places.
    /// </summary>
    public static readonly IReadOnlyList<string> shopBuyItem = Texts.Row(nameof(shopBuyItem));
    public static readonly IReadOnlyList<string> shopUpgrades = Texts.Row(nameof(shopUpgrades));
    public static readonly IReadOnlyList<string> shopSupportItem = Texts.Row(nameof(shopSupportItem));
    public static readonly IReadOnlyList<string> shopBuyCoin = Texts.Row(nameof(shopBuyCoin));
    public static readonly IReadOnlyList<string> shopBuyKey = Texts.Row(nameof(shopBuyKey));
    public static readonly IReadOnlyList<string> shopSingleUse = Texts.Row(nameof(shopSingleUse));
    /// <summary>
    /// ShopItem.Total puts a space and the count after this text, so a stock of 3 reads as this
    /// wording and then 3. A translation has to make sense with the number at its end.
    /// </summary>
    public static readonly IReadOnlyList<string> shopTotal = Texts.Row(nameof(shopTotal));
    /// <summary>
    /// Stands where other items show their count. ShopItem.ShowStock picks it for the mystery box,
    /// which ButtonBuyItem opens as soon as it is paid for and whose tally has no save operation.
    /// </summary>
    public static readonly IReadOnlyList<string> shopUseRight = Texts.Row(nameof(shopUseRight));
    /// <summary>
    /// Both kinds of purchase test the coins before the limit. With 400 coins, a price of 500 and a
    /// full stock, the player therefore reads this text and not shopMaxNumber.
    /// </summary>
    public static readonly IReadOnlyList<string> shopNotEnough = Texts.Row(nameof(shopNotEnough));
    /// <summary>
    /// Shown when an upgrade's level has reached Modules.maxLevelItem and the player could have
    /// paid. It covers the level bar for a moment, so it has to fit in the space of the row.
    /// </summary>
    public static readonly IReadOnlyList<string> shopMaxLevel = Texts.Row(nameof(shopMaxLevel));
    /// <summary>
    /// Can appear for hoverboards, head starts and score boosters, whose tallies are given a limit.
    /// Mystery boxes and wheel spins have only the default limit, int.MaxValue.
    /// </summary>
    public static readonly IReadOnlyList<string> shopMaxNumber = Texts.Row(nameof(shopMaxNumber));
    /// <summary>
    /// The number of rows comes from Texts.Rows and is not fixed here, so code that walks the list
    /// should go by its Count.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> shopPackage = Texts.Rows(nameof(shopPackage));
    public static readonly IReadOnlyList<string> shopDoubleCoin = Texts.Row(nameof(shopDoubleCoin));
    public static readonly IReadOnlyList<string> shopStarterPack = Texts.Row(nameof(shopStarterPack));
    public static readonly IReadOnlyList<string> shopStartPurchase = Texts.Row(nameof(shopStartPurchase));
    public static readonly IReadOnlyList<string> shopEndCoinPurchase = Texts.Row(nameof(shopEndCoinPurchase));
    public static readonly IReadOnlyList<string> shopEndKeysPurchase = Texts.Row(nameof(shopEndKeysPurchase));
    /// <summary>
    /// Used in three places by PageShopItems: as the name of the single-use item, as the name of
    /// the upgrade, and at the end of the upgrade's note. A new wording has to work in all three.
    /// </summary>
    public static readonly IReadOnlyList<string> shopHoverboard = Texts.Row(nameof(shopHoverboard));
    /// <summary>
    /// Names the upgrade with code 6, whose level is Modules.levelUpgradeJetBall.
    /// </summary>
    public static readonly IReadOnlyList<string> shopJetBall = Texts.Row(nameof(shopJetBall));
    /// <summary>
    /// Names the upgrade with code 7. Its base price is 500 where the others have 250, so its first
    /// level costs 1000 and not 500, before any cap.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDouble = Texts.Row(nameof(shopDouble));
    /// <summary>
    /// Names the item that the code calls ShopItem.MysteryBox, with code 3.
    /// </summary>
    public static readonly IReadOnlyList<string> shopChestBox = Texts.Row(nameof(shopChestBox));
    public static readonly IReadOnlyList<string> shopHeadStart = Texts.Row(nameof(shopHeadStart));
    public static readonly IReadOnlyList<string> shopScoreBooster = Texts.Row(nameof(shopScoreBooster));
    /// <summary>
    /// Names the item with code 6. Buying it reports to TaskEvents twice, once for the coins spent
    /// and once for the spin.
    /// </summary>
    public static readonly IReadOnlyList<string> shopWheelSpin = Texts.Row(nameof(shopWheelSpin));
    /// <summary>
    /// Names the upgrade with code 0, whose level is kept as Modules.levelUpgradeRocket. The row
    /// and the counter have different names for the same thing.
    /// </summary>
    public static readonly IReadOnlyList<string> shopJetpack = Texts.Row(nameof(shopJetpack));
    /// <summary>
    /// Names the upgrade with code 1; the counter behind it is Modules.levelUpgradePower.
    /// </summary>
    public static readonly IReadOnlyList<string> shopSneaker = Texts.Row(nameof(shopSneaker));
    public static readonly IReadOnlyList<string> shopCoinMagnet = Texts.Row(nameof(shopCoinMagnet));
    /// <summary>
    /// Names the upgrade with code 3; the counter behind it is Modules.levelUpgradeXPoint.
    /// </summary>
    public static readonly IReadOnlyList<string> shop2xMultiplier = Texts.Row(nameof(shop2xMultiplier));
    /// <summary>
    /// Names the upgrade with code 4; the counter behind it is Modules.levelUpgradeCable.
    /// </summary>
    public static readonly IReadOnlyList<string> shopHoverbike = Texts.Row(nameof(shopHoverbike));
    /// <summary>
    /// The opening of the note under each of the eight upgrades. PageShopItems.NameUpgrade adds a
    /// space and the upgrade's name, so a translation has to read well with the name last.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailUpgrades = Texts.Row(nameof(shopDetailUpgrades));
    /// <summary>
    /// Describes the single-use hoverboard only. The upgrade of the same name gets its note from
    /// shopDetailUpgrades.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailHoverboard = Texts.Row(nameof(shopDetailHoverboard));
    /// <summary>
    /// The key is case-sensitive in nameof, and this field writes Chestbox where the name row
    /// writes ChestBox. Copy the spelling of each field as it stands.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailChestbox = Texts.Row(nameof(shopDetailChestbox));
    public static readonly IReadOnlyList<string> shopDetailHeadstart = Texts.Row(nameof(shopDetailHeadstart));
    public static readonly IReadOnlyList<string> shopDetailScoreBooster = Texts.Row(nameof(shopDetailScoreBooster));
    public static readonly IReadOnlyList<string> shopDetailWheelSpin = Texts.Row(nameof(shopDetailWheelSpin));

    // Prize pages and high score
    public static readonly IReadOnlyList<string> otherNewHighScore = Texts.Row(nameof(otherNewHighScore));
    public static readonly IReadOnlyList<string> otherTapContinue = Texts.Row(nameof(otherTapContinue));
    public static readonly IReadOnlyList<string> otherTapOpen = Texts.Row(nameof(otherTapOpen));
    public static readonly IReadOnlyList<string> otherTapSpin = Texts.Row(nameof(otherTapSpin));
    public static readonly IReadOnlyList<string> otherTitleItemCard = Texts.Row(nameof(otherTitleItemCard));
    public static readonly IReadOnlyList<string> otherNoteItemCard = Texts.Row(nameof(otherNoteItemCard));
    public static readonly IReadOnlyList<string> otherTitleCard = Texts.Row(nameof(otherTitleCard));
    public static readonly IReadOnlyList<string> otherProgressCard = Texts.Row(nameof(otherProgressCard));
    public static readonly IReadOnlyList<string> otherDetailsCard = Texts.Row(nameof(otherDetailsCard));
    public static readonly IReadOnlyList<string> otherQuickScratch = Texts.Row(nameof(otherQuickScratch));
    public static readonly IReadOnlyList<IReadOnlyList<string>> otherNameItemBonus = Texts.Rows(nameof(otherNameItemBonus));
    public static readonly IReadOnlyList<IReadOnlyList<string>> otherInfoItemBonus = Texts.Rows(nameof(otherInfoItemBonus));

    // Reminder and boot page
    public static readonly IReadOnlyList<string> notifiTitle = Texts.Row(nameof(notifiTitle));
    public static readonly IReadOnlyList<string> notifiContent = Texts.Row(nameof(notifiContent));
    public static readonly IReadOnlyList<string> notifiPermission = Texts.Row(nameof(notifiPermission));
    public static readonly IReadOnlyList<string> notifiButNext = Texts.Row(nameof(notifiButNext));

    /// <summary>The index of the language that a short code selects: English, unless the code is listed and offered.</summary>
    public static int IndexOf(string code)
    {
        // Goes through the codes in order and returns the first position that fits: DE is compared
        // with EN, RU and FR before it matches at 3.
        for (var index = 0; index < listLangShort.Count; index++)
        {
            // The comparison is exact, so JP matches and jp does not. listSupport is read at the
            // same position, which is why it must be at least as long as listLangShort. A language
            // that is switched off there is passed over even if its code was saved earlier.
            if (listLangShort[index] == code && listSupport[index])
                return index;
        }

        // Reached for an unknown code, for null and for a language that is not offered, so the
        // caller gets a usable index and needs no error case.
        return Translations.English;
    }
}
