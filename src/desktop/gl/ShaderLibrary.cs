using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>Compiles the files of content/shaders when they are first drawn with; that folder's README has the rules.</summary>
sealed partial class ShaderLibrary(GL gl)
{
    readonly Dictionary<(string Name, bool Dissolving, int Quality), ShaderProgram> programs = [];

    [GeneratedRegex("""^#include "(\w+)"\s*?$""", RegexOptions.Multiline)]
    private static partial Regex IncludeLine { get; }

    public ShaderProgram Get(string name, bool dissolving = false)
    {
        var variant = (name, dissolving, Display.Quality);
        if (!programs.TryGetValue(variant, out var program))
            programs[variant] = program = Link(name, dissolving);
        return program;
    }

    static string Read(string path) =>
        IncludeLine.Replace(ContentFiles.ReadText($"shaders/{path}.glsl"), line =>
            Read($"include/{line.Groups[1].Value}")
        );

    ShaderProgram Link(string name, bool dissolving)
    {
        string source = $"""
            #define QUALITY {Display.Quality}
            {(dissolving ? "#define DISSOLVING" : "")}
            {Read("include/common")}
            {Read(name)}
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
}
