namespace Ravelline.Game;

// What the track shares with the rest of the game.
public static partial class Modules
{
    /// <summary>The terrain package, once one has been loaded.</summary>
    public static TerrainPackage? myAsset;

    /// <summary>Takes coins from the run for a trap. The message shows the whole amount even when there were fewer.</summary>
    public static void ExploTrapBoom(int numDeduction)
    {
        coinPlayer = Math.Max(0, coinPlayer - numDeduction);
        TaskEvents.CoinsLost(numDeduction);
        textCoinPlay.Text = coinPlayer.Text();
        var message = Scene.Spawn(mesDiamondDeduction, containMesBoom).At(Vector3.Zero).Turned(0, 0, 0);
        message.Get<SetValueDD>().SetValue(numDeduction, true);
    }

    /// <summary>Shows a big text in the player's language, in place of any that is showing.</summary>
    /// <param name="templates">One for each language.</param>
    public static void ShowTextEffect(IReadOnlyList<SceneObject> templates)
    {
        parentTextEffect.DestroyChildren();
        Scene.Spawn(templates[indexLanguage], parentTextEffect).Get<DestroyParticle>().hideObjects = parentShowHide;
    }
}
