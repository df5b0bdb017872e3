/*
 * Builds the rows of one item shop list, either single-use items or upgrades. The constructor
 * makes the scrolling list first, as Row hands its content and scroll view to the behaviour that
 * unfolds a row. SingleUse and Upgrade each make a buying behaviour, let Row lay out the common
 * parts around it, and then attach a controller that shares its labels. Along the way they add
 * rows and labels to the page's own collections.
 */
namespace Ravelline.Content;

/// <summary>One list of the item shop, and its rows, which unfold to show their notes.</summary>
internal sealed class ItemRows
{
    /// <summary>
    /// The two heights also steer the caret, which turns by the share of the way between them: at a
    /// height of 124, halfway, it stands at 90 degrees.
    /// </summary>
    private const float Folded = 88;
    private const float Unfolded = 160;

    /// <summary>Turns a row's caret over as the row unfolds.</summary>
    private static readonly Clip CaretFollows = new Clip("Caret", 1).Drive("", (caret, _) =>
        caret.LocalAngles = new Vector3(0, 0, 180 * (caret.Parent!.Parent!.Rect!.Size.Y - Folded) / (Unfolded - Folded)));

    private readonly PageShopItems page;

    public ItemRows(PageShopItems page)
    {
        this.page = page;
        List = Ui.ScrollList(out var content);
        Content = content;
    }

    public SceneObject List { get; }

    public SceneObject Content { get; }

    /// <summary>
    /// Relies on the name that Tile gives the picture inside the glowing panel.
    /// </summary>
    public static Image IconOf(SceneObject row) => row.FindDescendant("Icon")!.Get<Image>();

    /// <summary>A picture on a glowing tile, at the left end of a row.</summary>
    public static SceneObject Tile(Picture? icon, float size) => Ui.Panel(
        Panels.Well,
        Ui.Group().With(new Image(Drawings.Glow) { Colour = Palette.Cyan.WithAlpha(0.55f) }),
        Ui.Art(icon, size - 4).Named("Icon")).Sized(size, size).Pin(Side.Left, 10, 2);

    /// <summary>
    /// The count label is shared: the buying behaviour holds it as its note and the controller as
    /// its total. The price is written once here, whereas Upgrade leaves its price label to a
    /// controller.
    /// </summary>
    public SceneObject SingleUse(int code, int price, Picture? icon, out Label name, out Label note)
    {
        var buy = new ButtonBuyItem { codeItem = code, textCoin = page.textCoin, colorNotCoin = Palette.Refusal };
        var count = Ui.Note(size: 17, across: Align.Start).Fill(88, 42, 130, 8).Keep(out buy.textNote);
        var row = Row(icon, out name, out note, count, BuyButton(buy.ButtonClick, out buy.textCost).With(buy));
        buy.textCost.Text = price.Text();
        page.listSingleItems.Add(row);
        return row.With(new BuyItemController { codeItem = code, textTotal = buy.textNote }).Named($"Item{code.Text()}");
    }

    public SceneObject Upgrade(int code, Picture? icon, out Label name, out Label note)
    {
        var buy = new ButtonUpgradesItem { codeItem = code, textCoin = page.textCoin, colorError = Palette.Refusal };
        var level = Ui.Group(
            LevelBar(out var fill).Line(24).Keep(out buy.progressBox),
            Ui.Note(size: 17, across: Align.Start).Keep(out buy.textNote)).Fill(88, 42, 132, 10);
        var row = Row(icon, out name, out note, level, BuyButton(buy.ButtonClick, out buy.textCost).With(buy));
        // Added after the row is built, since the fill and both labels come out of the steps
        // above.
        row.Add(new UpgradesController { codeItem = code, progressBox = fill, textCost = buy.textCost, textNote = buy.textNote });
        return row.Named($"Upgrade{code.Text()}");
    }

    /// <summary>A bar with a notch between every two levels.</summary>
    private static SceneObject LevelBar(out Image fill)
    {
        var bar = Ui.Bar(out fill);
        // Starts at 1 and stops short of the maximum, so the ends get no notch. With four levels
        // the notches would stand at 0.25, 0.5 and 0.75; without the cast the integer division
        // would put them all at 0.
        for (var level = 1; level < Modules.maxLevelItem; level++)
        {
            var notch = Ui.Wash(Palette.Navy).Sized(2, 16);
            notch.Rect!.AnchorMin = notch.Rect.AnchorMax = new Vector2((float)level / Modules.maxLevelItem, 0.5f);
            notch.SetParent(fill.Object);
        }
        return bar;
    }

    private SceneObject BuyButton(Action clicked, out Label price)
    {
        var button = Ui.BuyButton(clicked, ItemIcons.Diamond, out var buy, out price);
        page.textBuy.Add(buy);
        return button.Pin(Side.Right, 10, 1);
    }

    private SceneObject Row(Picture? icon, out Label name, out Label note, SceneObject status, SceneObject buy)
    {
        var fold = new ButtonDownItem
        {
            listItems = Content,
            objParent = Content,
            myScrollrect = List.Get<ScrollView>(),
            minHeightItem = Folded,
            maxHeightItem = Unfolded,
            speedRun = 400,
            pointWorld = 260,
        };
        // The insets of 84 and 4 leave a folded row of 88 no drawer at all, and an unfolded one of
        // 160 a drawer of 72, which holds the note's 64 and 8 to spare. Clipping is what hides the
        // note while the row is folded.
        var drawer = Ui.Group(
            Ui.Panel(Panels.Well, Ui.Note(size: 16).Fill(10, 2, 10, 2).Keep(out note))
                .BandFromTop(0, Unfolded - Folded - 8, sides: 10))
            .Fill(0, Folded - 4, 0, 4);
        drawer.Rect!.Clips = true;
        // The head keeps its height at the top while the row grows. The caret must stay its direct
        // child, and the head a direct child of the row, because CaretFollows reads the height two
        // parents up.
        var head = Ui.Group(
            Ui.Group().With(fold, new Button(Ui.Sounding(fold.ButtonClick))).Named("ButDown"),
            Tile(icon, 68),
            Ui.Heading(size: 20, across: Align.Start).Fill(88, 10, 154, 48).Keep(out name),
            Ui.Icon("caret-down", 18, Palette.Mist).Pin(Side.TopRight, 130, 16).Looping(CaretFollows),
            status,
            buy);
        return Ui.Panel(Panels.Card, drawer, head.BandFromTop(0, Folded, sides: 0).Named("AllElements")).Line(Folded);
    }
}
