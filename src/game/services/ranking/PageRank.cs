/*
 * Asks the score server for four score ranges, one request each, and builds a row from every
 * usable line of the replies. CallStart resets the count of finished tiers, shows the loading
 * panel and starts four LoadTier runs beside a timer. Each run adds to statusGet once its request
 * ends, and CheckShowPanelList looks at that count every second, swapping the panels when all four
 * are in. Disabling the page cancels its timers.
 */
namespace Ravelline.Game;

/// <summary>The ranking page: the best players of each of the four score tiers.</summary>
public sealed class PageRank : WalletPage
{
    private const int Tiers = 4;

    // In each list child 0 is the heading and child 1 the template of a row.
    public SceneObject parentLegendary;
    public SceneObject parentDiamond;
    public SceneObject parentGold;
    public SceneObject parentSilver;

    // The background of every second row
    public Colour colorLightLegendary;
    public Colour colorLightDiamond;
    public Colour colorLightGold;
    public Colour colorLightSilver;

    public SceneObject panelLoading;
    public SceneObject panelList;
    public Label textLegendary;
    public Label textDiamond;
    public Label textGold;
    public Label textSilver;

    /// <summary>How many tiers have finished loading, well or badly.</summary>
    private int statusGet;

    public override void CallStart()
    {
        base.CallStart();
        statusGet = 0;
        panelLoading.Show();
        panelList.Hide();
        panelLoading.Get<TextLoading>().CallStart();
        // Without this, a second CallStart before the first check has ended would leave two checks
        // running.
        CancelTimer(CheckShowPanelList);
        CallAfter(1, CheckShowPanelList);

        // A null upper bound leaves maxScore out of the query, so the top tier is open-ended.
        Run(LoadTier(parentLegendary, colorLightLegendary, 10_000_000, null));
        Run(LoadTier(parentDiamond, colorLightDiamond, 1_000_000, 10_000_000));
        Run(LoadTier(parentGold, colorLightGold, 500_000, 1_000_000));
        Run(LoadTier(parentSilver, colorLightSilver, 1_000, 500_000));
    }

    public override void ChangeAllLanguage()
    {
        base.ChangeAllLanguage();
        textLegendary.SetHeading(AllLanguages.rankLegendary);
        textDiamond.SetHeading(AllLanguages.rankDiamond);
        textGold.SetHeading(AllLanguages.rankGold);
        textSilver.SetHeading(AllLanguages.rankSilver);
    }

    public void CheckShowPanelList()
    {
        if (statusGet < Tiers)
        {
            CallAfter(1, CheckShowPanelList);
            return;
        }
        panelLoading.Hide();
        panelList.Show();
    }

    protected override void OnDisable() => CancelTimers();

    private IEnumerable<Wait> LoadTier(SceneObject list, Colour oddRows, int minScore, int? maxScore)
    {
        var request = ScoreServer.AskForTier(minScore, maxScore);
        yield return Wait.For(request);
        // Counted before the reply is read, so a failed or empty tier cannot hold the page on the
        // loading panel.
        statusGet++;
        var template = list.Children[1];
        template.Hide();

        // With no news, the rows of the last visit stay.
        var lines = ScoreLine.Read(request);
        if (lines.Length == 0)
            yield break;
        // Starts at 2 to spare the heading and the template, which the new rows are spawned from.
        foreach (var old in list.Children[2..])
            old.Destroy();

        for (var i = 0; i < lines.Length; i++)
        {
            // A skipped line still uses up its place: if the second is empty, the ranks run 1, 3.
            if (lines[i].IsEmpty)
                continue;
            // A line cut short or without a numeric score ends the list; rows already made stay.
            if (lines[i] is not { IsWhole: true, Score: { } score })
                yield break;
            var row = Scene.Spawn(template, list);
            row.Show();
            if (i % 2 == 1)
                row.Get<Image>().Colour = oddRows;
            FillRow(row, lines[i], rank: i + 1, score);
        }
    }

    private void FillRow(SceneObject row, ScoreLine player, int rank, int score)
    {
        var name = row.Child("Name").Get<Label>();
        name.HasMarkup = false;
        name.Text = player.Name;
        row.Child("Score").Get<Label>().Text = score.Text();
        row.Child("Index").Get<Label>().Text = rank.Text();
        row.Child("Flag").Children[0].Get<Image>().Picture = Modules.GetIconFlag(player.Country);
        Modules.SetBadges(row, score);

        var like = row.Child("BGLike").Get<ButtonLike>();
        // An empty id makes ClickLike do nothing. It is set before SetValue, which looks it up to
        // show or hide the liked mark.
        like.idLike = player.RowId ?? "";
        like.SetValue(player.Likes);
        Run(Avatars.Load(player.Avatar, row.Child("Avatar").Get<Image>()));
    }
}
