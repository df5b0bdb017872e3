using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>Scraps of paper for a celebration.</summary>
internal static class Confetti
{
    private const int Scraps = 36;

    private static readonly Colour[] Colours =
        [Palette.Amber, Palette.Coral, Palette.Cyan, Palette.Green, Colour.White, Colour.Hex(0xFF7AB8)];

    /// <summary>Flutters down the whole screen for as long as it is shown.</summary>
    public static SceneObject Shower() => Group(Enumerable.Range(0, Scraps).Select(Scrap));

    /// <summary>Flies out once from a point.</summary>
    public static SceneObject Burst(bool whenShown) => Group().Sized(0, 0).With(new Particles
    {
        Shape = ParticleShape.Confetti,
        Colours = Colours,
        Burst = 70,
        Duration = 0,
        Life = 1.8f,
        PlaysWhenShown = whenShown,
        StartSpeed = 720,
        Drag = 2.4f,
        Pull = new(0, -380, 0),
        StartSize = 16,
        EndSize = 12,
        Spin = 420,
    });

    private static SceneObject Scrap(int index)
    {
        // Stepping by irrational shares spreads the scraps evenly, with no pattern to be seen.
        var (across, lead) = (index * 0.618f % 1, index * 0.414f % 1);
        var falls = new Clip("Falls", 1)
            .Move("", time => new Vector3(
                (across - 0.5f) * Screen.Width + 14 * Motions.Wave(3 * time + lead),
                (0.5f - (time + lead) % 1) * (Screen.Height + 40),
                0))
            .Turn("", time => new Vector3(0, 0, 720 * time + 360 * across))
            .Scale("", time => new Vector3(1, 0.25f + 0.75f * Math.Abs(Motions.Wave(4 * time + across)), 1));
        return Wash(Colours[index % Colours.Length]).Sized(8, 14).Looping(falls, speed: 0.16f + 0.02f * (index % 5));
    }
}
