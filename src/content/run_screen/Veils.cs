/*
 * Builds three hidden covers for the world and keeps them on the page: a cloud bank, a flash and
 * cracked glass. The flash starts clear, brightens on Open, moves on to the covered state and
 * stays there until Close fades it out. The glass is drawn once as a vector picture from
 * repeatable scatter, and its clip only scales it.
 */
using System.Text;
using static Ravelline.Content.Ui;

namespace Ravelline.Content;

/// <summary>What covers the whole world for a moment: cloud, a flash of light, and the glass that a crash breaks.</summary>
internal static class Veils
{
    /// <summary>
    /// Serves both as the Next of Brightens and as the name of the clip it leads to, so the two
    /// must stay equal.
    /// </summary>
    private const string Covered = "BGEffectBonusRoadShow";
    private const float FlashSeconds = 0.45f;

    private static readonly Clip Clear = new Clip("Clear", 0).Fade("", _ => 0);

    private static readonly Clip Brightens = new Clip("Brightens", FlashSeconds)
        .Fade("", time => Ease.Smooth(time / FlashSeconds))
        .Drive("Stars", (stars, _) => stars.Show());

    /// <summary>
    /// The objects are disabled only at the end, when the opacity has reached 0, so nothing
    /// vanishes abruptly.
    /// </summary>
    private static readonly Clip Fades = new Clip("Fades", FlashSeconds)
        .Fade("", time => 1 - Ease.Smooth(time / FlashSeconds))
        .At(FlashSeconds, flash => flash.Get<DisableMe>().DisableObjects());

    private static readonly Clip Shatters = new Clip("Shatters", 0.12f).Scale("", time => float.Lerp(0.75f, 1, time / 0.12f));

    public static SceneObject[] Make(PageMainGame page)
    {
        page.colorBGChangeMap = Colour.Hex(0xFFFFFF, 0);
        // The cloud bank is made with this same material, which starts at an opacity of 0.
        page.matBGChangeMap = new Material { Colour = page.colorBGChangeMap };
        return
        [
            CloudBank.Make(page.matBGChangeMap).Hidden().Keep(out page.panelChangeSky),
            Flash(page),
            Group().With(new Image(CrackedGlass()), new StateMachine(new State(Shatters)))
                .Hidden().Keep(out page.panelCrackGlass),
        ];
    }

    /// <summary>Hides the change of scene on the way into and out of the bonus road and the temple.</summary>
    private static SceneObject Flash(PageMainGame page) => Panel(
        new PanelPicture(Colour.Hex(0xB58CFF), Colour.Hex(0x6FDFFF), 0),
        Rays(1300, Colour.White),
        Group(Enumerable.Range(0, 9).Select(Star)).With(new RotateQuads { speedRotate = -36, scaleEffect = false })
            .Named("Stars").Keep(out page.panelTextEffectBonus))
        .With(new DisableMe(), new StateMachine(new(Clear), new(Brightens, Triggers.Open, Next: Covered),
            new(new Clip(Covered, 0)), new(Fades, Triggers.Close)))
        .Hidden().Keep(out page.panelBGEffectBonus);

    /// <summary>
    /// A turn of 2.4 radians per star keeps neighbours in the sequence well apart, while size and
    /// distance grow: star 0 is 32 wide at 110 units, star 8 is 80 wide at 318.
    /// </summary>
    private static SceneObject Star(int index)
    {
        var (sin, cos) = MathF.SinCos(index * 2.4f);
        return Icon("sparkle", 32 + 6 * index).At(new Vector3(cos, sin, 0) * (110 + 26 * index));
    }

    /// <summary>Cracks that run out from a blow, with broken rings between them.</summary>
    private static DrawnPicture CrackedGlass()
    {
        const int Spokes = 13;
        float[] rings = [14, 44, 86, 148, 236, 360, 560];
        var (cracks, shards) = (new StringBuilder(), new StringBuilder());
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            cracks.Append("M0 0");
            // Spokes end at different lengths: spoke 0 reaches the ring of 560, spoke 1 that of
            // 360 and spoke 2 that of 236.
            for (var ring = 0; ring < rings.Length - spoke % 3; ring++)
                cracks.Append('L').Append(Corner(spoke, ring));
            // Stops at ring 3 because a shard also uses ring + 1, and the shortest spokes have
            // corners only up to ring 4.
            for (var ring = 0; ring < 4; ring++)
            {
                // Gaps grow more frequent outwards: the limit is 0 for the innermost ring, which
                // is therefore unbroken, and 0.66 for ring 3.
                if (Scatter(spoke, ring + 20) < 0.22f * ring)
                    continue;
                var edge = $"M{Corner(spoke, ring)}L{Corner(spoke + 1, ring)}";
                cracks.Append(edge);
                if ((spoke + ring) % 3 == 0)
                    shards.Append(edge).Append($"L{Corner(spoke + 1, ring + 1)}L{Corner(spoke, ring + 1)}Z");
            }
        }
        return new DrawnPicture($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-240 -420 480 800" fill="none">
              <path d="{shards}" fill="#fff" opacity=".16"/>
              <path d="{cracks}" stroke="#141a47" stroke-width="3" opacity=".35" transform="translate(1 1.5)"/>
              <path d="{cracks}" stroke="#fff" stroke-width="2" opacity=".9"/>
            </svg>
            """);

        string Corner(int spoke, int ring)
        {
            // Spoke 13 becomes spoke 0, so the last edge of a ring meets the first.
            spoke %= Spokes;
            // The shift is less than 0.75 of a spoke's spacing, so neighbouring spokes cannot
            // change places.
            var (sin, cos) = MathF.SinCos((spoke + 0.5f * Scatter(spoke, 9) + 0.25f * Scatter(spoke, ring)) * MathF.Tau / Spokes);
            // Varies a radius from 0.8 to 1.2 times. The rings are spaced widely enough for that:
            // 360 grows to 432 at most, and 560 shrinks to 448 at least, so a crack keeps running
            // outwards.
            var reach = rings[ring] * (0.8f + 0.4f * Scatter(ring, spoke));
            return $"{(cos * reach).Text("F0")} {(sin * reach).Text("F0")}";
        }

        // Between 0 and 1, without a pattern, and the same in every game.
        static float Scatter(int a, int b) => Math.Abs(MathF.Sin(a * 12.99f + b * 78.23f) * 437.6f) % 1;
    }
}
