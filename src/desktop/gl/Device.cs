using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>What everything that draws with one OpenGL context shares.</summary>
sealed class Device
{
    /// <summary>
    /// While the frame before is being filled, the driver holds its bins and those of the frame being issued. Handed
    /// over in parts of so many triangles, a busy frame at quality 0 (50,000 to 80,000 of them) is held a part at a
    /// time: in parts of 40,000 the process was some 12 MB larger at its peak, and handed over whole some 45 MB.
    /// </summary>
    const int TrianglesFilledAhead = 20_000;

    int trianglesUnfilled;

    readonly Action? betweenDraws;

    /// <param name="betweenDraws">Called between two meshes, where nothing of the driver's is in the middle of a call.</param>
    public Device(GL gl, Action? betweenDraws = null)
    {
        Gl = gl;
        this.betweenDraws = betweenDraws;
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
    /// Called after each mesh: lets whatever waits for a moment between draws have it, counts the triangles issued and
    /// hands them to the driver to fill once there are enough.
    /// </summary>
    public void Issued(int triangles)
    {
        betweenDraws?.Invoke();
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
