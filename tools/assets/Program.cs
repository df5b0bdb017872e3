namespace Ravelline.Assets;

internal static class Program
{
    private static int Main() => 0;
}
