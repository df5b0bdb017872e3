namespace Ravelline.Game;

// The daily mission and the word challenge during a run.
public static partial class Modules
{
    private static readonly Colour CollectedLetter = new(1, 0.92156863f, 0.015686275f);
    private static readonly Colour MissingLetter = new(0, 40 / 255f, 70 / 255f);

    /// <summary>Starts the count of the mission in use afresh. A record that cannot be played is dropped.</summary>
    public static void ResetMissions()
    {
        if (MissionRecord.Read(dataMissionsUse) is not { } mission)
        {
            dataMissionsUse = "";
            return;
        }
        (indexItemMissions, totalItemMissions, indexBonusMissions, totalBonusMissions) = mission;
        runItemMissions = 0;
    }

    /// <summary>Starts the word in use afresh, and draws its reward anew. A record that cannot be played is dropped.</summary>
    public static void ResetChallenge()
    {
        if (ChallengeRecord.Read(dataChallengeUse) is not { } challenge)
        {
            dataChallengeUse = "";
            return;
        }
        listTextRequire = [.. challenge.Word.Select(char.ToString)];
        listTextColect = [];
        (indexBonusChallenge, totalBonusChallenge) = (challenge.Reward, Chance.Whole(challenge.Least, challenge.Limit));
    }

    /// <summary>Counts a mission item, and pays the mission at the last.</summary>
    public static void CollectMissionItem()
    {
        if (dataMissionsUse == "")
            return;
        if (++runItemMissions < totalItemMissions)
        {
            UpdateValueMissions();
            panelMissions.Show();
            return;
        }
        (newMissions, dataMissionsOld, dataMissionsUse) = (false, dataMissionsUse, "");
        SaveDataMissionsOld();
        SaveDataMissions();
        PayOffer(panelMissions, indexBonusMissions, totalBonusMissions, AllLanguages.playMissionComplete);
    }

    /// <summary>Counts a letter if its position in the word is the next, and pays the challenge at the last.</summary>
    public static void CollectLetter(string letter, int position)
    {
        if (dataChallengeUse == "" || position != listTextColect.Count)
            return;
        listTextColect.Add(letter);
        if (listTextColect.Count < listTextRequire.Count)
        {
            UpdateValueChallenge();
            MainPage.Object.Get<ChallengeController>().FlashPanel();
            return;
        }
        TaskEvents.ChallengeDone();
        (newChallenge, dataChallengeOld, dataChallengeUse) = (false, dataChallengeUse, "");
        SaveDataChallengeOld();
        SaveDataChallenge();
        PayOffer(panelChallenge, indexBonusChallenge, totalBonusChallenge, AllLanguages.playChallengeComplete);
    }

    /// <summary>Fills the mission's panel with its item and count.</summary>
    public static void UpdateValueMissions()
    {
        panelMissions.Child("IconMissions").Get<Image>().Picture = listMissions[indexItemMissions].icon;
        var progress = panelMissions.Child("TextMissions/TextMissions").Get<Label>();
        progress.Text = $"{runItemMissions.Text()}/{totalItemMissions.Text()}";
    }

    /// <summary>Spells the word out in the challenge's panel, with the collected letters lit.</summary>
    public static void UpdateValueChallenge()
    {
        var content = panelChallenge.Child("Content");
        var first = content.Child("Text");
        foreach (var child in content.Children)
        {
            if (child != first)
                child.Hidden().Destroy();
        }
        for (var i = 0; i < listTextRequire.Count; i++)
        {
            var letter = i == 0 ? first : Scene.Spawn(first, content);
            letter.Name = i == 0 ? first.Name : "Letter";
            var label = letter.Get<Label>();
            (label.Text, label.Colour) = (listTextRequire[i], i < listTextColect.Count ? CollectedLetter : MissingLetter);
        }
    }

    private static void PayOffer(SceneObject panel, int kind, int amount, IReadOnlyList<string> title)
    {
        panel.Hide();
        BonusMissionsChallenge(kind, title.Current(), amount, Vector3.Zero, bonusCard: false);
        PlayAudioClipFree(audioChallMissDone);
    }
}
