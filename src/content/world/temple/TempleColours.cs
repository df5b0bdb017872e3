namespace Ravelline.Content;

/// <summary>The temple's palette: warm stone and gold against cool greens, so that the road stands out of the mist.</summary>
internal static class TempleColours
{
    public const uint Sandstone = 0xC9BC9A;
    public const uint Stone = 0x909C8C;
    public const uint WetStone = 0x4A6656;
    public const uint Crevice = 0x2C3F38;
    public const uint Moss = 0x6DB53A;
    public const uint DeepLeaf = 0x0F5C3C;
    public const uint Leaf = 0x3FAE45;
    public const uint YoungLeaf = 0xA4DE4A;
    public const uint Bark = 0x6B4A34;
    public const uint Jade = 0x1FB596;
    public const uint Gold = 0xFFC93A;
    public const uint Lotus = 0xFF7FB8;
    public const uint Pool = 0x0C6C84;
}
