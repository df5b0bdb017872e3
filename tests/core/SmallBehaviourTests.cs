/*
 * Puts single behaviours on bare objects in the scene of a waiting start-up page and checks what
 * they do to their object. Most tests add the object, let a few frames or seconds pass and then
 * read sizes, names, materials or meshes. Some set static fields of Modules first, since the
 * behaviours take their cue from there.
 */
namespace Ravelline.Tests;

/// <summary>The small behaviours that any layout or model may take on, each tried on a bare object.</summary>
public sealed class SmallBehaviourTests
{
    // The permission page waits for ever, which makes it a quiet place to try things in.
    private readonly HeadlessGame game = new HeadlessGame(new Machine()).Wait(3);

    [Fact]
    public void A_background_grows_with_its_text_a_rim_follows_it_and_a_cramped_label_hides()
    {
        var background = Scene.Add(Ui.Group().Sized(50, 30)).Rect!;
        var rim = Scene.Add(Ui.Group().Sized(0, 36).With(new UpdateSizeDelta { objFollow = background })).Rect!;
        var label = new Label { Text = "0123456789" };
        Scene.Add(Ui.Group().Sized(40, 20)
            .With(label, new AutoScaleUILabel { background = background }, new AutoHideText { minWidth = 160 }));

        game.Frames(2);
        // The ten digits make the label 160 wide, the background is 10 wider and the rim 3 wider
        // again, while the heights stay as they were. A label of exactly minWidth still shows.
        Assert.Equal([new(170, 30), new(160, 30), new Vector2(173, 36)], [background.Size, label.Object.Rect!.Size, rim.Size]);
        Assert.True(label.Enabled);

        label.Text = "012345678";
        game.Frames(2);
        // One digit fewer makes the rim 7 narrower and takes the label below its minimum of 160.
        Assert.Equal((166f, false), (rim.Size.X, label.Enabled));
    }

    [Fact]
    public void The_showcase_leafs_round_its_effects_and_keeps_only_the_one_on_show()
    {
        var showcase = new SpawnParticles { particles = [new("Sparks"), null, new("Smoke")] };
        Scene.Add(new SceneObject().With(showcase));
        game.Frames(2);
        var first = showcase.currentParticle!;

        Key[] keys = [Key.Down, Key.Up, Key.Up];

        // Down from the first entry wraps round to the last, Smoke. The first Up wraps back to
        // Sparks and the second lands on the empty slot, which shows nothing.
        Assert.Equal(["Smoke", "Sparks", null], keys.Select(key =>
        {
            game.Press(key).Frames(1);
            return showcase.currentParticle?.Name;
        }).ToList());
        // Sparks came up twice, but the object shown at first is gone, so leaving an effect
        // destroys it.
        Assert.False(first.IsAlive);
    }

    [Fact]
    public void An_added_set_of_models_takes_turns_beginning_with_the_second()
    {
        List<SceneObject> models = [new("A"), new SceneObject("B").Hidden(), new SceneObject("C").Hidden()];
        var set = new SceneObject().Holding(models).With(new ChangeMesh { listMesh = models, timeChange = new(1, 1) });
        var holder = Scene.Add(new SceneObject().With(new AddChangeMesh { objectCheck = set }));
        // Half a second puts each later look midway between two changes: B at 1.5 s, C at 2.5 s, A
        // at 3.5 s and B at 4.5 s.
        game.Wait(0.5f);
        string ShownASecondLater(int _)
        {
            game.Wait(1);
            // Single also makes sure that no two models of the set are shown together.
            return Assert.Single(holder.Children[0].Children, model => model.IsShown).Name;
        }

        Assert.Equal(["B", "C", "A", "B"], Enumerable.Range(0, 4).Select(ShownASecondLater).ToList());
    }

    /// <summary>
    /// A fresh install owns board 018, so the same code counts as owned for skis but not for a
    /// hero.
    /// </summary>
    [Theory]
    [InlineData(TypeShop.skis, "018", true)]
    [InlineData(TypeShop.hero, "018", false)]
    public void A_grey_model_is_coloured_only_when_it_is_owned(TypeShop kind, string code, bool owned)
    {
        var (part, red) = (new MeshView(Shape.Sphere(1).ToMesh()), new Material { Colour = Palette.Coral });
        var model = new SceneObject().With(part);
        model.Add(new CheckMatUnlock { typeShop = kind, codeValue = code, listMatGay = [model], listMatColor = [red] });
        Scene.Add(model);

        game.Frames(2);

        Assert.Equal(owned ? red : Material.Plain, part.Material);
    }

    [Fact]
    public void A_jetpack_model_takes_the_look_of_the_one_on_trial_and_keeps_its_look_for_an_unknown_code()
    {
        var (chosen, tried) = (Shape.Sphere(1).ToMesh(), Shape.Sphere(2).ToMesh());
        var look = new ChangeMeshJetpack
        {
            listJetpack = [new("001", chosen, Material.Plain), new("008", tried, Material.Plain)],
        };
        var model = Scene.Add(new SceneObject().With(new MeshView(tried)).Holding(new SceneObject().With(look)));
        Mesh? ShownWhileTrying(string code)
        {
            Modules.codeJetpackTrying = code;
            // Hiding and showing makes the behaviour look at the trial code again.
            model.Hidden().Show();
            return model.Get<MeshView>().Mesh;
        }

        // The order matters: 999 fits no entry, and coming right after 008 it shows that the mesh
        // stays as it was.
        Assert.Equal([chosen, tried, tried, chosen], ((string[])["", "008", "999", ""]).Select(ShownWhileTrying).ToList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hoverbike_part_shows_only_while_hoverbikes_are_allowed(bool allowed)
    {
        // Set before the part is added, because the next line reads IsShown without letting a
        // frame pass.
        Modules.allowHoverbike = allowed;

        Assert.Equal(allowed, Scene.Add(new SceneObject().With(new TurnOffHoverbike())).IsShown);
    }

    [Fact]
    public void An_effect_keeps_its_turn_under_a_turned_parent_until_its_clip_destroys_it()
    {
        // The clip itself calls DestroyObjects when it reaches 1 s, so the effect is still there
        // at 0.5 s and gone at 1.5 s.
        var life = new Clip("Life", 1).At(1, ended => ended.Get<DestroyMe>().DestroyObjects());
        var effect = new SceneObject().With(new RotateParticleSpeed(), new DestroyMe(), new StateMachine(new State(life)));
        Scene.Add(new SceneObject().Turned(0, 70, 0).Holding(effect));

        game.Wait(0.5f);
        // Adding 360 and taking the remainder makes -140 and 220 the same angle, so either form
        // passes.
        Assert.Equal(220, (effect.Angles.Y + 360) % 360, 0.01f);

        game.Wait(1);
        Assert.False(effect.IsAlive);
    }
}
