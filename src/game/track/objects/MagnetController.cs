namespace Ravelline.Game;

/// <summary>The things that pull coins.</summary>
public enum TypeMagnet
{
    magnet,
    sneaker,
    hoverboard,
}

/// <summary>
/// Looks for coins to pull while its power-up is worn. Sneakers and boards only lift those that pass under the runner.
/// </summary>
public sealed class MagnetController : Behaviour
{
    private const float ScanSeconds = 0.1f;
    private const float SameLane = 0.5f;

    public float radiusMagnet = 10;

    /// <summary>The speed of a pulled coin.</summary>
    public float speedMove = 0.1f;

    /// <summary>How near a pulled coin must come to be counted.</summary>
    public float radiusEnd = 0.1f;
    public TypeMagnet typeMagnet;

    private readonly List<Collider> found = [];
    private float oldTime;

    /// <summary>A stronger pull is at work.</summary>
    private bool IsOutranked => typeMagnet switch
    {
        TypeMagnet.hoverboard => Modules.useMagnet || Modules.usePower,
        TypeMagnet.sneaker => Modules.useMagnet,
        _ => false,
    };

    /// <summary>Sends a coin flying to a target.</summary>
    public void SetupCoins(SceneObject coinSet, SceneObject objectFollow) =>
        coinSet.Add(new MoveToMagnet { myMagnet = objectFollow, speedMove = speedMove, radiusEnd = radiusEnd });

    protected override void OnStep()
    {
        if (Clock.Time - oldTime < ScanSeconds)
            return;
        oldTime = Clock.Time;
        if (IsOutranked)
            return;

        foreach (var collider in Physics.Overlap(Object.Position, radiusMagnet, found))
        {
            var coin = collider.Object;
            if (coin.Find<ItemInformation>() is not { typeItem: TypeItems.coin, HasAppeared: true }
                || coin.Find<MoveToMagnet>() is not null)
                continue;
            if (typeMagnet == TypeMagnet.magnet)
                SetupCoins(coin, Object);
            else if (TrackState.Runner is { } runner && HasPassedUnder(coin.Position, runner.Position))
                SetupCoins(coin, runner);
        }
    }

    private static bool HasPassedUnder(Vector3 coin, Vector3 runner) =>
        MathF.Abs(runner.X - coin.X) <= SameLane && runner.Y > coin.Y && runner.Z > coin.Z;
}
