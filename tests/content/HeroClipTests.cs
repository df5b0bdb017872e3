/*
 * Plays the clips on real figures and measures where bones and vertices end up, so that the
 * animation keeps to the numbers the game relies on, such as those in RiderFit. The constructor
 * fills one HeroController with clips, and xUnit builds a new instance for each test case, so a
 * test may change hero freely. A clip moves only as Frames advances the scene, so the tests start
 * a clip, advance and then measure.
 */
namespace Ravelline.Tests;

/// <summary>The clips of the heroes and the chaser.</summary>
public sealed class HeroClipTests : EmptyScene
{
    private readonly HeroController hero = new();

    public HeroClipTests() => HeroClips.Fill(hero);

    [Fact]
    public void Every_clip_field_of_the_runner_and_the_chaser_is_filled()
    {
        var chaser = new EnemyController();
        ChaserClips.Fill(chaser);

        // Reflection picks the fields by their type, so a clip field added later is covered
        // without a change here. Both null and a list with no clips count as empty.
        var empty = new Behaviour[] { hero, chaser }.SelectMany(owner => owner.GetType().GetFields()
            .Where(field => field.FieldType == typeof(Clip) || field.FieldType == typeof(List<Clip>))
            .Where(field => field.GetValue(owner) is null or List<Clip> { Count: 0 }));

        Assert.Empty(empty);
    }

    [Fact]
    public void Each_crash_is_over_before_the_offer_to_go_on()
    {
        (Clip? Clip, float Delay)[] crashes =
            [(hero.aniDieFront, 1), (hero.aniDieBack, 1), (hero.aniDieBackScene, 2), (hero.aniDieCatch, 3)];

        Assert.All(crashes, crash => Assert.True(crash.Clip!.Length < crash.Delay));
    }

    [Fact]
    public void A_roll_or_a_duck_keeps_the_face_and_trunk_as_low_as_the_halved_collider()
    {
        var figure = Scene.Add(Heroes.Model(2));
        SceneObject[] bulk = [figure.FindDescendant(Bones.Head)!, figure.FindDescendant(Bones.Spine)!];
        foreach (var clip in hero.aniDownNormal.Concat(hero.aniDownSkis).Concat(hero.aniDownCable))
        {
            // At 60 frames a second 0.65 s is 39 frames. The loop below measures frames 6 to 32,
            // so the height is not held to the limit at either end of the clip.
            Assert.Equal(0.65f, clip.Length);
            figure.Get<ClipPlayer>().Play(clip);
            Frames(6);
            for (var frame = 6; frame < 33; frame++)
            {
                // The highest vertex of the head and spine meshes in world space. Arms and legs
                // are not measured and may reach higher.
                var top = bulk.Max(part =>
                    part.Get<MeshView>().Mesh.Vertices.Max(v => Vector3.Transform(v.Position, part.ToWorld).Y));
                Assert.True(top < RiderFit.Height / 2, $"{clip.Name} is {top} high in frame {frame}.");
                Frames(1);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_menu_pose_asked_for_again_while_it_plays_goes_on_from_where_it_was(bool byChaser)
    {
        var player = Scene.Add(new SceneObject().Holding(new SceneObject("arm"))).Add(new ClipPlayer());
        // The arm's X equals the clip's time, so the position read at the end tells how far the
        // clip has played.
        var sway = new Clip("Sway", 1).Move("arm", time => new(time, 0, 0));
        var chaser = new EnemyController { aniEnemy = player, aniIdleStart = sway };
        hero.aniHero = player;
        Func<float> ask = byChaser ? () => chaser.CallAniMenu(sway, 1) : () => hero.CallAniMenu(sway, 1, true);

        ask();
        Frames(30);
        ask();
        Frames(1);

        // 31 frames of unbroken play put the arm at about 0.52. Had the second call started the
        // clip again, it would be at about 0.02.
        Assert.True(player.Object.Child("arm").LocalPosition.X > 0.5f);
    }

    [Fact]
    public void Feet_come_in_and_out_of_the_balloons_basket_over_its_rim_and_never_through_its_side()
    {
        // The ankle is as far from the wall as the shoe reaches, and the basket waits this long before it rises without her.
        const float Shoe = 0.35f, BasketWaits = 0.2f;
        var figure = Scene.Add(Heroes.Model(0));
        SceneObject[] feet = [figure.FindDescendant(Bones.LeftFoot)!, figure.FindDescendant(Bones.RightFoot)!];
        // Climbing in is checked for the whole clip, stepping out only for the first 0.2 s, which
        // is 12 frames.
        foreach (var (clip, seconds) in new[] { (hero.aniMoveUp!, hero.aniMoveUp!.Length), (hero.aniMoveDown!, BasketWaits) })
        {
            figure.Get<ClipPlayer>().Play(clip);
            for (var frame = 1; frame <= seconds * 60; frame++)
            {
                Frames(1);
                foreach (var ankle in feet.Select(foot => foot.Position))
                {
                    // The distance from the vertical axis through the basket's middle. A foot
                    // fails only when it is both below the rim and within 0.35 of the wall, on the
                    // inner or the outer side.
                    var fromMiddle = new Vector2(ankle.X, ankle.Z).Length();
                    Assert.False(ankle.Y < RiderFit.BasketRimHeight && MathF.Abs(fromMiddle - RiderFit.BasketRadius) < Shoe,
                        $"{clip.Name} has a foot at {ankle} in frame {frame}.");
                }
            }
        }
    }

    [Fact]
    public void Riders_keep_their_hands_on_the_grips()
    {
        var figure = Scene.Add(Heroes.Model(0));
        (Clip? Clip, Vector3 Grip)[] rides =
        [
            (hero.aniRunCable, RiderFit.Grip), (hero.aniRunBoat, RiderFit.Grip), (hero.aniRunBroom, RiderFit.BroomGrip),
            (hero.aniRunJetBall, RiderFit.JetBallGrip), (hero.aniFlyCamSway[0], RiderFit.DroneHandle),
        ];
        foreach (var (clip, grip) in rides)
        {
            figure.Get<ClipPlayer>().Play(clip!, loop: true);
            Frames(20);

            // The hand is taken into the space of the Deck bone, where the grips are given, so a
            // sway of the whole body does not count as letting go.
            var hand = figure.FindDescendant(Bones.Deck)!.ToLocal(figure.FindDescendant(Bones.RightHand)!.Position);
            Assert.True(Vector3.Distance(hand, grip) < 0.06f, $"{clip!.Name} holds {hand}.");
        }
    }
}
