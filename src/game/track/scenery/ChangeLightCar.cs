namespace Ravelline.Game;

/// <summary>The patrol car's lights: red and blue change places at a steady beat.</summary>
public sealed class ChangeLightCar : Behaviour
{
    public Material matRed;
    public Material matBlue;
    public MeshView meshA;
    public MeshView meshB;
    public float timeBlink = 2;

    private bool rightLight = true;

    public void ChangeMaterial()
    {
        (meshA.Material, meshB.Material) = rightLight ? (matRed, matBlue) : (matBlue, matRed);
        rightLight = !rightLight;
    }

    protected override void OnStart() => CallEvery(timeBlink, timeBlink, ChangeMaterial);
}
