namespace Ravelline.Content;

/// <summary>The measures that the track, its models and the runner's moves are all built to.</summary>
public static class Gauge
{
    public const float Lane = Tuning.LaneWidth;

    public const float WaterLevel = -2.5f;

    /// <summary>The roof of a train: out of reach of a plain jump, within reach of a power jump.</summary>
    public const float Roof = 6.2f;
    public const float TrainWidth = 4.4f;
    public const float CarLength = 16;
    public const float RampLength = 14;

    public const float BarrierWidth = 4.2f;

    /// <summary>Lower than it looks, so that a jump that is a moment late still gets over.</summary>
    public const float LowBarrierTop = 1.5f;

    /// <summary>A rolling runner fits under this, and an upright one does not.</summary>
    public const float HighBarrierUnderside = 2.5f;
    public const float HighBarrierTop = 6.4f;

    /// <summary>Between two coins of a line.</summary>
    public const float CoinGap = 4;

    /// <summary>How high a coin or a pickup floats above what it lies on.</summary>
    public const float Hover = 1.7f;

    /// <summary>The length of a plain jump early in a run.</summary>
    public const float JumpLength = 26;

    /// <summary>The middle of a road: a fourth lane is added on the right.</summary>
    public static float RoadCentre(int lanes) => lanes == 4 ? Lane / 2 : 0;
}
