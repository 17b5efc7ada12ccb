using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Compiles the files of content/shaders when they are first drawn with; that folder's README has the rules.</summary>
sealed partial class ShaderLibrary(GL gl)
{
    readonly Dictionary<Variant, ShaderProgram> programs = [];
    readonly Dictionary<string, ShaderSource> sources = [];

    [GeneratedRegex("""^#include "(\w+)"\s*?$""", RegexOptions.Multiline)]
    private static partial Regex IncludeLine { get; }

    public ShaderProgram Get(string name, bool dissolving = false)
    {
        var variant = new Variant(name, dissolving, Display.Quality);
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Link(variant);
        return program;
    }

    /// <summary>The shader's lines that concern the renderer and not the driver.</summary>
    public ShaderSource SourceOf(string name)
    {
        if (!sources.TryGetValue(name, out var source))
            sources[name] = source = ShaderSource.Parse(Read(name));
        return source;
    }

    static string Read(string path) =>
        IncludeLine.Replace(ContentFiles.ReadText($"shaders/{path}.glsl"), line =>
            Read($"include/{line.Groups[1].Value}")
        );

    ShaderProgram Link(in Variant variant)
    {
        string name = variant.Name;
        string source = $"""
            #define QUALITY {variant.Quality}
            {(variant.Dissolving ? "#define DISSOLVING" : "")}
            {Read("include/common")}
            {SourceOf(name).Text}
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

    /// <summary>One program of a shader file.</summary>
    readonly record struct Variant(string Name, bool Dissolving, int Quality);
}
