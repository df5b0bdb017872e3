/*
 * Defines the chaser's motions, which ChaserClips bakes into the clips of an EnemyController. A
 * motion is either a function of share, the part of the clip that has passed from 0 to 1, or a
 * list of key poses at given shares. Several borrow moments from the heroes' OnFoot motions or
 * begin with the first pose of another motion here. Those poses are read during static
 * initialisation, so a field must stay below the ones it uses.
 */
using static Ravelline.Content.Motion;

namespace Ravelline.Content;

/// <summary>How the chaser moves: heavily, and with great dignity.</summary>
internal static class Patrolling
{
    private static readonly Arm OnHip = new(0, 14, 85, 85);
    /// <summary>
    /// Arms and Feet set both sides at once; the clips below override one side where they need to.
    /// </summary>
    private static readonly Pose Stand = OnFoot.Stand with { Arms = new(4, 24, 25), Feet = new(0.24f, 0, 0, 0, 15) };
    /// <summary>
    /// Both the end of RaiseAlarm and the long hold in Arrest, so a change here shows in two clips.
    /// </summary>
    private static readonly Pose Alert = Stand with
    {
        Chest = new(10, -22, 0),
        Head = new(-6, 0, 0),
        LeftArm = OnHip,
        RightArm = new(105, 20, 0),
    };

    /// <summary>A rolling waddle, shaking one fist.</summary>
    public static readonly Motion Run = OnFoot.Striding(0.52f, bounce: 0.13f, lean: 12).With((pose, share) => (pose with
    {
        LeftArm = pose.LeftArm with { Spread = 26 },
        RightArm = new(128 + 20 * Wave(share, 2), 26, 55 + 25 * Wave(share, 2)),
    }).Tilted(0, 0, -5 * Wave(share, 1, 0.125f)).Squashed(0.035f * Wave(share, 2)));

    public static readonly Motion Fall = OnFoot.Fall;

    /// <summary>
    /// Ends on the first pose of Fall, so that the fall can take over without a jolt.
    /// </summary>
    public static readonly Motion Jump = Keyed(OnFoot.JumpSeconds, (0, Stand.Squashed(-0.12f)),
        (0.3f, OnFoot.StarJump.At(0.4f)), (0.6f, OnFoot.Hurdle.At(0.4f)), (1, Fall.At(0)));

    /// <summary>Hands on hips, tapping a foot and looking about for trouble.</summary>
    public static readonly Motion OnWatch = new(4, share => Stand with
    {
        Hips = new(-0.03f, -0.04f + 0.02f * Wave(share, 4), 0),
        Chest = new(-4, 10 * Wave(share), 0),
        Head = new(0, 42 * Math.Clamp(2 * Wave(share), -1, 1), 0),
        Arms = OnHip,
        RightFoot = new(0.27f, 0.04f, 0.15f, -9 - 9 * Wave(share, 8), 22),
    });

    /// <summary>Starts, fills his chest, and blows the whistle.</summary>
    public static readonly Motion RaiseAlarm = Keyed(0.9f, (0, OnWatch.At(0)),
        (0.2f, OnFoot.StarJump.At(0.4f).Moved(0, 0.6f, 0).Squashed(-0.1f)), (0.38f, Stand.Squashed(0.14f)),
        (0.58f, Stand with
        {
            Chest = new(-16, 0, 0),
            Head = new(-22, 0, 0),
            Stretch = new(0.12f, 0, 0.12f),
            Arms = new(-20, 45, 40),
        }),
        (0.72f, Alert), (1, Alert));

    /// <summary>Skids to a halt short of the crash and winces.</summary>
    public static readonly Motion PullUp = Keyed(0.95f, (0, Run.At(0)),
        (0.2f, (Stand with { Arms = new(70, 55, 20), Feet = new(0.26f, 0.15f, 0.45f, -30) }).Tilted(-20, 0, 0)
            .Moved(0, 0, -0.2f)),
        (0.5f, Stand.Tilted(10, 0, 0).Squashed(0.1f).Moved(0, 0, -0.5f) with { Arms = new(0, 95, 20) }),
        (1, Stand.Moved(0, 0, -0.6f) with
        {
            Chest = new(8, 0, 6),
            Head = new(14, 0, 14),
            LeftArm = OnHip,
            RightArm = new(15, 140, 85, -85),
        }));

    /// <summary>Pounces, and wags a finger at the culprit.</summary>
    public static readonly Motion Arrest = Keyed(2.2f, (0, Run.At(0)),
            (0.14f, OnFoot.StarJump.At(0.4f).Moved(0, 1, 0.3f)),
            (0.27f, Stand.Squashed(0.2f).Moved(0, 0, 0.5f) with { Arms = new(70, 45, 30) }),
            (0.4f, Alert.Moved(0, 0, 0.5f)), (0.8f, Alert.Moved(0, 0, 0.5f)),
            (1, Stand.Moved(0, 0, 0.5f) with { Chest = new(-8, 0, 0), Head = new(-8, 0, 0), Arms = OnHip }))
        .With((pose, share) =>
        {
            // The difference of the two ramps is an envelope: 0 until 0.35, full from 0.45 to
            // 0.75, and 0 again from 0.85, matching the time Alert is held. Adding 1 to the wave
            // keeps the wag from going negative, so at share 0.6 it swings between 0 and 60
            // degrees, about once every quarter of a second.
            var wag = 30 * (1 + Wave(share, 9)) * (Between(share, 0.35f, 0.45f) - Between(share, 0.75f, 0.85f));
            // Added to the bend of the keyed pose, so the arm's other angles still follow the
            // keys.
            return pose with { RightArm = pose.RightArm with { Bend = pose.RightArm.Bend + wag } };
        });
}
