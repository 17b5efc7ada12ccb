using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>How a draw call meets what is already in the target.</summary>
/// <param name="Depth">None for what lies flat on the screen.</param>
readonly record struct DrawMode(
    Mixing Mixing,
    DepthTest? Depth = null,
    Culling Culling = Culling.None,
    Rect? Clip = null
)
{
    public bool WritesDepth => Mixing == Mixing.Replace && Depth is not (null or DepthTest.Hidden);
}

enum Mixing
{
    Replace,
    Premultiplied,
    Alpha,
    Additive,
}

enum Culling
{
    None,
    Back,

    /// <summary>For a mirrored mesh, whose fronts wind the other way.</summary>
    Front,
}

/// <summary>
/// Remembers the driver's switches. Every draw call states all that it needs and only the differences are sent, so
/// no drawing code has to tidy up after itself.
/// </summary>
sealed class GlState
{
    readonly GL gl;
    DrawMode? mode;
    uint program;

    /// <summary>Nothing is drawn outside this, whatever a draw's own clip; set it only between draws.</summary>
    public Rect? Limit
    {
        get;
        set
        {
            field = value;
            SetClip(mode?.Clip);
        }
    }

    public GlState(GL gl)
    {
        this.gl = gl;
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Dither);
    }

    public void Use(uint wanted)
    {
        if (program != wanted)
            gl.UseProgram(program = wanted);
    }

    /// <summary>For a program about to be deleted, whose number the driver may give to the next one.</summary>
    public void Forget(uint deleted)
    {
        if (program == deleted)
            gl.UseProgram(program = 0);
    }

    public void Use(in DrawMode wanted)
    {
        if (mode?.Mixing != wanted.Mixing)
            SetMixing(wanted.Mixing);
        if (mode is null || mode.Value.Depth != wanted.Depth)
            SetDepth(wanted.Depth);
        if (mode?.WritesDepth != wanted.WritesDepth)
            gl.DepthMask(wanted.WritesDepth);
        if (mode?.Culling != wanted.Culling && Switch(EnableCap.CullFace, wanted.Culling != Culling.None))
            gl.CullFace(wanted.Culling == Culling.Back ? TriangleFace.Back : TriangleFace.Front);
        if (mode is null || mode.Value.Clip != wanted.Clip)
            SetClip(wanted.Clip);
        mode = wanted;
    }

    public void Clear(Color? colour, bool depth)
    {
        Use(new DrawMode(Mixing.Replace, DepthTest.Visible));
        if (colour is { } fill)
            gl.ClearColor(fill.R, fill.G, fill.B, fill.A);
        gl.Clear((colour is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    void SetMixing(Mixing mixing)
    {
        if (!Switch(EnableCap.Blend, mixing != Mixing.Replace))
            return;
        var added = mixing == Mixing.Premultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha;
        var kept = mixing == Mixing.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(added, kept, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void SetDepth(DepthTest? test)
    {
        if (Switch(EnableCap.DepthTest, test is not null))
            gl.DepthFunc(
                test switch
                {
                    DepthTest.Hidden => DepthFunction.Greater,
                    DepthTest.Always => DepthFunction.Always,
                    _ => DepthFunction.Lequal,
                }
            );
    }

    void SetClip(Rect? clip)
    {
        clip = clip is { } own && Limit is { } limit ? own.Intersect(limit) : clip ?? Limit;
        if (!Switch(EnableCap.ScissorTest, clip is not null))
            return;
        var min = Vector2.Round(clip!.Value.Min);
        var size = Vector2.Max(Vector2.Round(clip.Value.Max) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    bool Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
        return on;
    }
}
