/*
 * Looks up, by the name in a placement, the function that builds its scene object from the
 * placement and its block builder. Ground, obstacle, coin and item names lead to other classes,
 * while signals, noises and overhead scenery are built here. Names that share Overhead differ only
 * in their mesh, which is looked up by the placement's look or, without one, by the prop name
 * itself. An item or sound that is not known stops the build with the block's own exception.
 */
namespace Ravelline.Content;

/// <summary>The props that every scene can place, under the names that <see cref="Sketch"/> gives them.</summary>
internal static class SharedProps
{
    public static Dictionary<string, Prop> All { get; } = new()
    {
        ["ground"] = GroundProps.Ground,
        ["water"] = GroundProps.Water,
        ["slipway"] = GroundProps.Slipway,
        ["gap"] = GroundProps.Gap,
        ["plank"] = GroundProps.Plank,
        ["slab"] = GroundProps.SinkingSlab,
        ["lane-end"] = GroundProps.LaneEnd,
        ["ceiling"] = GroundProps.Ceiling,
        ["junction"] = GroundProps.Junction,
        ["signal"] = Signal,
        ["gantry"] = Overhead,
        ["gate"] = Overhead,
        ["arch"] = Overhead,
        ["bunting"] = Overhead,
        ["flags"] = Overhead,
        ["lanterns"] = Overhead,
        ["washing"] = Overhead,

        ["low-barrier"] = ObstacleProps.LowBarrier,
        ["high-barrier"] = ObstacleProps.HighBarrier,
        ["clutter"] = ObstacleProps.Clutter,
        ["train"] = ObstacleProps.Train,
        ["ramp-train"] = ObstacleProps.RampTrain,
        ["monorail"] = ObstacleProps.Monorail,
        ["blocker"] = ObstacleProps.Blocker,
        ["ramp"] = ObstacleProps.Ramp,
        ["choice"] = ObstacleProps.Choice,

        ["coins"] = CoinProps.Line,
        ["coins-across"] = CoinProps.Across,
        ["coin-arc"] = CoinProps.Arc,
        ["coin-dip"] = CoinProps.Dip,
        ["ramp-coins"] = CoinProps.UpRamp,

        ["pickup"] = (at, block) => ItemTemplates.Of(KindOf(at, block)),
        ["trigger"] = (at, block) => ItemTemplates.Trigger(KindOf(at, block)),
        ["barrel"] = (_, _) => ItemTemplates.Of(TypeItems.boomTNT),
        ["water-ramp"] = (at, block) => ItemTemplates.WaterRamp(block.Look(at.Look ?? at.Prop, at)),
        ["noise"] = Noise,
    };

    /// <summary>
    /// The look must spell a member of TypeItems exactly, capitals included, as "magnet" does. A
    /// null look fails to parse and so throws too.
    /// </summary>
    private static TypeItems KindOf(Placement at, BlockBuilder block) =>
        Enum.TryParse<TypeItems>(at.Look, out var kind) ? kind : throw block.Unknown("item", at.Look);

    /// <summary>
    /// Has neither model nor collider of its own. The look only chooses the clip, and a null look
    /// throws like an unknown one.
    /// </summary>
    private static SceneObject Noise(Placement at, BlockBuilder block) => new SceneObject().With(new ItemInformation
    {
        typeItem = TypeItems.playAudio,
        audioPlay = at.Look switch
        {
            "bell" => Sounds.CrossingBell,
            "ship-horn" => Sounds.ShipHorn,
            "car-horn" => Sounds.CarHorn,
            "train-horn" => Sounds.TrainHorn,
            _ => throw block.Unknown("sound", at.Look),
        },
    });

    /// <summary>Scenery that spans the track. Nothing bumps into it, but it gives way to the camera as a roof does.</summary>
    private static SceneObject Overhead(Placement at, BlockBuilder block)
    {
        var mesh = block.Look(at.Look ?? at.Prop, at);
        // Takes the mesh three indices at a time, as triangles, and keeps those that reach within
        // one lane of the middle, so posts further out do not lower the underside. A wide beam
        // counts even if its corners all lie outside that strip. A mesh with no face over the
        // middle throws here, since Min has nothing to compare.
        var underside = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Where(face => face.Min(corner => corner.X) < Gauge.Lane && face.Max(corner => corner.X) > -Gauge.Lane)
            .Min(face => face.Min(corner => corner.Y));
        var (bottom, top) = (mesh.Bounds.Min, mesh.Bounds.Max);
        // The roof swaps the material of the MeshView on its own object, so the two must stay
        // together.
        return new SceneObject().With(new MeshView(mesh), new SeeThroughRoof(underside, top.Y, bottom.Z, top.Z));
    }

    private static SceneObject Signal(Placement at, BlockBuilder block)
    {
        block.Merge(at);
        var light = new ChangeLightFence
        {
            lightRed = Lamp(0xFF4436),
            lightGreen = Lamp(0x4BF26A),
            lightYellow = Lamp(0xFFC92E),
            timeChange = new(1.5f, 4),
        };
        // Without a look of its own the lamp's mesh is "signal-lamp". It starts on the same red
        // material that the light holds.
        var lamp = new MeshView(block.Look($"{at.Look ?? at.Prop}-lamp", at), light.lightRed);
        return new SceneObject().Scaled(at.IsFlipped ? -1 : 1, 1, 1).With(lamp, light);

        // Each call makes a new material, so no two signals share one.
        static Material Lamp(uint colour) => new() { Colour = Colour.Hex(colour), Glow = 1 };
    }
}
