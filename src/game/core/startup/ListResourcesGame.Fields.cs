/*
 * Gathers the game's shared pictures, meshes, skies, templates, music and sounds in one component
 * and hands them to the static class Modules, where other code can reach them without a reference
 * to this object. The fields are filled from outside, and PublishToModules then assigns them
 * across one by one. It has to run before anything reads those fields of Modules. A new resource
 * takes a field here, one of the same name in Modules and a line in PublishToModules; without that
 * line, the field in Modules is not set from here.
 */
namespace Ravelline.Game;

// Each of these is published to the field of the same name in Modules.
public sealed partial class ListResourcesGame
{
    // Pictures
    public List<Picture> listIconItem = [];
    /// <summary>
    /// The lists start out empty, so one that is left unfilled is published as an empty list and
    /// not as null.
    /// </summary>
    public List<Picture> listIconBonus = [];
    public List<Picture> listBadge = [];
    /// <summary>
    /// Single resources have no starting value, unlike the lists, and are passed on unchecked, so
    /// they must be set before publishing.
    /// </summary>
    public Picture iconHeadStart;
    public Picture iconScoreBooster;
    public Picture iconWorld;

    // What missions and challenges can ask for
    public List<ListMissionsClass> listMissions = [];
    public List<ListChallengeClass> listChallenge = [];

    // Looks
    public Mesh mesCoinNormal;
    /// <summary>
    /// Mesh and material are published apart, so code that changes a coin's look has to take both
    /// from the same pair, normal or double.
    /// </summary>
    public Mesh mesCoinDouble;
    public Material matCoinNormal;
    public Material matCoinDouble;
    public List<Material> listMaterTrain = [];
    public Sky skyNormal;
    public Sky skyTemple;
    public Sky skyBonus;

    // Templates
    public SceneObject parUnlockB;
    public SceneObject parWaterDown;
    public SceneObject effectCatchFlyCam;
    /// <summary>
    /// These templates have a field apiece and not a place in a list, so a further multiplier needs
    /// its own field and its own line in PublishToModules.
    /// </summary>
    public SceneObject mesDiamondDeduction;
    public SceneObject mesDiamondIncrease;
    public SceneObject mesMultiplyX30;
    public SceneObject mesMultiplyX50;
    public SceneObject mesMultiplyX80;
    public SceneObject mesMultiplyX100;
    public SceneObject mesMultiplyX150;
    public SceneObject hoverSecretBox1;
    public SceneObject hoverSecretBox2;

    // The players of one-shot sounds
    public List<SoundSource> audioSource = [];

    // Music
    public SoundClip audioBackgrond;
    public SoundClip audioRoadBonus;
    public SoundClip audioTempleRun;
    public SoundClip audioDiamondFrenzy;
    public SoundClip audioBGMenu;
    public SoundClip audioBGOpenBox;
    public SoundClip audioBGWheelSpin;
    /// <summary>
    /// A list among single clips: whoever picks from it must keep within its count, which may be 0.
    /// </summary>
    public List<SoundClip> audioDeliveryBag = [];

    // Sounds of the interface and of rewards
    public SoundClip audioButton;
    public SoundClip audioTapPlay;
    public SoundClip audioShowMessage;
    public SoundClip audioBuyCoin;
    public SoundClip audioUpgrade;
    public SoundClip audioOpenBox;
    public SoundClip audioPickSpinWheel;
    public SoundClip audioChallMissDone;
    public SoundClip audioTaskDone;
    public SoundClip audioBonusText;

    // Sounds of moves and mishaps
    public SoundClip audioSurprise;
    public SoundClip audioSwipeMove;
    public SoundClip audioSwipeUp;
    public SoundClip audioSwipeDown;
    public SoundClip audioCollider;
    public SoundClip audioColliderDie;
    public SoundClip audioBrokenGlass;
    public SoundClip audioTrapClose;
    public SoundClip audioParReborn;
    public SoundClip audioKeyReborn;
    /// <summary>
    /// This list and the next are independent and may differ in length, so an index drawn for one
    /// need not fit the other.
    /// </summary>
    public List<SoundClip> audioMissCatchMale = [];
    public List<SoundClip> audioMissCatchFemale = [];

    // Sounds of items and vehicles
    public SoundClip audioSneakerLeft;
    public SoundClip audioSneakerRight;
    public SoundClip audioSneakerJump;
    public SoundClip audioUpSkis;
    public SoundClip audioSkisJumpStart;
    public SoundClip audioParColSkis;
    public SoundClip audioRocket;
    public SoundClip audioJetpackStart;
    public SoundClip audioCable;
    public SoundClip audioJetBall;
    public SoundClip audioTrapoline;
    public SoundClip audioEatBonusBox;
    public SoundClip audioBoatRun;
    public SoundClip audioBoatSwipeMove;
    public SoundClip audioBoatSpeedUp;
    public SoundClip audioBoatDown;
    public SoundClip audioBoatJump;

    // The chaser's calls, one for each language
    public List<SoundClip> audioPoStart = [];
    /// <summary>
    /// Code that picks a call by the language's index needs the same order in the three lists;
    /// their lengths are not compared here.
    /// </summary>
    public List<SoundClip> audioPoNear = [];
    public List<SoundClip> audioPoFar = [];

