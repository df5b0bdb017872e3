namespace Ravelline.Game;

/// <summary>A drone's trap: it falls, lies in wait on the track, and costs the runner who touches it some coins.</summary>
public sealed class TrapController : Behaviour
{
    /// <summary>Its scale as it leaves the drone, and on the bone of the runner, whose own scale makes up the rest.</summary>
    private const float SmallScale = 0.1f;
    private const float SinkDepth = 0.3f;
    private const float LostBelow = -50;
    private const int LeastLoss = 10;
    private const int MostLoss = 29;

    public float speedDrop = 5;
    public float speedGrow = 1;

    /// <summary>Snaps shut.</summary>
    public StateMachine? myAni;

    /// <summary>Bobs on water.</summary>
    public StateMachine? aniFloat;

    /// <summary>It explodes at a touch, instead of closing on the runner first.</summary>
    public bool exploNow;
    public SceneObject effectDestroy;
    public SceneObject? effectFloat;

    private bool mesDrop;

    public void SetTrapDrop(Vector3 pointStart, SceneObject containTrap)
    {
        Object.SetParent(containTrap);
        aniFloat?.Fire(Triggers.Idle);
        effectFloat?.Hide();
        Object.Scaled(SmallScale).Position = pointStart;
        Object.Rotation = Quaternion.Identity;
        mesDrop = true;
    }

    /// <summary>The runner has touched it.</summary>
    public void SetTrapPlay(SceneObject boneTrap)
    {
        mesDrop = false;
        if (exploNow)
        {
            TakeCoins();
            Scene.Spawn(effectDestroy, Object.Position, Quaternion.Identity);
            Object.Hide();
            return;
        }
        Object.SetParent(boneTrap, keepWorld: true);
        Object.Scaled(SmallScale).At(Vector3.Zero);
        Modules.PlayAudioClipFree(Modules.audioTrapClose);
        myAni?.Fire(Triggers.Play);
    }

    internal static void TakeCoins() => Modules.ExploTrapBoom(Chance.Whole(LeastLoss, MostLoss + 1));

    protected override void OnFrame()
    {
        if (!mesDrop)
            return;
        var step = speedDrop * Clock.FrameTime;
        if (Physics.Raycast(Object.Position, -Vector3.UnitY, out var below, step) && !below.Collider.IsTrigger)
            Land(below);
        else
            HandleDrop(step, speedGrow * Clock.FrameTime);
    }

    private void HandleDrop(float speedNew, float growNew)
    {
        Object.Scaled(MathF.Min(1, Object.LocalScale.X + growNew)).Position -= Vector3.UnitY * speedNew;
        if (Object.LocalPosition.Y < LostBelow)
            Object.Hide();
    }

    private void Land(RayHit ground)
    {
        if (ground.Object.Tag == Tags.WaterSurface)
        {
            aniFloat?.Fire(Triggers.Play);
            effectFloat?.Show();
            effectFloat?.Get<Particles>().Play();
        }
        Object.SetParent(ground.Object.Parent, keepWorld: true);
        Object.Scaled(1).Position = ground.Point - Vector3.UnitY * SinkDepth;
        Object.Get<ItemInformation>().CallStart();
        mesDrop = false;
    }
}
