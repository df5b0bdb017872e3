namespace Ravelline.Playtest;

/// <summary>The two shops, and the clicks that lead around them.</summary>
public static class ShopStages
{
    public static readonly Stage[] All =
    [
        new("shop-heroes", game => game.OpenEquipmentShop().Wait(0.6f)),
        new("shop-hero-refused", game => game.OpenEquipmentShop().PickRow("002").Click("Price")),
        new("shop-hero-bought", game => game.OpenEquipmentShop().PickRow("003").Click("Price")) { Save = Rich },
        new("shop-boards", game => game.OpenEquipmentShop("Boards").PickRow("007").Wait(1)) { Save = Rich },
        new("shop-hoverbike", game => game.OpenEquipmentShop("Boards").PickRow("015").Wait(1)),
        new("shop-jetpacks", game => game.OpenEquipmentShop("Jetpacks").PickRow("002").Wait(0.5f)),
        new("shop-wings", game => game.OpenEquipmentShop("Jetpacks").PickRow("007").Wait(0.5f)),
        new("shop-broom", game => game.OpenEquipmentShop("Jetpacks").PickRow("008").Click("Try")),
        new("shop-boats", game => game.OpenEquipmentShop("Boats").PickRow("002").Wait(1)),
        new("shop-items", game => game.OpenItemShop().ClickInRow("Item2", "Buy")),
        new("shop-items-unfolded", game => game.OpenItemShop().ClickInRow("Item3", "ButDown").Wait(0.3f)) { Save = Rich },
        new("shop-packs", game => game.OpenItemShop().ScrollTo(game.Widget("Key"))),
        new("shop-upgrades", game => game.OpenItemShop().Click("Upgrades").ClickInRow("Upgrade1", "ButDown")
            .ClickInRow("Upgrade2", "Buy"))
        {
            Save = machine => machine.Saved("SaveLevelRocket", 3).Saved("SaveLevelPower", 10).Saved("SaveLevelXPoint", 6),
        },
    ];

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

    public static SceneObject Widget(this HeadlessGame game, string name) => game.Widgets.Last(widget => widget.Name == name);

    /// <summary>Moves the list around a widget, if need be, until the widget can be clicked.</summary>
    private static HeadlessGame ScrollTo(this HeadlessGame game, SceneObject widget)
    {
        if (game.CanClick(widget))
            return game;
        var list = game.Widgets.Last(candidate => candidate.Find<ScrollView>() is not null).Get<ScrollView>();
        var way = list.Object.Rect!.Centre - widget.Rect!.Centre;
        list.Content.LocalPosition += list.IsSideways ? new Vector3(way.X, 0, 0) : new Vector3(0, way.Y, 0);
        return game.Wait(0.6f);
    }

    private static void Rich(Machine machine) => machine.Saved("SaveCoin", 248350).Saved("SaveKey", 12).Saved("SaveScore", 18420);
}
