namespace Ravelline.Platform;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>By the opacity of the tint and the vertex colours.</summary>
    Transparent,

    /// <summary>Added, as light is; the opacity scales it.</summary>
    Light,
}

/// <summary>
/// The look of a mesh, on top of its vertex colours. Whoever changes a material changes it for all who share it.
/// </summary>
public sealed record Material : IShared
{
    /// <summary>The vertex colours as they are, lit and opaque.</summary>
    public static readonly Material Plain = new();

    /// <summary>Unlit and see-through: for halos, beams, mist and blob shadows.</summary>
    public static readonly Material Sheer = new() { Blend = Blend.Transparent, Glow = 1 };

    /// <summary>Multiplies the vertex colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The least <see cref="Vertex.Glow"/> of every vertex.</summary>
    public float Glow { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Far scenery: neither bent nor fogged, and behind everything but the sky.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Ripples and glints with time.</summary>
    public bool IsWater { get; init; }
}
