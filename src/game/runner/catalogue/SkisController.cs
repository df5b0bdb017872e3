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
