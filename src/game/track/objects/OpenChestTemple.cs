namespace Ravelline.Game;

/// <summary>The chest at the end of a temple: it opens on a reward, and grants it a moment later.</summary>
public sealed class OpenChestTemple : Behaviour
{
    /// <summary>Hoverboards and score boosters, in the order of <see cref="listItemBonus"/>.</summary>
    private static readonly (int Kind, int Least, int Most)[] Rewards = [(2, 8, 18), (4, 3, 6)];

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
        indexBonus = Chance.Whole(0, Rewards.Length);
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
        var (kind, least, most) = Rewards[indexBonus];
        Modules.BonusMissionsChallenge(kind, "", Chance.Whole(least, most + 1), Vector3.Zero, false);
    }
}
