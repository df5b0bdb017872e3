/*
 * Builds the two small progress panels that slide in from the left edge during a run. Mission and
 * Word make the contents, and Placed gives both the same size, slide and hidden start.
 */
namespace Ravelline.Content;

/// <summary>How far the mission and the word have come, at the left of a run.</summary>
internal static class OfferPanels
{
    private const float SlideSeconds = 0.25f;

    /// <summary>Bright enough for dark letters, and dark enough for yellow ones.</summary>
    private static readonly Picture LetterGround = new PanelPicture(Palette.Blue, Palette.Blue.Darker(0.12f), 20)
    {
        Border = Colour.White,
        BorderWidth = 2,
    };

    /// <summary>
    /// Ends at 76, the centre of a panel 120 wide pinned 16 from the left, and starts wholly off
    /// the edge. Only X changes, so one clip serves panels at different heights.
    /// </summary>
    private static readonly Clip SlidesIn = new Clip("SlidesIn", SlideSeconds).Drive("", (panel, time) =>
        panel.LocalPosition = panel.LocalPosition with { X = float.Lerp(-120, 76, Ease.Out(time / SlideSeconds)) });

    public static SceneObject Mission() => Placed(160, Ui.Panel(
        Panels.Pill,
        Ui.Group(Ui.Heading(size: 20).Named("TextMissions")).Fill(44, 0, 10, 0).Named("TextMissions"),
        Ui.Art(null, 48).Pin(Side.Left, -4).Named("IconMissions"))).Named("MissionPanel");

    public static SceneObject Word()
    {
        // Anchored and pivoted at the left, so the row grows rightward as letters are added, and
        // its background with it.
        var letters = new SceneObject("Content")
            .With(
                new UiRect { AnchorMin = new(0, 0), AnchorMax = new(0, 1), Pivot = new(0, 0.5f) },
                new UiStack { IsRow = true, Padding = 12, FitsContent = true },
                new Image(LetterGround))
            .Holding(Ui.Group().With(new Label { FontSize = 25 }).Sized(27, 40).Named("Text"));
        // The mission panel covers 160 to 200, so 208 leaves a gap of 8.
        return Placed(208, Ui.Group(letters)).Named("WordPanel");
    }

    private static SceneObject Placed(float top, SceneObject panel) =>
        panel.Sized(120, 40).Pin(Side.TopLeft, 16, top)
            .With(new StateMachine(new State(SlidesIn)) { RealTime = true }, new MakesWayForWords()).Hidden();
}
