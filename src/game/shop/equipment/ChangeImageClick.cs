namespace Ravelline.Game;

/// <summary>
/// A row of the equipment shop. Its object carries its face; its children are the sale badge, the lock and the model.
/// </summary>
public sealed class ChangeImageClick : Behaviour
{
    public string codeObject = "";

    // The face of the row that is picked, and of the others
    public Picture spriteFrontButton;
    public Colour colorFontButton = Colour.White;
    public Picture spriteOriginButton;
    public Colour colorOriginButton = Colour.White;

    public SceneObject Badge => Object.Children[0];

    public SceneObject Lock => Object.Children[1];

    private RotateModels? Turntable => Object.Children[2].Find<RotateModels>();

    /// <param name="nameFunction">The page's operation for the rows of this list.</param>
    public void ButtonClick(string nameFunction)
    {
        Camera.Main.Object.Get<PageConstructHero>().Receive(nameFunction, codeObject);
        OpenImageFront();
    }

    public void OpenImageFront()
    {
        SetLook(spriteFrontButton, colorFontButton, Layers.Default);
        Turntable?.StartRotate();
    }

    public void CloseImageFront()
    {
        SetLook(spriteOriginButton, colorOriginButton, Layers.Night);
        Turntable?.StopRotate();
    }

    private void SetLook(Picture picture, Colour colour, string badgeLayer)
    {
        var face = Object.Get<Image>();
        (face.Picture, face.Colour) = (picture, colour);
        Modules.SetLayer(Badge, badgeLayer);
    }
}
