/*
 * Compiles and links one shader variant, then feeds its uniforms for each draw. The constructor
 * lists the active uniforms and gives each sampler a fixed texture unit. For a draw, Use resolves
 * each name through the value sources, binds the textures and sends the values that changed.
 * SetMatrices must follow it, since it writes to the program that Use made current. AddValuesTo
 * resolves the same names into a hash and sends nothing.
 */
using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>Where a draw call's named values come from, nearest first.</summary>
internal readonly record struct ValueSources(ShaderValues? Overrides, Material Material, ShaderValues Globals);

/// <summary>One compiled variant of a shader.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly List<Uniform> uniforms = [];
    /// <summary>
    /// GL gives the location -1 for a uniform that the linked program does not use, and ignores a
    /// matrix sent there.
    /// </summary>
    private readonly int objectToWorld;
    private readonly int normalToWorld;
    private readonly int worldToClip;

    /// <exception cref="InvalidDataException">The shader does not compile.</exception>
    public ShaderProgram(GL gl, ShaderSource source, IReadOnlyList<string> definitions)
    {
        (this.gl, Source, handle) = (gl, source, gl.CreateProgram());
        Attach(ShaderType.VertexShader, source.Compose(vertexStage: true, definitions));
        Attach(ShaderType.FragmentShader, source.Compose(vertexStage: false, definitions));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException(gl.GetProgramInfoLog(handle));
        }

        objectToWorld = gl.GetUniformLocation(handle, "ObjectToWorld");
        normalToWorld = gl.GetUniformLocation(handle, "NormalToWorld");
        worldToClip = gl.GetUniformLocation(handle, "WorldToClip");
        FindUniforms();
    }

    public ShaderSource Source { get; }

    public void Use(in ValueSources sources, GlTextures textures)
    {
        // Making a texture ready may bind others, so all are ready before the first is bound.
        foreach (var uniform in uniforms)
        {
            if (uniform.IsSampler)
            {
                // Kept in the uniform for the second loop, which then only has to bind it.
                uniform.Texture = textures.ReadyToSample(TextureOf(uniform, sources), uniform.Blank, uniform.Type == UniformType.SamplerCube);
            }
        }

        gl.UseProgram(handle);
        foreach (var uniform in uniforms)
        {
            if (uniform.IsSampler)
            {
                uniform.Texture!.Bind(uniform.Unit);
            }
            else
            {
                Send(uniform, Resolve(uniform.Name, sources).ForShader);
            }
        }
    }

    /// <summary>
    /// Matrix4x4 is laid out for row vectors. Sent untransposed, its rows are taken by GL as
    /// columns, which suits matrix * vector in GLSL.
    /// </summary>
    public unsafe void SetMatrices(Matrix4x4 placement, Matrix4x4 viewProjection)
    {
        gl.UniformMatrix4(objectToWorld, 1, transpose: false, (float*)&placement);
        gl.UniformMatrix4(worldToClip, 1, transpose: false, (float*)&viewProjection);
        // Normals need the inverse transpose. The layout already swaps rows and columns once, so
        // asking GL to transpose the inverse gives just that: a scale of 2 along x becomes 0.5 for
        // normals. A placement without an inverse leaves the last matrix in place.
        if (normalToWorld >= 0 && Matrix4x4.Invert(placement, out var inverse))
        {
            gl.UniformMatrix4(normalToWorld, 1, transpose: true, (float*)&inverse);
        }
    }

    /// <summary>Adds everything that <see cref="Use"/> would send.</summary>
    public void AddValuesTo(ref HashCode signature, in ValueSources sources)
    {
        signature.Add(handle);
        foreach (var uniform in uniforms)
        {
            var value = Resolve(uniform.Name, sources);
            signature.Add(value.ForShader);
            signature.Add(value.Texture);
            // The version tells apart two states of one texture object; -1 stands for no texture
            // or a destroyed one.
            signature.Add(value.Texture is { IsDestroyed: false } texture ? GlTextures.VersionOf(texture) : -1);
        }
    }

    private Texture? TextureOf(Uniform uniform, in ValueSources sources) => Resolve(uniform.Name, sources).Texture;

    /// <summary>A replacement shader's own defaults count too, although the material is another shader's.</summary>
    private ShaderValue Resolve(string name, in ValueSources sources) =>
        (sources.Overrides != null && sources.Overrides.TryGet(name, out var value))
        || sources.Material.TryGet(name, out value)
        || Source.Info.Properties.TryGet(name, out value)
        || sources.Globals.TryGet(name, out value) ? value : default;

    private void Send(Uniform uniform, Vector4 value)
    {
        // Uniform values belong to the program and outlast a switch to another, so an equal value
        // need not be sent again. All four components are compared, even for a float.
        if (value == uniform.Sent)
        {
            return;
        }

        uniform.Sent = value;
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            default:
                // Int and bool uniforms land here. The cast drops the fraction, so 2.9 is sent as
                // 2.
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    private void Attach(ShaderType stage, string code)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, code);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"{stage}: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(handle, shader);
        // This only marks the shader: GL frees it once the program it is attached to is gone.
        gl.DeleteShader(shader);
    }

    private void FindUniforms()
    {
        // Uniform1 below writes to the current program, so this one must be current first.
        gl.UseProgram(handle);
        var nextUnit = 0;
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            // Matrices are not looked up by name in the value sources; SetMatrices sends its
            // three.
            if (type == UniformType.FloatMat4)
            {
                continue;
            }

            var uniform = new Uniform(name, gl.GetUniformLocation(handle, name), type, Source.Blanks.GetValueOrDefault(name));
            if (uniform.IsSampler)
            {
                // Units count samplers only, in the order GL lists them: of a sampler, a float and
                // a sampler, the samplers get 0 and 1.
                gl.Uniform1(uniform.Location, uniform.Unit = nextUnit++);
            }

            uniforms.Add(uniform);
        }
    }

    private sealed record Uniform(string Name, int Location, UniformType Type, Color32 Blank)
    {
        public bool IsSampler => Type is UniformType.Sampler2D or UniformType.SamplerCube;

        public int Unit { get; set; }

        public GlTexture? Texture { get; set; }

        /// <summary>What the program holds; a new one holds zeros.</summary>
        public Vector4 Sent { get; set; }
    }
}
