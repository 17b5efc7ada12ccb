using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>What everything that draws with one OpenGL context shares.</summary>
sealed class Device
{
    /// <summary>
    /// A software driver fills what it is handed on threads of its own, so handed the first parts of a frame at
    /// quality 0 it fills them while the rest is issued, and holds the bins of a part at a time.
    /// </summary>
    const int TrianglesFilledAhead = 20_000;

    int trianglesUnfilled;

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

    /// <summary>Set while drawing where the driver may fill one part of a frame while the rest is issued.</summary>
    public bool FillsAhead { get; set; }

    /// <summary>
    /// Called after each mesh: counts the triangles issued and hands them to the driver to fill once there are enough.
    /// </summary>
    public void Issued(int triangles)
    {
        if (!FillsAhead || (trianglesUnfilled += triangles) < TrianglesFilledAhead)
            return;
        trianglesUnfilled = 0;
        Gl.Flush();
    }

    public void Prepare(ShaderProgram shader, in View view, in DrawMode mode)
    {
        State.Use(shader.Handle);
        State.Use(mode);
        shader.SetView(view);
    }
}
