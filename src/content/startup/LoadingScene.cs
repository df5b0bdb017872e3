/*
 * Assembles the loading page around a LoadController, which is given the pools, the bar, the label
 * and the curtain it works with. The pools are also returned as roots of the scene, the very
 * objects the controller holds. The catalogue gets its unlock effects before it is handed over.
 */
namespace Ravelline.Content;

/// <summary>The second scene: the progress bar, and the pools and the catalogue that outlive it.</summary>
internal static class LoadingScene
{
    public static IEnumerable<SceneObject> Build(GameSettings settings)
    {
        var loader = new LoadController
        {
            nameSceneLoad = GameScenes.Main,
            poolTerrains = TrackPools.Terrain(settings),
            poolOthers = TrackPools.Others(),
            colorStart = Palette.Blue,
            colorEnd = Palette.Cyan,
        };
        var sheet = Ui.Sheet(
            order: 0,
            TitlePicture.Logo(),
            Ui.Panel(
                Panels.Box,
                Ui.Heading($"{(settings.UseTerrainPackage ? "Downloading" : "Installing")} (0%)", 24)
                    .BandFromTop(16, 32).Keep(out loader.typeStateLoad),
                Ui.Bar(out loader.imgProgress).BandFromBottom(28, 36, sides: 24))
                    .BandFromBottom(16, 120),
            Curtain.Closing().Keep(out loader.effectPanel));
        // Empties the bar to agree with the 0% in the heading; it can only come after the sheet,
        // which creates the image.
        loader.imgProgress.Fill = 0;
        var catalogue = RunnerSetup.Catalogue();
        UnlockEffects.GiveTo(catalogue.Get<ListCharacterUse>());
        return [catalogue, loader.poolTerrains, loader.poolOthers, TitlePicture.Make().Holding(sheet).With(loader)];
    }
}
