using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Compiles the files of content/shaders when they are first drawn with; that folder's README has the rules.</summary>
sealed partial class ShaderLibrary(GL gl, GlState state)
{
    /// <summary>
    /// A program built for a material's values is let go after so many frames unused, as the driver keeps its compiled
    /// code, near a megabyte for each.
    /// </summary>
    const int FramesKeptUnused = 600;

    /// <summary>Enough for the six aircraft of a match and what they carry, each in a coat of its own.</summary>
    const int MostBuiltForValues = 8;

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    readonly Dictionary<Variant, long> lastUsed = [];
    readonly List<Variant> unused = [];
    readonly Dictionary<string, ShaderSource> sources = [];

    /// <summary>The quality that the programs are built for.</summary>
    int quality;

    [GeneratedRegex("""^#include "(\w+)"\s*?$""", RegexOptions.Multiline)]
    private static partial Regex IncludeLine { get; }

    public ShaderProgram Get(string name, bool dissolving = false) =>
        Get(new Variant(name, dissolving, Display.Quality, default, FixedMask: 0));

    /// <summary>
    /// The program that draws with a material, with the values that its shader fixes built in when it is drawn in
    /// the same way from frame to frame. A dissolve lasts a moment and a picture is taken once, so either takes the
    /// program that reads every value, rather than one compiled for that alone.
    /// </summary>
    public ShaderProgram Get(Material material, bool dissolving, bool once, long frame)
    {
        var source = SourceOf(material.Shader);
        if (source.Fixed.Length == 0 || dissolving || once || !RenderShortcuts.FixedUniforms)
            return Get(material.Shader, dissolving);

        var (values, mask) = (default(Vector4), 0);
        for (int i = 0; i < source.Fixed.Length; i++)
        {
            if (!material.Floats.TryGetValue(source.Fixed[i], out float value))
                continue;
            values[i] = value;
            mask |= 1 << i;
        }
        var variant = new Variant(material.Shader, dissolving, Display.Quality, values, mask);
        if (!lastUsed.ContainsKey(variant) && lastUsed.Count >= MostBuiltForValues && !ReleaseOldest(frame))
            return Get(material.Shader, dissolving);
        lastUsed[variant] = frame;
        return Get(variant);
    }

    /// <summary>Lets go of the programs built for a material's values that have not been drawn with for a while.</summary>
    public void ReleaseUnused(long frame)
    {
        foreach (var (variant, used) in lastUsed)
        {
            if (used < frame - FramesKeptUnused)
                unused.Add(variant);
        }
        ReleaseGathered();
    }

    /// <summary>Lets go of every program of the quality that was drawn at before, which is seldom chosen again soon.</summary>
    void SwitchQuality(int wanted)
    {
        quality = wanted;
        foreach (var variant in programs.Keys)
        {
            if (variant.Quality != wanted)
                unused.Add(variant);
        }
        ReleaseGathered();
    }

    /// <summary>Makes room for one more program built for values, unless every one of them is drawn with this frame.</summary>
    bool ReleaseOldest(long frame)
    {
        var (oldest, used) = (default(Variant), frame);
        foreach (var (variant, when) in lastUsed)
        {
            if (when < used)
                (oldest, used) = (variant, when);
        }
        if (used == frame)
            return false;
        Release(oldest);
        return true;
    }

    void ReleaseGathered()
    {
        foreach (var variant in unused)
            Release(variant);
        unused.Clear();
    }

    void Release(in Variant variant)
    {
        state.Forget(programs[variant].Handle);
        gl.DeleteProgram(programs[variant].Handle);
        programs.Remove(variant);
        lastUsed.Remove(variant);
    }

    /// <summary>The shader's lines that concern the renderer and not the driver.</summary>
    public ShaderSource SourceOf(string name)
    {
        if (!sources.TryGetValue(name, out var source))
            sources[name] = source = ShaderSource.Parse(name, Read(name));
        return source;
    }

    ShaderProgram Get(in Variant variant)
    {
        if (variant.Quality != quality)
            SwitchQuality(variant.Quality);
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Link(variant);
        return program;
    }

    static string Read(string path) =>
        IncludeLine.Replace(ContentFiles.ReadText($"shaders/{path}.glsl"), line =>
            Read($"include/{line.Groups[1].Value}")
        );

    ShaderProgram Link(in Variant variant)
    {
        string name = variant.Name;
        var shader = SourceOf(name);
        string body = shader.Text;
        for (int i = 0; i < shader.Fixed.Length; i++)
        {
            if ((variant.FixedMask & (1 << i)) != 0)
                body = shader.Fix(body, i, variant.FixedValues[i]);
        }
        string source = $"""
            #define QUALITY {variant.Quality}
            {(variant.Dissolving ? "#define DISSOLVING" : "")}
            {Read("include/common")}
            {body}
            """;
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "VERTEX");
        Attach(ShaderType.FragmentShader, "FRAGMENT");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw Broken(gl.GetProgramInfoLog(program));
        return new ShaderProgram(gl, program);

        void Attach(ShaderType type, string stage)
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, $"#version 330 core\n#define {stage}\n{source}");
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw Broken(gl.GetShaderInfoLog(shader));
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }

        ContentException Broken(string report) =>
            new($"content/shaders/{name}.glsl does not compile ({report.Split('\n')[0].Trim()}).");
    }

    /// <summary>One program of a shader file. A bit of the mask says that the value of that fixed uniform is built in.</summary>
    readonly record struct Variant(string Name, bool Dissolving, int Quality, Vector4 FixedValues, int FixedMask);
}
