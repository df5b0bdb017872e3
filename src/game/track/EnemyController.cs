namespace Ravelline.Game;

/// <summary>
/// The chaser. It repeats the runner's moves a few frames late, close behind after a stumble and out of sight otherwise.
/// </summary>
public sealed class EnemyController : Behaviour
{
    // The steps of Modules.distanceEnemy.
    private const int Caught = 0;
    private const int Near = 1;
    private const int Far = 2;

    public ClipPlayer aniEnemy;
    public Clip aniRun;
    public Clip aniJump;
    public Clip aniFall;

    /// <summary>For a run that ended in a crash.</summary>
    public Clip aniStan;

    /// <summary>For a run that ended in a catch.</summary>
    public Clip aniAttack;
    public Clip aniIdleStart;
    public Clip aniRunStart;

    /// <summary>The speed of the clips during a run.</summary>
    public float numEditSpeed = 0.75f;

    /// <summary>Where it stands when the start animation begins.</summary>
    public SceneObject pointShow;

    /// <summary>One more than the frames by which it lags.</summary>
    public int timeDelayFollow = 10;
    public bool playAudio = true;

    /// <summary>How fast it closes in and drops back, for each unit of base speed.</summary>
    public int speedMoveNearFar = 15;
    public float pointZNear;
    public float pointZFar;
    public float pointX;

    private readonly Queue<(Vector3 Position, StatusHero Status)> stepHero = [];
    private StatusHero mesRunAniNow = StatusHero.run;
    private StatusHero mesRunAniOld = StatusHero.run;

    /// <summary>From the chaser to the runner, as at the last restart.</summary>
    private Vector3 detalPoint;
    private Vector3 pointNewEnemy;
    private int oldDistanceEnemy = Near;
    private bool mesMoveNearFar;
    private float speedMove = 1;
    private bool overGame;

    /// <summary>Forgets the runner's path, and takes up the chase from the near or the far point.</summary>
    public void ReStart(bool firstStart)
    {
        overGame = false;
        stepHero.Clear();
        SetNearFarPoint(true);
        detalPoint = Modules.Hero.Object.Position - Object.Position;
        if (!firstStart)
        {
            mesRunAniNow = StatusHero.run;
            PlayAnimation();
        }
    }

    /// <summary>Jumps to the near or the far point, as the chase stands.</summary>
    /// <param name="newPointX">Go back to the usual side as well.</param>
    public void SetNearFarPoint(bool newPointX)
    {
        var far = Modules.distanceEnemy > Near;
        pointNewEnemy =
            new Vector3(newPointX ? pointX : Object.Position.X, Modules.Hero.Object.Position.Y, far ? pointZFar : pointZNear);
        Object.Position = pointNewEnemy;
        if (far)
            HideMesh();
        else
            ShowMesh();
    }

    /// <summary>Shows the model, except on a bonus road or in a temple.</summary>
    public void ShowMesh()
    {
        if (TrackState.InSideScene)
            return;
        foreach (var part in Object.Children)
            part.Show();
    }

    public void HideMesh()
    {
        foreach (var part in Object.Children)
            part.Hide();
    }

    /// <summary>
    /// Plays a clip of the menu or of the start, and says for how many seconds. A clip that plays already goes on.
    /// </summary>
    public float CallAniMenu(Clip? aniClip, float speedAni)
    {
        if (aniClip is null)
            return 0;
        aniEnemy.Continue(aniClip, speedAni, loop: aniClip == aniIdleStart || aniClip == aniRun);
        return aniClip.Length / speedAni;
    }

    protected override void OnFrame()
    {
        var status = Modules.statusGame;
        if (Clock.Scale == 0 || status is StatusGame.menu or StatusGame.start or StatusGame.pause)
            return;

        var hero = Modules.Hero;
        Replay(hero);
        if (status is StatusGame.over or StatusGame.stop && !overGame)
            PlayEnding(hero.statusHero);
        if (Modules.distanceEnemy != oldDistanceEnemy && Modules.distanceEnemy != Caught)
            MoveNearFarFollow();
        if (mesMoveNearFar)
            RunMoveNearFarFollow();
        Object.Position = pointNewEnemy with { Z = Object.Position.Z };

        if (status == StatusGame.play && mesRunAniNow != mesRunAniOld)
        {
            PlayAnimation();
            mesRunAniOld = mesRunAniNow;
        }
        ReturnRunBasic();
    }

    private void Replay(HeroController hero)
    {
        stepHero.Enqueue((hero.Object.Position, hero.statusHero));
        if (stepHero.Count < timeDelayFollow)
            return;
        (var position, mesRunAniNow) = stepHero.Dequeue();
        pointNewEnemy = position - detalPoint;
        if (Modules.statusGame == StatusGame.over)
            pointNewEnemy.X = hero.oldPointBefore.X;
    }

    private void PlayEnding(StatusHero ending)
    {
        if (ending is not (StatusHero.fallA or StatusHero.fallB or StatusHero.fallC))
            return;
        (overGame, mesRunAniNow) = (true, ending);
        aniEnemy.Play(ending == StatusHero.fallC ? aniAttack : aniStan, numEditSpeed);
    }

    private void MoveNearFarFollow()
    {
        oldDistanceEnemy = Modules.distanceEnemy;
        speedMove = Modules.speedGame * speedMoveNearFar;
        mesMoveNearFar = true;
        if (playAudio && !TrackState.InSideScene)
            Modules.PlayAudioClipFree(
                (oldDistanceEnemy == Far ? Modules.audioPoFar : Modules.audioPoNear)[Modules.indexLanguage]);
        if (oldDistanceEnemy == Near)
            ShowMesh();
    }

    private void RunMoveNearFarFollow()
    {
        // A catch puts the chaser at the runner's heels, whichever way it was going.
        if (Modules.distanceEnemy == Caught)
        {
            mesMoveNearFar = false;
            return;
        }
        var target = Object.Position with { Z = oldDistanceEnemy == Far ? pointZFar : pointZNear };
        var step = speedMove * Clock.FrameTime;
        mesMoveNearFar = MathF.Abs(target.Z - Object.Position.Z) > step;
        Object.Position = Move.Toward(Object.Position, target, step);
        if (!mesMoveNearFar && oldDistanceEnemy == Far)
            HideMesh();
    }

    private void PlayAnimation()
    {
        if (mesRunAniNow == StatusHero.run)
            aniEnemy.Play(aniRun, MathF.Min(numEditSpeed + Modules.moreSpeedAni, Modules.maxSpeedAni), loop: true);
        else if (mesRunAniNow is StatusHero.jump or StatusHero.fall)
            aniEnemy.Play(mesRunAniNow == StatusHero.jump ? aniJump : aniFall, numEditSpeed);
    }

    /// <summary>Starts a clip that has run out again; only a fall holds its last pose.</summary>
    private void ReturnRunBasic()
    {
        if (Modules.statusGame != StatusGame.over && !aniEnemy.IsPlaying && mesRunAniNow != StatusHero.fall)
            PlayAnimation();
    }
}
