namespace Ravelline.Game;

// The multiplier, the item buttons and the swipes, as the rest of the game reaches them.
public static partial class Modules
{
    /// <summary>The least track speed after the first, the second and each further score booster of a run.</summary>
    private static readonly float[] BoosterSpeeds = [0.80f, 0.90f, 0.95f, 1.00f, 1.05f, 1.10f, 1.15f];

    /// <summary>Makes the length of a swipe follow the sensitivity setting.</summary>
    public static void UpdateValueSensitivity() => Camera.Current?.Object.Find<PageMainGame>()?.ApplySensitivity();

    public static void UpdateSpeedScoreBooster()
    {
        var booster = countScoreUse - 2;
        if (booster >= 0 && booster < BoosterSpeeds.Length)
            speedGame = Math.Max(speedGame, BoosterSpeeds[booster]);
    }

    /// <summary>Unlocks or locks the head-start button.</summary>
    public static void SetAllowHoverbike(bool valueSet)
    {
        if (allowUseHoverbike == valueSet)
            return;
        allowUseHoverbike = valueSet;
        foreach (var button in containButtonBuy.Children)
            button.Get<ButtonItemBuy>().ShowLock();
    }

    public static void UpdateXPointText() => textXPointPlay.Text = "x" + xPointPlayer.Text();

    /// <summary>The multiplier that the player sees, which may lag a moment behind the real one.</summary>
    public static int GetXScoreNow() => textXPointPlay is { Text: [_, .. var digits] } ? IntParseFast(digits) : 0;

    /// <summary>Pops a signed number up for some seconds.</summary>
    public static void ShowPanelEffectAddPoint(int pointAdd, Vector3 location, SceneObject parent, float timeDestroy)
    {
        var popUp = Scene.Spawn(panelEffectAddPoint, parent).At(location);
        popUp.Child("TextXPoint").Get<Label>().Text = (pointAdd < 0 ? "" : "+") + pointAdd.Text();
        popUp.Destroy(timeDestroy);
    }

    /// <summary>Sends a button or panel of a column down onto whatever lies below it.</summary>
    internal static void PushDown(this SceneObject stacked) => stacked.Get<Body2D>().Push(new Vector2(1, -7000));
}
