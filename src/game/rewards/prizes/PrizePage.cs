namespace Ravelline.Game;

/// <summary>What the wheel, the scratch card and the mystery box share: the wallet, a prompt and music.</summary>
public abstract class PrizePage : Page
{
    public Label textKey, textCoin, textStatus;

    protected void Begin(SoundClip music, IReadOnlyList<string> prompt)
    {
        ShowWallet();
        textStatus.SetHeading(prompt);
        Modules.PlayAudioClipLoop(music, Object, typeBackground: true, playAwake: true);
    }

    protected void Pay(RewardKind kind, int amount)
    {
        Modules.Grant(kind, amount);
        ShowWallet();
    }

    /// <summary>The tap after a prize: another go while there is stock, or else the way out.</summary>
    protected void GoOn(int stock, Action leave)
    {
        Modules.PlayAudioClipFree(Modules.audioButton);
        if (stock > 0)
            CallStart();
        else
            leave();
    }

    private void ShowWallet() => (textKey.Text, textCoin.Text) = (Modules.totalKey.Text(), Modules.totalCoin.Text());
}
