namespace Ravelline.Game;

/// <summary>What the two shops and the ranking have in common: the wallet above, the music, and the three ways out.</summary>
public abstract class WalletPage : Page
{
    public Label textKey;
    public Label textCoin;

    /// <summary>Its object carries an <see cref="EffectUpScore"/>.</summary>
    public Label textHighScore;
    public Label textPlay;

    protected SceneObject Container => Object.Parent!;

    protected virtual SoundClip PlaySound => Modules.audioTapPlay;

    public override void CallStart()
    {
        ChangeAllLanguage();
        UpdateCoins();
        UpdateKeys();
        textHighScore.Object.Get<EffectUpScore>().StartEffect(Modules.totalScore);
        PlayBackgroundAudio();
    }

    public virtual void ChangeAllLanguage() => textPlay.SetHeading(AllLanguages.menuPlay);

    public void UpdateCoins() => textCoin.Text = Modules.totalCoin.Text();

    public void UpdateKeys() => textKey.Text = Modules.totalKey.Text();

    public void PlayBackgroundAudio() =>
        Modules.PlayAudioClipLoop(Modules.audioBGMenu, Object, typeBackground: true, playAwake: true);

    public void ButtonPlayClick()
    {
        Modules.PlayAudioClipFree(PlaySound);
        Pages.Play(Container);
    }

    public void ButtonGoHomeClick() => Pages.GoHome(Container);

    /// <summary>Opens the results page.</summary>
    public void ButtonRankClick() => Pages.Click(Container, Modules.containAchievement);

    /// <summary>Takes a price out of the wallet, stores what is left and shows it.</summary>
    internal static void Pay(int price, Label textCoin)
    {
        Modules.totalCoin -= price;
        Modules.SaveCoin();
        textCoin.Text = Modules.totalCoin.Text();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            ButtonGoHomeClick();
    }
}
