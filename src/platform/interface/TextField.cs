using System.Globalization;

namespace Ravelline.Platform;

/// <summary>
/// One line that the player types. A click gives it the keys; Enter, Escape or a click elsewhere takes them back. Escape
/// also goes on to whatever is under the field, so that one press closes the field's box as it would without the field.
/// </summary>
public sealed class TextField(Label label) : Control
{
    private (string? Text, bool Caret) shown;

    public string Text { get; set; } = "";

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; init; } = 16;

    /// <summary>Shown while the field is empty and without the keys.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Called on Enter.</summary>
    public Action? Submitted { get; set; }

    private bool HasFocus => Engine.Current.Ui.Focused == this;

    public void Focus() => Engine.Current.Ui.Focused = this;

    protected internal override void OnPress(Vector2 point) => Focus();

    protected override void OnLateFrame()
    {
        Placeholder?.SetShown(Text == "" && !HasFocus);
        var now = (Text, Caret: HasFocus && Clock.RealTime % 1 < 0.6f);
        if (shown == now)
            return;
        shown = now;
        label.HasMarkup = false;
        label.Text = now.Caret ? Text + "|" : Text;
    }

    internal void TakeKeys(InputQueue input)
    {
        if (input.Typed.Length > 0)
        {
            var typed = new StringInfo(Text + string.Concat(input.Typed.ToString().Where(letter => !char.IsControl(letter))));
            Text = typed.LengthInTextElements > MaxLength ? typed.SubstringByTextElements(0, MaxLength) : typed.String;
        }
        if (input.WentDown(Key.Backspace) && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];

        var submitted = input.WentDown(Key.Enter);
        if (submitted || input.WentDown(Key.Escape))
            Engine.Current.Ui.Focused = null;
        input.SwallowKeysBut(Key.Escape);
        if (submitted)
            Submitted?.Invoke();
    }
}
