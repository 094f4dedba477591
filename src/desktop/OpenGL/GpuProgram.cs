/*
 * Compiles and links a shader's two stages, then asks OpenGL which attributes and uniforms
 * survived linking, so that a caller walks short lists instead of guessing names. Each uniform
 * carries the value it was last given, and Set compares against that to skip needless calls. The
 * constructor does everything in order: attach, link, check, list. Set writes to whichever program
 * is current, so the caller must have made Handle current first.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Shader = Tavrel.Engine.Drawing.Shader;

namespace Tavrel.Desktop.OpenGL;

/// <summary>A linked shader with the inputs and uniforms that it really uses.</summary>
internal sealed unsafe class GpuProgram
{
    private readonly GL _gl;

    /// <exception cref="InvalidDataException">The shader does not compile or link.</exception>
    public GpuProgram(GL gl, Shader shader)
    {
        _gl = gl;
        // Searches the source text as it stands, so the word counts wherever it appears.
        CutsItsOwnEdges = shader.FragmentSource.Contains("discard", StringComparison.Ordinal);
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, shader.VertexSource, shader.Name);
        Attach(ShaderType.FragmentShader, shader.FragmentSource, shader.Name);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"{shader.Name} does not link: {gl.GetProgramInfoLog(Handle)}");

        Inputs =
        [
            .. Indices(ProgramPropertyARB.ActiveAttributes)
                .Select(index => gl.GetActiveAttrib(Handle, index, out _, out AttributeType _))
                .Where(name => !name.StartsWith("gl_", StringComparison.Ordinal))
                .Select(name => (name, (uint)gl.GetAttribLocation(Handle, name))),
        ];
        Uniforms =
        [
            .. Indices(ProgramPropertyARB.ActiveUniforms)
                .Select(index =>
                {
                    var name = gl.GetActiveUniform(Handle, index, out _, out UniformType type);
                    return new Uniform(name, type, gl.GetUniformLocation(Handle, name));
                }),
        ];
    }

    public uint Handle { get; }

    /// <summary>Such edges, a ray-cast sphere's for one, are smoothed only if every sample is shaded.</summary>
    public bool CutsItsOwnEdges { get; }

    public (string Name, uint Location)[] Inputs { get; }

    public Uniform[] Uniforms { get; }

    public bool Reads(string uniformName)
    {
        foreach (var uniform in Uniforms)
        {
            if (uniform.Name == uniformName)
                return true;
        }

        return false;
    }

    /// <summary>The program must be in use. Numbers and vectors are taken from the first row.</summary>
    public void Set(Uniform uniform, Matrix4x4 value)
    {
        // A fresh Uniform holds an all-zero matrix, and linking sets uniforms to zero, so skipping
        // a first zero is right too. The remembered value holds as long as uniforms are changed
        // through here alone.
        if (value == uniform.Value)
            return;
        uniform.Value = value;
        var location = uniform.Location;
        // The matrix lies in memory row by row, so a FloatVec3 reads M11, M12 and M13.
        var numbers = (float*)&value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                _gl.Uniform1(location, 1, numbers);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, 1, numbers);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, 1, numbers);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(location, 1, numbers);
                break;
            // The nine numbers are not adjacent: the fourth float in memory is M14, not M21, so
            // the upper left corner is gathered first.
            case UniformType.FloatMat3:
                ReadOnlySpan<float> corner =
                [
                    value.M11,
                    value.M12,
                    value.M13,
                    value.M21,
                    value.M22,
                    value.M23,
                    value.M31,
                    value.M32,
                    value.M33,
                ];
                _gl.UniformMatrix3(location, 1, false, corner);
                break;
            case UniformType.FloatMat4:
                // Rows that multiply row vectors are laid out like columns that multiply column vectors.
                _gl.UniformMatrix4(location, 1, false, numbers);
                break;
            // Integers and samplers take a whole number from M11, its fraction cut off: 2 selects
            // texture unit 2.
            default:
                _gl.Uniform1(location, (int)value.M11);
                break;
        }
    }

    private IEnumerable<uint> Indices(ProgramPropertyARB count) =>
        Enumerable.Range(0, _gl.GetProgram(Handle, count)).Select(index => (uint)index);

    private void Attach(ShaderType stage, string source, string name)
    {
        var handle = _gl.CreateShader(stage);
        _gl.ShaderSource(handle, source);
        _gl.CompileShader(handle);
        if (_gl.GetShader(handle, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidDataException($"The {stage} of {name} does not compile: {_gl.GetShaderInfoLog(handle)}");
        _gl.AttachShader(Handle, handle);
        // An attached shader is merely marked here, and OpenGL frees it once no program holds it.
        _gl.DeleteShader(handle);
    }

    internal sealed record Uniform(string Name, UniformType Type, int Location)
    {
        /// <summary>
        /// What Set last sent, kept per program because OpenGL keeps uniforms per program.
        /// </summary>
        public Matrix4x4 Value { get; set; }
    }
}
