namespace Ravelline.Content;

/// <summary>A block of track as plain data. The shipped blocks and the terrain package are made of these.</summary>
/// <param name="Code">Its name in its scene's list.</param>
/// <param name="Props">Everything in it.</param>
public sealed record BlockDescription(string Code, float Length, Placement[] Props)
{
    /// <summary>The scene whose looks and props it uses.</summary>
    public string Scene { get; init; } = "";

    /// <summary>The codes of the blocks that may be laid in its place. They must be in the scene's list themselves.</summary>
    public string[] Variants { get; init; } = [];

    public int VariantChance { get; init; }

    /// <summary>The menu cannot stand on it.</summary>
    public bool Unsuitable { get; init; }

    /// <summary>So many times in a hundred, one of these is laid instead. Each must begin and end as this one does.</summary>
    public BlockDescription Or(int chance, params string[] variants) => this with { VariantChance = chance, Variants = variants };

    /// <summary>For a block with a roof, a slope or a hole, or with scenery where the menu's camera stands.</summary>
    public BlockDescription NotForMenu() => this with { Unsuitable = true };
}
