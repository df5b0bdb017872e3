namespace Ravelline.Content;

/// <summary>The settings box, and the language list that opens over it.</summary>
internal static class SettingsBox
{
    private const float RowHeight = 58;
    private const float ValueWidth = 128;

    /// <summary>
    /// Room between a caption and its control: right-aligned Arabic captions end here, and with less they read as the
    /// control's own words.
    /// </summary>
    private const float CaptionGap = 26;
    private const float Width = 440;
    private const float SettingsHeight = 664;
    private const float ListHeight = 692;

    /// <summary>How far above the middle of the screen the settings box stands.</summary>
    private const float Lift = 12;

    public static void Install(MainScene scene)
    {
        var box = new MessageSetting
        {
            callPlane = scene.MainCamera,
            curvedWorld = scene.Container.FindInTree<CurvedController>()!.Object,
        };
        var list = new MessageListLanguage { pauseBox = scene.Page.mesPauseGame };
        scene.Page.mesSetting = list.settingBox = Settings(box);
        scene.Page.listLanguageBox = box.listLanguages = Languages(list);
        scene.Boxes.Holding(list.settingBox, box.listLanguages);
    }

    private static SceneObject Settings(MessageSetting box) => Ui.Popup("Settings", box.ButtonCloseMessage, Ui.Framed(
        Width, SettingsHeight, out box.textTitle, box.ButtonCloseMessage,
        Ui.Column(
            6,
            Row("translate", out box.textLanguage, Ui.Button(
                Palette.Blue,
                box.ButtonLanguageClick,
                PlayerArt.Flag(36).Pin(Side.Left, 20).Keep(out box.iconFlag),
                Ui.Heading(size: 20).Fill(60, 0, 16, 0).Keep(out box.valueLanguage))),
            Row("music-notes", out box.textBGMusic, Switch(
                box.ButtonVolumeBGClick, () => Modules.volumeBackground, out box.valueVolumeBG)),
            Row("speaker-high", out box.textAGMusic, Switch(
                box.ButtonVolumeATClick, () => Modules.volumeAction, out box.valueVolumeAT)),
            Row("sparkle", out box.textLevelEffect, Ui.TextButton(
                Palette.Blue, box.ButtonReducedEffects, out box.valueReducedEffect, 19)),
            Row("cloud", out box.textSkyEffect, Ui.Panel(
                Panels.Well,
                Ui.Heading(size: 19, colour: Palette.Slate.Lighter(0.3f)).Fill(8, 0, 8, 0).Keep(out box.valueSkyEffect))),
            Row("hand-swipe-right", out box.textSensitivity, Ui.Group(Sensitivity(box).Fill(4, 0, 14, 0))),
            Row("users", out box.textCompetitor, Ui.TextButton(
                Palette.Blue, box.ButtonCountryEnemy, out box.valueCountryEnemy, 19)),
            Row("globe", out box.textCurvedWorld, Switch(
                box.ButtonCurvedWorld, () => Modules.curvedWorld, out box.valueCurvedWorld)))
            .Fill(0, 0, 0, 80),
        FootButton(Palette.Blue, box.ButtonPrivacyPolicy, "shield-check", out box.textButtonPrivacyPolicy).Pin(Side.BottomLeft),
        FootButton(Palette.Coral, box.ButtonQuitGame, "sign-out", out box.textButtonQuitGame).Pin(Side.BottomRight))
        .At(0, -Lift)).With(box);

    /// <summary>An icon, a caption and a control, which is named after the icon.</summary>
    private static SceneObject Row(string icon, out Label caption, SceneObject control) => Ui.Panel(
        Panels.Card,
        Ui.RaisedIcon(icon, 28).Pin(Side.Left, 12, 2),
        Ui.Heading(size: 16, across: Align.Start).Wrapping().Fill(50, 2, ValueWidth + CaptionGap, 6).Keep(out caption),
        control.Sized(ValueWidth, 44).Pin(Side.Right, 6, 1).Named(icon)).Line(RowHeight);

    private static SceneObject Switch(Action clicked, Func<int> setting, out Label value) =>
        Ui.TextButton(Palette.Green, clicked, out value, 19).With(new SwitchFace(setting));

    private static SceneObject Sensitivity(MessageSetting box)
    {
        var slider = Ui.Slider(out box.sliderSensitivity);
        box.sliderSensitivity.Changed = _ => box.SliderSensitivity();
        return slider;
    }

    private static SceneObject FootButton(Colour tone, Action clicked, string icon, out Label text) => Ui.Button(
        tone,
        clicked,
        Ui.RaisedIcon(icon, 26).Pin(Side.Left, 12),
        Ui.Heading(size: 16).Wrapping().Fill(42, 2, 8, 2).Keep(out text)).Sized(192, 64).Named(icon);

    /// <summary>
    /// The list is as wide as the settings box, with its top and its close button in the same place, and reaches lower, so
    /// that it hides the box below, close button and all, while the settings box stays open to come back to.
    /// </summary>
    private static SceneObject Languages(MessageListLanguage list)
    {
        var button = new ButtonLanguage();
        var row = Ui.Panel(
            Panels.Card,
            Ui.Panel(Panels.CardOf(Palette.Green), Ui.RaisedIcon("check", 26).Pin(Side.Right, 14, 2))
                .Keep(out button.currentMark),
            PlayerArt.Flag(42).Pin(Side.Left, 14, 2).Named("Avatar"),
            Ui.Heading(size: 21).Fill(64, 0, 64, 4).Named("Name"))
            .Line(52).Named("Item").With(button).Clickable(button.ClickButton);
        return Ui.Popup("Languages", list.CloseListLanguage, Ui.Framed(
            Width, ListHeight, out list.textTitle, list.CloseListLanguage, Ui.Column(4, row).Keep(out list.contentList))
            .At(0, -Lift - (ListHeight - SettingsHeight) / 2)).With(list);
    }

    /// <summary>Keeps a button green while its setting is on, and grey while it is off.</summary>
    private sealed class SwitchFace(Func<int> setting) : Behaviour
    {
        private static readonly Picture On = Panels.Face(Palette.Green);
        private static readonly Picture Off = Panels.Face(Palette.Slate);

        protected override void OnLateFrame() => Object.Get<Image>().Picture = setting() == 1 ? On : Off;
    }
}
