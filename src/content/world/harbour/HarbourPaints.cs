namespace Ravelline.Content;

/// <summary>The harbour's colours: whitewash, sand and navy, so that red is left to the hazards.</summary>
internal static class HarbourPaints
{
    public const uint Whitewash = 0xFFFBF2;
    public const uint Sand = 0xF0DDB4;
    public const uint Sandstone = 0xE3C796;
    public const uint Navy = 0x24468C;
    public const uint Azure = 0x2F8BE6;
    public const uint Sunflower = 0xFFC533;
    public const uint Coral = 0xFF8266;
    public const uint Terracotta = 0xE8763F;
    public const uint Timber = 0xD09A5E;
    public const uint Tar = 0x2C3350;
    public const uint Froth = 0xE6FFFC;

    private static readonly uint[] Brights = [Azure, Sunflower, 0x35B878, Coral, 0x8F6BE8, 0xFF9A30, 0xF584B4];

    /// <summary>For sails, huts and containers. Neighbouring seeds give colours that stand apart.</summary>
    public static uint Bright(int seed) => Brights[seed % Brights.Length];
}
