namespace Ravelline.Content;

/// <summary>Every clip of the chaser, timed for a <c>numEditSpeed</c> of 1.</summary>
public static class ChaserClips
{
    // The speed at which the main page plays the alarm.
    private const float AlarmSpeed = 1.35f;

    public static void Fill(EnemyController chaser)
    {
        chaser.aniRun = Chaser.Skeleton.Bake("Run", Patrolling.Run);
        chaser.aniJump = Chaser.Skeleton.Bake("Jump", Patrolling.Jump);
        chaser.aniFall = Chaser.Skeleton.Bake("Fall", Patrolling.Fall);
        chaser.aniStan = Chaser.Skeleton.Bake("PullUp", Patrolling.PullUp);
        chaser.aniAttack = Chaser.Skeleton.Bake("Arrest", Patrolling.Arrest);
        chaser.aniIdleStart = Chaser.Skeleton.Bake("OnWatch", Patrolling.OnWatch);
        chaser.aniRunStart = Chaser.Skeleton.Bake("RaiseAlarm", Patrolling.RaiseAlarm, AlarmSpeed);
    }
}
