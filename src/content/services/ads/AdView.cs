namespace Ravelline.Content;

/// <summary>The place on the screen where one format of house ad shows its card.</summary>
internal abstract class AdView : Behaviour
{
    private Image art = null!;
    private Image ground = null!;
    private Label title = null!;
    private Label pitch = null!;

    public bool IsOnShow => Object.IsShown;

    /// <summary>Showing a card does not use it up.</summary>
    public virtual bool CanShowAgain => false;

    protected AdListener Listener { get; private set; } = null!;

    public void Open(HouseCard card, AdListener listener)
    {
        Listener = listener;
        art.Picture = card.Picture;
        ground.Colour = card.Tone;
        title.SetHeading(card.Title);
        pitch.SetBody(card.Pitch);
        Object.Show();
        Run(Play());
    }

    public virtual void Close()
    {
        if (!IsOnShow)
            return;
        Object.Hide();
        Listener.Closed();
    }

    protected virtual IEnumerable<Wait> Play()
    {
        yield return Wait.Frame;
        Listener.Opened();
    }

    /// <summary>The player closes the ad.</summary>
    protected void Dismiss()
    {
        Close();
        Modules.PlayAudioClipFree(Modules.audioButton);
    }

    /// <summary>The player follows the ad out of the game.</summary>
    protected void Follow()
    {
        HouseCard.OpenStorePage();
        Listener.LeftApplication();
    }

    // The pieces of a card, for a layout to place

    protected SceneObject Ground() => Ui.Panel(new PanelPicture(Colour.White, Colour.Hex(0x7A7FB8), 0)).Keep(out ground);

    protected SceneObject Art(float size) => Ui.Art(null, size).Keep(out art);

    protected SceneObject Title(float size) => Ui.Title(size: size).Keep(out title);

    protected SceneObject Pitch(float size) => Ui.Note(size: size).Keep(out pitch);

    /// <summary>A card that takes the whole screen, the pointer and the keys, with the format's controls at its foot.</summary>
    protected SceneObject FullScreen(string name, params IEnumerable<SceneObject> controls) => Ui.Group(
        Ground(),
        Ui.Rays(1100, Colour.White.WithAlpha(0.3f)).At(0, 60),
        Ui.Panel(Panels.Pill, Ui.Heading(size: 16).Fill(10, 0, 10, 0).Saying(AllLanguages.adMark))
            .Sized(112, 36).Pin(Side.TopLeft, 16, 22),
        Ui.CloseButton(Dismiss).Pin(Side.TopRight, 16, 16),
        Ui.Group(Logo.Make().Scaled(0.62f)).BandFromTop(80, 96),
        Ui.Group(Ui.Group(Art(272).Looping(Motions.Rock, speed: 0.5f)).Looping(Motions.Bob)).BandFromTop(192, 288),
        Title(44).BandFromTop(480, 56, sides: 24),
        Ui.Panel(Panels.Well, Pitch(22).Fill(16, 8, 16, 8)).BandFromTop(548, 104, sides: 32))
        .Holding(controls)
        .Named(name)
        .With(this, new TouchArea(), new KeyCatcher(Dismiss))
        .Hidden();
}
