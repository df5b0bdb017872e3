/*
 * Supplies the lights that change while the game runs, along with the still post that carries the
 * traffic lamp. Each factory merges the placement into the block and returns an object holding
 * only the lamps. A phase component recolours the single traffic lamp, and LitLens then moves it
 * to the matching height, so the spacing constants must serve both it and Post.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The old town's working lights: those at the crossings, and those on the police car.</summary>
internal static class TownLights
{
    private const float LensGap = 1.3f;
    private const float MiddleLens = 7.4f;

    private static readonly Material Red = Lit(0xFF3428), Amber = Lit(0xFFC21E), Green = Lit(0x3CF56A), Blue = Lit(0x2E86FF);
    /// <summary>
    /// Its radius of 0.56 covers the dark lens of 0.48 beneath.
    /// </summary>
    private static readonly Mesh Lens = Plate(Outline.Circle(0.56f, 10)).ToMesh();
    private static readonly Mesh Beacon = RoundedBox(1.15f, 0.7f, 0.8f, 0.22f).ToMesh();

    /// <summary>A traffic light with all three lenses dark.</summary>
    public static Shape Post => Of(
        Cylinder(0.2f, 6, 5, capped: false).Paint(TownFurniture.Iron).Striped(Vector3.UnitY, -1.6f, -0.6f, Colour.White)
            .At(0, 3, 0),
        Plate(Outline.RoundedRectangle(2.1f, 4.7f, 0.5f)).Paint(TownHouses.Linen).At(0, MiddleLens, 0.1f),
        BevelledBox(1.6f, 4.2f, 0.6f, 0.15f).Paint(0x23203A).At(0, MiddleLens, 0),
        Of(3, i => Plate(Outline.Circle(0.48f, 8)).Paint(((uint[])[0x24503C, 0x5C4C28, 0x5C2830])[i])
            .At(0, MiddleLens + (i - 1) * LensGap, -0.33f)));

    public static SceneObject TrafficLight(Placement at, BlockBuilder block)
    {
        block.Merge(at);
        var phases = new ChangeLightFence { lightRed = Red, lightYellow = Amber, lightGreen = Green, timeChange = new(0.8f, 2) };
        return new SceneObject().Holding(new SceneObject("Lens").With(new MeshView(Lens, Red), phases, new LitLens()));
    }

    public static SceneObject PoliceCar(Placement at, BlockBuilder block)
    {
        block.Merge(at);
        // The two views given to the blinker are the very ones mounted below, so what it does to
        // them shows on the car.
        var lights = new ChangeLightCar
        {
            matRed = Red,
            matBlue = Blue,
            meshA = new MeshView(Beacon, Blue),
            meshB = new MeshView(Beacon, Red),
            timeBlink = 0.22f,
        };
        return new SceneObject().With(lights).Holding(Mounted(lights.meshA, -0.62f), Mounted(lights.meshB, 0.62f));

        static SceneObject Mounted(MeshView lamp, float x) =>
            new SceneObject("Beacon").With(lamp).At(x, TownCars.Height + 0.4f, TownCars.RoofCentre);
    }

    private static Material Lit(uint colour) => new() { Colour = Colour.Hex(colour), Glow = 1 };

    /// <summary>A traffic light has one lamp that changes colour. This keeps it over the lens of that colour.</summary>
    private sealed class LitLens : Behaviour
    {
        protected override void OnLateFrame()
        {
            // Read in the late frame, so that a change of colour made earlier in the frame moves
            // the lamp at once.
            var colour = Object.Get<MeshView>().Material.Colour;
            // Red goes up to 8.7 and green down to 6.1; any other colour stays in the middle, at
            // 7.4.
            var place = colour == Red.Colour ? 1 : colour == Green.Colour ? -1 : 0;
            Object.LocalPosition = new(0, MiddleLens + place * LensGap, -0.38f);
        }
    }
}
