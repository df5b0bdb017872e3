/*
 * Both public methods pass their own pair of colours to Apply, which sets the button's state and
 * its look together so that they cannot disagree.
 */
namespace Ravelline.Game;

/// <summary>Switches its object's button on and off, with a look for each.</summary>
public sealed class ButtonStatus : Behaviour
{
    public Image myBackground;
    public Label? myText;
    public Image? myIcon;
    public Colour enableColorBackground;
    public Colour disableColorBackground;
    public Colour enableColorText;
    public Colour disableColorText;

    public void Enable() => Apply(true, enableColorBackground, enableColorText);

    public void Disable() => Apply(false, disableColorBackground, disableColorText);

    /// <summary>
    /// Label and icon share one colour, and a button without either is simply left without that
    /// part.
    /// </summary>
    private void Apply(bool pressable, Colour background, Colour text)
    {
        Object.Get<Button>().Interactable = pressable;
        myBackground.Colour = background;
        myText?.Colour = text;
        myIcon?.Colour = text;
    }
}
