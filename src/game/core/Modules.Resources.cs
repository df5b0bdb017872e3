/*
 * Holds one process-wide set of pictures, looks, templates and sounds as static fields of Modules,
 * so that game code can reach them without a reference to the scene that supplied them. Nothing
 * here loads or checks anything: fields without an initialiser stay unset until they are
 * published, while the lists start out empty. Code that reads them therefore has to run after
 * publication.
 */
namespace Ravelline.Game;

// The shared resources, as ListResourcesGame publishes them.
public static partial class Modules
{
    // Pictures
    public static List<Picture> listIconItem = [];
    public static List<Picture> listIconBonus = [];
    public static List<Picture> listBadge = [];
    /// <summary>
    /// Unlike the lists above, this has no initial value, so a read before publication finds
    /// nothing to draw instead of an empty collection.
    /// </summary>
    public static Picture iconHeadStart;
    public static Picture iconScoreBooster;
    public static Picture iconWorld;

    // What missions and challenges can ask for
    public static List<ListMissionsClass> listMissions = [];
    public static List<ListChallengeClass> listChallenge = [];

    // Looks
    public static Mesh mesCoinNormal;
    public static Mesh mesCoinDouble;
    public static Material matCoinNormal;
    public static Material matCoinDouble;
    /// <summary>
    /// Before publication a loop over this list does nothing, but taking an entry by index throws.
    /// </summary>
    public static List<Material> listMaterTrain = [];
    public static Sky skyNormal;
    public static Sky skyTemple;
    public static Sky skyBonus;

    // Templates
    public static SceneObject parUnlockB;
    /// <summary>
    /// A template is one shared object. SetModelUseItem shows the pattern for using one: call Copy
    /// first, then name, place and parent the copy. Moving or destroying the template itself would
    /// affect whoever uses it next.
    /// </summary>
    public static SceneObject parWaterDown;
    public static SceneObject effectCatchFlyCam;
    public static SceneObject mesDiamondDeduction;
    public static SceneObject mesDiamondIncrease;
    public static SceneObject mesMultiplyX30;
    public static SceneObject mesMultiplyX50;
    public static SceneObject mesMultiplyX80;
    public static SceneObject mesMultiplyX100;
    public static SceneObject mesMultiplyX150;
    public static SceneObject hoverSecretBox1;
    public static SceneObject hoverSecretBox2;

    // The players of one-shot sounds
    public static List<SoundSource> audioSource = [];

    // Music
    public static SoundClip audioBackgrond;
    public static SoundClip audioRoadBonus;
    public static SoundClip audioTempleRun;
    public static SoundClip audioDiamondFrenzy;
    public static SoundClip audioBGMenu;
    public static SoundClip audioBGOpenBox;
    public static SoundClip audioBGWheelSpin;
    /// <summary>
    /// A list among single clips, so the caller has to choose an entry, and the index must be below
    /// Count.
    /// </summary>
    public static List<SoundClip> audioDeliveryBag = [];

    // Sounds of the interface and of rewards
    public static SoundClip audioButton;
    public static SoundClip audioTapPlay;
    public static SoundClip audioShowMessage;
    public static SoundClip audioBuyCoin;
    public static SoundClip audioUpgrade;
    public static SoundClip audioOpenBox;
    public static SoundClip audioPickSpinWheel;
    public static SoundClip audioChallMissDone;
    public static SoundClip audioTaskDone;
    public static SoundClip audioBonusText;

    // Sounds of moves and mishaps
    public static SoundClip audioSurprise;
    public static SoundClip audioSwipeMove;
    public static SoundClip audioSwipeUp;
    public static SoundClip audioSwipeDown;
    public static SoundClip audioCollider;
    public static SoundClip audioColliderDie;
    public static SoundClip audioBrokenGlass;
    public static SoundClip audioTrapClose;
    public static SoundClip audioParReborn;
    public static SoundClip audioKeyReborn;
    /// <summary>
    /// This list and the next are separate and may differ in length, so an index chosen for one
    /// need not be valid in the other.
    /// </summary>
    public static List<SoundClip> audioMissCatchMale = [];
    public static List<SoundClip> audioMissCatchFemale = [];

    // Sounds of items and vehicles
    public static SoundClip audioSneakerLeft;
    public static SoundClip audioSneakerRight;
    public static SoundClip audioSneakerJump;
    public static SoundClip audioUpSkis;
    public static SoundClip audioSkisJumpStart;
    public static SoundClip audioParColSkis;
    public static SoundClip audioRocket;
    public static SoundClip audioJetpackStart;
    public static SoundClip audioCable;
    public static SoundClip audioJetBall;
    public static SoundClip audioTrapoline;
    public static SoundClip audioEatBonusBox;
    public static SoundClip audioBoatRun;
    public static SoundClip audioBoatSwipeMove;
    public static SoundClip audioBoatSpeedUp;
    public static SoundClip audioBoatDown;
    public static SoundClip audioBoatJump;

    // The chaser's calls, one for each language
    public static List<SoundClip> audioPoStart = [];
    /// <summary>
    /// Entries follow the order of the languages, so Current() can pick one by
    /// Modules.indexLanguage: with an index of 2 it returns the third clip. A list with fewer
    /// entries than that throws, so a new language needs a clip at the same position in all three
    /// lists.
    /// </summary>
    public static List<SoundClip> audioPoNear = [];
    public static List<SoundClip> audioPoFar = [];
}
