namespace Ravelline.Game;

/// <summary>Writes a gain or a loss, with its sign.</summary>
public sealed class SetValueDD : Behaviour
{
    public Label textValue;

    public void SetValue(int valueSet, bool negative) => textValue.Text = (negative ? "-" : "+") + valueSet.Text();
}
