/*
 * Compares the run's score with other players' after each scoring step and updates the two panels.
 * AddScore calls RaceWeeklyTop every time, but RaceRival only while the rival panel is shown. The
 * rival and friend lists are used up from the end, so the last entry is the next one to pass. Both
 * races write Modules.winRunning, and the later write wins.
 */
namespace Ravelline.Game;

// The two panels that count down to other players' scores.
public sealed partial class TerrainController
{
    // What the run has passed, as Modules.winRunning has it.
    private const int PassedOwnBest = 1;
    private const int PassedFriends = 2;
    private const int PassedCountry = 3;
    private const int PassedWeeklyTop = 4;

    /// <summary>The least time between two pops, and between two avatar downloads.</summary>
    private const float RivalPause = 0.2f;
    private const float PopSeconds = 1;

    /// <summary>The pop that shows who has been passed.</summary>
    public SceneObject effectAvatar;
    public SceneObject containEffectAvatar;

    private bool changeScoreTop;
    private float oldTimeEffect;
    /// <summary>
    /// Starts one pause in the past, so that a load at clock time 0 is not refused: 0 - (-0.2) is
    /// not below 0.2.
    /// </summary>
    private float oldTimeLoad = -RivalPause;
    private ShownNumber shownToTop;
    private ShownNumber shownToRival;

    private static SceneObject WeeklyTopPanel => Modules.textWorldScore.Object.Parent!;

    public void CreateEffectAvatar(Picture? picture, string name)
    {
        if (Clock.Time - oldTimeEffect < RivalPause)
            return;
        oldTimeEffect = Clock.Time;
        var pop = Scene.Spawn(effectAvatar, containEffectAvatar).At(Vector3.Zero).Turned(0, 0, 0);
        AvatarOf(pop).Picture = picture;
        NameOf(pop).Text = name;
        pop.Destroy(PopSeconds);
    }

    /// <summary>Loads a rival's avatar into the rival panel.</summary>
    public IEnumerable<Wait> LoadImage(string address)
    {
        // Nothing here yields, so this check and the time stamp run at the call itself. A refused
        // load gives an empty sequence, and the panel keeps the picture it has.
        if (Clock.Time - oldTimeLoad < RivalPause)
            return [];
        oldTimeLoad = Clock.Time;
        return Avatars.Load(address, AvatarOf(Modules.panelHighScoreNow));
    }

    private static Image AvatarOf(SceneObject panel) => panel.Child("Avatar").Get<Image>();

    private static Label NameOf(SceneObject panel) => panel.Child("TextHighScore").Get<Label>();

    private void RaceWeeklyTop()
    {
        if (Modules.scorePlayer <= Modules.scoreTop)
        {
            shownToTop.Show(Modules.textWorldScore, Modules.scoreTop - Modules.scorePlayer);
            return;
        }
        if (changeScoreTop)
            return;

        // Lets the steps below run once; ResetTerrain clears the flag and shows the panel again.
        changeScoreTop = true;

        // A player without a picture must not wear the leader's face.
        Modules.avatarTop.Picture = Modules.iconAvatarNull;
        Run(Modules.LoadImageTop(Modules.LinkAvatar));
        Modules.flagTop.Picture = Modules.GetIconFlag(Modules.OwnCountry);
        if (Modules.scoreTop >= 1)
            Modules.winRunning = PassedWeeklyTop;
        WeeklyTopPanel.Hide();
    }

    private void RaceRival()
    {
        // Takes at most one friend per call, so several passed in a single step are counted over
        // the following calls.
        if (Modules.fbHighFriend is [.., var friend] && Modules.scorePlayer >= friend)
        {
            Modules.fbHighFriend.RemoveAt(Modules.fbHighFriend.Count - 1);
            TaskEvents.RivalPassed();
        }
        var panel = Modules.panelHighScoreNow;
        if (Modules.scorePlayer < Modules.totalScoreNow)
        {
            shownToRival.Show(Modules.textHighScore, Modules.totalScoreNow - Modules.scorePlayer);
        }
        else if (Modules.fbHighScore.Count == 0)
        {
            // ShowNextRival hides the panel when it removes the last rival, so that case does not
            // come through here.
            CreateEffectAvatar(AvatarOf(panel).Picture, AllLanguages.playHighScore.Current());
            panel.Hide();
            Modules.winRunning = PassedOwnBest;
        }
        else
        {
            // The pop takes its picture and name from the panel, so it must be made before
            // ShowNextRival replaces them.
            CreateEffectAvatar(AvatarOf(panel).Picture, NameOf(panel).Text);
            ShowNextRival(panel);
        }
    }

    private void ShowNextRival(SceneObject panel)
    {
        // The three lists run in parallel and must lose the same index together. With three
        // rivals, index 2 goes and [^1] then reads index 1.
        var passed = Modules.fbHighScore.Count - 1;
        Modules.fbAvatarEnemy.RemoveAt(passed);
        Modules.fbNameEnemy.RemoveAt(passed);
        Modules.fbHighScore.RemoveAt(passed);
        if (passed == 0)
        {
            panel.Hide();
            Modules.winRunning = Modules.countryEnemy == 1 ? PassedCountry : PassedFriends;
            return;
        }
        AvatarOf(panel).Picture = Modules.iconAvatarNull;
        Run(LoadImage(Modules.fbAvatarEnemy[^1]));
        NameOf(panel).Text = Modules.fbNameEnemy[^1].ToUpperInvariant();
        Modules.totalScoreNow = Modules.fbHighScore[^1];
    }
}
