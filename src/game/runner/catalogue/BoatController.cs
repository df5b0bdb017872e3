namespace Ravelline.Game;

/// <summary>The catalogue entry on the template of a boat.</summary>
public sealed class BoatController : Behaviour
{
    public string idBoat = "001";
    public float costBoat = 10000;
    public int noteBoat;
    public Picture? iconSale;

    /// <summary>The share by which a ride speeds the track up.</summary>
    public float speedPercent;

    public SceneObject? effectUnlock;
}
