using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>What everything that draws with one OpenGL context shares.</summary>
sealed class Device
{
    public Device(GL gl)
    {
        Gl = gl;
        State = new(gl);
        Shaders = new(gl, State);
    }

    public GL Gl { get; }
    public GlState State { get; }
    public ShaderLibrary Shaders { get; }

    /// <summary>Counts the frames drawn, by which caches tell what has fallen out of use.</summary>
    public long Frame { get; set; }

    /// <summary>Where drawing goes.</summary>
    public RenderTarget? Target
    {
        get;
        set => (field = value)?.Bind();
    }

    public void Prepare(ShaderProgram shader, in View view, in DrawMode mode)
    {
        State.Use(shader.Handle);
        State.Use(mode);
        shader.SetView(view);
    }
}
