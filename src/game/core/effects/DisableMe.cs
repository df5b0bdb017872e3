namespace Ravelline.Game;

/// <summary>Lets a clip hide its object.</summary>
public sealed class DisableMe : Behaviour
{
    public void DisableObjects() => Object.Hide();

    /// <summary>Hides the reward panel and, if it gave a scratch card in the menu, goes on to that.</summary>
    public void DisableShowCardPage()
    {
        Object.Hide();
        Modules.ShowScratchCardPage();
    }
}
