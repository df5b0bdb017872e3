/*
 * Poses the hero of the equipment shop. Showing a hero template spawns two models, a copy that can
 * wear equipment and a standing one; showing equipment hides the standing model and dresses the
 * copy. Boards and boats start a hop, which OnFrame carries on from frame to frame through
 * timeRunJump, originPointJump and poseAfterHop, while a jetpack takes its flying pose at once.
 * The page calls Clear before it shows another hero.
 */
namespace Ravelline.Game;

/// <summary>The large hero of the equipment shop, posed with the entry that is picked.</summary>
public sealed class ShopPreview : Behaviour
{
    /// <summary>The hero's mode for a copy without body, collider and shadow.</summary>
    private const int ShopDisplay = 2;
    private const float HopSpeed = 1.75f;
    private const float FlightSpeed = 0.25f;
    private static readonly Vector3 PointShowBroom = new(-1.4f, -0.3f, 0);

    // Places in the world, and scales
    public Vector3 pointShowHero, pointShowSkis, pointShowHoverbike, pointShowJetpack, pointShowBoat;
    public Vector3 scaleShowHero, scaleIdleHero, scaleShowSkis, scaleShowHoverbike, scaleShowJetpack, scaleShowBoat;

    /// <summary>The height of the hop with which a board or a boat is shown off.</summary>
    public Curve curveJump;

    /// <summary>The copy that wears the equipment.</summary>
    public SceneObject? heroChooseShow;

    /// <summary>The model that stands in for it on the hero tab.</summary>
    public SceneObject? heroChooseIdle;

    /// <summary>
    /// The height at which the hop began; the curve's value is added to it.
    /// </summary>
    private float originPointJump;
    /// <summary>
    /// Infinity means that no hop is running, since it is never below the curve's length.
    /// </summary>
    private float timeRunJump = float.PositiveInfinity;
    /// <summary>
    /// The clip to play once the jump clip has ended, or null when none is waiting.
    /// </summary>
    private Clip? poseAfterHop;

    public void Clear()
    {
        EndHop();
        heroChooseShow?.Destroy();
        heroChooseIdle?.Destroy();
        // Show and OnFrame test for null to learn whether there is a hero to work on, so destroyed
        // models must not stay in these fields.
        heroChooseShow = heroChooseIdle = null;
    }

    /// <summary>Shows a hero, or dresses the hero last shown in a piece of equipment.</summary>
    public void Show(SceneObject template)
    {
        if (template.Find<HeroController>() is not null)
        {
            ShowHero(template);
            return;
        }
        // Equipment is shown only on a hero, so without a copy the call does nothing.
        if (heroChooseShow?.Get<HeroController>() is not { } hero)
            return;
        // A jetpack starts no hop of its own, so one left running from a board would go on setting
        // the hero's height and then replace the flying pose.
        EndHop();
        heroChooseShow.Show();
        heroChooseIdle?.Hide();
        // A template with neither a board's nor a jetpack's controller is taken for a boat.
        if (template.Find<SkisController>() is { } board)
            ShowBoard(hero, board);
        else if (template.Find<JetpackController>() is { } jetpack)
            ShowJetpack(hero, jetpack);
        else
            ShowBoat(hero, template);
    }

    protected override void OnFrame()
    {
        if (heroChooseShow is null)
            return;
        // The last step may sample just past the end: with a curve of 0.5 seconds, a time of 0.49
        // and a frame of 0.02 give 0.51, and the next frame leaves the height alone.
        if (timeRunJump < curveJump.Length)
        {
            timeRunJump += Clock.FrameTime;
            heroChooseShow.Position = heroChooseShow.Position with { Y = originPointJump + curveJump.At(timeRunJump) };
        }
        // Waits for the clip, not the curve, as the two may end at different times. Clearing the
        // field afterwards makes the pose start only once.
        if (poseAfterHop is not null && heroChooseShow.Get<HeroController>() is { aniHero.IsPlaying: false } hero)
        {
            hero.CallAniMenu(poseAfterHop, 1, true);
            poseAfterHop = null;
        }
    }

