using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>What the three daylit scenes put up beside and across the track, each in its own paint.</summary>
internal static class StreetFittings
{
    /// <summary>The lowest point of a line across the track, clear of the camera over a roof.</summary>
    private const float LineHeight = 17.5f;

    private const float LineSag = 2;

    public static Shape Lamp(uint paint) => Of(
        Frustum(0.2f, 0.12f, 6.6f, 4, capped: false).Paint(paint).At(0, 3.3f, 0),
        Frustum(0.28f, 0.5f, 0.8f, 5, capped: false).Paint(0xFFF6CF).Glow(0.8f).At(0, 7, 0),
        Cone(0.72f, 0.55f, 5).Paint(paint).At(0, 7.65f, 0));

    /// <summary>A line between two masts, which reach down to the water, with things hung along it.</summary>
    /// <param name="reach">From the middle to each mast.</param>
    public static Shape Festoon(float reach, uint paint, int count, Func<int, Shape> hung)
    {
        const float Top = LineHeight + LineSag + 0.4f;
        Vector3 Point(float across) => new(across * reach, LineHeight + LineSag * across * across, 0);
        Shape Hanging(int i)
        {
            var across = (2f * i + 1) / count - 1;
            return hung(i).Turned(0, 0, float.RadiansToDegrees(2 * LineSag * across / reach)).At(Point(across));
        }

        var mast = Frustum(0.26f, 0.13f, Top - Gauge.WaterLevel, 5, capped: false).Standing().Paint(paint)
            .At(0, Gauge.WaterLevel, 0) + Sphere(0.36f, 5).Paint(Hazards.Amber).At(0, Top, 0);
        return Of(
            mast.At(reach, 0, 0).MirroredX(),
            Tube([.. Enumerable.Range(-4, 9).Select(i => Point(i / 4f))], 0.06f, 3, capped: false).Paint(paint),
            Of(count, Hanging));
    }
}
