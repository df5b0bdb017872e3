namespace Ravelline.Game;

// The pooled effects of pickups. When a pool is used up, the effect is left out.
public sealed partial class HighItemsController
{
    /// <summary>For a coin that appears; each carries <see cref="Particles"/>.</summary>
    public List<SceneObject> listParCoins = [];

    /// <summary>For a coin that is taken; each of these three pools' entries carries a <see cref="PlayParticle"/>.</summary>
    public List<SceneObject> listParEatCoins = [];
    public List<SceneObject> listParEatItems = [];
    public List<SceneObject> listParBoom = [];

    public void PlayEffectCoin(SceneObject parent)
    {
        if (listParCoins.Find(static entry => !entry.Get<Particles>().IsPlaying) is not { } effect)
            return;
        effect.SetParent(parent);
        effect.At(Vector3.Zero).Show();
        effect.Get<Particles>().Play();
    }

    public void PlayEffectEatCoins(Vector3 pointShow) => PlayFirstFree(listParEatCoins, pointShow, isCoin: true, playAudio: true);

    public void PlayEffectEatItems(Vector3 pointShow, bool playAudio) =>
        PlayFirstFree(listParEatItems, pointShow, isCoin: false, playAudio);

    public void PlayEffectBoom(Vector3 pointShow) => PlayFirstFree(listParBoom, pointShow, isCoin: false, playAudio: true);

    private static void PlayFirstFree(List<SceneObject> pool, Vector3 point, bool isCoin, bool playAudio)
    {
        if (pool.Find(static entry => !entry.Get<PlayParticle>().IsPlay()) is not { } effect)
            return;
        effect.Position = point;
        effect.Get<PlayParticle>().Play(isCoin, playAudio);
    }
}
