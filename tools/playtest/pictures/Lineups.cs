namespace Ravelline.Playtest;

/// <summary>
/// Whole sheets for the gallery, such as <c>./playtest gallery riders.png --cell 270 --views 1 Lineups.Riders</c>.
/// </summary>
public static class Lineups
{
    private const float Settled = 0.2f;

    /// <summary>Everything that can be owned.</summary>
    public static List<SceneObject> Catalogue() =>
    [
        .. Enumerable.Range(0, Heroes.Count).Select(hero => Heroes.Display(hero, DisplayPose.Show).Turned(0, 180, 0)),
        .. Equipment().Select(template => Modules.SetModelUseItem(new SceneObject(), PickupSetup.BodyCode, template, "")!),
    ];

    /// <summary>Each hero with a board, a hoverbike, a jetpack, the broom and a boat: a row of heroes for each kind.</summary>
    public static List<SceneObject> Riders()
    {
        var boards = EquipmentCatalogue.Boards().ToLookup(board => board.Get<SkisController>().isHoverbike);
        var jetpacks = EquipmentCatalogue.Jetpacks().ToLookup(jetpack => jetpack.Get<JetpackController>().isBroom);
        IEnumerable<SceneObject>[] kinds =
            [boards[false], boards[true], jetpacks[false], jetpacks[true], EquipmentCatalogue.Boats()];
        return [.. kinds.SelectMany(kind => Enumerable.Range(0, Heroes.Count)
            .Select(hero => Rider(hero, kind.ElementAt(hero % kind.Count()))))];
    }

    /// <summary>Every board, jetpack and boat, with the heroes taking turns to ride.</summary>
    public static List<SceneObject> Ridden() =>
        [.. Equipment().Select((equipment, index) => Rider(index % Heroes.Count, equipment))];

    private static SceneObject[] Equipment() =>
        [.. EquipmentCatalogue.Boards(), .. EquipmentCatalogue.Jetpacks(), .. EquipmentCatalogue.Boats()];

    private static SceneObject Rider(int index, SceneObject equipment)
    {
        var hero = HeroTemplates.Template(index).Get<HeroController>();
        var clip = equipment.Find<SkisController>() is { } board ? (board.isHoverbike ? hero.aniRunCable : hero.aniRunSkis)
            : equipment.Find<JetpackController>() is { } jetpack ? (jetpack.isBroom ? hero.aniRunBroom : hero.aniRunRocket)
            : hero.aniRunBoat;
        var figure = Scene.Spawn(Heroes.Model(index), Vector3.Zero, Quaternion.Identity);
        figure.Get<ClipPlayer>().Play(clip!);
        for (float time = 0; time < Settled; time += Engine.FrameSeconds)
            Engine.Current.Frame();

        // Hidden, the figure holds its pose, and the equipment does not go looking for a main page.
        figure.Hide();
        Modules.SetModelUseItem(figure, hero.codeBody, equipment, ModelSlots.Skis);
        return figure;
    }
}
