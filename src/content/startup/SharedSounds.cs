/*
 * Hands the game's sound fields their clips, and creates the players that sound them. Fill does it
 * all in one pass over the resources object it is given, which must already belong to a scene
 * object, since the players are hung beneath that. Most fields take one clip, some take a pair of
 * variants, and the chaser's calls take a list with an entry for each language.
 */
namespace Ravelline.Content;

/// <summary>Which recording plays for what.</summary>
internal static class SharedSounds
{
    /// <summary>Enough for a streak of coins on top of a jump, a pickup and a fanfare.</summary>
    private const int Players = 14;

    public static void Fill(ListResourcesGame resources)
    {
        // The spread runs the query once and stores the 14 sources. The next line must attach
        // these same instances, because running the query again would make new ones that the
        // resources do not know.
        resources.audioSource = [.. Enumerable.Range(0, Players).Select(_ => new SoundSource())];
        resources.Object.Holding(new SceneObject("SoundPlayers").With([.. resources.audioSource]));

        resources.audioBackgrond = Music.Run;
        resources.audioRoadBonus = Music.BonusRoad;
        resources.audioTempleRun = Music.Temple;
        resources.audioDiamondFrenzy = Music.Frenzy;
        resources.audioBGMenu = Music.Menu;
        resources.audioBGOpenBox = Music.MysteryBox;
        resources.audioBGWheelSpin = Music.Wheel;
        resources.audioDeliveryBag = [Music.DeliverySka, Music.DeliverySamba];

        // Field names and clip names often differ from here on, so go by the assignment:
        // audioCable, for one, is the hoverbike taking off, and audioRocket is wings or a broom.
        resources.audioButton = Sounds.Button;
        resources.audioTapPlay = Sounds.TapPlay;
        resources.audioShowMessage = Sounds.ShowMessage;
        resources.audioBuyCoin = Sounds.Purchase;
        resources.audioUpgrade = Sounds.Upgrade;
        resources.audioOpenBox = Sounds.OpenBox;
        resources.audioPickSpinWheel = Sounds.SpinPickup;
        resources.audioChallMissDone = Sounds.MissionDone;
        resources.audioTaskDone = Sounds.TaskDone;
        resources.audioBonusText = Sounds.Praise;

        resources.audioSurprise = Sounds.Surprise;
        resources.audioSwipeMove = Sounds.Swipe;
        resources.audioSwipeUp = Sounds.Jump;
        resources.audioSwipeDown = Sounds.Roll;
        resources.audioCollider = Sounds.Stumble;
        resources.audioColliderDie = Sounds.Crash;
        resources.audioBrokenGlass = Sounds.GlassCrack;
        resources.audioTrapClose = Sounds.TrapClose;
        resources.audioParReborn = Sounds.Revive;
        resources.audioKeyReborn = Sounds.KeyRevive;
        // Both misses hold a grunt and then a groan, in the same order for male and female heroes.
        resources.audioMissCatchMale = [Sounds.MaleMissOof, Sounds.MaleMissAww];
        resources.audioMissCatchFemale = [Sounds.FemaleMissOof, Sounds.FemaleMissAww];

        resources.audioSneakerLeft = Sounds.SneakerLeft;
        resources.audioSneakerRight = Sounds.SneakerRight;
        resources.audioSneakerJump = Sounds.SneakerJump;
        resources.audioUpSkis = Sounds.BoardStart;
        resources.audioSkisJumpStart = Sounds.BoardJump;
        resources.audioParColSkis = Sounds.BoardLost;
        resources.audioRocket = Sounds.WingsStart;
        resources.audioJetpackStart = Sounds.JetpackStart;
        resources.audioCable = Sounds.Hoverbike;
        resources.audioJetBall = Sounds.JetBall;
        resources.audioTrapoline = Sounds.Trampoline;
        resources.audioEatBonusBox = Sounds.BonusBox;
        resources.audioBoatRun = Sounds.BoatEngine;
        resources.audioBoatSwipeMove = Sounds.BoatSwipe;
        resources.audioBoatSpeedUp = Sounds.BoatSpeedUp;
        resources.audioBoatDown = Sounds.BoatLand;
        resources.audioBoatJump = Sounds.BoatJump;

        // Repeats one clip for each code in listLangShort, so the list is as long as the table of
        // languages and any index valid there is valid here. With three codes it would hold three
        // references to the same clip, and a new language lengthens it without a change here.
        resources.audioPoStart = InEveryLanguage(Sounds.ChaserStart);
        resources.audioPoNear = InEveryLanguage(Sounds.ChaserNear);
        resources.audioPoFar = InEveryLanguage(Sounds.ChaserFar);
    }

    /// <summary>The chaser is a robot with a whistle, and so needs no translation.</summary>
    private static List<SoundClip> InEveryLanguage(SoundClip call) => [.. AllLanguages.listLangShort.Select(_ => call)];
}
