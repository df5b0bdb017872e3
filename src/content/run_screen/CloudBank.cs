using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>The cloud that a balloon or a drone climbs into. Its heaps slide down the screen as the runner rises.</summary>
internal sealed class CloudBank(float restingHeight, float nearness) : Behaviour
{
    private const int Heaps = 7;

    /// <summary>The runner's height at the top of a ride.</summary>
    private const float Summit = 52;

    private static readonly DrawnPicture Heap = new("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -5 240 115">
          <linearGradient id="fade" gradientUnits="userSpaceOnUse" x2="0" y2="110">
            <stop offset=".35" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </linearGradient>
          <path fill="url(#fade)" d="M8 110A26 26 0 0 1 22 62A26 26 0 0 1 58 36A38 38 0 0 1 130 28A27 27 0 0 1 172 56
            A29 29 0 0 1 192 110Z"/>
        </svg>
        """);

    /// <param name="veil">The cloud is faded in and out through this.</param>
    public static SceneObject Make(Material veil) => Group(Enumerable.Range(0, Heaps).Select(i =>
            Group().With(new Image(Heap) { Material = veil }, new CloudBank(330 - 115 * i, 9 + 1.5f * i))
                .Sized(360 + 36 * i, 172 + 17 * i).At((i % 2 * 2 - 1) * (150 - i % 3 * 45), 0)))
        .With(new Image(new PanelPicture(Colour.Hex(0xA8D4FF), Colour.Hex(0xD4E8FF), 0)) { Material = veil });

    protected override void OnLateFrame()
    {
        if (Modules.mainCharacter is { } runner)
            Object.At(Object.LocalPosition.X, restingHeight + nearness * (Summit - runner.Position.Y));
    }
}
