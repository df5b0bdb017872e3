/*
 * Fills the static fields of Modules from the preferences as the game comes up. LoadDataSave sets
 * the cipher key and then runs the group loaders, which take most values through StoredText,
 * StoredNumber and StoredList. StoredText has SaveLoadData hold a value against its check copy,
 * and StoredNumber also passes it through the ranges of SavedNumbers. Date stamps, the version
 * code and ShowDownBoat are plain integers read straight from the preferences. The keys must match
 * those of the savers, or a value falls back to its default.
 */
namespace Ravelline.Game;

// The one load of every saved value, as the main scene comes up.
public static partial class Modules
{
    /// <summary>
    /// Part of the save format: another length gives another key, and check copies written under
    /// the old one would no longer match.
    /// </summary>
    private const int DeviceKeyLength = 5;

    /// <summary>Reads every saved value. One that is missing, or fails its check, takes its default.</summary>
    public static void LoadDataSave()
    {
        // The key has to be in place before the first load, since the check copies are deciphered
        // with it. An identifier shorter than five characters is used whole.
        var identifier = Host.Current.Device.Identifier;
        SaveLoadData.khoaBiMat = identifier[..Math.Min(DeviceKeyLength, identifier.Length)];

        LoadWallet();
        LoadEquipment();
        LoadUpgrades();

        // Detecting the language stores all the settings, so they must have been read by then.
        LoadSettings();
        LoadLanguage();
        LoadResumePoint();
        LoadProgress();
        NoteChangeOfDay();
        TaskData.LoadDataTask();
    }

    /// <summary>
    /// The stamp stored under keys that begin with <paramref name="firstSave"/>; now, if there is none or it is no date.
    /// </summary>
    public static DateTime LoadOldDateTime(string firstSave)
    {
        var now = Clock.LocalNow;
        // A part that is missing takes the present's, so a stamp never stored comes out as now,
        // cut to whole seconds.
        var parts =
            Array.ConvertAll(StampParts(now), part => Host.Current.Preferences.GetInteger(firstSave + part.Name, part.Value));
        // The ranges are tested first because DaysInMonth and the DateTime constructor throw on a
        // year or month outside them. Day 31 in a month of 30 days passes the pattern but fails
        // the second test, which gives now.
        return parts is [>= 1 and <= 9999, >= 1 and <= 12, >= 1, >= 0 and < 24, >= 0 and < 60, >= 0 and < 60]
            && parts[2] <= DateTime.DaysInMonth(parts[0], parts[1])
            ? new DateTime(parts[0], parts[1], parts[2], parts[3], parts[4], parts[5])
            : now;
    }

    /// <summary>The time that has really passed since a stamp, whatever daylight saving or a journey did to the clock.</summary>
    public static TimeSpan TimeSinceStamp(string firstSave)
    {
        var stamp = LoadOldDateTime(firstSave);
        var now = Clock.Now;
        // Takes out the change of UTC offset: a stamp of 01:30 at 60 minutes, read at 03:30 at 120
        // minutes, gives 2 hours less 1, so 1 hour. Without a stored zone the present offset
        // stands in and the correction is zero.
        var zone = TimeSpan.FromMinutes(Host.Current.Preferences.GetInteger(firstSave + "Zone", (int)now.Offset.TotalMinutes));
        return now.DateTime - stamp - (now.Offset - zone);
    }

    /// <summary>Reads a text of decimal digits. It takes no sign, and checks nothing.</summary>
    public static int IntParseFast(ReadOnlySpan<char> value)
    {
        // "407" goes 4, 40, 407; an empty text gives 0.
        var number = 0;
        foreach (var digit in value)
            number = 10 * number + (digit - '0');
        return number;
    }

    private static void LoadWallet()
    {
        // The fallback is the value the field already holds, not a constant.
        totalScore = StoredNumber("SaveScore", Numbers.Round(totalScore));
        totalCoin = StoredNumber("SaveCoin");
        totalKey = StoredNumber("SaveKey");
        totalSkis = StoredNumber("SaveSkis", 5);
        totalHeadStart = StoredNumber("SaveHeadStart", allowHoverbike ? 3 : 0);
        totalScoreBooster = StoredNumber("SaveScoreBooster");
        totalWheelSpin = StoredNumber("SaveSpinWheel");
        buyDoubleCoins = StoredNumber("SaveBuyDoubleCoin", 1);
        buyStarterPack = StoredNumber("SaveBuyStarterPack", 1);
    }

    private static void LoadEquipment()
    {
        // Codes stay text, as a number would lose the leading zeros of "001".
        codeHeroUse = StoredText("SaveBodyHero", "001");
        codeSkisUse = StoredText("SaveSkisHero", "003");
        codeJetpackUse = StoredText("SaveJetpackHero", "001");
        codeBoatUse = StoredText("SaveBoatHero", "001");
        listHeroUnlock = StoredList("SaveHeroUnlock", "001");
        listSkisUnlock = StoredList("SaveSkisUnlock", "003;018");
        listJetpackUnlock = StoredList("SaveJetpackUnlock", "001");
        listBoatUnlock = StoredList("SaveBoatUnlock", "001");
        // A list saved empty is stored as "", which StoredText treats as missing, so this default
        // would come back at the next load.
        listHeroTrial = StoredList("SaveHeroTrial", "xxx;002;003;004;007");
        listSkisTrial = StoredList("SaveSkisTrial", "xxx;007;008;011;015");
        listJetpackTrial = StoredList("SaveJetpackTrial", "xxx;008");
        listBoatTrial = StoredList("SaveBoatTrial", "xxx");
    }

