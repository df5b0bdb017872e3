namespace Ravelline.Assets;

/// <summary>A changing value is a list of points spread evenly over a sound: [200, 900, 300] rises and falls.</summary>
internal static class Curve
{
    /// <summary>The value at a progress from 0 to 1.</summary>
    public static double At(this double[] points, double progress)
    {
        var place = progress * (points.Length - 1);
        var before = (int)place;
        return double.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], place - before);
    }

    /// <summary>An S-shaped rise from 0 to 1.</summary>
    public static double Smooth(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
