/*
 * Writes the static fields of Modules to the preferences, one short saver for a value or a small
 * group. The savers go through the Store overloads, which turn numbers and lists into text and
 * hand it to SaveLoadData, where the value and its check copy are written and flushed. Date stamps
 * go another way, as plain integers without a check copy. Keys, separators and scaling are a
 * contract with the loaders, so a change here needs the same change there.
 */
namespace Ravelline.Game;

// One saver for each saved value. Whoever changes a value stores it at once: nothing is saved on quitting.
public static partial class Modules
{
    // Wallet and stock
    public static void SaveScore() => Store("SaveScore", Numbers.Round(totalScore));
    public static void SaveCoin() => Store("SaveCoin", totalCoin);
    public static void SaveKey() => Store("SaveKey", totalKey);
    public static void SaveSkis() => Store("SaveSkis", totalSkis);
    public static void SaveHeadStart() => Store("SaveHeadStart", totalHeadStart);
    public static void SaveScoreBooster() => Store("SaveScoreBooster", totalScoreBooster);
    /// <summary>
    /// The key's word order differs from the field's; the loader reads this same spelling.
    /// </summary>
    public static void SaveSpinWheel() => Store("SaveSpinWheel", totalWheelSpin);
    public static void SaveBuyDoubleCoin() => Store("SaveBuyDoubleCoin", buyDoubleCoins);
    public static void SaveBuyStarterPack() => Store("SaveBuyStarterPack", buyStarterPack);

    // Equipment
    public static void SaveBodyHero() => Store("SaveBodyHero", codeHeroUse);
    public static void SaveSkisHero() => Store("SaveSkisHero", codeSkisUse);
    public static void SaveJetpackHero() => Store("SaveJetpackHero", codeJetpackUse);
    public static void SaveBoatHero() => Store("SaveBoatHero", codeBoatUse);
    /// <summary>
    /// Entries are joined with semicolons, so a code that held one would come back as two entries.
    /// </summary>
    public static void SaveListHeroUnlock() => Store("SaveHeroUnlock", listHeroUnlock);
    public static void SaveListSkisUnlock() => Store("SaveSkisUnlock", listSkisUnlock);
    public static void SaveListJetpackUnlock() => Store("SaveJetpackUnlock", listJetpackUnlock);
    public static void SaveListBoatUnlock() => Store("SaveBoatUnlock", listBoatUnlock);
    public static void SaveListHeroTrial() => Store("SaveHeroTrial", listHeroTrial);
    public static void SaveListSkisTrial() => Store("SaveSkisTrial", listSkisTrial);
    public static void SaveListJetpackTrial() => Store("SaveJetpackTrial", listJetpackTrial);
    public static void SaveListBoatTrial() => Store("SaveBoatTrial", listBoatTrial);

    // Upgrades
    public static void SaveLevelRocket() => Store("SaveLevelRocket", levelUpgradeRocket);
    /// <summary>
    /// A level is stored as it stands; its cap is applied on reading, by SavedNumbers.
    /// </summary>
    public static void SaveLevelPower() => Store("SaveLevelPower", levelUpgradePower);
    public static void SaveLevelMagnet() => Store("SaveLevelMagnet", levelUpgradeMagnet);
    public static void SaveLevelXPoint() => Store("SaveLevelXPoint", levelUpgradeXPoint);
    public static void SaveLevelCable() => Store("SaveLevelCable", levelUpgradeCable);
    public static void SaveLevelJetBall() => Store("SaveLevelJetBall", levelUpgradeJetBall);
    public static void SaveLevelSkis() => Store("SaveLevelSkis", levelUpgradeSkis);
    public static void SaveLevelDouble() => Store("SaveLevelDouble", levelUpgradeDouble);

