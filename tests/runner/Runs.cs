/*
 * Gives the runner's tests short names for the live game state, a way to start a course and a
 * yardstick for an undisturbed run. The properties read Modules anew at each use, so nothing is
 * stored here. AtSpeed returns the game it is given, so that calls can be chained.
 */
namespace Ravelline.Tests;

/// <summary>What the runner's tests keep asking.</summary>
internal static class Runs
{
    public static HeroController Hero => Modules.Hero;

    public static Vector3 Runner => Hero.Object.Position;

    public static CameraController FollowCamera => Modules.MainPage.Object.Get<CameraController>();

    public static SoundClip? Tune => Modules.MainPage.Object.Get<SoundSource>().Clip;

    public static HeadlessGame On(params Placement[] things) => HeadlessGame.AtMenu().OnCourse(things);

    public static HeadlessGame AtSpeed(this HeadlessGame game, float speed)
    {
        Modules.speedGame = speed;
        return game;
    }

    public static bool Wears(string slot) => Modules.GetModelUseItem(Hero.Object, slot) is { IsActive: true };

    /// <summary>The seconds that pass before something holds.</summary>
    public static float SecondsUntil(this HeadlessGame game, Func<bool> holds)
    {
        var start = Clock.Time;
        game.WaitUntil(holds);
        // Adds one frame to what the clock shows, which makes up for the frame that MoveTests runs
        // between pressing a key and calling this.
        return Clock.Time - start + Engine.FrameSeconds;
    }

    /// <summary>On foot on the ground, with nothing worn and nothing of the track's speed or the camera left changed.</summary>
    public static void AssertPlainRun()
    {
        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.True(Hero.IsFinishJump());
        Assert.Equal(TypeAniRun.runNormal, Hero.typeAniRun);
        Assert.DoesNotContain(ModelSlots.All, Wears);
        Assert.Equal(1, Modules.speedAddMoreUse);
        // Only ordinary speeds pass, so a test that has set 1.58 cannot end in this check.
        Assert.InRange(Modules.speedGame, 0.75f, 1.05f);
        // A speed share still in force would part the two values.
        Assert.Equal(Modules.speedGame, Modules.speedGameNow, 0.01f);
        Assert.Equal(Tuning.RunnerWidth, Hero.myCollider.WorldScale.X, 0.01f);
        Assert.Equal(Tuning.RunnerHeight, Hero.myCollider.WorldScale.Y, 0.01f);
        Assert.True(FollowCamera.allowFollow);
        Assert.Equal(Tuning.CameraOffset, FollowCamera.deltaPoint);
        Assert.InRange(FollowCamera.timeFollow, 0.1f, FollowCamera.originTimeFollow);
        Assert.Same(Modules.audioBackgrond, Tune);
    }
}
