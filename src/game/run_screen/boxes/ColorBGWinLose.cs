namespace Ravelline.Game;

/// <summary>Tints the backdrop of the online result box for a win or a loss.</summary>
public sealed class ColorBGWinLose : Behaviour
{
    public Material matBackground;
    public Material matGlow;
    public Colour winBackground;
    public Colour loseBackground;
    public Colour winGlow;
    public Colour loseGlow;

    public void SetColor(bool winStatus) =>
        (matBackground.Colour, matGlow.Colour) = winStatus ? (winBackground, winGlow) : (loseBackground, loseGlow);
}
