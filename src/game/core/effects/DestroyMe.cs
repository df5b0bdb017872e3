namespace Ravelline.Game;

/// <summary>Lets a clip destroy its object.</summary>
public sealed class DestroyMe : Behaviour
{
    public void DestroyObjects() => Object.Destroy();
}
