/*
 * Turns the canvases into an ordered list of steps, each a range of sprites or a queue of models
 * with one clip rectangle, and draws them in three stretches. Gather must run first: it walks each
 * canvas depth first, parents before children, and notes where the steps behind the world end and
 * where the last model lies. The three drawing methods then play back neighbouring parts of that
 * list. Sprites cover by order alone, while models use depth within numbered layers.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Ravelline.Desktop;

/// <summary>The canvases of one frame: gathered into a few steps of sprites or of models, and then drawn.</summary>
internal sealed class InterfacePicture(
    Gpu gpu, MeshStore store, MeshPainter painter, ParticleSprites particleSprites, ImageSprites images, LabelSprites labels)
{
    /// <summary>How far before and behind the screen a model may reach.</summary>
    private const float ModelRoom = 1500;

    private static readonly Vector3 ScreenSize = new(Screen.Width, Screen.Height, 0);
    private static readonly View Studio = View.Flat(new Bounds(new Vector3(0, 0, -ModelRoom), ScreenSize with { Z = ModelRoom }));

    private readonly SpriteBatch sprites = new(gpu);
    /// <summary>
    /// Kept from frame to frame and handed out again from the start; queuesUsed counts those taken
    /// in this frame.
    /// </summary>
    private readonly List<MeshQueue> queues = [];
    private readonly List<Step> steps = [];
    private int queuesUsed;
    private int firstAboveWorld;
    /// <summary>
    /// The steps from here on hold only sprites, so DrawRest neither clears nor tests depth.
    /// </summary>
    private int afterLastModel;
    private Size pixels;

    /// <summary>
    /// Models that follow one another share a layer, and hide each other by depth. A later layer covers an earlier one.
    /// </summary>
    private int layer;
    /// <summary>
    /// Set once an image or label has been laid down since the last model, or a new canvas begins.
    /// The next model then opens a new layer.
    /// </summary>
    private bool layerIsCovered;

    public bool ReachesBehindWorld => firstAboveWorld > 0;

    public void Gather(Size picture)
    {
        sprites.Clear();
        steps.Clear();
        (pixels, layerIsCovered) = (picture, true);
        queuesUsed = firstAboveWorld = afterLastModel = layer = 0;
        var canvases = Engine.Current.Ui.Canvases;
        // A negative order puts all steps so far behind the world, so this relies on the list
        // holding negative orders first. Moving afterLastModel along as well keeps
        // DrawUpToLastModel from starting past its end when no model follows.
        for (var i = 0; i < canvases.Count; i++)
        {
            Gather(canvases[i].Object, new Rectangle(Point.Empty, pixels), 1);
            layerIsCovered = true;
            if (canvases[i].Order < 0)
                firstAboveWorld = afterLastModel = steps.Count;
        }
        sprites.Upload();
    }

    public void DrawBehindWorld() => Draw(0, firstAboveWorld, Point.Empty);

    public void DrawUpToLastModel() => Draw(firstAboveWorld, afterLastModel, Point.Empty);

    /// <param name="origin">Of the picture in the window.</param>
    public void DrawRest(Point origin) => Draw(afterLastModel, steps.Count, origin);

    private void Gather(SceneObject node, Rectangle clip, float opacity)
    {
        opacity *= node.Rect?.Opacity ?? 1;
        if (opacity <= 0 || clip.Width <= 0 || clip.Height <= 0)
            return;
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is MeshView { IsRunning: true } model)
                AddModel(model, clip, opacity);
            else if (behaviour is Image or Label or Particles && behaviour.IsRunning)
                AddSprites(behaviour, clip, opacity);
        }
        // Narrowed only after the node's own behaviours, so a window clips its children but not
        // itself. The rectangle is a copy, so siblings keep the wider one.
        if (node.Rect is { Clips: true } window)
            clip.Intersect(Rectangle.Round(PixelsOf(node, window.Min, window.Max)));
        foreach (var child in node.Children)
        {
            // A canvas within a canvas is drawn in its own turn.
            if (child.IsActive && child.Find<Canvas>() is null)
                Gather(child, clip, opacity);
        }
    }

    private void AddSprites(Behaviour source, Rectangle clip, float opacity)
    {
        var (node, start) = (source.Object, sprites.Count);
        if (source is Particles particles)
        {
            particleSprites.Add(sprites, particles, Studio, new Vector2(2) / ScreenSize.AsVector2(), opacity);
        }
        else
        {
            var (min, max) = node.Rect is { } rect ? (rect.Min, rect.Max) : default;
            // Room for what is painted outside the rectangle, such as a panel's shadow, so that it
            // is not dropped while still in view.
            var overhang = new Vector2(source is Label ? 24 : 40);
            if (!PixelsOf(node, min - overhang, max + overhang).IntersectsWith(clip))
                return;
            var pen = new Pen(sprites, node.ToWorld, pixels, min, max);
            if (source is Label label)
                labels.Add(pen, label, opacity);
            else
                images.Add(pen, (Image)source, opacity);
            // Particles do not reach this line, so models before and after them share a layer and
            // still hide each other by depth.
            layerIsCovered |= sprites.Count > start;
        }

        if (sprites.Count == start)
            return;
        // Sprites with the same clip extend the last step, which saves a draw. The count check
        // keeps a step behind the world from growing into the part above it, and also guards the
        // empty list.
        if (steps.Count > firstAboveWorld && steps[^1] is { Models: null } last && last.Clip == clip)
            steps[^1] = last with { End = sprites.Count };
        else
            steps.Add(new Step(clip, start, sprites.Count));
    }

    private void AddModel(MeshView model, Rectangle clip, float opacity)
    {
        if (!PixelsOf(model.Mesh.Bounds.Transformed(model.Object.ToWorld)).IntersectsWith(clip))
            return;
        // Reading the last step is possible here because layerIsCovered starts each frame true and
        // turns false only once a model step exists.
        if (layerIsCovered || steps[^1].Models is null || steps[^1].Clip != clip)
        {
            if (queuesUsed == queues.Count)
                queues.Add(new MeshQueue(store));
            // A change of clip alone needs a new step but not a new layer, so models on either
            // side of it still hide each other.
            layer += layerIsCovered ? 1 : 0;
            layerIsCovered = false;
            queues[queuesUsed].Clear();
            steps.Add(new Step(clip, Models: queues[queuesUsed++], Layer: layer));
            afterLastModel = steps.Count;
        }
        steps[^1].Models!.AddFlat(model.Mesh, model.Material, model.Object.ToWorld, opacity);
    }

    private RectangleF PixelsOf(SceneObject node, Vector2 min, Vector2 max) =>
        PixelsOf(new Bounds(new Vector3(min, 0), new Vector3(max, 0)).Transformed(node.ToWorld));

    /// <summary>
    /// Both axes take their scale from the height, as in Pen.
    /// </summary>
    private RectangleF PixelsOf(Bounds box) =>
        new(new Vector4(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y) * (pixels.Height / Screen.Height));

    private void Draw(int from, int to, Point origin)
    {
        var gl = gpu.Gl;
        var depthIsClear = false;
        for (var i = from; i < to; i++)
        {
            var step = steps[i];
            if (step.Models is not null && !depthIsClear)
            {
                // The scissor would limit the clearing to the last step's rectangle. One clearing
                // per call is enough, because the layers do not overlap in depth.
                gl.Disable(EnableCap.ScissorTest);
                gpu.ClearDepth();
                depthIsClear = true;
            }
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(origin.X + step.Clip.X, origin.Y + step.Clip.Y, (uint)step.Clip.Width, (uint)step.Clip.Height);
            if (step.Models is { } models)
            {
                // Each layer has a slice of the depth buffer, nearer than the last, which spares clearing it in between.
                var view = Studio;
                // With two layers, the first is halved and moved by 1 - 1/2 to lie from 0 to 1,
                // and the second is moved by 1 - 3/2 to lie from -1 to 0, which is nearer. A step
                // with models has a layer of at least 1, so nothing is divided by zero.
                view.ToClip *= Matrix4x4.CreateScale(1, 1, 1f / layer)
                    * Matrix4x4.CreateTranslation(0, 0, 1 - (2f * step.Layer - 1) / layer);
                models.Sort();
                painter.Draw(models, view);
            }
            else
            {
                gl.Disable(EnableCap.DepthTest);
                sprites.Draw(step.Start, step.End);
            }
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>A range of the sprites' vertices, or some models, cut to a rectangle of pixels.</summary>
    private readonly record struct Step(Rectangle Clip, int Start = 0, int End = 0, MeshQueue? Models = null, int Layer = 0);
}
