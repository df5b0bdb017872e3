namespace Ravelline.Game;

/// <summary>The sparks that a board strikes from a wall.</summary>
public sealed class PlaySparksSkis : Behaviour
{
    public Particles parLeft, parRight;

    public void PlayParticle(bool leftSide) => (leftSide ? parLeft : parRight).Play();
}
