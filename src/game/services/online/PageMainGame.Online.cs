namespace Ravelline.Game;

// The main page's dealings with the score server: the post after a run, the player's own panel and the two targets of a run.
public sealed partial class PageMainGame
{
    public SceneObject panelIconMe;
    public Image myAvatar;
    public Image myFlag;
    public Image myBadge;

    // How many seconds the next-rival panel and the top panel wait for the server after a run has started
    public int maxTime = 5;
    public int timeWaitTop = 5;

    private int Runtime;
    private int runTimeWait;
    private bool firstChangeBadge = true;

    /// <summary>Posts the run's score if it is the best of its mode since launch.</summary>
    public void UpdateScoreNow()
    {
        ref var best = ref Modules.playDogecoinMode ? ref Modules.totalScoreDoge : ref Modules.totalScoreWeek;
        if (Modules.scorePlayer <= best)
            return;
        best = Modules.scorePlayer;
        if (ScoreServer.HasDeviceId)
            Run(Modules.playDogecoinMode ? PostScoreDC() : PostScore());
    }

    /// <summary>Shows the player's avatar, flag and badge. A badge that is new arrives with an animation.</summary>
    public void UpdateMyInfo()
    {
        Run(LoadAvatar(Modules.LinkAvatar));
        myFlag.Picture = Modules.GetIconFlag(Modules.OwnCountry);
        var score = Numbers.Round(Modules.totalScore);
        if (firstChangeBadge)
            Modules.SetBadges(panelIconMe, score);
        firstChangeBadge = false;
        panelIconMe.Fire(Modules.GetBadgesSprite(score) == myBadge.Picture ? Triggers.Idle : Triggers.Play);
    }

    /// <summary>Shows the week's leader in the top panel, waiting a little for the server if need be.</summary>
    public void UpdateAvatarTop()
    {
        if (Modules.linkIconTop != "")
        {
            // A leader without a picture must not wear the face that the panel showed before.
            Modules.avatarTop.Picture = Modules.iconAvatarNull;
            Run(Modules.LoadImageTop(Modules.linkIconTop));
            Modules.flagTop.Picture = Modules.GetIconFlag(Modules.codeCountryTop);
        }
        else if (runTimeWait < timeWaitTop)
        {
            runTimeWait++;
            CallAfter(1, UpdateAvatarTop);
        }
        else
        {
            runTimeWait = 0;
            Modules.avatarTop.Picture = Modules.iconAvatarNull;
            Modules.flagTop.Picture = Modules.GetIconFlag(Modules.OwnCountry);
        }
    }

    /// <summary>Fills the next-rival panel as soon as there are rivals, or when it has waited long enough for them.</summary>
    public void CheckAvatarEnemy()
    {
        if (Modules.fbHighScore.Count == 0 && ++Runtime <= maxTime)
        {
            CallAfter(1, CheckAvatarEnemy);
            return;
        }
        Runtime = 0;
        UpdateAvatarEnemy();
    }

    /// <summary>Sets the run's first target: the weakest rival or, without rivals, the player's own high score.</summary>
    public void UpdateAvatarEnemy()
    {
        Modules.panelHighScoreNow.Show();
        if (Modules.fbHighScore.Count > 0)
        {
            ShowRival(^1);
            return;
        }
        Modules.totalScoreNow = Modules.totalScore;
        RivalAvatar.Picture = Modules.iconAvatarNull;
        RivalName.SetHeading(AllLanguages.playHighScore);
    }

    /// <summary>Names the player's own high score again, in the current language, while the panel races it.</summary>
    private void ChangeRivalLanguage()
    {
        if (Modules.panelHighScoreNow.IsShown && Modules.fbHighScore.Count == 0)
            RivalName.SetHeading(AllLanguages.playHighScore);
    }

    /// <summary>Makes an entry of the rival lists the target of the next-rival panel.</summary>
    public void ShowRival(Index rival)
    {
        RivalAvatar.Picture = Modules.iconAvatarNull;
        Run(LoadImage(Modules.fbAvatarEnemy[rival]));
        RivalName.HasMarkup = false;
        RivalName.Text = Modules.fbNameEnemy[rival].ToUpperInvariant();
        Modules.totalScoreNow = Modules.fbHighScore[rival];
    }

    private static Image RivalAvatar => Modules.panelHighScoreNow.Child("Avatar").Get<Image>();

    private static Label RivalName => Modules.panelHighScoreNow.Child("TextHighScore").Get<Label>();

    private static IEnumerable<Wait> PostScore() => [Wait.For(ScoreServer.PostScore())];

    private static IEnumerable<Wait> PostScoreDC() => ScoreServer.Poll(ScoreServer.PostDogecoinScore());

    private static IEnumerable<Wait> LoadImage(string url) => Avatars.Load(url, RivalAvatar);

    private IEnumerable<Wait> LoadAvatar(string url) => Avatars.Load(url, myAvatar);
}