    private static void LoadUpgrades()
    {
        // SavedNumbers holds the levels to 0 through Modules.maxLevelItem; a missing one is 0.
        levelUpgradeRocket = StoredNumber("SaveLevelRocket");
        levelUpgradePower = StoredNumber("SaveLevelPower");
        levelUpgradeMagnet = StoredNumber("SaveLevelMagnet");
        levelUpgradeXPoint = StoredNumber("SaveLevelXPoint");
        levelUpgradeCable = StoredNumber("SaveLevelCable");
        levelUpgradeJetBall = StoredNumber("SaveLevelJetBall");
        levelUpgradeSkis = StoredNumber("SaveLevelSkis");
        levelUpgradeDouble = StoredNumber("SaveLevelDouble");
    }

    private static void LoadSettings()
    {
        volumeBackground = StoredNumber("SaveSetVolumeBG", 1);
        volumeAction = StoredNumber("SaveSetVolumeAT", 1);
        // The range is 0 to 2, so a stored 3 that passes its check copy is read as 2 and logged.
        reducedEffect = StoredNumber("SaveReducedEffect", 1);
        valueSensitivity = StoredNumber("SaveSensitivity", 92);
        countryEnemy = StoredNumber("SaveCountryEnemy", 1);
        curvedWorld = StoredNumber("SaveCurvedWorld", 1);
    }

    private static void LoadLanguage()
    {
        autoCheckLang = StoredNumber("SaveCheckLanguage", 1);
        var systemCode = GetCountryPlayer.ToCountryCode(Host.Current.Device.Language);
        // Comparing the entry found with the code itself accepts the device's language only if the
        // list really has it.
        var detected = autoCheckLang == 1 && AllLanguages.listLangShort[AllLanguages.IndexOf(systemCode)] == systemCode;
        indexLanguage = AllLanguages.IndexOf(detected ? systemCode : StoredText("SaveSetLanguage", "EN"));
        if (!detected)
            return;
        // Detection ends once it has succeeded, so later starts use the stored language. When it
        // fails, the switch is left as it was and the next start tries again.
        autoCheckLang = 0;
        SaveCheckLanguage();
        SaveSettingValue();
    }

    private static void LoadResumePoint()
    {
        // Another version may have other blocks.
        var preferences = Host.Current.Preferences;
        if (preferences.GetInteger("SaveVersionCode") != versionCode)
        {
            // Must come before the reads below, which then find 0 or "" under the deleted keys.
            // The version is written without a check copy, and DeleteVar flushes it along with the
            // deletions.
            preferences.Set("SaveVersionCode", versionCode);
            SaveLoadData.DeleteVar("SaveIndexTypeTerrain");
            SaveLoadData.DeleteVar("SaveIndexRunTerrain");
            SaveLoadData.DeleteVar("SavePointRunTerrain");
            SaveLoadData.DeleteVar("SaveCodeRunTerrain");
        }
        indexTypeTerrain = StoredNumber("SaveIndexTypeTerrain");
        indexRunTerrain = StoredNumber("SaveIndexRunTerrain");
        // Undoes the scaling of the saver: -2500 becomes -2.5.
        pointRunTerrain = StoredNumber("SavePointRunTerrain") / 1000f;
        pointHeroTerrain = StoredNumber("SavePointHeroTerrain") / 1000f;
        listCodeTerrain = StoredText("SaveCodeRunTerrain");
    }

    private static void LoadProgress()
    {
        listIDLike = StoredList("SaveIDLike");
        listWeekPaid = StoredList("SaveWeekPaid");
        bonusFacebook = StoredText("SaveBonusFacebook", "No");
        clickRate = StoredNumber("SaveRateGame");
        coinMaxInvite = StoredNumber("SaveCheckInviteFB", 5000);
        gameGuide = StoredText("SaveGameGuide", "YES");
        dataMissionsUse = StoredText("SaveDataMissions");
        dataChallengeUse = StoredText("SaveDataChallenge");
        dataMissionsOld = StoredText("SaveDataMissionsOld");
        dataChallengeOld = StoredText("SaveDataChallengeOld");
        // Fewer than three entries leave the three fields as they are; entries after the third are
        // ignored.
        if (StoredList("SaveBonusWinFirst", "0;0;0") is [var first, var win, var total, ..])
            (bonusFirst, bonusWin, totalWin) = (Part(first), Part(win), Part(total));
        showDownBoat = Host.Current.Preferences.GetInteger("ShowDownBoat");

        // Checks one entry as a count of its own: "-3" becomes 0, and so does a text that is no
        // number.
        static int Part(string text) => SavedNumbers.Read("SaveBonusWinFirst", text, 0);
    }

    private static void NoteChangeOfDay()
    {
        var now = Clock.LocalNow;
        var today = $"{now.Day.Text()};{now.Month.Text()};{now.Year.Text()}";
        // Tests for a different date, not a later one, so a clock set back also counts as a new
        // day. The fallback makes a fresh save start with both flags set.
        newMissions = newChallenge = StoredText("SaveOldDay", "1;1;2000") != today;
        if (!newMissions)
            return;
        Store("SaveOldDay", today);
        coinMaxInvite = 5000;
        SaveCheckInviteFB();
    }

    /// <summary>
    /// LoadData gives "" both for a missing value and for one that fails its check, so the two end
    /// in the same fallback.
    /// </summary>
    private static string StoredText(string key, string fallback = "") =>
        SaveLoadData.LoadData(key, true) is { Length: > 0 } text ? text : fallback;

    private static int StoredNumber(string key, int fallback = 0) => SavedNumbers.Read(key, StoredText(key), fallback);

    /// <summary>
    /// The length test matters because splitting "" would give a list with one empty entry instead
    /// of an empty list.
    /// </summary>
    private static List<string> StoredList(string key, string fallback = "") =>
        StoredText(key, fallback) is { Length: > 0 } text ? [.. text.Split(';')] : [];
}
