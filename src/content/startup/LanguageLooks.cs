namespace Ravelline.Content;

/// <summary>The fonts and the flag of each language, in the order of the text table.</summary>
public static class LanguageLooks
{
    public static List<Font> Fonts(bool heavy) => [.. AllLanguages.listLangShort.Select(code => new Font(ScriptOf(code), heavy))];

    /// <summary>The short codes are those of countries, all but English's.</summary>
    public static List<Picture> Flags() =>
    [
        .. from code in AllLanguages.listLangShort
           let country = code == "EN" ? "gb" : code.ToLowerInvariant()
           select new FilePicture($"flags/{country}.png"),
    ];

    private static Script ScriptOf(string code) => code switch
    {
        "SA" => Script.Arabic,
        "JP" => Script.Japanese,
        "KR" => Script.Korean,
        "CN" => Script.Chinese,
        _ => Script.Latin,
    };
}
