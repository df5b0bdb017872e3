namespace Ravelline.Game;

/// <summary>The catalogue entry on the template of a board.</summary>
public sealed class SkisController : Behaviour
{
    public string idSkis = "001";
    public float costSkis = 10000;
    public int noteSkis;
    public Picture? iconSale;

    /// <summary>The share by which a ride speeds the track up.</summary>
    public float speedPercent;

    /// <summary>It is ridden astride, with the hoverbike's clips.</summary>
    public bool isHoverbike;

    public SceneObject? effectUnlock;

    /// <summary>The four moves play this board's own sounds.</summary>
    public bool haveSwipe;

    public SoundClip? swipeLeft, swipeRight, swipeUp, swipeDown;
}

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

/// <summary>The icon of the board with a catalogue code.</summary>
public sealed record IconHoverBuy(string code, Picture icon);
