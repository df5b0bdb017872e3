namespace Ravelline.Game;

/// <summary>
/// On a pulled coin for the length of its flight: flies it to its target, counts it, and gives it back to its block.
/// </summary>
public sealed class MoveToMagnet : Behaviour
{
    public SceneObject? myMagnet;
    public float speedMove = 10;
    public float radiusEnd = 0.1f;

    private SceneObject? oldParent;
    private bool ended;

    /// <summary>Ends the flight, leaving the coin hidden and ready for its block's next turn.</summary>
    public void DestroyMe()
    {
        if (ended)
            return;
        ended = true;
        Object.Hide();
        if (oldParent is not null)
            Object.SetParent(oldParent, keepWorld: true);
        Remove();
        Object.Find<Collider>()?.Enabled = true;
        Object.Get<ItemInformation>().ResetItem();
    }

    protected override void OnStart()
    {
        oldParent = Object.Parent;
        Object.SetParent(null, keepWorld: true);
        Object.Find<Collider>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (myMagnet is not { IsAlive: true } || Modules.statusGame == StatusGame.over)
        {
            DestroyMe();
        }
        else if (Vector3.Distance(Object.Position, myMagnet.Position) > radiusEnd)
        {
            Object.Face(myMagnet.Position);
            Object.Position = Move.Toward(Object.Position, myMagnet.Position, speedMove * Clock.FrameTime);
        }
        else
        {
            Arrive();
        }
    }

    // A coin that something else hides on the way must still find its way home.
    protected override void OnDisable() => DestroyMe();

    private void Arrive()
    {
        HighItemsController.Current.PlayEffectEatCoins(Object.Position);
        var value = Modules.buyDoubleCoins * (Modules.useDouble ? 2 : 1) * Modules.xDiamondSecretBox;
        Modules.coinPlayer += value;
        Modules.textCoinPlay.Text = Modules.coinPlayer.Text();
        TaskEvents.CoinsPulledIn(value);
        DestroyMe();
    }
}
