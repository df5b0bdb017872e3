namespace Ravelline.Game;

/// <summary>Every text of the task ladder, as rows read at <c>Modules.indexLanguage</c>.</summary>
public static class LanguageTask
{
    private static Translations Texts => AllLanguages.Texts;

    public static readonly IReadOnlyList<string> taskTitle = Texts.Row(nameof(taskTitle));
    public static readonly IReadOnlyList<string> taskNote = Texts.Row(nameof(taskNote));
    public static readonly IReadOnlyList<string> taskMessage = Texts.Row(nameof(taskMessage));
    public static readonly IReadOnlyList<string> taskSkipNote = Texts.Row(nameof(taskSkipNote));
    public static readonly IReadOnlyList<string> taskCantSkip = Texts.Row(nameof(taskCantSkip));
    public static readonly IReadOnlyList<string> taskNotEnough = Texts.Row(nameof(taskNotEnough));
    public static readonly IReadOnlyList<string> taskTitleBonus = Texts.Row(nameof(taskTitleBonus));
    public static readonly IReadOnlyList<string> taskButSkip = Texts.Row(nameof(taskButSkip));

    /// <summary>The description of each task, by its id. Japanese and Korean show the English ones.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> taskContent = Texts.Rows(nameof(taskContent));
}
