/*
 * Shows equipment by saving a chosen code and then opening a shop tab or bringing the item into
 * use in a run. Choose prepares the save; Browse, Mount, Fly and Launch play the game up to the
 * picture.
 */
namespace Ravelline.Playtest;

/// <summary>The equipment on its racks in the shop, and in use.</summary>
public static class EquipmentStages
{
    public static readonly Stage[] All =
    [
        new("rack-hoverbikes", game => Browse(game, "Boards")) { Save = Choose("Skis", "015") },
        new("rack-wings", game => Browse(game, "Jetpacks")) { Save = Choose("Jetpack", "007") },
        new("rack-boats", game => Browse(game, "Boats")) { Save = Choose("Boat", "013") },
        new("gear-carried-board", game => game.StartRun().Wait(1.5f)) { Save = Choose("Skis", "007") },
        new("gear-board", Mount) { Save = Choose("Skis", "012") },
        new("gear-hoverbike", Mount) { Save = Choose("Skis", "020") },
        new("gear-jetpack", Fly),
        new("gear-wings", Fly) { Save = Choose("Jetpack", "007") },
        new("gear-broom", Fly) { Save = Choose("Jetpack", "008") },
        new("gear-boat", Launch) { Save = Choose("Boat", "015") },
    ];

    /// <summary>
    /// Choose("Skis", "015") stores "015" under both SaveSkisHero and SaveSkisUnlock, so the item
    /// is unlocked as well as selected.
    /// </summary>
    private static Action<Machine> Choose(string kind, string code) =>
        machine => machine.Saved($"Save{kind}Hero", code).Saved($"Save{kind}Unlock", code);

    private static void Browse(HeadlessGame game, string tab) => game.OpenEquipmentShop(tab).Wait(1);

    private static void Mount(HeadlessGame game) => game.StartAt(0, 0).Press(Key.Space).Wait(0.6f);

    /// <summary>
    /// Jetpack, wings and broom all start from the same jetpack pickup; only the saved code differs
    /// between their stages.
    /// </summary>
    private static void Fly(HeadlessGame game) => game.StartRun().Wait(1).PickUp(TypeItems.jetpack).Wait(2);

    private static void Launch(HeadlessGame game)
    {
        // Finds the first block, in scene order and then block order, with a water surface
        // anywhere in its tree. The indices feed StartAt, and First throws if no block has water.
        var canal = (from scene in Modules.poolTerrains!.Get<CreatePoolTerrains>().listUseTerrain.Index()
                     from block in scene.Item.listTerrain.Index()
                     where block.Item.Tree().Any(part => part.Tag == Tags.WaterSurface)
                     select (Scene: scene.Index, Block: block.Index)).First();
        // The wait is for the boat to be in use, since the run may start on the block before it
        // reaches the water.
        game.StartAt(canal.Scene, canal.Block).WaitUntil(() => Modules.useBoat).Wait(0.4f);
    }
}
