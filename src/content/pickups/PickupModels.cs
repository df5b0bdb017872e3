/*
 * Supplies pickup meshes by kind, along with the halo placed beside them. Of looks in a shared
 * dictionary and, on a miss, has ShapeOf choose and pose the shape before converting it. Halo
 * works apart from that: it tints one white mesh through its material, with the colour picked by
 * HaloColour.
 */
using System.Collections.Concurrent;

namespace Ravelline.Content;

/// <summary>The model of each kind of pickup, and the halo that marks a power-up from afar.</summary>
public static class PickupModels
{
    /// <summary>
    /// Callers asking for the same kind get the same stored mesh. Two threads that miss together
    /// may both build one, but only one is kept. A kind that throws stores nothing, so it throws
    /// again next time.
    /// </summary>
    private static readonly ConcurrentDictionary<TypeItems, Mesh> Meshes = [];

    /// <summary>A bright ring round a soft disc, facing the runner; white, for tinting.</summary>
    private static readonly Mesh HaloMesh = Shape
        .Lathe([new(0, 0), new(1.35f, 0), new(1.6f, 0), new(1.75f, 0), new(2.05f, 0)], 14, capped: false)
        .Paint(point => Colour.White.WithAlpha(point.Length() switch { < 1 => 0.05f, < 1.5f => 0.4f, < 1.9f => 0.95f, _ => 0 }))
        .AlongZ().DoubleSided().Without(Vector3.UnitZ).ToMesh();

    /// <summary>
    /// Kept outside the dictionary because no kind maps to it; TypeItems.doubleCoin gives the
    /// Frenzy shape instead.
    /// </summary>
    public static Mesh DoubleDiamond { get; } = PickupShapes.DoubleDiamond.ToMesh();

    /// <summary>The centred model of a kind. Triggers and set pieces have none.</summary>
    public static Mesh Of(TypeItems kind) => Meshes.GetOrAdd(kind, static kind => ShapeOf(kind).ToMesh());

    /// <summary>An object to put beside the spinning model; it does not turn.</summary>
    public static SceneObject Halo(TypeItems kind) =>
        new SceneObject("Halo").With(new MeshView(HaloMesh, Material.Sheer with { Colour = Colour.Hex(HaloColour(kind)) }))
            .At(0, 0, 0.4f);

    /// <summary>
    /// The bike and the ball are centred first, so that scaling and turning happen about their
    /// middle. PickupSetup uses those two shapes unposed, so a change of size meant for the pickup
    /// alone belongs here. A new kind needs a case here before Of can serve it.
    /// </summary>
    private static Shape ShapeOf(TypeItems kind) => kind switch
    {
        TypeItems.coin => PickupShapes.Diamond,
        TypeItems.key => PickupShapes.Key,
        TypeItems.sneaker => PickupShapes.Sneaker.Turned(-12, 90, 0),
        TypeItems.magnet => PickupShapes.Magnet,
        TypeItems.jetpack => PickupShapes.Jetpack,
        TypeItems.trampoline => PickupShapes.Trampoline,
        TypeItems.xpoint => PickupShapes.Multiplier,
        TypeItems.hoverboard => PickupShapes.Hoverboard,
        TypeItems.scoreBooster => PickupShapes.ScoreBooster,
        TypeItems.headStart => PickupShapes.HeadStart,
        TypeItems.mysteryBox => PickupShapes.MysteryBox,
        TypeItems.hoverbike => PickupShapes.Hoverbike.Centred().Scaled(0.65f).Turned(-10, 90, 0),
        TypeItems.boxBonus => PickupShapes.BonusBox,
        TypeItems.jetball => PickupShapes.JetBall.Centred().Scaled(0.9f).Turned(0, 90, 0),
        TypeItems.doubleCoin => PickupShapes.Frenzy,
        TypeItems.boomTNT => PickupShapes.Barrel,
        TypeItems.spinWheel => PickupShapes.SpinWheel,
        TypeItems.blueArrow => PickupShapes.BlueArrow,
        TypeItems.secretBox => PickupShapes.SecretBox,
        _ => throw new ArgumentException($"A {kind} has no pickup model.", nameof(kind)),
    };

    /// <summary>
    /// Unlike ShapeOf, this accepts any kind: a key or a coin, for instance, falls through to
    /// 0xFFF09A. A missing case therefore shows only as the common colour, not as an error.
    /// </summary>
    private static uint HaloColour(TypeItems kind) => kind switch
    {
        TypeItems.sneaker => 0xA8FF7A,
        TypeItems.magnet => 0xFFB0A0,
        TypeItems.jetpack or TypeItems.hoverbike or TypeItems.headStart => 0xFFC67A,
        TypeItems.xpoint or TypeItems.mysteryBox => 0xE3B8FF,
        TypeItems.jetball or TypeItems.doubleCoin => 0xFFB3E3,
        TypeItems.blueArrow or TypeItems.secretBox or TypeItems.scoreBooster => 0x9AE8FF,
        _ => 0xFFF09A,
    };
}
