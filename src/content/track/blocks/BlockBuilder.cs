namespace Ravelline.Content;

/// <summary>
/// Turns a block's description into its template: an object for each prop, and a few merged meshes for all that stands still.
/// </summary>
public sealed class BlockBuilder
{
    private static readonly Material Rippling = new() { IsWater = true };
    private static readonly Material Frothing = new() { IsWater = true, Blend = Blend.Transparent };

    private readonly BlockDescription description;
    private readonly Dictionary<Finish, List<Shape>> scenery = [];

    /// <summary>Holds the whole block, and is what swings at a junction.</summary>
    private readonly SceneObject body = new("Body");

    private BlockBuilder(BlockDescription description)
    {
        this.description = description;
        Scene = TrackScene.All.FirstOrDefault(scene =>
            scene.Name == description.Scene) ?? throw Unknown("scene", description.Scene);
        Information = new TerrainInformation
        {
            codeTerrain = description.Code,
            lengthTerrain = description.Length,
            listTerrainRan = [.. description.Variants],
            percentRan = description.VariantChance,
            supportMenu = !description.Unsuitable,
            containDisplays = Shelf("Displays"),
            containInsteads = Shelf("Insteads"),
            coinDisplays = Shelf("Coins"),
            coinInsteads = Shelf("CoinInsteads"),
        };
        Root = new SceneObject(description.Code).With(Information).Holding(body);
    }

    public TrackScene Scene { get; }

    public SceneObject Root { get; }

    public TerrainInformation Information { get; }

    /// <exception cref="InvalidDataException">The description names something that the game does not have.</exception>
    public static SceneObject Build(BlockDescription description)
    {
        var block = new BlockBuilder(description);
        foreach (var placement in description.Props)
            block.Place(placement, isInstead: false);
        block.Weld(Finish.Solid, Material.Plain);
        block.Weld(Finish.Water, Rippling);
        block.Information.objectTwoSide = block.Weld(Finish.Detail, Material.Plain);
        block.Information.objectWater = block.Weld(Finish.Foam, Frothing);
        return block.Root;
    }

    /// <summary>The mesh of a look of this scene, if there is one, for an object that moves or hides.</summary>
    public Mesh? FindLook(string name, Placement at) => Wardrobe.Find(Scene, name, at);

    /// <inheritdoc cref="FindLook"/>
    public Mesh Look(string name, Placement at) => FindLook(name, at) ?? throw Unknown("look", name);

    /// <summary>Merges a placement's look into the block's scenery.</summary>
    public void Merge(Placement at)
    {
        var look = Shape.From(Look(at.Look ?? at.Prop, at));
        var placed = (at.IsFlipped ? look.FlippedX() : look).Transformed(Frame(at));
        scenery.TryAdd(at.Finish, []);

        // An arm lies across the track until it has swung, and must bend both ways.
        scenery[at.Finish].Add(at.Turn == 0 && at.Arm == 0 ? placed : placed.CutAlongZ());
    }

    /// <summary>Lets the block swing about its centre.</summary>
    public void MakeJunction() => (Information.objectRotate, Information.supportMenu) = (body, false);

    internal InvalidDataException Unknown(string what, string? name) =>
        new($"Block {description.Code} names the unknown {what} '{name}'.");

    private SceneObject Shelf(string name)
    {
        var shelf = new SceneObject(name);
        shelf.SetParent(body);
        return shelf;
    }

    /// <summary>From a prop's own space into the block's, whose origin is its centre.</summary>
    private Matrix4x4 Frame(Placement at) => Matrix4x4.CreateFromQuaternion(Turn.By(0, at.Turn, 0))
        * Matrix4x4.CreateTranslation(at.X, at.Y, at.Z - description.Length / 2)
        * Matrix4x4.CreateFromQuaternion(Turn.By(0, at.Arm * 90, 0));

    private SceneObject? Place(Placement at, bool isInstead)
    {
        if ((Scene.Props.GetValueOrDefault(at.Prop) ?? SharedProps.All.GetValueOrDefault(at.Prop)) is not { } prop)
        {
            Merge(at);
            return null;
        }

        var made = prop(at, this);
        made.Name = at.Look ?? at.Prop;
        made.At(Vector3.Transform(made.LocalPosition, Frame(at))).Turned(0, at.Turn + at.Arm * 90, 0);
        if (made.Find<TrackObject>() is { } record)
        {
            made.SetParent(isInstead ? Information.containInsteads : Information.containDisplays);
            record.percentShow = 100 - at.Absence;
            record.objectMore = PlaceDependants(at.More);
            record.objectOther = PlaceDependants(at.Instead);
        }
        else if (made.FindInTree<ItemInformation>() is not null)
        {
            made.SetParent(isInstead ? Information.coinInsteads : Information.coinDisplays);
        }
        else
        {
            made.SetParent(body);
            return null;
        }
        return made;
    }

    private List<SceneObject> PlaceDependants(Placement[]? dependants) =>
        [.. (dependants ?? []).Select(at => Place(at, isInstead: true) ?? throw Unknown("obstacle or pickup", at.Prop))];

    private SceneObject? Weld(Finish finish, Material material) => scenery.TryGetValue(finish, out var shapes)
        ? Shelf(finish.ToString()).With(new MeshView(Shape.Of(shapes).ToMesh(), material))
        : null;
}
