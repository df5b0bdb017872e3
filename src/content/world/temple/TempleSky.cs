/*
 * Supplies the sky, the fog colour and a ring of flat, glowing cut-outs for the skyline. Depth
 * comes from distance alone: canopy at 300 to 306, pyramids at 330 and the moon at 370, so each
 * hides the foot of what is behind it. Fixed seeds keep the treetops and stars the same on each
 * build.
 */
using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The green dusk over the temple, and the jungle on its horizon.</summary>
internal static class TempleSky
{
    /// <summary>
    /// The skyline's feet are painted in this colour too, so they melt into the fog.
    /// </summary>
    public static readonly Colour Mist = Colour.Hex(0x24786E);

    public static Sky Dusk => new()
    {
        Zenith = Colour.Hex(0x06303F),
        Haze = Colour.Hex(0x62B478),
        Sunlight = new(0.98f, 0.94f, 0.84f),
        Shade = new(0.46f, 0.62f, 0.66f),
        Dome = Stars(),
    };

    /// <summary>It goes all the way round, since junctions turn it, with a pyramid near each heading.</summary>
    public static Shape Horizon()
    {
        var lots = new Sprinkler(2);
        var moon = Plate(Outline.Ellipse(17, 15, 24)).Paint(0xD9EFA0, 0xFFFAD0).At(0, 36, 370).Turned(0, -5, 0);
        var pyramids = Of(4, i => Pyramid(4 + i % 2).At(0, 0, 330).Turned(0, 90 * i + (i % 2 == 0 ? 6 : -7), 0));
        // Steps of 3 degrees close the circle. At 300 that is about 15.7 apart, and the narrowest
        // crown is 22 wide, so no gap opens; the three depths keep neighbours out of one plane.
        var canopy = Of(120, i => Plate(Outline.Arc(lots.Between(11, 17), 0, 180, 7)).Scaled(1, lots.Between(0.5f, 1), 1)
            .Paint(Mist, Colour.Hex(0x1B665F)).At(0, 0, 300 + i % 3 * 3).Turned(0, 3 * i, 0));
        return (moon + pyramids + canopy).Glow();
    }

    private static Shape Pyramid(int tiers) => Of(
        Of(tiers, i => Quad(20 + 13 * (tiers - i), 7).At(0, 3.5f + 7 * i, 0)),
        Quad(15, 9).At(0, 7 * tiers + 4.5f, 0),
        Quad(19, 2).At(0, 7 * tiers + 9, 0)).Paint(Mist, Colour.Hex(0x14524F))
        + Quad(4, 5.5f).Paint(0xFFD96A).At(0, 7 * tiers + 3, -2);

    private static Mesh Stars()
    {
        var lots = new Sprinkler(1);
        return Of(260, _ => Quad(0.36f, 0.36f).Turned(0, 0, 45).Paint(Colour.Hex(0xF2FFD0, lots.Between(0.3f, 0.9f)))
            .At(0, 0, 100).Turned(-lots.Between(6, 20), lots.Between(0, 360), 0)).ToMesh();
    }
}
