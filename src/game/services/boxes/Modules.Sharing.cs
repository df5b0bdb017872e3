namespace Ravelline.Game;

// Sharing the game, and the hero that is promised for it.
public static partial class Modules
{
    /// <summary>Tells the player that the share text is on the clipboard.</summary>
    public static SceneObject? sharedNotice;

    /// <summary>Whether the hero that is promised for sharing is owned, however it came.</summary>
    public static bool CheckReceivedFB() => listHeroUnlock.Contains(codeHeroReward);

    /// <summary>Puts a boast on the clipboard, and gives the promised hero.</summary>
    public static void ClickShareFB()
    {
        var detail = AllLanguages.menuInforDetail.Current().TrimEnd('.', '。');
        var score = Numbers.Round(totalScore).Text();
        Host.Current.Device.CopyToClipboard(
            $"{detail}. {AllLanguages.menuInforStart.Current()} {score} {AllLanguages.menuInforEnd.Current()}");
        EquipmentKind.Hero.Unlock(codeHeroReward);
        sharedNotice?.OpenBox();
    }
}
