namespace Ravelline.Playtest;

/// <summary>The clicks and drags that lead around the pages.</summary>
public static class Errands
{
    public static SceneObject Widget(this HeadlessGame game, string name) => game.Widgets.Last(widget => widget.Name == name);

    /// <summary>The button at the side of a run that uses a head start or a score booster.</summary>
    public static SceneObject ItemButton(string codeItem) =>
        Modules.containButtonBuy.Children.Single(button => button.Get<ButtonItemBuy>().codeItem == codeItem);

    /// <param name="tab">"Boards", "Jetpacks" or "Boats"; the shop opens on the heroes.</param>
    public static HeadlessGame OpenEquipmentShop(this HeadlessGame game, string? tab = null)
    {
        game.Click("Heroes");
        return tab is null ? game : game.Click(tab).Wait(0.2f);
    }

    public static HeadlessGame OpenItemShop(this HeadlessGame game) => game.Click("Shop");

    /// <summary>The row of a catalogue code on the open tab.</summary>
    public static ChangeImageClick Row(this HeadlessGame game, string code) =>
        game.Widgets.Select(widget => widget.Find<ChangeImageClick>()).OfType<ChangeImageClick>()
            .Single(row => row.codeObject == code);

    public static HeadlessGame PickRow(this HeadlessGame game, string code) =>
        game.ScrollTo(game.Row(code).Object).Click(game.Row(code).Object);

    /// <summary>Clicks a part of a row of the item shop.</summary>
    public static HeadlessGame ClickInRow(this HeadlessGame game, string row, string part) =>
        game.ScrollTo(game.Widget(row)).Click(game.Widget(row).FindDescendant(part)!);

    /// <summary>Moves the list around a widget, if need be, until the widget can be clicked.</summary>
    public static HeadlessGame ScrollTo(this HeadlessGame game, SceneObject widget)
    {
        if (game.CanClick(widget))
            return game;
        var list = game.Widgets.Last(candidate => candidate.Find<ScrollView>() is not null).Get<ScrollView>();
        var way = list.Object.Rect!.Centre - widget.Rect!.Centre;
        list.Content.LocalPosition += list.IsSideways ? new Vector3(way.X, 0, 0) : new Vector3(0, way.Y, 0);
        return game.Wait(0.6f);
    }

    /// <summary>Goes from the menu to the ranking page, and waits for its lists.</summary>
    public static HeadlessGame OpenRanking(this HeadlessGame game) =>
        game.Click("TopRun").WaitUntil(() => Modules.containRank.FindInTree<PageRank>()!.panelList.IsShown).Frames(2);

    /// <summary>Starts the purchase of a product, as its button in the shop does.</summary>
    public static HeadlessGame AskStoreFor(this HeadlessGame game, string productName)
    {
        Purchaser.Instance!.BuyProductID(Products.All.First(product => product.Name == productName).ID);
        return game.Wait(0.4f);
    }

    /// <summary>Drags across the scratch card from the top down; four strokes cover it.</summary>
    public static HeadlessGame Rub(this HeadlessGame game, int strokes)
    {
        var middle = game.Widget("Foil").Rect!.Centre;
        for (var stroke = 0; stroke < strokes; stroke++)
            game.Drag(middle + new Vector2(-150, 76 - 54 * stroke), middle + new Vector2(150, 86 - 54 * stroke));
        return game;
    }
}
