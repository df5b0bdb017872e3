namespace Ravelline.Game;

/// <summary>A label for diagnostics, which notes the frame rate every second and keeps its last lines.</summary>
public sealed class DebugController : Behaviour
{
    private const int MostLines = 30;

    public Label textDebug;
    public bool checkFPS = true;

    protected override void OnCreate() => Modules.textDebug = textDebug;

    protected override void OnStart()
    {
        if (checkFPS)
            CallEvery(1, 1, ShowFPS);
        CallEvery(3, 3, ClearText);
    }

    private void ShowFPS() => textDebug.Text += "\nFPS:" + (1 / Clock.SmoothFrameTime).Text();

    private void ClearText()
    {
        if (textDebug.Text.AsSpan().Count('\n') >= MostLines)
            textDebug.Text = string.Join('\n', textDebug.Text.Split('\n')[^MostLines..]);
    }
}
