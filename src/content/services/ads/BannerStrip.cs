/*
 * Lays out a house card as a strip that is one large button; a click follows the ad and leaves the
 * strip on show.
 */
namespace Ravelline.Content;

/// <summary>The card as a strip along the top of the screen.</summary>
internal sealed class BannerStrip : AdView
{
    /// <summary>
    /// HouseAd.Show keeps its card because of this, so the strip can be shown again without another
    /// load.
    /// </summary>
    public override bool CanShowAgain => true;

    public SceneObject Build() => Ui.Group(
        Ground(),
        Art(72).Pin(Side.Left, 12),
        Title(22).Fill(96, 2, 108, 56),
        Ui.Panel(Panels.Well, Pitch(14).Fill(6, 0, 6, 0)).Fill(96, 32, 8, 6),
        Ui.Heading(size: 14, across: Align.End).Saying(AllLanguages.adMark).Sized(96, 24).Pin(Side.TopRight, 8, 4))
        .BandFromTop(0, 88, sides: 0).Named("Banner").With(this, new Button(Follow)).Hidden();
}
