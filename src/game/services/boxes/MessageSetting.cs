/*
 * Shows the stored settings as labels and a slider, and writes changes back to the shared values
 * in Modules. StartShowMessage fills in the texts, and the language list calls it again after a
 * new choice. The setting buttons change their value, do what it needs in the running scene and
 * end in Apply, which refreshes, saves and clicks. The slider and the language button take paths
 * of their own.
 */
namespace Ravelline.Game;

/// <summary>The settings box. Every change is stored at once.</summary>
public sealed class MessageSetting : Behaviour
{
    // The levels of effects
    private const int High = 0;
    private const int Medium = 1;
    private const int Low = 2;

    public Label textTitle;
    public Label textLanguage;
    public Label textBGMusic;
    public Label textAGMusic;
    public Label textLevelEffect;
    public Label textSkyEffect;
    public Label textSensitivity;
    public Label textCompetitor;
    public Label textCurvedWorld;
    public Label textButtonPrivacyPolicy;
    public Label textButtonQuitGame;

    public Label valueLanguage;
    public Label valueVolumeBG;
    public Label valueVolumeAT;
    public Label valueReducedEffect;
    public Label valueSkyEffect;
    public Label valueCountryEnemy;
    public Label valueCurvedWorld;
    public Image iconFlag;
    public Slider sliderSensitivity;

    /// <summary>The language list's box.</summary>
    public SceneObject listLanguages;

    /// <summary>Bends the world while it is shown.</summary>
    public SceneObject curvedWorld;

    /// <summary>Carries the <see cref="PlaneController"/> of the scenery's aircraft.</summary>
    public SceneObject callPlane;

    public void StartShowMessage()
    {
        iconFlag.Picture = AllLanguages.listIconLang.Current();
        textTitle.SetHeading(AllLanguages.menuSetting);
        textLanguage.SetHeading(AllLanguages.menuLanguage);
        textBGMusic.SetHeading(AllLanguages.menuBGMusic);
        textAGMusic.SetHeading(AllLanguages.menuActionSound);
        textLevelEffect.SetHeading(AllLanguages.menuLevelEffect);
        textSkyEffect.SetHeading(AllLanguages.menuSkyEffect);
        textSensitivity.SetHeading(AllLanguages.menuSensitivity);
        textCompetitor.SetHeading(AllLanguages.menuCompititor);
        textCurvedWorld.SetHeading(AllLanguages.menuCurvedWorld);
        textButtonPrivacyPolicy.SetHeading(AllLanguages.menuPrivacyPolicy);
        textButtonQuitGame.SetHeading(AllLanguages.menuQuitGame);
        // The setting is kept in hundredths, so 73 puts the slider at 0.73. Dividing by a float
        // keeps the fraction.
        sliderSensitivity.Value = Modules.valueSensitivity / 100f;
        ShowValues();
    }

    public void ButtonLanguageClick()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        listLanguages.OpenBox();
        listLanguages.Get<MessageListLanguage>().StartShowMessage();
    }

    public void ButtonVolumeBGClick()
    {
        Toggle(ref Modules.volumeBackground);
        // Runs whether the music was just turned on or off, and after the toggle, so the new value
        // is already in place when the loop is requested.
        Modules.PlayAudioClipLoop(Modules.audioBackgrond, Camera.Main.Object, typeBackground: true, playAwake: true);
        Apply();
    }

    public void ButtonVolumeATClick()
    {
        Toggle(ref Modules.volumeAction);
        Apply();
    }

    public void ButtonReducedEffects()
    {
        var planes = callPlane.Get<PlaneController>();
        // Aircraft are cleared at every change of level, before the new level decides whether they
        // are called again.
        planes.RemoveAllPlane();
        // Steps through 2, 1, 0 and back to 2. The last arm takes High and also any unknown stored
        // value, so both go to Low.
        Modules.reducedEffect = Modules.reducedEffect switch { Low => Medium, Medium => High, _ => Low };
        if (Modules.reducedEffect == Low)
            planes.RemoveCallPlane();
        else
            planes.CallPlaneStart();
        Apply();
    }

    /// <summary>
    /// Saves by itself instead of through Apply, so moving the slider neither plays the click nor
    /// rewrites the labels. A slider at 0.734 is stored as 73.
    /// </summary>
    public void SliderSensitivity()
    {
        Modules.valueSensitivity = Numbers.Round(sliderSensitivity.Value * 100);
        Modules.UpdateValueSensitivity();
        Modules.SaveSettingValue();
    }

    public void ButtonCountryEnemy()
    {
        // Any value but 0 goes to 0 here, whereas Toggle sends any value but 1 to 1. A stored 2
        // would therefore come out differently.
        Modules.countryEnemy = Modules.countryEnemy == 0 ? 1 : 0;
        Apply();
    }

    public void ButtonCurvedWorld()
    {
        Toggle(ref Modules.curvedWorld);
        // Tests for exactly 1, as OnOrOff does, so the label and the bent world agree.
        curvedWorld.SetShown(Modules.curvedWorld == 1);
        Apply();
    }

    public void ButtonPrivacyPolicy() => Modules.OpenPage(Modules.settings.PrivacyPage);

    public void ButtonQuitGame()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Host.Current.Device.Quit();
    }

    public void ButtonCloseMessage()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Object.Fire(Triggers.Close);
    }

    protected override void OnFrame()
    {
        // The box that gives the privacy page's address lies over this one, and takes the key itself.
        if (Input.WentDown(Key.Escape) && Modules.noBrowserBox is not { IsShown: true })
            ButtonCloseMessage();
    }

    /// <summary>
    /// Takes the setting by reference, so the field in Modules itself changes. Anything other than
    /// 1 counts as off and becomes 1, which matches how OnOrOff reads it.
    /// </summary>
    private static void Toggle(ref int setting) => setting = setting == 1 ? 0 : 1;

    private static IReadOnlyList<string> OnOrOff(int setting) => setting == 1 ? AllLanguages.menuOn : AllLanguages.menuOff;

    /// <summary>
    /// Call this only after the setting has its new value, because the labels are read back from
    /// Modules and the save follows. The click comes last, so the action-sound button plays it with
    /// its new volume setting already in place.
    /// </summary>
    private void Apply()
    {
        ShowValues();
        Modules.SaveSettingValue();
        Modules.PlayAudioClipFree(Modules.audioButton);
    }

    private void ShowValues()
    {
        valueLanguage.SetHeading(AllLanguages.listLangShort);
        valueVolumeBG.SetHeading(OnOrOff(Modules.volumeBackground));
        valueVolumeAT.SetHeading(OnOrOff(Modules.volumeAction));
        valueSkyEffect.SetHeading(OnOrOff(Modules.skyEffect));
        valueCurvedWorld.SetHeading(OnOrOff(Modules.curvedWorld));
        valueCountryEnemy.SetHeading(Modules.countryEnemy == 1 ? AllLanguages.menuCountry : AllLanguages.menuFriend);
        // The last arm names High for any value that is neither Low nor Medium, the same reading
        // that ButtonReducedEffects uses when it picks the next level.
        valueReducedEffect.SetHeading(Modules.reducedEffect switch
        {
            Low => AllLanguages.menuLow,
            Medium => AllLanguages.menuMedium,
            _ => AllLanguages.menuHigh,
        });
    }
}
