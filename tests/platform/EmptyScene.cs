namespace Ravelline.Tests;

/// <summary>An engine with an empty scene, for trying the platform on its own.</summary>
public abstract class EmptyScene
{
    protected Machine Machine { get; } = new();

    protected Engine Engine { get; }

    /// <summary>What the behaviours of a test have to tell, in order.</summary>
    protected List<string> Story { get; } = [];

    protected EmptyScene() => Engine = new Engine(Machine.NewHost(), seed: 1, name => [new SceneObject(name)]);

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame();
    }
}
