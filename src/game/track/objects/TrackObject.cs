namespace Ravelline.Game;

/// <summary>
/// What obstacles and items share: each time their block is laid they decide whether to show, and may start others.
/// </summary>
public abstract class TrackObject : Behaviour
{
    /// <summary>Units a second for each unit of <see cref="speedMove"/> at a track speed of 1.</summary>
    public const float MotionScale = 50;

    /// <summary>How much more room a mover leaves a runner who is just setting off, for each unit of its speed.</summary>
    private const float RoomPerSpeed = 100;

    public int percentShow = 100;

    /// <summary>Its own motion along the track; negative comes toward the runner.</summary>
    public float speedMove;

    /// <summary>Started when this one loses its draw.</summary>
    public List<SceneObject> objectOther = [];

    /// <summary>Started when this one shows.</summary>
    public List<SceneObject> objectMore = [];

    /// <summary>It has passed its show rule, and acts in every frame.</summary>
    public bool startNow;

    /// <summary>Applies the show rule. The caller shows the object first; this only ever hides it.</summary>
    public void CallStart()
    {
        if (!MayShow())
        {
            Object.Hide();
        }
        else if (!Chance.Percent(percentShow))
        {
            CallStartObject(objectOther);
            Object.Hide();
        }
        else
        {
            CallStartObject(objectMore);
            Begin();
        }
    }

    /// <summary>Shows and starts each obstacle and item of a list, and each item of the groups in it.</summary>
    public static void CallStartObject(List<SceneObject> list)
    {
        foreach (var entry in list)
        {
            if (!entry.IsAlive)
                continue;
            entry.Show();
            if (entry.Find<TrackObject>() is { } single)
            {
                single.CallStart();
                continue;
            }
            foreach (var child in entry.Children)
            {
                child.Show();
                child.Find<ItemInformation>()?.CallStart();
            }
        }
    }

    /// <summary>Whether the state of the game lets it show at all.</summary>
    protected abstract bool MayShow();

    /// <summary>Starts it, now that it shows.</summary>
    protected abstract void Begin();

    /// <summary>In play anything shows; before it, only what leaves the runner room to set off.</summary>
    protected bool StatusAllows(float nearEnd) => Modules.statusGame switch
    {
        StatusGame.play => true,
        StatusGame.bonusEffect when Modules.useBonus => true,
        StatusGame.bonusEffect or StatusGame.menu or StatusGame.start or StatusGame.flyScene =>
            nearEnd > Modules.rangeTakeOff + MathF.Abs(speedMove) * RoomPerSpeed,
        _ => false,
    };

    /// <summary>One frame of its own motion.</summary>
    protected void Travel(float trackSpeed)
    {
        if (speedMove != 0)
            Object.Position += Vector3.UnitZ * (Clock.FrameTime * speedMove * trackSpeed * MotionScale);
    }
}
