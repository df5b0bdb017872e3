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

    public static void Start()
    {
        if (Environment.ProcessorCount < 2)
            return;
        Task.Run(TrackPools.Prepare);
        Task.Run(() => PictureSearch.In(BootScene.Build()).ForEach(Prepare));
        var label = new Label("<color=red>Ready</color>, steady") { Wraps = true };
        Task.Run(() => new TextLayout(TextRequest.Of(label, new Vector2(80))));
        Task.Run(() => Compile(typeof(WarmUp), typeof(Engine), typeof(Modules), typeof(Physics2D)));
        Task.Run(() => Compile(typeof(GameScenes)));
    }

    /// <summary>For the main scene's first frame, while the curtain is still shut.</summary>
    public static void Finish()
    {
        // Making the scenes leaves tens of megabytes of garbage, which would otherwise be collected during a run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreedMemory();
        var pictures = PictureSearch.In(Scene.Roots);
        Task.Run(() => pictures.ForEach(Prepare));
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
