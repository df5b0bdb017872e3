namespace Ravelline.Game;

/// <summary>A whole number for a label that is set in every frame; its text is made anew only when the number changes.</summary>
internal struct ShownNumber
{
    private int number;
    private string? text;

    public void Show(Label label, float value, string? format = null)
    {
        var rounded = Numbers.Round(value);
        if (text is null || rounded != number)
            (number, text) = (rounded, rounded.Text(format));
        label.Text = text;
    }
}
