/*
 * Gives painters the raw OpenGL context along with shader linking, vertex attributes, state
 * switches and clears. Link compiles both stages through Attach, and a refusal at either step
 * becomes a CannotStartException that carries the driver's log. Draw calls are counted only where
 * a painter reports them through Tally, and the counts grow until ResetTally.
 */
using Silk.NET.OpenGL;

namespace Ravelline.Desktop;

/// <summary>The OpenGL context, with the few chores that every painter has and the tally of what they draw.</summary>
internal sealed unsafe class Gpu(GL gl)
{
    public GL Gl => gl;

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void ResetTally() => DrawCalls = Triangles = 0;

    public void Tally(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    public uint Link(string vertexShader, string fragmentShader)
    {
        var program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertexShader);
        Attach(program, ShaderType.FragmentShader, fragmentShader);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new CannotStartException($"The graphics driver refused Ravelline's shaders: {gl.GetProgramInfoLog(program)}");
        return program;
    }

    /// <summary>Says where an input of the vertex shader lies in the bound buffer: floats, or a packed colour.</summary>
    public void Attribute(uint location, int size, int stride, int offset, bool isColour = false)
    {
        // A packed colour is normalised, so a byte of 255 reaches the shader as 1.0. The offset
        // counts bytes from the start of the buffer.
        var type = isColour ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, isColour, (uint)stride, (void*)offset);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    public void Clear(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        // Clearing obeys the depth mask, and MeshPainter leaves it off after a clear pass; without
        // this the old depths would stay.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void Attach(uint program, ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new CannotStartException($"The graphics driver refused Ravelline's shaders: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        // An attached shader is only marked here, and OpenGL keeps it for as long as the program
        // holds it.
        gl.DeleteShader(shader);
    }
}
