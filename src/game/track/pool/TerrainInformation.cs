namespace Ravelline.Game;

/// <summary>Describes a block of track, and puts its obstacles and pickups back each time the block is laid.</summary>
public sealed class TerrainInformation : Behaviour
{
    /// <summary>How many objects a block that is laid during a run restarts in one frame.</summary>
    private const int handelPerTime = 2;

    public string codeTerrain = "A00";
    public float lengthTerrain = 5;

    /// <summary>The codes of the blocks that may be laid in this one's place.</summary>
    public List<string> listTerrainRan = [];
    public int percentRan;

    /// <summary>The menu may stand on this block.</summary>
    public bool supportMenu = true;
    public bool fakeFogWater;
    public float highFogWater = -2.5f;

    /// <summary>The part of a junction that swings.</summary>
    public SceneObject? objectRotate;

    /// <summary>Scenery that the lowest effects level does without.</summary>
    public SceneObject? objectTwoSide;

    /// <summary>Water that only the highest effects level shows.</summary>
    public SceneObject? objectWater;

    /// <summary>Holds objects that decide for themselves whether they show.</summary>
    public SceneObject? containDisplays;

    /// <summary>Holds objects that stay hidden unless another one starts them.</summary>
    public SceneObject? containInsteads;

    /// <summary>Like <see cref="containDisplays"/>, in groups.</summary>
    public SceneObject coinDisplays;

    /// <summary>Like <see cref="containInsteads"/>, in groups.</summary>
    public SceneObject coinInsteads;

    /// <summary>Further display objects, or groups of them, wherever they are in the block.</summary>
    public List<SceneObject> listObjectChilds = [];

    private readonly List<(SceneObject Object, Vector3 Place)> listDisplays = [];
    private readonly List<(SceneObject Object, Vector3 Place)> listInsteads = [];

    /// <summary>The next slot of the restart: each instead object, a rest, each display object, and the end.</summary>
    private int runReset;
    private bool startReset;

    /// <summary>Collects the block's objects and remembers where they stand. Called once, on the fresh copy.</summary>
    public void GetStart()
    {
        Collect(listDisplays, containDisplays?.Children ?? []);
        Collect(listInsteads, containInsteads?.Children ?? []);
        Collect(listDisplays, coinDisplays.Children.SelectMany(group => group.Children));
        Collect(listInsteads, coinInsteads.Children.SelectMany(group => group.Children));
        Collect(listDisplays, listObjectChilds.SelectMany(entry => entry.Find<TrackObject>() is null ? entry.Children : [entry]));
    }

    /// <param name="handleSafe">Spread the work over the following frames.</param>
    public void Restart(bool handleSafe)
    {
        objectRotate?.Rotation = Quaternion.Identity;
        objectTwoSide?.SetShown(Modules.reducedEffect != 2);
        objectWater?.SetShown(Modules.reducedEffect <= 0);
        runReset = 0;
        startReset = true;
        while (startReset && !handleSafe)
            RestartNext();
    }

    protected override void OnFrame()
    {
        for (var slot = 0; slot < handelPerTime && startReset; slot++)
            RestartNext();
    }

    private static void Collect(List<(SceneObject, Vector3)> list, IEnumerable<SceneObject> objects) =>
        list.AddRange(objects.Select(entry => (entry, entry.LocalPosition)));

    private void RestartNext()
    {
        var slot = runReset++;
        var display = slot - listInsteads.Count - 1;
        if (slot < listInsteads.Count)
        {
            var (instead, place) = listInsteads[slot];
            instead.Hide();
            instead.LocalPosition = place;
        }
        else if (display >= listDisplays.Count)
        {
            startReset = false;
        }
        else if (display >= 0)
        {
            // Hidden while it is moved, so that it does not sweep through what lies between its old place and its new one.
            var (shown, place) = listDisplays[display];
            shown.Hide();
            shown.LocalPosition = place;
            shown.Show();
            shown.Get<TrackObject>().CallStart();
        }
    }
}
