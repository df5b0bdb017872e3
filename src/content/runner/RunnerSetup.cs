namespace Ravelline.Content;

/// <summary>Puts the runner's camera into the main scene, and the heroes into the catalogue.</summary>
public static class RunnerSetup
{
    /// <summary>After the pickups, whose worn models get their coin scanners here.</summary>
    public static void Install(MainScene scene)
    {
        CameraRig.Mount(scene.MainCamera);
        scene.Page.curveJump = new Curve((0, 0), (0.3f, 1.3f), (0.62f, 0));
        scene.Page.timeRanJump = new Vector2(4, 9);
        scene.Page.itemMagnet.Add(CoinScanners.Of(TypeMagnet.magnet));
        scene.Page.itemShoeLeft.Add(CoinScanners.Of(TypeMagnet.sneaker));
    }

    /// <summary>The registry of everything that can be owned. It belongs in the loading scene, which it outlives.</summary>
    public static SceneObject Catalogue()
    {
        var catalogue = new ListCharacterUse { listHeroUse = HeroTemplates.All() };
        EquipmentCatalogue.Fill(catalogue);
        return new SceneObject("Catalogue").With(catalogue);
    }
}
