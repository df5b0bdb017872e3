/*
 * Celebrates a new high score: CallStart starts the score effect and spawns the hero in use,
 * OnFrame moves that model towards pointShowHero, and a tap or Escape leads on to the prize or
 * results pages. HandleGameOver opens the page after SettleRun has returned true, so
 * Modules.totalScore already holds the new score.
 */
namespace Ravelline.Game;

/// <summary>The page that counts up a new high score while the hero runs in.</summary>
public sealed class PageHighScore : Page
{
    /// <summary>The number, which carries an <see cref="EffectUpScore"/>.</summary>
    public Label textHighScore;

    public Vector3 pointBeginHero;
    public Vector3 pointShowHero;
    public Vector3 angleBeginHero;
    public Vector3 scaleHero;

    /// <summary>In units a second.</summary>
    public float speedMove = 3;

    public Label textTitleHighScore;
    public Label textTapToContinue;

    private SceneObject? myHero;

    public override void CallStart()
    {
        TaskEvents.HighScoreBeaten();
        ChangeAllLanguage();
        textHighScore.Object.Get<EffectUpScore>().StartEffect(Modules.totalScore);
        // The model of an earlier showing goes first, since the next line overwrites the only
        // reference to it kept here.
        Modules.DestroyHero(myHero);
        // Without a template for codeHeroUse, myHero becomes null and OnFrame moves nothing.
        myHero = Modules.FindHeroTemplate(Modules.codeHeroUse) is { } template ? ShowRunning(template) : null;
        Modules.PlayAudioClipLoop(Modules.audioBGOpenBox, Object, true, true);
    }

    public void ChangeAllLanguage()
    {
        textTitleHighScore.SetHeading(AllLanguages.otherNewHighScore);
        textTapToContinue.SetHeading(AllLanguages.otherTapContinue);
    }

    public void TapToContinue()
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        Modules.CheckNextPageGameOver(Modules.containHighScore);
    }

    protected override void OnFrame()
    {
        // Scaled by frame time to keep the pace even: at speed 3, a frame of 0.02 seconds moves
        // the hero 0.06 units.
        myHero?.Position = Move.Toward(myHero.Position, pointShowHero, speedMove * Clock.FrameTime);
        if (Input.WentDown(Key.Escape))
            TapToContinue();
    }

    private SceneObject ShowRunning(SceneObject template)
    {
        var model = Scene.Spawn(template, pointBeginHero, Turn.By(angleBeginHero), Modules.containHighScore);
        model.LocalScale = scaleHero;
        var hero = model.Get<HeroController>();
        hero.SetupShowMenu(1);
        hero.CallAniMenu(hero.aniRunNormal, 1, true);
        return model;
    }
}
