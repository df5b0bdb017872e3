using System.Diagnostics;
using Ravelline.Desktop;

namespace Ravelline.Playtest;

/// <summary>What one frame of a run cost.</summary>
/// <param name="Scene">The index of the scene that the track was in.</param>
public readonly record struct FrameCost(int Scene, double Ms, double LogicMs, int DrawCalls, int Triangles);

/// <summary>Times frames in the real window, and counts what the game allocates meanwhile on any of its threads.</summary>
public sealed class FrameMeter(DesktopGame game)
{
    private long ownBytes;

    public List<FrameCost> Frames { get; } = [];

    public long Bytes { get; private set; }

    public int FullCollections { get; private set; }

    /// <summary>Measures a run, in which the frames are played by <see cref="Frame"/>.</summary>
    public void Watch(Action run)
    {
        var (all, thisThread, collections) =
            (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
        ownBytes = 0;
        run();
        var otherThreads = GC.GetTotalAllocatedBytes(precise: true) - all - (GC.GetAllocatedBytesForCurrentThread() - thisThread);
        Bytes += ownBytes + otherThreads;
        FullCollections += GC.CollectionCount(2) - collections;
    }

    /// <param name="first">Something for the game to do, which counts as part of the frame.</param>
    public void Frame(Action? first = null)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        first?.Invoke();
        game.Think(Engine.FrameSeconds);
        var logic = Stopwatch.GetElapsedTime(start);
        game.Draw();
        var whole = Stopwatch.GetElapsedTime(start);
        ownBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        var renderer = game.Window.Renderer;
        Frames.Add(new FrameCost(
            Modules.Track.indexScenesNow, whole.TotalMilliseconds, logic.TotalMilliseconds, renderer.DrawCalls,
            renderer.Triangles));
    }
}
