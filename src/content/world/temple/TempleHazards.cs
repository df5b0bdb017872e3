using static Ravelline.Content.Hazards;
using static Ravelline.Content.Shape;
using static Ravelline.Content.TempleColours;

namespace Ravelline.Content;

/// <summary>The temple's obstacles: old wood and stone, but in the same warning colours as everywhere else.</summary>
internal static class TempleHazards
{
    private const uint Ochre = 0xB8322A;

    /// <summary>A pile of painted logs between two posts.</summary>
    public static Shape Logs => Of(
        Stripes(Cylinder(0.5f, 4.2f, 6).AlongX(), 4.2f).Glow(0.8f).At(0, 0.55f, 0.4f).Repeat(2, 0, 1, 0),
        Of(Ruins.Ashlar(0.6f, 2, 1.4f, Crevice, Bark), Cone(0.42f, 0.7f, 4).Paint(Amber).Glow(0.7f).At(0, 2.3f, 0))
            .At(2.05f, 0, 0.4f).MirroredX());

    /// <summary>A banner between two painted beams, with room to roll under it.</summary>
    public static Shape Banner => Of(
        Of(Ruins.Ashlar(0.5f, 6.5f, 0.6f, Crevice, Bark), Cone(0.42f, 0.8f, 4).Paint(Amber).Glow(0.7f).At(0, 6.9f, 0))
            .At(2.1f, 0, 0.4f).MirroredX(),
        Stripes(Cylinder(0.42f, 4.8f, 6).AlongX(), 4.8f).Glow(0.8f).At(0, Gauge.HighBarrierUnderside + 0.45f, 0.1f)
            .Repeat(2, 0, 3, 0),
        Box(3.8f, 2.4f, 0.12f).Paint(Amber).Glow().At(0, 4.45f, 0.15f),
        Plate(Crossways.Chevron).Turned(0, 0, 180).Scaled(1.4f).Paint(0x3A1E18).Glow().At(0, 4.45f, 0.04f));

    public static Shape Pots => Of(3, i => Lathe([new(0.3f, 0), new(0.62f, 0.7f), new(0.3f, 1.25f), new(0.45f, 1.5f)], 7)
        .Paint(0xFF6A1E).Striped(Vector3.UnitY, 0.6f, 0.85f, Colour.Hex(White)).Glow(0.75f)
        .At(1.2f * (i - 1), 0, 0.8f - i % 2 * 0.5f));

    /// <summary>A scowling red block, too tall to jump, that may run on as a wall with a walk along its top.</summary>
    public static Shape Idol(LookSize size) => Of(
        BevelledBox(Gauge.TrainWidth, size.Height, size.Length, 0.25f).Without(-Vector3.UnitY).Paint(Ochre, Red)
            .Striped(Vector3.UnitY, size.Height / 2 - 1.1f, size.Height / 2 - 0.5f, Colour.Hex(White)).Glow(0.75f)
            .At(0, size.Height / 2, size.Length / 2),
        Of((int)(size.Length / 4),
            i => Floor(3.7f, 3.6f).Paint(i % 2 == 0 ? Sandstone : Stone).At(0, size.Height + 0.04f, 2 + 4 * i)),
        Ruins.Face(0xFF7A4A, Amber).At(0, 0.3f, 0));

    public static Shape Stairs(LookSize size)
    {
        const int Steps = 12;
        var (rise, going) = (size.Height / Steps, size.Length / Steps);
        return Of(Steps, i => Box(3.8f, rise, going).Paint(Crevice, 0xFFE9B8).At(0, (i + 0.3f) * rise, (i + 0.7f) * going))
            + Wedge(0.4f, size.Height + 0.3f, size.Length).Standing().Paint(Amber).Glow(0.8f).At(2.05f, 0, size.Length / 2)
                .MirroredX();
    }
}
