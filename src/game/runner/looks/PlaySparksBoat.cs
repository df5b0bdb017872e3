namespace Ravelline.Game;

/// <summary>The spray of a boat, which shows while it is in the water.</summary>
public sealed class PlaySparksBoat : Behaviour
{
    /// <summary>Each of its children carries particles.</summary>
    public SceneObject containSparks;

    public void ShowHideSparks(bool valueShow)
    {
        containSparks.SetShown(valueShow);
        if (!valueShow)
            return;
        foreach (var spray in containSparks.Children)
            spray.Get<Particles>().Play();
    }
}
