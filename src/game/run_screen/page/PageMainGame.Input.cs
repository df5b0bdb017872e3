namespace Ravelline.Game;

// Steering: one swipe for each touch, a double press for the hoverboard, and the keys.
public sealed partial class PageMainGame
{
    private const float DoublePressSeconds = 0.25f;

    /// <summary>How far a drag must go to count as a swipe, in units of the reference screen.</summary>
    public float minSwipeDistX = 50;

    /// <inheritdoc cref="minSwipeDistX"/>
    public float minSwipeDistY = 50;

    private float originSwipeDistX = 50;
    private float originSwipeDistY = 50;
    private Vector2 startPos;
    private bool firstSwipe;
    private string oldSwipe = "";
    private int pressDown;
    private float oldTimeTap;

    public void InputButtonDown()
    {
        if (++pressDown == 1)
        {
            oldTimeTap = Clock.Time;
        }
        else
        {
            if (Clock.Time - oldTimeTap <= DoublePressSeconds)
                UseHoverboard();
            pressDown = 0;
        }
        (startPos, firstSwipe) = (Input.Pointer, true);
    }

    /// <summary>Looks for a swipe; called in every frame while the pointer is down.</summary>
    public void InputButtonStay()
    {
        if (!firstSwipe)
            return;
        var drag = Input.Pointer - startPos;
        var reach = Vector2.Abs(drag) * Modules.KTCScenes / new Vector2(Screen.Width, Screen.Height);
        var sideways = Math.Abs(drag.X) > Math.Abs(drag.Y);
        if (sideways ? reach.X <= minSwipeDistX : reach.Y <= minSwipeDistY)
            return;

        var checkMoreMove = oldSwipe == "";
        oldSwipe = sideways ? (drag.X > 0 ? "right" : "left") : (drag.Y > 0 ? "up" : "down");
        Steer(oldSwipe, checkMoreMove);
        (pressDown, firstSwipe) = (0, false);
    }

    public void InputButtonUp() => (firstSwipe, oldSwipe) = (false, "");

    /// <summary>The higher the sensitivity, the shorter a swipe may be: by a unit for every five points.</summary>
    internal void ApplySensitivity()
    {
        var offset = Numbers.Round((50 - Modules.valueSensitivity) / 10f * 2);
        (minSwipeDistX, minSwipeDistY) = (originSwipeDistX + offset, originSwipeDistY + offset);
    }

    private static void Steer(string direction, bool checkMoreMove = true)
    {
        switch (direction)
        {
            case "up":
                Modules.Hero.MoveUp(checkMoreMove);
                break;
            case "down":
                Modules.Hero.MoveDown(checkMoreMove);
                break;
            case "left":
                Modules.Hero.MoveLeft(checkMoreMove);
                break;
            case "right":
                Modules.Hero.MoveRight(checkMoreMove);
                break;
        }
    }

    /// <summary>Acts on at most one key.</summary>
    private void ReadKeys()
    {
        if (Input.WentDown(Key.Escape))
            Escape();
        else if (Input.WentDown(Key.Up) || Input.WentDown(Key.W))
            Steer("up");
        else if (Input.WentDown(Key.Down) || Input.WentDown(Key.S))
            Steer("down");
        else if (Input.WentDown(Key.Left) || Input.WentDown(Key.A))
            Steer("left");
        else if (Input.WentDown(Key.Right) || Input.WentDown(Key.D))
            Steer("right");
        else if (Input.WentDown(Key.Space))
            UseHoverboard();
    }

    private void Escape()
    {
        if (Modules.statusGame == StatusGame.play)
            ButtonPauseGameClick();
        else if (Modules.statusGame == StatusGame.menu)
            ButtonSettingClick();
    }
}
