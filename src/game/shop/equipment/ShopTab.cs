namespace Ravelline.Game;

/// <summary>One tab of the equipment shop: its list of rows, and the note, price and Try button of the entry picked.</summary>
public sealed class ShopTab(EquipmentKind kind) : Behaviour
{
    /// <summary>From one row to the next, in the units of the interface.</summary>
    public const float RowPitch = 140;
    private const int RowsInView = 3;

    public SceneObject panelBuy;
    public SceneObject panelBuyList;

    /// <summary>The tab's name, wherever it is written.</summary>
    public List<Label> textTitles = [];
    public Label textNote;

    /// <summary>The price, on the button that buys or selects.</summary>
    public Label textValue;
    public Colour colorError = new(1, 0, 0);
    public Image iconSale;
    public SceneObject butTrial;
    public Label textTrial;

    /// <summary>The parent of the rows.</summary>
    public SceneObject content;

    /// <summary>The template of a row, as <see cref="ChangeImageClick"/> describes it.</summary>
    public SceneObject itemTemp;

    // Where things lie: a row's model, a row's unlock effect, and the unlock effect in the preview
    public Vector3 pointShowThum;
    public Vector3 scaleShowThum = Vector3.One;
    public Vector3 pointShowThumEffect;
    public Vector3 scaleShowThumEffect = Vector3.One;
    public Vector3 pointShowEffect;
    public Vector3 scaleShowEffect = Vector3.One;

    /// <summary>The entry in the preview.</summary>
    public string codeChoose = "001";

    private readonly List<ChangeImageClick> rows = [];
    private Colour colorOriginButBuy;
    private string valueOriginButBuy = "";
    private bool mesLoadList;

    public EquipmentKind Kind => kind;

    /// <summary>The price label shows a refusal, and its button does nothing.</summary>
    public bool ShowsError { get; private set; }

    public void SetShown(bool shown)
    {
        panelBuy.SetShown(shown);
        panelBuyList.SetShown(shown);
    }

    public void SetTexts(IReadOnlyList<string> title)
    {
        foreach (var label in textTitles)
            label.SetHeading(title);
        textTrial.SetHeading(AllLanguages.heroTrial);
    }

    /// <summary>Empties the list. It fills again by a row each step, which spreads the copying of the models.</summary>
    public void LoadList()
    {
        foreach (var row in rows)
            row.Object.Hidden().Destroy();
        rows.Clear();
        mesLoadList = true;
    }

    /// <summary>Gives every row but one its normal look.</summary>
    public void ResetButtonList(string codeActive)
    {
        foreach (var row in rows)
        {
            if (row.codeObject != codeActive)
                row.CloseImageFront();
        }
    }

    /// <summary>Shows an entry's badge, note and price, and its Try button if it has a trial left.</summary>
    public void Describe(CatalogueEntry entry)
    {
        ShowBadge(iconSale, entry);
        var speed = $"\n{AllLanguages.heroSpeedSkis.Current()} +{(entry.SpeedShare * 100).Text()}%";
        textNote.SetBody(entry.Note.Current() + (entry.SpeedShare > 0 ? speed : ""));
        valueOriginButBuy = entry.Code == kind.Trying ? entry.Cost.Text()
            : entry.Code == kind.Chosen ? AllLanguages.heroSelected.Current()
            : kind.Owns(entry.Code) ? AllLanguages.heroUnlocked.Current()
            : entry.Cost.Text();
        textValue.SetHeading(valueOriginButBuy);
        butTrial.SetShown(kind.OffersTrial(entry.Code));
    }

    /// <summary>Puts the entry in the preview on trial for the coming run, in place of any other.</summary>
    public void Try()
    {
        RowOf(kind.Trying)?.Lock.SetShown(!kind.Owns(kind.Trying));
        kind.Trying = codeChoose;
        Modules.statusGame = StatusGame.over;
        ShowUnlocked();
    }

    /// <summary>Bursts the lock off the row of the entry in the preview.</summary>
    public void ShowUnlocked()
    {
        butTrial.Hide();
        if (RowOf(codeChoose) is not { } row)
            return;
        row.Lock.Hide();
        Scene.Spawn(Modules.parUnlockB, row.Object).At(pointShowThumEffect).LocalScale = scaleShowThumEffect;
    }

    public void ShowMessageError(string textError) =>
        (ShowsError, textValue.Text, textValue.Colour) = (true, textError, colorError);

    /// <summary>Ends a refusal: the label says again what the last preview wrote.</summary>
    public void ResetValueOrigin() =>
        (ShowsError, textValue.Text, textValue.Colour) = (false, valueOriginButBuy, colorOriginButBuy);

    protected override void OnCreate() => colorOriginButBuy = textValue.Colour;

    protected override void OnStep()
    {
        if (!mesLoadList)
            return;
        if (rows.Count < kind.Catalogue.Count)
        {
            AddRow(CatalogueEntry.Of(kind.Catalogue[rows.Count]));
            return;
        }
        mesLoadList = false;
        var first = Math.Min(rows.FindIndex(row => row.codeObject == codeChoose), rows.Count - RowsInView);
        content.LocalPosition = content.LocalPosition with { X = -RowPitch * Math.Max(0, first) };
    }

    private static void ShowBadge(Image badge, CatalogueEntry entry) =>
        (badge.Picture, badge.Colour) = (entry.SaleBadge, entry.SaleBadge is null ? Colour.Clear : Colour.White);

    private ChangeImageClick? RowOf(string code) => rows.Find(row => row.codeObject == code);

    private void AddRow(CatalogueEntry entry)
    {
        var row = Scene.Spawn(itemTemp, content).Get<ChangeImageClick>();
        rows.Add(row);
        row.codeObject = entry.Code;
        ShowBadge(row.Badge.Get<Image>(), entry);
        row.Lock.SetShown(!kind.Owns(entry.Code) && entry.Code != kind.Trying);
        RowModel(entry.Template).SetParent(row.Object);
        if (entry.Code == codeChoose)
            row.OpenImageFront();
        else
            row.CloseImageFront();
    }

    private SceneObject RowModel(SceneObject template)
    {
        var model = (template.Find<HeroController>()?.modelIdelShow ?? template).Copy().At(pointShowThum);
        model.LocalScale = scaleShowThum;
        if (kind == EquipmentKind.Hero)
            return model.Turned(5, 180, 0);
        if (kind == EquipmentKind.Jetpack)
            return model.Turned(40, 0, -60);
        model.Turned(55, -215, -10);
        return model.With(new RotateModels { originAngle = model.LocalAngles, axisRotate = AxisRotate.axisZ });
    }
}
