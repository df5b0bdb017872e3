namespace Ravelline.Platform;

/// <summary>While it runs, no key reaches the game under it. The one enabled last hears Escape.</summary>
public sealed class KeyCatcher(Action escaped) : Behaviour
{
    protected override void OnEnable() => Engine.Current.Ui.KeyCatchers.Add(this);

    protected override void OnDisable() => Engine.Current.Ui.KeyCatchers.Remove(this);

    internal void TakeKeys(InputQueue input)
    {
        var escape = input.WentDown(Key.Escape);
        input.SwallowKeys();
        if (escape)
            escaped();
    }
}
