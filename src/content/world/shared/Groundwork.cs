using static Ravelline.Content.Shape;

namespace Ravelline.Content;

/// <summary>The plain pieces from which every scene's streets and buildings are made.</summary>
internal static class Groundwork
{
    /// <summary>Level ground between two sideways positions and two distances.</summary>
    public static Shape Patch(float fromX, float toX, float fromZ, float toZ, uint colour, float height = 0) =>
        Floor(toX - fromX, toZ - fromZ).Paint(colour).At((fromX + toX) / 2, height, (fromZ + toZ) / 2);

    /// <summary>A box on the ground, without the two faces that nobody on the track can see.</summary>
    public static Shape Lump(float width, float height, float depth) =>
        Box(width, height, depth).Without(-Vector3.UnitY).Without(Vector3.UnitZ).At(0, height / 2, 0);

    /// <summary>Puts a building on the right of the track, with its front toward it.</summary>
    public static Shape FacingTrack(Shape building, float x, float z) => building.Turned(0, 90, 0).At(x, 0, z);
}
