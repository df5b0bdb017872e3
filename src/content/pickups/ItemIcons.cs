/*
 * Gives each item an outlined icon rendered from a model, by wrapping a function that yields a
 * mesh in a ModelPicture. Of reuses the meshes kept by PickupModels and views them all from one
 * angle, while Portrait converts a shape of its own and takes the angles from its caller. Heap and
 * Bunch arrange copies of one shape and pass the result through Portrait.
 */
namespace Ravelline.Content;

/// <summary>The pictures of the items, taken from their own models.</summary>
public static class ItemIcons
{
    /// <summary>
    /// Built through Portrait for the sake of its own angle, so its mesh is separate from the one
    /// PickupModels keeps for coins.
    /// </summary>
    public static readonly Picture Diamond = Portrait(() => PickupShapes.Diamond, new(-12, 0, 0));
    public static readonly Picture Key = Of(TypeItems.key);
    public static readonly Picture Sneakers = Of(TypeItems.sneaker);
    public static readonly Picture Magnet = Portrait(() => PickupShapes.Magnet, new(-10, 20, -30));
    public static readonly Picture Jetpack = Of(TypeItems.jetpack);
    public static readonly Picture Multiplier = Of(TypeItems.xpoint);
    public static readonly Picture Hoverboard = Portrait(() => EquipmentCatalogue.Posed(EquipmentCatalogue.FirstBoard), default);
    public static readonly Picture Hoverbike = Of(TypeItems.hoverbike);
    public static readonly Picture JetBall = Of(TypeItems.jetball);
    public static readonly Picture Frenzy = Of(TypeItems.doubleCoin);
    public static readonly Picture ScoreBooster = Of(TypeItems.scoreBooster);
    public static readonly Picture HeadStart = Of(TypeItems.headStart);
    public static readonly Picture MysteryBox = Portrait(() => PickupShapes.MysteryBox.Turned(0, 28, 0), new(-20, 0, 0));
    public static readonly Picture Gift = Portrait(() => PickupShapes.BonusBox.Turned(0, 32, 0), new(-22, 0, 0));
    public static readonly Picture SpinWheel = Of(TypeItems.spinWheel);
    public static readonly Picture ScratchCard = Portrait(() => PickupShapes.ScratchCard, new(-10, 14, 0));

    /// <summary>A small, a big and a lavish heap.</summary>
    public static readonly Picture[] DiamondHeaps = [Heap(2), Heap(3), Heap(4)];

    /// <summary>A small, a big and a lavish bunch.</summary>
    public static readonly Picture[] KeyBunches = [Bunch(2), Bunch(3), Bunch(5)];

    /// <summary>An icon of any model, in the manner of the others.</summary>
    public static Picture Portrait(Func<Shape> model, Vector3 angles) =>
        new ModelPicture(() => model().ToMesh(), angles) { Outline = Palette.Ink };

    /// <summary>
    /// A kind without a case in PickupModels.ShapeOf throws when this function is run, not when the
    /// picture is made.
    /// </summary>
    private static ModelPicture Of(TypeItems kind) =>
        new(() => PickupModels.Of(kind), new Vector3(-10, 16, 0)) { Outline = Palette.Ink };

    /// <summary>
    /// Each row has one diamond fewer and starts 0.675 further along, over the gaps below: 3 rows
    /// hold 3 + 2 + 1 = 6. The tilt cycles through -16, 0 and 16 degrees.
    /// </summary>
    private static Picture Heap(int rows) => Portrait(
        () => Shape.Of(rows, row => Shape.Of(rows - row, place => PickupShapes.Diamond
            .Turned(0, 20 * place, 16 * ((place + row) % 3 - 1))
            .At((place + row / 2f) * 1.35f, row * 1.05f, row * 0.6f + place % 2 * 0.3f))),
        new(-12, 0, 0));

    /// <summary>
    /// Each key is lowered before the second turn, so the keys fan about a shared point above them:
    /// 3 keys stand at -32, 0 and 32 degrees. The steps of 0.3 in depth keep them out of one plane.
    /// </summary>
    private static Picture Bunch(int keys) => Portrait(
        () => Shape.Of(keys, key => PickupShapes.Key.Turned(0, 0, -28).At(0, -0.7f, 0.3f * key)
            .Turned(0, 0, 32 * (key - (keys - 1) / 2f))),
        new(-8, 10, 0));
}
