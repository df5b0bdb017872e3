namespace Ravelline.Game;

/// <summary>The catalogue entry on the template of a jetpack.</summary>
public sealed class JetpackController : Behaviour
{
    public string idJetpack = "001";
    public float costJetpack = 10000;
    public int noteJetpack;
    public Picture? iconSale;

    /// <summary>The share by which a flight speeds the track up.</summary>
    public float speedPercent;

    public bool isWing;
    public bool isBroom;
    public SceneObject? effectUnlock;
}