    // Counters and flags
    public static void SaveListIDLike() => Store("SaveIDLike", listIDLike);
    public static void SaveListWeekPaid() => Store("SaveWeekPaid", listWeekPaid);
    /// <summary>
    /// LoadLanguage stores 0 here once it has detected the language, which keeps later starts from
    /// detecting it again.
    /// </summary>
    public static void SaveCheckLanguage() => Store("SaveCheckLanguage", autoCheckLang);
    public static void SaveRateGame() => Store("SaveRateGame", clickRate);
    /// <summary>
    /// NoteChangeOfDay sets the value back to 5000 and stores it on the first start of a new day.
    /// </summary>
    public static void SaveCheckInviteFB() => Store("SaveCheckInviteFB", coinMaxInvite);
    public static void SaveGameGuide() => Store("SaveGameGuide", gameGuide);
    /// <summary>
    /// Three numbers share one key and are told apart by position, so their order must stay as
    /// LoadProgress unpacks it.
    /// </summary>
    public static void SaveBonusWinFirst() => Store("SaveBonusWinFirst", [bonusFirst.Text(), bonusWin.Text(), totalWin.Text()]);

    // Mission and challenge
    public static void SaveDataMissions() => Store("SaveDataMissions", dataMissionsUse);
    public static void SaveDataChallenge() => Store("SaveDataChallenge", dataChallengeUse);
    public static void SaveDataMissionsOld() => Store("SaveDataMissionsOld", dataMissionsOld);
    public static void SaveDataChallengeOld() => Store("SaveDataChallengeOld", dataChallengeOld);

    // The track's resume point; positions are stored in thousandths
    public static void SaveIndexTypeTerrain() => Store("SaveIndexTypeTerrain", indexTypeTerrain);
    public static void SaveIndexRunTerrain() => Store("SaveIndexRunTerrain", indexRunTerrain);
    /// <summary>
    /// 12.3456 is stored as 12346 and comes back as 12.346. A position may be negative, and
    /// SavedNumbers allows that for this key.
    /// </summary>
    public static void SavePointRunTerrain() => Store("SavePointRunTerrain", Numbers.Round(pointRunTerrain * 1000));
    public static void SavePointHeroTerrain() => Store("SavePointHeroTerrain", Numbers.Round(pointHeroTerrain * 1000));
    public static void SaveCodeRunTerrain() => Store("SaveCodeRunTerrain", listCodeTerrain);

    /// <summary>
    /// Overwrites the whole group with what the fields hold now, whichever of them changed, so the
    /// fields must have been loaded before.
    /// </summary>
    public static void SaveSettingValue()
    {
        // Stored as a short code, which the loader looks up again, so the choice does not depend
        // on the order of the language list.
        Store("SaveSetLanguage", AllLanguages.listLangShort.Current());
        Store("SaveSetVolumeBG", volumeBackground);
        Store("SaveSetVolumeAT", volumeAction);
        Store("SaveReducedEffect", reducedEffect);
        Store("SaveSkyEffect", skyEffect);
        Store("SaveSensitivity", valueSensitivity);
        Store("SaveCountryEnemy", countryEnemy);
        Store("SaveCurvedWorld", curvedWorld);
    }

    /// <summary>Stamps the present date and time under keys that begin with <paramref name="firstSave"/>.</summary>
    public static void SaveNewDateTime(string firstSave)
    {
        var preferences = Host.Current.Preferences;
        foreach (var (name, value) in StampParts(Clock.LocalNow))
            preferences.Set(firstSave + name, value);
        // Minutes from UTC, such as 330 for five and a half hours. TimeSinceStamp needs it to tell
        // a shift of the clock from time that has passed.
        preferences.Set(firstSave + "Zone", (int)Clock.Now.Offset.TotalMinutes);
        preferences.Flush();
    }

    /// <summary>
    /// The names are the endings of the stored keys, and LoadOldDateTime picks the parts by
    /// position, so neither names nor order can change on one side alone.
    /// </summary>
    private static (string Name, int Value)[] StampParts(DateTime at) =>
        [("Year", at.Year), ("Month", at.Month), ("Day", at.Day), ("Hour", at.Hour), ("Minute", at.Minute),
            ("Second", at.Second)];

    /// <summary>
    /// Passing true writes the check copy, without which StoredText would take the value as
    /// missing.
    /// </summary>
    private static void Store(string key, string text) => SaveLoadData.SaveData(key, text, true);

    private static void Store(string key, int number) => Store(key, number.Text());

    /// <summary>
    /// "001" and "004" become "001;004"; an empty list becomes "".
    /// </summary>
    private static void Store(string key, List<string> entries) => Store(key, string.Join(';', entries));
}
