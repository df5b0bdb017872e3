namespace Ravelline.Game;

/// <summary>Adds a copy of a template under its object when it starts.</summary>
public sealed class AddChangeMesh : Behaviour
{
    public SceneObject objectCheck;

    protected override void OnStart() => Scene.Spawn(objectCheck, Object);
}
