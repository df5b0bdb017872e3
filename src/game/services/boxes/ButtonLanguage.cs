namespace Ravelline.Game;

/// <summary>A row of the language list.</summary>
public sealed class ButtonLanguage : Behaviour
{
    public int indexLang;
    public SceneObject? listLanguageBox;

    /// <summary>Shown on the row of the language in use.</summary>
    public SceneObject currentMark;

    public void ClickButton() => listLanguageBox?.Get<MessageListLanguage>().ChangeLanguage(indexLang);
}
