namespace Ravelline.Game;

/// <summary>The courier's bag, which comes in several looks.</summary>
public sealed class BagAddHero : Behaviour
{
    public List<Material> listMater = [];

    public void RandomMaterial() => Object.Get<MeshView>().Material = Chance.Pick(listMater)!;
}
