namespace Ravelline.Game;

/// <summary>What the model of a mystery-box prize is called, and how many of it a box holds.</summary>
public sealed class ItemBonusInformation : Behaviour
{
    /// <summary>The row of its name and description.</summary>
    public int indexInfo;

    /// <summary>The least and the most.</summary>
    public Vector2 valueItem;
}
