/*
 * Builds the popup in which tasks are looked up page by page. Make lays the grid of tiles and the
 * column of rows into the same frame, with the rows hidden at first, and hands the parts to one
 * MessageListTask. A click on a tile passes its page index to that object, and each row carries a
 * ButtonSkipTask that holds the row's labels and marks.
 */
namespace Ravelline.Content;

/// <summary>The task list: a grid of the ladder's pages, and the ten rows of one page.</summary>
internal static class TaskListBox
{
    /// <summary>
    /// Tiles of 86 by 102 stand 96 and 112 apart with a margin of 13, so four columns take 400 and
    /// four rows the well's 464. More than 16 pages would run out of the well.
    /// </summary>
    private const int Columns = 4;

    private static readonly Picture Current = Panels.Face(Palette.Amber);
    private static readonly Picture Locked = Panels.Face(Palette.Slate.Darker(0.25f));
    private static readonly Picture Finished = Panels.Face(Palette.Green);

    public static SceneObject Make()
    {
        var list = new MessageListTask();
        // maxPage is the last index and not a count, hence the + 1. The rows' negative insets let
        // them reach a little beyond the frame's content area: ten rows of 61 with nine gaps of 4
        // need 646.
        return Ui.Popup("TaskList", list.ButtonCloseMessage, Ui.Framed(
            448, 728, out list.textTitle, list.ButtonCloseMessage,
            Ui.Panel(Panels.Well).BandFromTop(4, 464, 0).Keep(out list.bgFront),
            Ui.Group(Enumerable.Range(0, TaskData.maxPage + 1).Select(page => PageTile(list, page)))
                .BandFromTop(4, 464, 0).Keep(out list.containIcon),
            Ui.Panel(
                Panels.Card,
                Ui.Rays(160, Palette.Amber.WithAlpha(0.8f)).Pin(Side.Left, -4),
                Ui.Group(Ui.Art(ItemIcons.ScratchCard, 120).Looping(Motions.Rock)).Sized(120, 120).Pin(Side.Left, 16),
                Ui.Note(size: 21).Fill(152, 8, 16, 12).Keep(out list.textNote))
                .BandFromBottom(4, 164, 0).Keep(out list.containNote),
            Ui.Column(4, Enumerable.Range(0, TaskTable.TasksPerPage).Select(Row)).Fill(-10, -4, -10, -6).Hidden()
                .Keep(out list.containTask)).At(0, -8))
            .With(list);
    }

    /// <summary>The lock and the tick each cover the whole tile, so that a page's state shows in its colour.</summary>
    private static SceneObject PageTile(MessageListTask list, int page)
    {
        var number = (page + 1).Text();
        // The amber face lies lowest, so it is seen only while neither the lock nor the tick is
        // shown. As an example, page 6 reads "7" and stands in column 2 and row 1, at 205 from the
        // left and 125 from the top.
        return Ui.Group(
            Ui.Panel(Current, Ui.Group(Ui.Heading(number, 44).Looping(Motions.Pulse)).Fill(0, 0, 0, Panels.Lip)),
            Marked(Locked, "lock", Palette.Mist),
            Marked(Finished, "check", Colour.White))
            .Clickable(Ui.Sounding(() => list.ClickShowList(page))).Named("Page" + number)
            .Sized(86, 102).Pin(Side.TopLeft, 13 + 96 * (page % Columns), 13 + 112 * (page / Columns));

        SceneObject Marked(Picture face, string icon, Colour colour) =>
            Ui.Panel(face, Ui.RaisedIcon(icon, 38).Pin(Side.Top, 0, 14), Ui.Heading(number, 24, colour)
                .BandFromBottom(12, 34, 4));
    }

    /// <summary>
    /// The slot counts from 0 within the page shown and goes to the button as it is, while the
    /// number and the object's name count from 1.
    /// </summary>
    private static SceneObject Row(int slot)
    {
        var skip = new ButtonSkipTask
        {
            indexBut = slot,
            colorTextOrigin = Colour.White,
            colorNotEnough = Palette.Refusal,
            colorButEnable = Palette.Amber,
            colorButDisable = Palette.Slate,
        };
        // The number and the tick share one place at the left. The text stops 110 from the right,
        // which clears the button's 98 plus its margin of 5.
        return Ui.Panel(
            Panels.Card,
            Ui.Group(
                Disc(Palette.Ink.WithAlpha(0.6f), Ui.Heading((slot + 1).Text(), 18)).Keep(out skip.tickText),
                Disc(Palette.Green, Ui.RaisedIcon("check", 22)).Keep(out skip.tickIcon)).Sized(32, 32).Pin(Side.Left, 8, 2),
            Ui.Note(size: 15, across: Align.Start).Fill(46, 2, 110, 5).Keep(out skip.textDetails),
            Ui.ButtonFace(Colour.White, Ui.Heading(size: 16).Fill(4, 0, 4, Panels.Lip - 1))
                .Clickable(Ui.Sounding(skip.ClickSkipTask)).With(skip).Named("Skip" + (slot + 1).Text()).Sized(98, 44)
                .Pin(Side.Right, 5, 2))
            .Line(61);
    }

    private static SceneObject Disc(Colour colour, SceneObject mark) =>
        Ui.Group(mark).With(new Image(Panels.Round) { Colour = colour });
}
