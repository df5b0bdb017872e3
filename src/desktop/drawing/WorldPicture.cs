/*
 * Gathers what one camera sees and then draws it in passes. Gather walks the scene from its roots,
 * leaves out meshes that are out of sight or lost in fog, assigns the others to passes, and adds
 * the sky around the eye. The view and sides it sets serve the whole walk, and Shows answers from
 * them until the next Gather with a camera. Draw needs a finished Gather, because sorting and
 * uploading come at its end.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ravelline.Desktop;

/// <summary>What the main camera sees in one frame: gathered from the scene, and then drawn.</summary>
internal sealed class WorldPicture(Gpu gpu, MeshStore store, MeshPainter painter, ParticleSprites particleSprites)
{
    private static readonly Material DomeMaterial = new() { Glow = 1, Blend = Blend.Transparent };

    private readonly MeshQueue meshes = new(store);
    private readonly SpriteBatch sprites = new(gpu);

    /// <summary>The four sides of what the camera sees, each facing in.</summary>
    private readonly Vector4[] sides = new Vector4[4];
    private readonly List<MeshCell> shownCells = [], fadingCells = [];
    private View view;
    private Vector2 zoom;

    public void Gather(Camera? camera)
    {
        // Cleared before the camera is looked at, so that a null camera leaves an empty frame
        // instead of repeating the last one.
        meshes.Clear();
        sprites.Clear();
        if (camera is not null)
        {
            (view, zoom) = (View.Through(camera), View.ZoomOf(camera));
            // With row vectors each clip coordinate is a dot product with a column of the matrix,
            // and transposing turns those columns into rows. A point is inside while -W <= X <= W,
            // so W + X and W - X are the left and right sides.
            var clip = Matrix4x4.Transpose(view.ToClip);
            (sides[0], sides[1], sides[2], sides[3]) = (clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y);
            foreach (var root in Scene.Roots)
                Gather(root);
            if (camera.Sky is { } sky)
                AddSky(sky, camera.Object.Position);
        }
        meshes.Sort();
        sprites.Upload();
    }

    public void Draw(Pass first, Pass last)
    {
        painter.Draw(meshes, view, first, last);
        // Sprites come only with a range that ends at Pass.Light. They test the world's depth but
        // do not write it, so they cannot hide one another by depth.
        if (last != Pass.Light)
            return;
        gpu.Gl.DepthRange(0d, MeshPainter.WorldDepth);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Enable(EnableCap.DepthTest);
        sprites.Draw();
    }

    /// <summary>Whether some of a box in the world may be seen in the frame that was gathered last.</summary>
    public bool Shows(in Bounds box, Material material) =>
        material.IsBackdrop ? IsInSight(box) : !IsLostInFog(box) && IsInSight(Bent(box));

    private void Gather(SceneObject node)
    {
        if (!node.IsActive || node.Rect is not null && node.Find<Canvas>() is not null)
            return;
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is MeshView { IsRunning: true } shown)
                Add(shown.Mesh, shown.Material, node.ToWorld);
            else if (behaviour is Particles { IsRunning: true, Live.IsEmpty: false } particles)
                particleSprites.Add(sprites, particles, view, zoom, opacity: 1);
        }
        foreach (var child in node.Children)
            Gather(child);
    }

    private void Add(Mesh mesh, Material material, in Matrix4x4 place)
    {
        var box = mesh.Bounds.Transformed(place);
        if (!Shows(box, material))
            return;
        var pass = MeshQueue.PassOf(material);
        var cells = store.Get(mesh, pass == Pass.Solid).Cells;
        var instance = MeshInstance.Of(place, material, material.IsBackdrop ? Exposure.None : Exposure.FoggedAndBent, 1);
        var depth = view.DepthOf(box.Centre);
        if (cells.Length == 0)
        {
            meshes.Add(mesh, pass == Pass.Solid && Fades(box) ? Pass.Fading : pass, material.IsWater, instance, depth);
            return;
        }

        // Both lists are refilled for the next mesh, so the spans passed on below hold these cells
        // only until then. Sorting by cell lets the far end of a solid mesh fade while its near
        // end stays solid.
        shownCells.Clear();
        fadingCells.Clear();
        foreach (var cell in cells)
        {
            var cellBox = cell.Bounds.Transformed(place);
            if (Shows(cellBox, material))
                (pass == Pass.Solid && Fades(cellBox) ? fadingCells : shownCells).Add(cell);
        }
        if (shownCells.Count > 0)
            meshes.Add(mesh, pass, material.IsWater, instance, depth, CollectionsMarshal.AsSpan(shownCells));
        if (fadingCells.Count > 0)
            meshes.Add(mesh, Pass.Fading, material.IsWater, instance, depth, CollectionsMarshal.AsSpan(fadingCells));
    }

    private void AddSky(Sky sky, Vector3 eye)
    {
        var around = Matrix4x4.CreateTranslation(eye);
        meshes.Add(SkyShell.Mesh, Pass.Sky, isWater: false, MeshInstance.Of(around, Material.Plain, Exposure.Fogged, 1), 0);
        if (sky.Dome is not { } dome)
            return;
        // Turned first and moved second; the other order would swing the dome around the world's
        // origin.
        var turned = Matrix4x4.CreateFromQuaternion(Turn.By(0, sky.Rotation, 0)) * around;
        meshes.Add(dome, Pass.Dome, isWater: false, MeshInstance.Of(turned, DomeMaterial, Exposure.None, 1), 0);
    }

    private bool IsLostInFog(in Bounds box) => view.FogAt(view.DepthOf(box.Centre) - HalfDepth(box)) >= 1;

    private bool Fades(in Bounds box) => view.FogAt(view.DepthOf(box.Centre) + HalfDepth(box)) > View.FadingFog;

    /// <summary>
    /// Half the box's extent along the line of sight: size (2, 4, 10) and Ahead (0.6, 0, -0.8) give
    /// 0.6 * 1 + 0.8 * 5 = 4.6. IsLostInFog subtracts it to test the nearest point, and Fades adds
    /// it to test the farthest.
    /// </summary>
    private float HalfDepth(in Bounds box) => Vector3.Dot(box.Size / 2, Vector3.Abs(view.Ahead.AsVector3()));

    private Bounds Bent(in Bounds box)
    {
        Vector3 near = view.ShiftAt(box.Min.Z), far = view.ShiftAt(box.Max.Z);
        return new Bounds(box.Min + Vector3.Min(near, far), box.Max + Vector3.Max(near, far));
    }

    /// <summary>
    /// The second product is the box's furthest reach towards the inside of a side. For the side
    /// (1, 0, 0, 1), a centre at X -3 with half width 1 gives -2 + 1 = -1, so the box is out.
    /// </summary>
    private bool IsInSight(in Bounds box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }
}
