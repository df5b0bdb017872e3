namespace Ravelline.Game;

// How long the power-ups last, and the panels that time them.
public static partial class Modules
{
    private const float PanelRowHeight = 60;

    /// <summary>The physics steps in some seconds, rounded up. In decimals, since no float is exactly one step.</summary>
    public static int SecondsToTimePerFrame(int seconds) => (int)Math.Ceiling(seconds / (decimal)Clock.StepTime);

    /// <summary>The least and the most seconds that a power-up lasts at its upgrade level. Flights gain half as much.</summary>
    public static Vector2 GetTimeItemUse(TypeItems codeItem)
    {
        var (range, levels) = codeItem switch
        {
            TypeItems.sneaker => (timeUsePower, levelUpgradePower),
            TypeItems.magnet => (timeUseMagnet, levelUpgradeMagnet),
            TypeItems.jetpack => (timeUseRocket, levelUpgradeRocket / 2f),
            TypeItems.xpoint => (timeUseXPoint, levelUpgradeXPoint),
            TypeItems.hoverbike => (timeUseCable, levelUpgradeCable / 2f),
            TypeItems.jetball => (timeUseJetBall, levelUpgradeJetBall / 2f),
            TypeItems.doubleCoin => (timeUseDouble, levelUpgradeDouble),
            _ => (timeUseSkis, (float)levelUpgradeSkis),
        };
        return range + new Vector2(timeAddPerLevel * levels);
    }

    /// <summary>The panel of a power-up, open or closing, or none.</summary>
    public static PanelShowUseItem? FindPanelShowItem(TypeItems codeItem)
    {
        foreach (var child in containMesItems.Children)
        {
            if (child.Get<PanelShowUseItem>() is var panel && panel.codeItemNow == codeItem)
                return panel;
        }
        return null;
    }

    /// <summary>Opens a panel that times a power-up, or starts the one that it has anew.</summary>
    public static void SetPanelShowItem(TypeItems codeItem, Picture? icon)
    {
        var panel = FindPanelShowItem(codeItem);
        if (panel is null)
        {
            panel = MakeItemPanel(codeItem, icon);
        }
        else
        {
            var machine = panel.Object.Get<StateMachine>();
            machine.Unfire(Triggers.Close);
            machine.Play("PanelItemShow");
        }
        panel.Object.Fire(Triggers.Open);
        panel.ResetTime(GetTimeItemUse(codeItem));
        if (codeItem != TypeItems.hoverboard)
            return;

        // The hero takes the board from the stock right after this.
        panel.Object.Child("Icon").Get<Image>().Picture = icon;
        panel.Object.Child("Number").Get<Label>().Text = (totalSkis - 1).Text();
    }

    private static PanelShowUseItem MakeItemPanel(TypeItems codeItem, Picture? icon)
    {
        var slot = FreePanelSlot();
        var (template, offScreen) = slot % 2 == 1 ? (panelShowEatItemsRight, 250) : (panelShowEatItemsLeft, -490);
        var made = Scene.Spawn(template, containMesItems).At(offScreen, PanelRowHeight * (slot / 2));
        made.Child("Icon").Get<Image>().Picture = icon;
        made.Child("RunTime").Get<Image>().Fill = 1;
        made.Child("Number").Get<Label>().Text = "";
        return made.Add(new PanelShowUseItem { numberSlot = slot, codeItemNow = codeItem });
    }

    /// <summary>The lowest free slot. While there are item buttons, the left column is theirs.</summary>
    private static int FreePanelSlot()
    {
        var (slot, stride) = containButtonBuy.Children.IsEmpty ? (0, 1) : (1, 2);
        while (containMesItems.Children.Any(panel => panel.Get<PanelShowUseItem>().numberSlot == slot))
            slot += stride;
        return slot;
    }
}
