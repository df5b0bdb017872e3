namespace Ravelline.Game;

/// <summary>The first page: the splash, then the request for permissions until all have once been granted.</summary>
public sealed class PageBoot : Behaviour
{
    public const string STORAGE_PERMISSION = "android.permission.READ_EXTERNAL_STORAGE";
    public const string LOCATION_PERMISSION = "android.permission.ACCESS_FINE_LOCATION";
    public const string STATE_PERMISSION = "android.permission.READ_PHONE_STATE";
    private const string AllGrantedKey = "SaveBootGame";

    public string nameSceneLoad = "LoadData";
    public SceneObject contentSplash;
    public SceneObject contentShow;
    public SceneObject contentLoad;
    public bool showVideo;
    public float timeSplash = 2;

    /// <summary>Its object carries the <see cref="SplashManager"/>.</summary>
    public Image mySplashImage;
    public Label textContent;
    public Label textButNext;
    public Label textLoading;

    // The page's own fonts, as the text table has none until the main scene
    public List<Font> listFontLangA = [];
    public List<Font> listFontLangB = [];

    private int totalPermission;
    private int timePermission;
    private int countPermission;

    private static IPreferences Preferences => Host.Current.Preferences;

    public void NextButtonClick()
    {
        contentShow.Hide();
        var device = Host.Current.Device;
        List<string> listPermission = [STORAGE_PERMISSION, LOCATION_PERMISSION, STATE_PERMISSION];
        listPermission.RemoveAll(device.HasPermission);
        totalPermission = listPermission.Count;
        if (totalPermission == 0)
            FinishAsking();
        else
            device.RequestPermissions(listPermission, TakeAnswer);
    }

    protected override void OnStart()
    {
        if (!showVideo)
        {
            RunExtraContent();
            return;
        }

        // The check copies cannot be read before the main scene, so the settings are taken on trust here.
        var splash = mySplashImage.Object.Get<SplashManager>();
        if (Preferences.GetText("SaveSetVolumeBG") == "0")
            splash.Mute();
        contentSplash.Show();
        mySplashImage.Colour = Colour.White;
        splash.PlayFromStart();
        CallAfter(timeSplash, RunExtraContent);
    }

    private void RunExtraContent()
    {
        contentSplash.Hide();
        var code = Preferences.GetText("SaveSetLanguage");
        var language = AllLanguages.IndexOf(code != "" ? code : GetCountryPlayer.ToCountryCode(Host.Current.Device.Language));
        (textContent.Font, textContent.Text) = (listFontLangB[language], AllLanguages.notifiPermission[language]);
        (textButNext.Font, textButNext.Text) = (listFontLangA[language], AllLanguages.notifiButNext[language]);
        (textLoading.Font, textLoading.Text) = (listFontLangB[language], AllLanguages.menuWaitMoment[language]);

        var mustAsk = Preferences.GetInteger(AllGrantedKey) == 0;
        contentShow.SetShown(mustAsk);
        contentLoad.Hide();
        if (!mustAsk)
            LoadNextScene();
    }

    private void TakeAnswer(string permission, bool granted)
    {
        if (granted)
            countPermission++;
        if (++timePermission == totalPermission)
            FinishAsking();
    }

    /// <summary>A refusal does not stop the game; the page only comes back at the next launch.</summary>
    private void FinishAsking()
    {
        if (countPermission >= timePermission)
        {
            Preferences.Set(AllGrantedKey, 1);
            Preferences.Flush();
        }
        LoadNextScene();
    }

    private void LoadNextScene()
    {
        contentLoad.Show();
        Scene.Load(nameSceneLoad);
    }
}
