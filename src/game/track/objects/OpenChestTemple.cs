namespace Ravelline.Game;

/// <summary>The chest at the end of a temple: it opens on a reward, and grants it a moment later.</summary>
public sealed class OpenChestTemple : Behaviour
{
    private static readonly (RewardKind Kind, int Least, int Most)[] Rewards =
    [
        (RewardKind.Hoverboards, 8, 18), (RewardKind.ScoreBoosters, 3, 6), (RewardKind.Keys, 3, 8), (RewardKind.WheelSpins, 2, 3),
    ];

    /// <summary>A model for each of the <see cref="Rewards"/> that this chest can hold, from the first on.</summary>
    public List<SceneObject> listItemBonus = [];
    public SceneObject effectOpen;
    public SceneObject containModelBonus;
    public StateMachine myAnimator;
    public SoundClip audioOpen;
    public float timeBonus = 2;

    private int indexBonus;
    private SceneObject? modelBonus;

    public void StartOpen()
    {
        indexBonus = Chance.Whole(0, listItemBonus.Count);
        modelBonus = Scene.Spawn(listItemBonus[indexBonus], containModelBonus).At(Vector3.Zero).Turned(0, 0, 0).Scaled(1);
        myAnimator.Fire(Triggers.Open);
        effectOpen.Show();
        effectOpen.Get<Particles>().Play();
        Modules.PlayAudioClipFree(audioOpen);
        CallAfter(timeBonus, HandleBonus);
    }

    public void ResetChest()
    {
        myAnimator.Fire(Triggers.Idle);
        effectOpen.Hide();
        modelBonus?.Destroy();
        modelBonus = null;
    }

    public void HandleBonus()
    {
        var (kind, least, most) = Rewards[Math.Min(indexBonus, Rewards.Length - 1)];
        Modules.BonusMissionsChallenge((int)kind, "", Chance.Whole(least, most + 1), Vector3.Zero, false);
    }
}
