namespace Ravelline.Game;

/// <summary>Shows its models in turn, each for a random while.</summary>
public sealed class ChangeMesh : Behaviour
{
    public List<SceneObject> listMesh = [];

    /// <summary>The shortest and longest turn, in seconds.</summary>
    public Vector2 timeChange = new(1, 3);

    private int indexNow;
    private Action changeMeshNow;

    protected override void OnStart() => CallAfter(Chance.Between(timeChange), changeMeshNow = ChangeMeshNow);

    private void ChangeMeshNow()
    {
        indexNow = indexNow + 1 < listMesh.Count ? indexNow + 1 : 0;
        for (var i = 0; i < listMesh.Count; i++)
            listMesh[i].SetShown(i == indexNow);
        CallAfter(Chance.Between(timeChange), changeMeshNow);
    }
}
