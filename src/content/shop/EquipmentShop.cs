/*
 * Builds the equipment shop from a table of four plans, one for each kind of equipment. A plan
 * ties a ShopTab to the page methods that open it, buy from it and try its goods, and Install runs
 * the same builders over each plan. Details and List fill the tab's label and panel fields as they
 * build, while the tabs themselves sit with the preview on the camera's object. A new kind of
 * equipment needs a plan here and the matching members on the page.
 */
namespace Ravelline.Content;

/// <summary>The layout of the equipment shop: the stage and the note above, the tabs and their rows below.</summary>
internal static class EquipmentShop
{
    /// <summary>
    /// Counted twice on purpose: the list puts this gap between rows, and Row takes it off its
    /// width, so that one row and one gap add up to ShopTab.RowPitch.
    /// </summary>
    private const float RowGap = 8;

    private static readonly Picture PickedRow = new PanelPicture(Colour.Hex(0xFFE58A), Palette.Amber, 16)
    {
        Border = Colour.White,
        BorderWidth = 4,
        Lip = Palette.Amber.Darker(0.25f),
        LipHeight = 5,
    };

    private static readonly Picture PlainRow = Panels.CardOf(Colour.Hex(0x5B8BEA));

    public static void Install(MainScene scene)
    {
        var page = new PageConstructHero { preview = ShopStage.Preview() };
        // Each entry also assigns the page's own tab field while it is being made. The row
        // operation is a method name passed as text, and nameof makes a renamed method show up
        // when compiling.
        TabPlan[] plans =
        [
            new("Hero", page.tabHero = new(EquipmentKind.Hero) { pointShowThum = new(0, -62, 0), scaleShowThum = new(33) },
                () => page.ButtonBuyHeroClick(true), nameof(page.ButtonHeroClick),
                page.ButtonCoinHeroClick, page.ButtonTrialHeroClick),
            new("Boards", page.tabSkis = new(EquipmentKind.Board) { pointShowThum = new(0, -4, 0), scaleShowThum = new(31) },
                () => page.ButtonBuySkisClick(true), nameof(page.ButtonSkisClick),
                page.ButtonCoinSkisClick, page.ButtonTrialSkisClick),
            new("Jetpacks", page.tabJetpack = new(EquipmentKind.Jetpack) { scaleShowThum = new(34) },
                () => page.ButtonBuyJetpackClick(true), nameof(page.ButtonJetpackClick),
                page.ButtonCoinJetpackClick, page.ButtonTrialJetpackClick),
            new("Boats", page.tabBoat = new(EquipmentKind.Boat) { pointShowThum = new(0, -4, 0), scaleShowThum = new(31) },
                () => page.ButtonBuyBoatClick(true), nameof(page.ButtonBoatClick),
                page.ButtonCoinBoatClick, page.ButtonTrialBoatClick),
        ];
        // Each tab gets a row of its own, because the row's click carries the name of that tab's
        // operation.
        foreach (var plan in plans)
        {
            plan.Tab.itemTemp = Row(plan.RowOperation);
            plan.Tab.pointShowEffect = ShopStage.Heart;
            plan.Tab.colorError = Palette.Refusal;
        }

        // The details and lists of the four plans are laid over one another in the same two
        // places, and each tab keeps its own pair in panelBuy and panelBuyList.
        scene.Page.containHeroConstruct = scene.AddPage(
            "EquipmentShop",
            page,
            ShopStage.Camera().With(page.preview).With([.. plans.Select(plan => plan.Tab)]),
            ShopStage.Make().Keep(out page.backgroundContent),
            Ui.Sheet(order: 0, Ui.Wallet(page), Ui.Foot(page))
                .Holding(plans.SelectMany(plan => new[] { Details(plan), List(plan, plans) })));
    }

    /// <summary>
    /// The column is 352 high. The note ends 144 above the bottom, so the hero's 208 reach the very
    /// top, while the 152 of the other kinds leave 56 free there. Price and trial buttons fill the
    /// rest, from 224 to 288 and from 296 to 348.
    /// </summary>
    private static SceneObject Details(TabPlan plan)
    {
        var tab = plan.Tab;
        var price = Ui.Button(
            Palette.Green,
            plan.Buy,
            Ui.Art(ItemIcons.Diamond, 36).Pin(Side.Left, 10).Named("Diamond"),
            Ui.Heading(size: 26).Keep(out tab.textValue));
        return Ui.Group(
            Ui.Panel(Panels.Pill, Ui.Note(size: 17, across: Align.Start).Fill(12, 8, 12, 8).Keep(out tab.textNote))
                .BandFromBottom(144, tab.Kind == EquipmentKind.Hero ? 208 : 152, 0),
            price.With(new PriceButtonLook(tab)).BandFromTop(224, 64, 0).Named("Price"),
            Ui.TextButton(Palette.Grape, plan.Try, "timer", out tab.textTrial, 22).BandFromTop(296, 52, 0).Named("Try")
                .Keep(out tab.butTrial),
            Ui.Group(Ui.Art(null, 48).Keep(out tab.iconSale).Looping(Motions.Rock)).Sized(48, 48).Pin(Side.TopRight, -6, 196))
            .Sized(176, 352).Pin(Side.TopRight, 16, 88).Keep(out tab.panelBuy);
    }

    /// <summary>A tab's shelf of rows. Each has its own four tabs above it, with its own one open.</summary>
    private static SceneObject List(TabPlan open, TabPlan[] plans) => Ui.Group(
        Ui.Row(4, plans.Select(plan => TabButton(plan, plan == open))).BandFromTop(0, 64, 0),
        Ui.Panel(Panels.Shelf).Fill(0, 48, 0, 0),
        Ui.ScrollList(out open.Tab.content, RowGap, padding: 8, sideways: true).Fill(3, 48, 3, 0))
        .BandFromBottom(Ui.FootRoom, 232).Keep(out open.Tab.panelBuyList);

    /// <summary>
    /// Every list has a full set of tabs, so this runs sixteen times and each ShopTab collects four
    /// titles, all of which need the text. Plans are records and compare by value, but their names
    /// differ, so one button in each set is the open one.
    /// </summary>
    private static SceneObject TabButton(TabPlan plan, bool open)
    {
        var button = Ui.Tab(open, 102, plan.Open, out var title, 18).Named(plan.Name);
        plan.Tab.textTitles.Add(title);
        return button;
    }

    /// <summary>
    /// The look is made first because the panel needs it twice, as a component and in its click.
    /// Both start from PlainRow, so the row appears unpicked.
    /// </summary>
    private static SceneObject Row(string operation)
    {
        var look = new ChangeImageClick { spriteFrontButton = PickedRow, spriteOriginButton = PlainRow };
        return Ui.Panel(
            PlainRow,
            Ui.Art(null, 44).Pin(Side.TopLeft, 4, 4),
            Ui.Panel(Panels.Face(Palette.Slate), Ui.RaisedIcon("lock", 18).At(0, 2)).Sized(32, 34).Pin(Side.TopRight, 6, 6))
            .Sized(ShopTab.RowPitch - RowGap, 156).With(look).Clickable(() => look.ButtonClick(operation)).Named("Row");
    }

    /// <summary>A tab, and what its buttons are bound to.</summary>
    private sealed record TabPlan(string Name, ShopTab Tab, Action Open, string RowOperation, Action Buy, Action Try);
}