    /// <summary>
    /// Assigns references and neither loads nor clones anything. The lines do not depend on one
    /// another, so their order is free. As the targets are static, they keep what was last
    /// published even after this component is gone, and a second component that publishes replaces
    /// the values of the first.
    /// </summary>
    private void PublishToModules()
    {
        // Both sides now hold the same list object: an entry added through one shows in the other.
        // Putting a new list in the field here, however, reaches Modules only when this method
        // runs again.
        Modules.listIconItem = listIconItem;
        Modules.listIconBonus = listIconBonus;
        Modules.listBadge = listBadge;
        Modules.iconHeadStart = iconHeadStart;
        Modules.iconScoreBooster = iconScoreBooster;
        Modules.iconWorld = iconWorld;
        Modules.listMissions = listMissions;
        Modules.listChallenge = listChallenge;
        Modules.mesCoinNormal = mesCoinNormal;
        Modules.mesCoinDouble = mesCoinDouble;
        Modules.matCoinNormal = matCoinNormal;
        Modules.matCoinDouble = matCoinDouble;
        Modules.listMaterTrain = listMaterTrain;
        Modules.skyNormal = skyNormal;
        Modules.skyTemple = skyTemple;
        Modules.skyBonus = skyBonus;
        Modules.parUnlockB = parUnlockB;
        Modules.parWaterDown = parWaterDown;
        Modules.effectCatchFlyCam = effectCatchFlyCam;
        Modules.mesDiamondDeduction = mesDiamondDeduction;
        Modules.mesDiamondIncrease = mesDiamondIncrease;
        // Source and target are templates of one type throughout this group, so the compiler would
        // accept X30 assigned to X50. Compare the names on both sides when adding or moving a
        // line.
        Modules.mesMultiplyX30 = mesMultiplyX30;
        Modules.mesMultiplyX50 = mesMultiplyX50;
        Modules.mesMultiplyX80 = mesMultiplyX80;
        Modules.mesMultiplyX100 = mesMultiplyX100;
        Modules.mesMultiplyX150 = mesMultiplyX150;
        Modules.hoverSecretBox1 = hoverSecretBox1;
        Modules.hoverSecretBox2 = hoverSecretBox2;
        // These are players, not clips, so whoever reaches them through Modules shares the same
        // ones, along with any setting changed on them.
        Modules.audioSource = audioSource;
        // The spelling of this name is the same on both sides; a rename has to cover the two
        // fields and this line together.
        Modules.audioBackgrond = audioBackgrond;
        Modules.audioRoadBonus = audioRoadBonus;
        Modules.audioTempleRun = audioTempleRun;
        Modules.audioDiamondFrenzy = audioDiamondFrenzy;
        Modules.audioBGMenu = audioBGMenu;
        Modules.audioBGOpenBox = audioBGOpenBox;
        Modules.audioBGWheelSpin = audioBGWheelSpin;
        Modules.audioDeliveryBag = audioDeliveryBag;
        Modules.audioButton = audioButton;
        Modules.audioTapPlay = audioTapPlay;
        Modules.audioShowMessage = audioShowMessage;
        Modules.audioBuyCoin = audioBuyCoin;
        Modules.audioUpgrade = audioUpgrade;
        Modules.audioOpenBox = audioOpenBox;
        Modules.audioPickSpinWheel = audioPickSpinWheel;
        Modules.audioChallMissDone = audioChallMissDone;
        Modules.audioTaskDone = audioTaskDone;
        Modules.audioBonusText = audioBonusText;
        Modules.audioSurprise = audioSurprise;
        Modules.audioSwipeMove = audioSwipeMove;
        Modules.audioSwipeUp = audioSwipeUp;
        Modules.audioSwipeDown = audioSwipeDown;
        Modules.audioCollider = audioCollider;
        Modules.audioColliderDie = audioColliderDie;
        Modules.audioBrokenGlass = audioBrokenGlass;
        Modules.audioTrapClose = audioTrapClose;
        Modules.audioParReborn = audioParReborn;
        Modules.audioKeyReborn = audioKeyReborn;
        Modules.audioMissCatchMale = audioMissCatchMale;
        Modules.audioMissCatchFemale = audioMissCatchFemale;
        Modules.audioSneakerLeft = audioSneakerLeft;
        Modules.audioSneakerRight = audioSneakerRight;
        Modules.audioSneakerJump = audioSneakerJump;
        Modules.audioUpSkis = audioUpSkis;
        Modules.audioSkisJumpStart = audioSkisJumpStart;
        Modules.audioParColSkis = audioParColSkis;
        Modules.audioRocket = audioRocket;
        Modules.audioJetpackStart = audioJetpackStart;
        Modules.audioCable = audioCable;
        Modules.audioJetBall = audioJetBall;
        Modules.audioTrapoline = audioTrapoline;
        Modules.audioEatBonusBox = audioEatBonusBox;
        Modules.audioBoatRun = audioBoatRun;
        Modules.audioBoatSwipeMove = audioBoatSwipeMove;
        Modules.audioBoatSpeedUp = audioBoatSpeedUp;
        Modules.audioBoatDown = audioBoatDown;
        Modules.audioBoatJump = audioBoatJump;
        // The three lists of calls are handed over whole; choosing the entry for a language is
        // left to the code that plays them.
        Modules.audioPoStart = audioPoStart;
        Modules.audioPoNear = audioPoNear;
        Modules.audioPoFar = audioPoFar;
    }
}
