/*
 * Builds the rows of supported languages and applies the one that is clicked. StartShowMessage
 * fills each row through FillRow, which gives it a language index and this object; a click then
 * comes back through ButtonLanguage to ChangeLanguage, which saves the choice, refreshes the open
 * texts and closes the box.
 */
namespace Ravelline.Game;

/// <summary>The box that lists the languages, each in its own script.</summary>
public sealed class MessageListLanguage : Behaviour
{
    public SceneObject settingBox;
    public SceneObject pauseBox;

    /// <summary>Holds the rows. Its child "Item" is the first row, and the template of the others.</summary>
    public SceneObject contentList;
    public Label textTitle;

    public void StartShowMessage()
    {
        textTitle.SetHeading(AllLanguages.menuLanguage);
        var template = contentList.Child("Item");
        // Rows spawned at an earlier opening would otherwise pile up. The template is spared
        // because index 0 reuses it and later rows are spawned from it.
        foreach (var old in contentList.Children.Remove(template))
            old.Destroy();

        for (var i = 0; i < AllLanguages.listLanguage.Count; i++)
        {
            if (AllLanguages.listSupport[i])
                FillRow(i == 0 ? template : Scene.Spawn(template, contentList), i);
        }
    }

    public void ChangeLanguage(int indexLang)
    {
        Modules.indexLanguage = indexLang;
        Modules.SaveSettingValue();
        settingBox.Get<MessageSetting>().StartShowMessage();
        pauseBox.Get<MessagePauseGame>().UpdateLanguages();
        Modules.MainPage.ChangeAllLanguage();
        CloseListLanguage();
    }

    public void CloseListLanguage()
    {
        Object.Fire(Triggers.Close);
        Modules.PlayAudioClipFree(Modules.audioButton);
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            CloseListLanguage();
    }

    private void FillRow(SceneObject row, int language)
    {
        // The icon list may be shorter than the language list: with three icons, index 3 skips
        // this and keeps the picture it was spawned with.
        if (language < AllLanguages.listIconLang.Count)
            row.Child("Avatar").Get<Image>().Picture = AllLanguages.listIconLang[language];
        var name = row.Child("Name").Get<Label>();
        name.Font = AllLanguages.listFontLangA[language];
        name.Text = AllLanguages.listLanguage[language];
        var button = row.Get<ButtonLanguage>();
        button.indexLang = language;
        button.listLanguageBox = Object;
        button.currentMark.SetShown(language == Modules.indexLanguage);
    }
}
