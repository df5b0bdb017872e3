namespace Ravelline.Game;

/// <summary>Flaps a pair of wings in a run, by playing its clips in a fixed order.</summary>
public sealed class RunAnimationWings : Behaviour
{
    public List<Clip> listAnimations = [];

    /// <summary>The order of play, as indexes into <see cref="listAnimations"/>.</summary>
    public List<int> listIndex = [];

    public float speedAni = 1;

    private int indexRun;
    private bool mesRun;

    protected override void OnEnable()
    {
        mesRun = Modules.containMainGame.IsShown;
        if (mesRun)
            Flap(0);
    }

    protected override void OnFrame()
    {
        if (mesRun && !Object.Get<ClipPlayer>().IsPlaying)
            Flap((indexRun + 1) % listIndex.Count);
    }

    private void Flap(int index)
    {
        indexRun = index;
        Object.Get<ClipPlayer>().Play(listAnimations[listIndex[index]], speedAni);
    }
}
