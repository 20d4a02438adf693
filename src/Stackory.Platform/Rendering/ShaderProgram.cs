/*
 * Builds a GL program from one source text and feeds it the uniforms that the driver reports as
 * active. The constructor compiles, links and records locations, so later calls look nothing up by
 * name in GL. Use then makes the program current and uploads the values of material and pass, and
 * SetModel follows for each mesh. SetModel writes to whichever program is current, so it must come
 * after Use of the same instance.
 */
namespace Stackory.Platform;

/// <summary>One compiled variant of a shader, and the inputs that it turned out to read.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly int model, viewProjection, toShadowMap;
    readonly List<(string Name, int Location, UniformType Type)> values = [];
    /// <summary>
    /// A sampler's index here is also its texture unit, so the order must not change once
    /// FindInputs has run.
    /// </summary>
    readonly List<string> samplers = [];

    public ShaderProgram(GL gl, string name, string defines, string source)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // Both stages come from the same text, told apart by VERTEX or FRAGMENT; the defines go
        // first because they open with the #version line.
        Attach(ShaderType.VertexShader, name, $"{defines}#define VERTEX\n{source}");
        Attach(ShaderType.FragmentShader, name, $"{defines}#define FRAGMENT\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Mistake(name, gl.GetProgramInfoLog(handle));

        (model, viewProjection, toShadowMap) = (Locate("_Model"), Locate("_ViewProjection"), Locate("_ToShadowMap"));
        FindInputs();
    }

    /// <summary>Makes this the current program, with the material's values and, for the rest, the pass's.</summary>
    public void Use(Material material, PassInputs pass, TextureUnits textures)
    {
        gl.UseProgram(handle);
        Set(viewProjection, pass.ViewProjection);
        Set(toShadowMap, pass.ToShadowMap);
        foreach (var (name, location, type) in values)
        {
            // The material's value wins over the pass's; a name that neither holds is uploaded as
            // the default value.
            if (!material.Values.TryGetValue(name, out var value)) pass.Values.TryGetValue(name, out value);
            if (type == UniformType.Float) gl.Uniform1(location, value.X);
            else if (type == UniformType.FloatVec2) gl.Uniform2(location, value.X, value.Y);
            else if (type == UniformType.FloatVec3) gl.Uniform3(location, value.X, value.Y, value.Z);
            else gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
        }
        for (var unit = 0; unit < samplers.Count; unit++) textures.Bind(unit, material.Textures.GetValueOrDefault(samplers[unit]));
    }

    /// <summary>The texture unit that a sampler reads, or -1.</summary>
    public int UnitOf(string sampler) => samplers.IndexOf(sampler);

    public void SetModel(in Matrix matrix) => Set(model, matrix);

    /// <summary>
    /// ShaderLibrary.Compile catches this exception type and returns null, which is then cached, so
    /// another type would escape it.
    /// </summary>
    static InvalidDataException Mistake(string name, string log) => new($"Shader '{name}' does not compile: {log.Trim()}");

    // Row-major matrices for row vectors are, byte for byte, the column-major ones that GLSL wants.
    void Set(int location, Matrix matrix)
    {
        // A uniform that the shader does not use has location -1 and is skipped.
        if (location >= 0) gl.UniformMatrix4(location, 1, false, &matrix.M11);
    }

    int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, string name, string source)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0) throw Mistake(name, gl.GetShaderInfoLog(stage));
        gl.AttachShader(handle, stage);
        // GL only marks an attached shader for deletion, so the program can still link with it.
        gl.DeleteShader(stage);
    }

    void FindInputs()
    {
        // Uniform1 writes to the current program, so this must precede the sampler assignments
        // below.
        gl.UseProgram(handle);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            switch (type)
            {
                case UniformType.Sampler2DShadow:
                    // The shadow map keeps its own unit, 15, and stays out of the list, so Use
                    // binds no material texture for it.
                    gl.Uniform1(Locate(name), ShadowMap.Unit);
                    break;
                case UniformType.Sampler2D:
                    gl.Uniform1(Locate(name), samplers.Count);
                    samplers.Add(name);
                    break;
                case UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4:
                    values.Add((name, Locate(name), type));
                    break;
            }
        }
    }
}
