using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ravelline.Desktop;

/// <summary>A picture off the screen to draw into. With several samples to a pixel it has a depth buffer too.</summary>
internal sealed class RenderTarget(GL gl, uint samples)
{
    /// <summary>The samples to a pixel that smooth the edges of models.</summary>
    public const uint Smooth = 4;

    private readonly uint colours = gl.GenRenderbuffer();
    private readonly uint depths = gl.GenRenderbuffer();
    private Size size;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>The pixels of a framebuffer with one sample to a pixel; 0 is the window's.</summary>
    public static unsafe SKBitmap Read(GL gl, uint framebuffer, Size size, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var pixels = (uint*)bitmap.GetPixels();
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

        // OpenGL's rows run from the bottom up. Reversing the whole and then each row turns them over.
        var all = new Span<uint>(pixels, size.Width * size.Height);
        all.Reverse();
        for (var row = 0; row < size.Height; row++)
            all.Slice(row * size.Width, size.Width).Reverse();
        return bitmap;
    }

    /// <summary>What is drawn from now on goes here.</summary>
    public void Use(Size wanted)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(wanted);
        if (size == wanted)
            return;
        size = wanted;
        Attach(colours, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (samples > 0)
            Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Averages the samples into another framebuffer, and goes on drawing there.</summary>
    public void ResolveInto(uint framebuffer, Point at)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, at.X, at.Y, at.X + size.Width, at.Y + size.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.Viewport(at, size);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
