using System.Reflection;
using System.Runtime.CompilerServices;
using Ravelline.Content;
using Ravelline.Game;
using Physics2D = nkast.Aether.Physics2D.Dynamics.World;

namespace Ravelline.Desktop;

/// <summary>
/// Does on spare cores, while the window opens and the title plays, what would otherwise stall a frame the first time.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static bool HasSpareCores => Environment.ProcessorCount > 1;

    public static void Start()
    {
        if (!HasSpareCores)
            return;

        // The first frame waits for the reader of drawings, which is slow to start.
        Task.Run(() => Prepare(new DrawnPicture("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
              <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
              <g transform="rotate(9)"><path d="M0 0h9Q9 9 0 9z" fill="url(#a)" stroke="#000"/></g>
              <circle r="2"/><rect width="2" height="2"/>
            </svg>
            """)));
        Task.Run(() => PictureSearch.In(BootScene.Build()).ForEach(Prepare));
        var label = new Label("<color=red>Ready</color>, steady") { Wraps = true };
        Task.Run(() => new TextLayout(TextRequest.Of(label, new Vector2(80))));
        Task.Run(TrackPools.Prepare);
    }

    /// <summary>The music waits for the blocks' meshes, so that the garbage of the two never piles up together.</summary>
    public static void WhileLoading(Loudspeaker loudspeaker)
    {
        SweepUp();
        loudspeaker.PreloadMusic();
        if (HasSpareCores)
            Task.Run(() => Compile(typeof(WarmUp), typeof(Engine), typeof(Modules), typeof(GameScenes), typeof(Physics2D)));
    }

    public static void AtFirstMenu()
    {
        var pictures = PictureSearch.In(Scene.Roots);
        Task.Run(() => pictures.ForEach(Prepare));
    }

    /// <summary>Gives back what memory it can. That takes a few frames, so it is for a cut between two pictures.</summary>
    public static void SweepUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
    }

    private static void Prepare(Picture picture)
    {
        if (picture is ModelPicture portrait)
            _ = portrait.Mesh;
        else if (picture is FilePicture or DrawnPicture)
            Drawings.Of(picture);
    }

    /// <summary>Has the runtime compile every method in the assemblies of some types.</summary>
    private static void Compile(params Type[] samples)
    {
        foreach (var type in samples.SelectMany(sample => sample.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
