namespace Ravelline.Content;

/// <summary>The paints that the pickups and the set pieces share, so that they look like one set of toys.</summary>
internal static class PickupPaints
{
    public const uint Gold = 0xFFD23E;
    public const uint DeepGold = 0xF09A12;
    public const uint Red = 0xF23B3B;
    public const uint Blue = 0x2C9CF5;
    public const uint Green = 0x4FC52C;
    public const uint Cyan = 0x3FE8F7;
    public const uint Cream = 0xFFF1C9;
    public const uint White = 0xFFFFFF;
    public const uint Steel = 0xD5DFEE;
    public const uint Dark = 0x2A3057;
}
