namespace Ravelline.Content;

/// <summary>The rows of the item shop that sell the store's products.</summary>
internal static class ProductRows
{
    /// <summary>A stretch of a list that is as long as what it shows.</summary>
    public static SceneObject Group(params IEnumerable<SceneObject> rows) =>
        Ui.Group(rows).Line(0).With(new UiStack { Gap = 8, FitsContent = true });

    /// <summary>A row for each product of a kind.</summary>
    public static SceneObject Of(ModificationType kind, Colour tone)
    {
        var row = Row(tone);
        return Group(row).With(new InitializePurchaserButton { Type = kind, itemButton = row }).Named(kind.ToString());
    }

    private static SceneObject Row(Colour tone)
    {
        var product = new ProductButton();
        var row = Ui.Panel(
            Panels.CardOf(tone),
            ItemRows.Tile(null, 68),
            Ui.Heading(size: 20, across: Align.Start).Fill(88, 8, 130, 68).Keep(out Label title),
            Ui.Note(size: 15, across: Align.Start).Fill(88, 36, 130, 8).Keep(out Label description),
            Ui.Art(null, 40).Pin(Side.TopLeft, -2, -2).Keep(out Image badge),
            Ui.BuyButton(product.OnClick, currency: null, out var buy, out var price).Pin(Side.Right, 10, 1));
        (product.title, product.description, product.textButton, product.price) = (title, description, buy, price);
        (product.image, product.iconSale) = (ItemRows.IconOf(row), badge);
        return row.Line(104).With(product);
    }
}
