namespace Ravelline.Game;

/// <summary>A placeholder that goes as soon as the picture it stands for has arrived.</summary>
public sealed class AutoDisableMe : Behaviour
{
    public Image imageCheck;

    protected override void OnStep()
    {
        if (imageCheck.Picture is not null)
            Object.Hide();
    }
}
