/*
 * Looks up a linked program's uniforms once, then sends it values for the view, the pose and the
 * material. The setters write to whichever program is in use, so this one must be made current
 * first, as Device.Prepare does before it calls SetView. View and material values are remembered
 * and sent only when they differ, while a pose is sent at each call.
 */
using Silk.NET.OpenGL;

namespace Skyrift.Desktop;

/// <summary>A linked shader, and the uniforms through which it takes a view, a pose and a material.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly Parameter[] parameters;
    /// <summary>
    /// A location is -1 where the linked program has no such active uniform; OpenGL ignores writes
    /// to it.
    /// </summary>
    readonly int model,
        normalMatrix,
        viewProjection,
        eye,
        time,
        sunDirection,
        sun,
        sky,
        ground;
    View? view;

    /// <summary>
    /// Handle is set first because the lookups below read it.
    /// </summary>
    public ShaderProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        (model, normalMatrix) = (Find("uModel"), Find("uNormalMatrix"));
        (viewProjection, eye, time) = (Find("uViewProjection"), Find("uEye"), Find("uTime"));
        (sunDirection, sun, sky, ground) = (Find("uSunDirection"), Find("uSun"), Find("uSky"), Find("uGround"));
        parameters = [.. FindParameters()];
    }

    public uint Handle { get; }

    /// <summary>Whether what it draws moves with the clock, even where nothing else about it changes.</summary>
    public bool ReadsTime => time >= 0;

    public void SetView(in View wanted)
    {
        // Views are told apart by number alone, so changed contents need a new number to reach the
        // shader. The clock is also read only past this point, and stays put for as long as the
        // number does.
        if (view?.Number == wanted.Number)
            return;
        view = wanted;
        var matrix = wanted.ViewProjection;
        var (light, seconds) = (wanted.Lighting, (float)Time.Seconds);
        gl.UniformMatrix4(viewProjection, 1, false, &matrix.M11);
        gl.Uniform3(eye, wanted.Eye);
        gl.Uniform1(time, seconds);
        gl.Uniform3(sunDirection, light.SunDirection.Normalized);
        gl.Uniform3(sun, light.Sun.R, light.Sun.G, light.Sun.B);
        gl.Uniform3(sky, light.Sky.R, light.Sky.G, light.Sky.B);
        gl.Uniform3(ground, light.Ground.R, light.Ground.G, light.Ground.B);
    }

    public void SetPose(Matrix4x4 toWorld)
    {
        gl.UniformMatrix4(model, 1, false, &toWorld.M11);
        if (normalMatrix < 0)
            return;
        // The cofactors keep normals square to their faces under any stretch, and need no division.
        var (x, y, z) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3());
        // Cofactors point backwards when the pose mirrors. Scaling X by -1 makes this product -1,
        // and the sign then keeps a normal along Y pointing along Y.
        float side = Vector3.Dot(Vector3.Cross(x, y), z) < 0 ? -1 : 1;
        var cofactors = stackalloc[] {
            Vector3.Cross(y, z) * side,
            Vector3.Cross(z, x) * side,
            Vector3.Cross(x, y) * side,
        };
        // The three vectors lie together as nine floats, one column each. Lengths are not kept: a
        // uniform stretch by 2 makes normals 4 times as long.
        gl.UniformMatrix3(normalMatrix, 1, false, (float*)cofactors);
    }

    public void SetMaterial(Material material)
    {
        foreach (ref var parameter in parameters.AsSpan())
        {
            // Starting from the default means that a value missing from this material does not
            // linger from the one before.
            var value = parameter.Default;
            if (parameter.Type == UniformType.Float && material.Floats.TryGetValue(parameter.Name, out float number))
                value.X = number;
            else if (parameter.Type != UniformType.Float && material.Colors.TryGetValue(parameter.Name, out var colour))
                value = new(colour.R, colour.G, colour.B, colour.A);
            if (value == parameter.Current)
                continue;

            // The loop takes parameters by reference so that this lands in the array; it must
            // match what the program holds, or a needed change would be skipped.
            parameter.Current = value;
            if (parameter.Type == UniformType.Float)
                gl.Uniform1(parameter.Location, value.X);
            else if (parameter.Type == UniformType.FloatVec3)
                gl.Uniform3(parameter.Location, value.AsVector3());
            else
                gl.Uniform4(parameter.Location, value);
        }
    }

    int Find(string name) => gl.GetUniformLocation(Handle, name);

    List<Parameter> FindParameters()
    {
        var found = new List<Parameter>();
        for (uint i = 0; i < gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(Handle, i, out _, out var type);
            // Only names with a leading underscore are open to materials, which leaves out the
            // uniforms looked up by the constructor.
            if (
                !name.StartsWith('_')
                || type is not (UniformType.Float or UniformType.FloatVec3 or UniformType.FloatVec4)
            )
                continue;
            var initial = Vector4.Zero;
            // Reads what the program holds straight after linking, which becomes the default. At
            // most four floats are written, as the types let through are no larger than a vec4;
            // components not written stay 0.
            gl.GetUniform(Handle, Find(name), &initial.X);
            found.Add(new(name, Find(name), type, initial, initial));
        }
        return found;
    }

    record struct Parameter(string Name, int Location, UniformType Type, Vector4 Default, Vector4 Current);
}
