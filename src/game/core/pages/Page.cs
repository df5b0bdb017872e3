namespace Ravelline.Game;

/// <summary>The behaviour of a full page, on the child "MainCamera" of the page's container.</summary>
public abstract class Page : Behaviour
{
    /// <summary>Fills the page in. Called each time its container has been shown.</summary>
    public abstract void CallStart();
}