    private static SceneObject Place(SceneObject model, Vector3 point, Vector3 scale, float pitch, float turn)
    {
        (model.Position, model.LocalScale, model.Angles) = (point, scale, new Vector3(pitch, turn, 0));
        return model;
    }

    private static void Wear(HeroController hero, SceneObject template, string name)
    {
        // Both names are removed whichever is added, so a change from jetpack to board does not
        // leave the hero wearing the two.
        Modules.RemoveModelUseItem(hero.Object, "Skis");
        Modules.RemoveModelUseItem(hero.Object, "Rocket");
        Modules.SetModelUseItem(hero.Object, hero.codeBody, template, name);
        Modules.SetLayer(hero.Object, Layers.Hero);
        foreach (var part in hero.listObjectHide)
            part.Hide();
    }

    private void ShowHero(SceneObject template)
    {
        // This overwrites the fields without destroying what they held, so it relies on Clear
        // having run before.
        heroChooseShow = Place(Scene.Spawn(template, Modules.containHeroConstruct), pointShowHero, scaleShowHero, 0, 180);
        Modules.SetLayer(heroChooseShow, Layers.Hero);
        var hero = heroChooseShow.Get<HeroController>();
        heroChooseIdle =
            Place(Scene.Spawn(hero.modelIdelShow, Modules.containHeroConstruct), pointShowHero, scaleIdleHero, 0, 180);
        hero.SetupShowMenu(ShopDisplay);
        hero.CallAniMenu(hero.aniIdleMenu, 1, true);
        hero.deactiveAfferInstan = true;
    }

    private void ShowBoard(HeroController hero, SkisController board)
    {
        hero.mySkis = board.Object;
        if (board.isHoverbike)
        {
            // The hero has to be placed before Hop is called, because Hop takes the current height
            // as its base.
            Place(hero.Object, pointShowHoverbike, scaleShowHoverbike, 0, 200);
            Hop(hero, hero.aniJumpCable, hero.aniRunCable);
        }
        else
        {
            Place(hero.Object, pointShowSkis, scaleShowSkis, 15, 180);
            Hop(hero, hero.aniJumpSkis, hero.aniRunSkis);
            Modules.PlayAudioClipFree(Modules.audioSkisJumpStart);
        }
        Wear(hero, board.Object, "Skis");
    }

    private void ShowJetpack(HeroController hero, JetpackController jetpack)
    {
        hero.myJetpack = jetpack.Object;
        // A broom has a fixed place of its own and no pitch, while other jetpacks tilt the hero by
        // -45.
        if (jetpack.isBroom)
            Place(hero.Object, PointShowBroom, scaleShowJetpack, 0, -150);
        else
            Place(hero.Object, pointShowJetpack, scaleShowJetpack, -45, 200);
        hero.CallAniMenu(jetpack.isBroom ? hero.aniRunBroom : hero.aniRunRocket, FlightSpeed, true);
        Wear(hero, jetpack.Object, "Rocket");
    }

    private void ShowBoat(HeroController hero, SceneObject boat)
    {
        hero.myBoat = boat;
        Place(hero.Object, pointShowBoat, scaleShowBoat, 0, 200);
        Hop(hero, hero.aniJumpBoat, hero.aniRunBoat);
        // A boat goes under the same name as a board, so the next Wear removes either one with the
        // same call.
        Wear(hero, boat, "Skis");
    }

    private void Hop(HeroController hero, List<Clip> jumps, Clip? pose)
    {
        // One of the jump clips is picked at random. From a base height of 1.2, a curve value of
        // 0.5 lifts the hero to 1.7.
        hero.CallAniMenu(Chance.Pick(jumps), HopSpeed, false);
        (timeRunJump, originPointJump, poseAfterHop) = (0, hero.Object.Position.Y, pose);
    }

    /// <summary>
    /// The hero stays at whatever height the hop had reached; the Place call that follows in Show
    /// sets it anew.
    /// </summary>
    private void EndHop() => (timeRunJump, poseAfterHop) = (float.PositiveInfinity, null);
}
