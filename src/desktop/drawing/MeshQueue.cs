using System.Runtime.InteropServices;

namespace Ravelline.Desktop;

/// <summary>
/// The passes in which meshes are drawn, in order. The sky comes late, so that only what shows of it is painted; solid
/// things deep in the fog come later still, since they fade into whatever lies behind them.
/// </summary>
internal enum Pass
{
    Solid, Backdrop, Sky, Dome, Fading, ClearBackdrop, ClearWater, Clear, Light,
}

/// <summary>What two instances must share to be drawn in one call.</summary>
/// <param name="Cells">Which of the queue's shown cells are this mesh's; with none, it is drawn whole.</param>
internal readonly record struct MeshDraw(StoredMesh Mesh, Pass Pass, bool IsWater, bool IsMirrored, bool Blends, Range Cells);

/// <summary>The meshes of one view, put in the order of drawing: solid ones from the front, clear ones from the back.</summary>
internal sealed class MeshQueue(MeshStore store)
{
    private readonly List<(MeshDraw Draw, MeshInstance Instance, float Depth)> added = [];
    private readonly List<MeshCell> cells = [];
    private readonly List<ulong> order = [];
    private readonly List<MeshDraw> draws = [];
    private readonly List<MeshInstance> instances = [];

    /// <summary>After <see cref="Sort"/>, one for each of the <see cref="Instances"/>.</summary>
    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(draws);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<MeshCell> ShownCells => CollectionsMarshal.AsSpan(cells);

    public static Pass PassOf(Material material) => material switch
    {
        { Blend: Blend.Opaque } => material.IsBackdrop ? Pass.Backdrop : Pass.Solid,
        { IsBackdrop: true } => Pass.ClearBackdrop,
        { Blend: Blend.Light } => Pass.Light,
        _ => material.IsWater ? Pass.ClearWater : Pass.Clear,
    };

    public void Clear()
    {
        added.Clear();
        cells.Clear();
    }

    /// <summary>Adds a mesh that stands in a <see cref="View.Flat"/> studio.</summary>
    public void AddFlat(Mesh mesh, Material material, in Matrix4x4 place, float opacity = 1) =>
        Add(mesh, PassOf(material), material.IsWater, MeshInstance.Of(place, material, Exposure.None, opacity),
            Vector3.Transform(mesh.Bounds.Centre, place).Z);

    /// <param name="shownCells">The only parts of it to draw; by default all.</param>
    public void Add(
        Mesh mesh, Pass pass, bool isWater, in MeshInstance instance, float depth, ReadOnlySpan<MeshCell> shownCells = default)
    {
        if (mesh.TriangleCount == 0 || instance.Tint.A <= 0)
            return;
        var blends = pass >= Pass.Dome || instance.Tint.A < 1;
        var range = shownCells.IsEmpty ? default : cells.Count..(cells.Count + shownCells.Length);
        var stored = store.Get(mesh, pass is Pass.Solid or Pass.Fading);
        cells.AddRange(shownCells);
        added.Add((new MeshDraw(stored, pass, isWater, instance.IsMirrored, blends, range), instance, depth));
    }

    public void Sort()
    {
        var all = CollectionsMarshal.AsSpan(added);
        foreach (ref var item in all)
            item.Draw.Mesh.Nearest = item.Depth;
        foreach (ref var item in all)
            item.Draw.Mesh.Nearest = Math.Min(item.Draw.Mesh.Nearest, item.Depth);

        // A key is the pass, the depth, the mesh and the place in the list. Where order is only a matter of speed, all
        // instances of a mesh take the depth of the nearest, which keeps them together.
        order.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            var (mesh, pass, _, isMirrored, _, _) = all[i].Draw;
            var depth = pass is Pass.Solid or Pass.Backdrop or Pass.Fading or Pass.Light ? mesh.Nearest : -all[i].Depth;
            var steps = (ulong)Math.Clamp(depth * 256 + (1 << 21), 0, (1 << 22) - 1);
            order.Add(
                (ulong)pass << 60 | steps << 38 | (ulong)(mesh.Id & 0x1FFFF) << 21 | (isMirrored ? 1ul << 20 : 0) | (uint)i);
        }
        order.Sort();

        draws.Clear();
        instances.Clear();
        foreach (var key in order)
        {
            ref var item = ref all[(int)(key & 0xFFFFF)];
            draws.Add(item.Draw);
            instances.Add(item.Instance);
        }
    }
}
