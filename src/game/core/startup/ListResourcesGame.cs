namespace Ravelline.Game;

/// <summary>Carries the shared resources, and publishes them before the main page is created.</summary>
public sealed partial class ListResourcesGame : Behaviour
{
    // One of each for every language
    public List<Picture> listIconLang = [];
    public List<Font> listFontLangA = [];
    public List<Font> listFontLangB = [];

    public Label textWaitAMoment;

    /// <summary>Asks the link server where the game's store page is now.</summary>
    public static IEnumerable<Wait> GetLinkStore()
    {
        var request = WebRequest.Get($"{Modules.linkChange}?index={Modules.linkStoreGame}");
        yield return Wait.For(request);

        // The link is handed to the player's system to open, so nothing but a web address will do.
        var link = request.Text.Trim();
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Modules.linkStoreNow = link;
    }

    protected override void OnCreate()
    {
        AllLanguages.listIconLang = listIconLang;
        AllLanguages.listFontLangA = listFontLangA;
        AllLanguages.listFontLangB = listFontLangB;
        PublishToModules();
        textWaitAMoment.SetBody(AllLanguages.menuWaitMoment);
    }

    protected override void OnStart() => Run(GetLinkStore());
}
