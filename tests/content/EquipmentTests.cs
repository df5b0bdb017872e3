/*
 * Checks the equipment models in two places: the templates that Modules lists for the shop, and
 * the models that the hero wears in a run. The shop tests bring a HeadlessGame to the menu, while
 * the run tests start a named stage through Reach and find what is worn by its slot through Worn.
 * Both helpers work on the static state of Modules, so a stage has to be playing before Worn is
 * asked for anything.
 */
namespace Ravelline.Tests;

/// <summary>The models of the boards, jetpacks and boats, in the shop and in a run.</summary>
public sealed class EquipmentTests
{
    private static SceneObject Worn(string slot) => Modules.GetModelUseItem(Modules.mainCharacter!, slot)!;

    private static HeadlessGame Reach(string stage) => Stage.Named(stage).Play();

    [Fact]
    public void Every_note_in_the_shop_has_an_entry_with_a_shape_of_its_own()
    {
        HeadlessGame.AtMenu();

        Assert.Equal(AllLanguages.heroInfoHoverboard.Count, Modules.listSkisUse.Count);
        Assert.Equal(AllLanguages.heroInfoJetpack.Count, Modules.listJetpackUse.Count);
        Assert.Equal(AllLanguages.heroInfoBoat.Count, Modules.listBoatUse.Count);
        // Bounds stand in for the shape. The three lists are joined first, so a board may not
        // share its bounds with a boat or a jetpack either.
        Assert.Distinct(Modules.listSkisUse.Concat(Modules.listJetpackUse).Concat(Modules.listBoatUse)
            .Select(template => template.FindInTree<MeshView>()!.Mesh.Bounds));
    }

    [Fact]
    public void However_it_is_posed_for_the_shop_a_ride_lies_level_under_its_rider()
    {
        HeadlessGame.AtMenu();

        Assert.All(Modules.listSkisUse.Concat(Modules.listBoatUse), template =>
        {
            var model = Modules.SetModelUseItem(new SceneObject(), "N01", template, ModelSlots.Skis)!.Children[0];
            // The origin shows up any shift, and the two unit points show up a turn about any
            // axis.
            foreach (var point in new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitZ })
                Assert.InRange(Vector3.Distance(point, model.ToLocal(point)), 0, 0.01f);
        });
    }

    [Fact]
    public void The_board_leaves_the_runners_back_when_it_is_ridden_and_flares_at_a_roll()
    {
        var game = Reach("gear-carried-board");
        var carried = Worn("CarriedBoard");
        Assert.True(carried.IsActive);

        game.Press(Key.Space).Wait(0.7f);
        Assert.False(carried.IsActive);

        var flame = Worn(ModelSlots.Skis).FindDescendant("Flame")!.Get<Particles>();
        // Read before the roll, because the same Particles object changes its speed.
        var calm = flame.StartSpeed;
        game.Press(Key.Down).Frames(3);
        Assert.True(flame.StartSpeed > calm);
    }

    [Fact]
    public void Wings_beat_in_flight()
    {
        var game = Reach("gear-wings");
        var wing = Worn(ModelSlots.Rocket).FindDescendant("RightWing")!;
        var before = wing.LocalRotation;

        game.Frames(7);

        Assert.NotEqual(before, wing.LocalRotation);
    }

    [Fact]
    public void Jets_burn_in_a_run_but_not_in_the_shop()
    {
        Reach("gear-jetpack");
        Assert.True(Worn(ModelSlots.Rocket).FindDescendant("Flame")!.IsActive);

        Reach("rack-hoverbikes");
        var flames = Modules.containHeroConstruct.Tree().Where(part => part.Name == "Flame").ToList();
        // Needed because the next check would also pass on an empty list.
        Assert.NotEmpty(flames);
        Assert.DoesNotContain(flames, flame => flame.IsActive);
    }
}
