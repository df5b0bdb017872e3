using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>Draws the current engine's world and interface, and keeps count of what that took.</summary>
public sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly Atlas atlas;
    private readonly MeshStore store;
    private readonly RenderTarget target;
    private readonly Portraits portraits;
    private readonly WorldPicture world;
    private readonly InterfacePicture ui;
    private readonly SpriteBatch backdrop;
    private Size window;
    private Camera? camera;

    internal Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        atlas = new Atlas(gl);
        store = new MeshStore(gpu);
        target = new RenderTarget(gl, RenderTarget.Smooth);
        backdrop = new SpriteBatch(gpu);
        var painter = new MeshPainter(gpu);
        var particles = new ParticleSprites(atlas);
        portraits = new Portraits(gpu, store, painter);
        world = new WorldPicture(gpu, store, painter, particles);
        ui = new InterfacePicture(
            gpu, store, painter, particles, new ImageSprites(atlas, portraits), new LabelSprites(atlas, TextFaults));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>In the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>In the last frame.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>On the graphics card now.</summary>
    public int Meshes => store.Count;

    /// <summary>On the graphics card now.</summary>
    public int Textures => atlas.Pages;

    /// <summary>What could not be written in full, in all frames so far.</summary>
    public TextFaults TextFaults { get; } = new();

    /// <summary>Whether a mesh of the world was near enough to the last frame's view to be drawn.</summary>
    public bool Shows(MeshView view) => world.Shows(view.Mesh.Bounds.Transformed(view.Object.ToWorld), view.Material);

    /// <summary>The frame that was just drawn and is not yet presented.</summary>
    public SKBitmap Capture()
    {
        using var read = RenderTarget.Read(gpu.Gl, 0, window, SKAlphaType.Opaque);
        return read.Copy(SKColorType.Rgb888x);
    }

    /// <summary>A square picture of the shown meshes of a tree, which need not be alive, turned and seen along z.</summary>
    public SKBitmap Portray(SceneObject model, Quaternion turn, int side)
    {
        return portraits.Take(Parts(model), side);

        IEnumerable<(Mesh, Material, Matrix4x4)> Parts(SceneObject node) => node.Behaviours.OfType<MeshView>()
            .Select(view => (view.Mesh, view.Material, node.ToWorld * Matrix4x4.CreateFromQuaternion(turn)))
            .Concat(node.Children.Where(child => child.IsShown).SelectMany(Parts));
    }

    internal void Draw(Size size)
    {
        window = size;
        var picture = Letterbox.Within(size);
        var isCut = camera != Camera.Current;
        camera = Camera.Current;
        store.BeginFrame();
        atlas.BeginFrame(picture.Height / Screen.Height, isCut);
        ui.Gather(picture.Size);
        world.Gather(camera);

        gpu.ResetTally();
        if (picture.Size != size)
            DrawBackdrop();
        target.Use(picture.Size);
        gpu.Clear((camera?.Background ?? Colour.Black).WithAlpha(1));
        if (ui.ReachesBehindWorld)
        {
            world.Draw(Pass.Sky, Pass.Dome);
            ui.DrawBehindWorld();
            gpu.ClearDepth();
            world.Draw(Pass.Solid, Pass.Backdrop);
            world.Draw(Pass.Fading, Pass.Light);
        }
        else
        {
            world.Draw(Pass.Solid, Pass.Light);
        }

        // Sprites bring their own smooth edges, so those above the last model are spared the cost of four samples.
        ui.DrawUpToLastModel();
        target.ResolveInto(framebuffer: 0, picture.Location);
        ui.DrawRest(picture.Location);
    }

    private void DrawBackdrop()
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.Gl.Viewport(window);
        gpu.Gl.Disable(EnableCap.DepthTest);
        backdrop.Clear();
        Letterbox.AddBackdrop(backdrop, atlas.White, window);
        backdrop.Upload();
        backdrop.Draw();
    }
}
