/*
 * Builds small interfaces on a canvas and feeds the engine pointer and key events, then runs
 * frames so that they take effect. Buttons write their names into Story, which therefore shows who
 * got a click and in what order. Input is queued between frames, so the number of Frames calls
 * after it matters.
 */
namespace Ravelline.Tests;

/// <summary>Who gets a click, a drag or a key.</summary>
public sealed class InterfaceTests : EmptyScene
{
    private static readonly Vector2 Middle = new(240, 400);

    private readonly SceneObject canvas;

    public InterfaceTests() => canvas = Scene.Add(new SceneObject().With(new Canvas()));

    [Fact]
    public void Two_clicks_inside_one_frame_both_reach_the_topmost_button()
    {
        // Both buttons are centred on the same point, and the later child lies on top.
        canvas.Holding(Button("under", 200), Button("over", 100));
        Frames(1);

        Click(Middle);
        Click(Middle);
        Frames(4);

        Assert.Equal(["over", "over"], Story);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_rows_outside_it_take_no_clicks()
    {
        // Ten rows of 100 make the content 1000 high. It hangs from the top of a view 300 high.
        var content = new SceneObject()
            .With(new UiRect { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1) },
                new UiStack { FitsContent = true })
            .Holding(Enumerable.Range(0, 10).Select(row => Button($"row {row}", 100)));
        canvas.Holding(new SceneObject().With(new UiRect { Size = new(300) }, new ScrollView(content)).Holding(content));
        Frames(1);

        // The view reaches 150 below its middle, so this click at 200 falls outside it, although a
        // row extends there.
        Click(Middle - new Vector2(0, 200));
        Engine.Input.PressPointer(Middle);
        // Dragging up by 100 brings row 2 to the middle, where row 1 was. The release must not
        // click; the next click must hit row 2.
        Engine.Input.MovePointer(Middle + new Vector2(0, 100));
        Frames(30);
        Engine.Input.ReleasePointer(Middle + new Vector2(0, 100));
        Click(Middle);
        Frames(4);
        Assert.Equal(["row 2"], Story);

        Engine.Input.Scroll(-50);
        Frames(60);
        // The scroll goes far past the end and stops at 1000 - 300 = 700.
        Assert.Equal(700, content.LocalPosition.Y, 1f);
    }

    [Fact]
    public void What_is_drawn_as_part_of_a_button_takes_its_clicks_and_a_picture_of_no_button_lets_them_through()
    {
        var caption = new SceneObject().With(new UiRect { Size = new(100, 20) }, new Label("caption")).At(0, -60);
        var badge = new SceneObject().With(new UiRect { Size = new(40) }, new Image(Image.Solid)).At(100, 0);
        canvas.Holding(Button("under", 400), Button("over", 100).Holding(caption), badge);
        Frames(1);

        // This point is 10 below the edge of "over" but inside its caption, so the click belongs
        // to "over". The second click hits the badge, which has no button, and goes through to
        // "under".
        Click(Middle - new Vector2(0, 60));
        Click(Middle + new Vector2(100, 0));
        Frames(4);

        Assert.Equal(["over", "under"], Story);
    }

    [Fact]
    public void A_focused_text_field_takes_the_keys()
    {
        var field = new TextField(new Label()) { MaxLength = 4 };
        canvas.Holding(new SceneObject().With(new UiRect { Size = new(100) }, field));
        Frames(1);
        Click(Middle);
        Frames(2);

        // The emoji counts as one character of the four and goes with one backspace. That leaves
        // room for just the x of "xyz".
        Engine.Input.Type("Zoë😀");
        Engine.Input.PressKey(Key.Backspace);
        Engine.Input.PressKey(Key.Space);
        Engine.Input.Type("xyz");
        Frames(1);
        // A key that the field takes must not reach the game as well, where it could trigger an
        // action.
        Assert.False(Input.WentDown(Key.Space));
        Frames(1);

        Assert.Equal("Zoëx", field.Text);
    }

    private SceneObject Button(string name, float size) =>
        new SceneObject().With(new UiRect { Size = new(size) }, new Button(() => Story.Add(name)));

    private void Click(Vector2 point)
    {
        Engine.Input.PressPointer(point);
        Engine.Input.ReleasePointer(point);
    }
}
