namespace Ravelline.Game;

/// <summary>Opens and closes a row of a list, one row at a time. It sits in the row at <see cref="PathInRow"/>.</summary>
public sealed class ButtonDownItem : Behaviour
{
    public const string PathInRow = "AllElements/ButDown";

    /// <summary>The parent of the rows.</summary>
    public SceneObject listItems;
    public float minHeightItem = 80;
    public float maxHeightItem = 160;

    /// <summary>Units of height a second.</summary>
    public float speedRun = 250;
    public bool statusOpen;

    /// <summary>The content that scrolls.</summary>
    public SceneObject? objParent;
    public ScrollView? myScrollrect;

    /// <summary>A row pressed below this height of the screen grows upward, so that what it reveals stays in view.</summary>
    public float pointWorld = -1;

    private float originElas;
    private float originDeceler;
    private bool pullUp;

    /// <summary>1 while opening, -1 while closing, 0 at rest.</summary>
    private int typeRun;

    public void ButtonClick()
    {
        if (statusOpen)
            ButtonUp();
        else
            ButtonDown();
    }

    /// <summary>Opens the row, and closes the one that was open.</summary>
    public void ButtonDown()
    {
        if (typeRun != 0)
            return;
        typeRun = 1;
        SetScrolling(0, 0);
        pullUp = Input.Pointer.Y < pointWorld;
        foreach (var row in listItems.Children)
        {
            if (row.FindChild(PathInRow)?.Find<ButtonDownItem>() is { statusOpen: true } open)
                open.ButtonUp();
        }
    }

    /// <summary>Closes the row.</summary>
    public void ButtonUp()
    {
        if (typeRun == 0)
            typeRun = -1;
    }

    protected override void OnStart()
    {
        if (myScrollrect is not null)
            (originElas, originDeceler) = (myScrollrect.Elasticity, myScrollrect.DecelerationRate);
    }

    protected override void OnFrame()
    {
        if (typeRun == 0)
            return;
        var row = Object.Parent!.Parent!.Rect!;
        var height = Math.Clamp(row.Size.Y + speedRun * typeRun * Clock.FrameTime, minHeightItem, maxHeightItem);
        if (pullUp && !statusOpen)
            objParent?.LocalPosition = new Vector3(0, objParent.LocalPosition.Y + height - row.Size.Y, 0);
        row.Size = row.Size with { Y = height };
        if (height != (typeRun > 0 ? maxHeightItem : minHeightItem))
            return;
        statusOpen = typeRun > 0;
        if (statusOpen)
            SetScrolling(originElas, originDeceler);
        (pullUp, typeRun) = (false, 0);
    }

    private void SetScrolling(float elasticity, float deceleration)
    {
        myScrollrect?.Elasticity = elasticity;
        myScrollrect?.DecelerationRate = deceleration;
    }
}
