namespace Ravelline.Game;

/// <summary>The box that counts down to the moment at which a stopped run goes on.</summary>
public sealed class MessageTimeCount : Behaviour
{
    /// <summary>The template of the number, put here by the box that starts the count.</summary>
    public SceneObject? effectTimeShow;

    public Vector3 pointShow = new(0, -35, 0);
    public int numberBegin = 3;
    public Label textStartIn;

    public void StartCount()
    {
        textStartIn.SetHeading(AllLanguages.playStartIn);
        var number = Scene.Spawn(effectTimeShow!, Object).At(pointShow).Get<UpdateCountTime>();
        (number.parentMe, number.timeBegin) = (Object, numberBegin);
    }
}
