namespace Ravelline.Game;

/// <summary>The wheel's arrow, which ticks against the pegs and reads out the segment that passes under it.</summary>
public sealed class ArrowSpinCollider : Behaviour
{
    public SoundClip? audioPlay;
    public Label textResult;
    public Image imgResult;

    /// <summary>Carries the <see cref="PageSpinWheel"/>.</summary>
    public SceneObject mainPage;

    /// <param name="other">A segment, whose second child is its amount and whose third is its picture.</param>
    protected override void OnTrigger2D(SceneObject other)
    {
        if (!mainPage.Get<PageSpinWheel>().AllowCollider())
            return;
        var amount = other.Children[1].Get<Label>();
        (textResult.Text, textResult.Colour) = (amount.Text, amount.Colour);
        imgResult.Picture = other.Children[2].Get<Image>().Picture;
    }

    protected override void OnContact2D(SceneObject other) => Modules.PlayAudioClipFree(audioPlay);
}
