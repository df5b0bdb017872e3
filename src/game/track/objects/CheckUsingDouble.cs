/*
 * Compares the shared frenzy flag with the remembered state on each step, and swaps mesh and
 * material only when they differ.
 */
namespace Ravelline.Game;

/// <summary>Gives a coin's model the double-coin look while the frenzy lasts.</summary>
public sealed class CheckUsingDouble : Behaviour
{
    private bool oldStatus;

    public void ChangeMat()
    {
        var view = Object.Get<MeshView>();
        view.Mesh = oldStatus ? Modules.mesCoinDouble : Modules.mesCoinNormal;
        view.Material = oldStatus ? Modules.matCoinDouble : Modules.matCoinNormal;
    }

    protected override void OnStep()
    {
        if (Modules.useDouble == oldStatus)
            return;
        // Stored before the call, because ChangeMat picks the look from it.
        oldStatus = Modules.useDouble;
        ChangeMat();
    }
}
