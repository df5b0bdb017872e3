namespace Ravelline.Game;

// What is set on a hero's template, apart from the clips.
public sealed partial class HeroController
{
    // The catalogue entry
    public string idHero = "001";

    /// <summary>Chooses the row of an item's attach table.</summary>
    public string codeBody = "N01";

    public float costHero = 10000;
    public int noteHero;
    public bool maleHero = true;

    /// <summary>The share by which this hero speeds the track up.</summary>
    public float speedPercent;

    public Picture? iconSale;
    public SoundClip? audioJumpJumper;

    /// <summary>Parts of the model that show only in the menu pose.</summary>
    public List<SceneObject> listObjectHide = [];

    public SceneObject modelIdelShow, modelIdelStun, modelIdelWin, modelIdelLose;
    public SceneObject? effectUnlock;

    // Parts of the template

    /// <summary>Where the ground, ceiling and junction rays start.</summary>
    public SceneObject pointCheckRay;

    /// <summary>Where the hero lands when it jumps off its board at the start of a run.</summary>
    public SceneObject pointShowHero;

    /// <summary>The child that carries the capsule; a roll halves its height and a flight doubles its width.</summary>
    public SceneObject myCollider;

    public SceneObject? boneTrap;
    public SceneObject boneFlyCam;
    public SceneObject effectStunned;

    /// <summary>The delivery bag in the hand, and on the back.</summary>
    public SceneObject myBagTake, myBagUse;

    // Motion. Every speed is multiplied by numSpeedAct to give units a second.
    public float numSpeedAct = 2;

    /// <summary>The width of a lane.</summary>
    public float moveLeftRight = 5;

    public float speedMoveLeftRight = 1, speedMoveBack = 1;

    // These two jumps rise by their height; the flights climb to theirs.
    public float jumpNormalHeight = 5, speedJumpNormal = 1;
    public float jumpPowerHeight = 7, speedJumpPower = 1;
    public float jumpRocketHeight = 20, speedJumpRocket = 1;
    public float jumpJumperHeight = 20, speedJumpJumper = 1;
    public float jumpCableHeight = 20, speedJumpCable = 1;
    public float jumpJetBallHeight = 20, speedJumpJetBall = 1;
    public float jumpBonusHeight = 10, speedJumpBonus = 1;
    public float balloonHeight = 100, speedBalloonFly = 1;
    public float flyHeight = 100, speedFly = 1;

    /// <summary>Seconds at the top of every jump; the trampoline and the sneakers add their own.</summary>
    public float timeFallNormal = 0.25f, timeFallJumper = 0.25f, timeFallPower = 0.25f;

    /// <summary>Seconds for which the balloon, and the drone, hold their height.</summary>
    public float timeFlying, timeFlyCam;

    /// <summary>
    /// How far above the runner a drone can be caught, and how far ahead or behind a jump catches or just misses it.
    /// </summary>
    public float distanceHeightFlyCam = 7, distanceCatchFlyCam = 3, distanceMissFlyCam = 5;

    // Set on a copy by whoever makes it

    /// <summary>The templates of the equipped board, jetpack and boat.</summary>
    public SceneObject? mySkis, myJetpack, myBoat;

    /// <summary>0 for the runner, 1 for the copy on the high-score page, 2 for a copy in the shop.</summary>
    public int onlyShowMenu;

    /// <summary>The copy hides itself in its first frame.</summary>
    public bool deactiveAfferInstan;
}
