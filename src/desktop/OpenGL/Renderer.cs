using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tavrel.Engine.Drawing;
using Shader = Tavrel.Engine.Drawing.Shader;
using Texture = Tavrel.Engine.Drawing.Texture;

namespace Tavrel.Desktop.OpenGL;

/// <summary>Turns draw lists into OpenGL calls. Its context must be current.</summary>
internal sealed unsafe partial class Renderer
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software"];

    /// <summary>
    /// A software rasteriser sets up and sorts every triangle of a picture on the thread that issues the draws before
    /// its own threads fill any of it. Flushing after about this many vertices of opaque meshes hands them what is
    /// sorted so far, so that they fill it while the rest is set up; the pixels are the same. Blended draws are not
    /// flushed between, which made a transparent surface's frame slower, nor are instanced ones, whose filling is most
    /// of their cost.
    /// </summary>
    private const int VerticesPerFlush = 120_000;

    /// <summary>
    /// An opaque mesh of at least this many vertices keeps the thread that issues the draws busy for some tenths of a
    /// millisecond while the rasteriser's threads wait. Instanced draws before it that are not handed on yet, of at
    /// least <see cref="InstancedVerticesWorthHandingOn"/> vertices in all their instances, such as a ligand's and its
    /// pocket's impostors, are flushed first, so that those threads fill them meanwhile. A picture's clear alone is
    /// not: a first large mesh that took it along was drawn the quicker.
    /// </summary>
    private const int LargeMeshVertices = 20_000;

    private const int InstancedVerticesWorthHandingOn = 500;

    private readonly GL _gl;
    private readonly GpuMirror _mirror;
    private readonly Dictionary<Shader, GpuProgram?> _programs = [];
    private readonly Texture _white = new(1, 1);
    private Matrix4x4 _view;
    private Matrix4x4 _projection;
    private uint _enabledInputs;
    private uint _texelSampler;

    // The texture units that read through the texel sampler, one bit each.
    private uint _unitsSamplingTexels;
    private int _unflushedVertices;

    // The vertices of all the instances that the picture has drawn since its clear or the last flush.
    private long _instancedVertices;

    public Renderer(GL gl)
    {
        _gl = gl;
        _mirror = new GpuMirror(gl);
        _white.Bitmap.Erase(SKColors.White);
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();

        gl.BindVertexArray(gl.GenVertexArray());
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ProgramPointSize);
        gl.Disable(EnableCap.Dither);
        gl.MinSampleShading(1);
    }

    public bool IsSoftware { get; }

    /// <summary>How often draws were handed to a software rasteriser before a picture was finished.</summary>
    public long Flushes { get; private set; }

    /// <param name="part">Which of the list's draws.</param>
    /// <param name="clears">Whether they begin a new picture.</param>
    public void Draw(DrawList draws, Range part, uint framebuffer, bool clears)
    {
        (_view, _projection) = (draws.View.ViewMatrix, draws.View.ProjectionMatrix);
        DrawTo(framebuffer, draws);
        if (clears)
        {
            _mirror.BeginScene();
            Apply(State.Plain);
            var (r, g, b, a) = draws.Background;
            _gl.ClearColor(r * a, g * a, b * a, a);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            _instancedVertices = 0;
        }

        var pendingBlur = draws.Blur;
        foreach (ref readonly var draw in draws.Draws[part])
        {
            if (ProgramOf(draw.Material.Shader) is not { } program)
                continue;
            if (pendingBlur is not null && program.Reads(pendingBlur.TargetName))
            {
                Blur(pendingBlur, draws, framebuffer);
                pendingBlur = null;
            }

            Apply(State.Of(draw));
            Use(program);
            SetUniforms(program, draw, draws);
            BindInputs(program, draw);
            Submit(draw);
        }

        _mirror.DropUnused();
    }

    /// <summary>Waits until everything drawn so far is in its framebuffer.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>How many bytes of buffers drawing that part of the list would copy to OpenGL.</summary>
    public long BytesToCopy(DrawList draws, Range part) => _mirror.BytesToCopy(draws.Draws[part]);

    /// <summary>The version of the texture that OpenGL holds; none before it is first drawn.</summary>
    public int? VersionSent(Engine.Drawing.Texture texture) => _mirror.VersionOf(texture);

    public SKBitmap Capture(DrawList draws)
    {
        var (width, height) = ((int)draws.Size.X, (int)draws.Size.Y);
        using var target = new RenderTarget(_gl, width, height, samples: 0);
        Draw(draws, .., target.Handle, clears: true);
        return Read(target.Handle, width, height);
    }

    /// <summary>The framebuffer's colours, as premultiplied RGBA with the top row first.</summary>
    public SKBitmap Read(uint framebuffer, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _gl.ReadPixels(
            0,
            0,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        FlipRows(bitmap.GetPixelSpan(), bitmap.RowBytes);
        return bitmap;
    }

    private static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        var spare = new byte[rowBytes];
        for (int top = 0, bottom = pixels.Length - rowBytes; top < bottom; top += rowBytes, bottom -= rowBytes)
        {
            pixels.Slice(top, rowBytes).CopyTo(spare);
            pixels.Slice(bottom, rowBytes).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    private void DrawTo(uint framebuffer, DrawList draws)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)draws.Size.X, (uint)draws.Size.Y);
    }

    // A broken shader throws once, and what uses it is left out from then on.
    private GpuProgram? ProgramOf(Shader shader) =>
        _programs.TryAdd(shader, null) ? _programs[shader] = new GpuProgram(_gl, shader) : _programs[shader];

    private void SetUniforms(GpuProgram program, in Draw draw, DrawList draws)
    {
        var textureUnit = 0;
        foreach (var uniform in program.Uniforms)
        {
            var given = draw.Overrides?.Find(uniform.Name) ?? draw.Material.Find(uniform.Name);
            if (uniform.Type == UniformType.Sampler2D)
            {
                _gl.ActiveTexture(TextureUnit.Texture0 + textureUnit);
                if (uniform.Name == draws.Blur?.TargetName)
                    _blurred?.BindTexture();
                else
                    _mirror.Bind(given?.Texture ?? _white);
                SampleTexels(textureUnit, draw.Material.SamplesTexels);
                program.Set(uniform, new Matrix4x4 { M11 = textureUnit++ });
            }
            else
            {
                program.Set(uniform, given?.Numbers ?? BuiltIn(uniform.Name, draw, draws));
            }
        }
    }

    /// <summary>A sampler bound to a unit overrides its texture's filtering; none leaves the texture's own.</summary>
    private void SampleTexels(int unit, bool samplesTexels)
    {
        var bit = 1u << unit;
        if (samplesTexels == ((_unitsSamplingTexels & bit) != 0))
            return;
        if (samplesTexels && _texelSampler == 0)
        {
            _texelSampler = _gl.GenSampler();
            _gl.SamplerParameter(_texelSampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
            _gl.SamplerParameter(_texelSampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
            _gl.SamplerParameter(_texelSampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
            _gl.SamplerParameter(_texelSampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        }

        _gl.BindSampler((uint)unit, samplesTexels ? _texelSampler : 0);
        _unitsSamplingTexels ^= bit;
    }

    private Matrix4x4 BuiltIn(string name, in Draw draw, DrawList draws) =>
        name switch
        {
            "u_model" => draw.LocalToWorld,
            "u_view" => _view,
            "u_modelView" => draw.LocalToWorld * _view,
            "u_normalToEye" => Matrix4x4.Invert(draw.LocalToWorld * _view, out var inverse)
                ? Matrix4x4.Transpose(inverse)
                : default,
            "u_projection" => _projection,
            "u_viewport" => new Matrix4x4 { X = new Vector4(draws.Size, 0, 0) },
            "u_fogColor" => new Matrix4x4 { X = draws.FogColor },
            "u_fog" when draws.Fog is var (start, end, strength) && end > start => new Matrix4x4
            {
                X = new Vector4(start, 1 / (end - start), strength, 0),
            },
            ShaderValues.BaseColor => new Matrix4x4 { X = Vector4.One },
            _ => default,
        };

    private void BindInputs(GpuProgram program, in Draw draw)
    {
        var enabled = 0u;
        foreach (var (name, first) in program.Inputs)
        {
            var perInstance = draw.Instances?.Find(name);
            if ((perInstance ?? draw.Mesh.Find(name)) is not { } stream)
            {
                _gl.VertexAttrib4(first, 1f, 1f, 1f, 1f);
                continue;
            }

            _mirror.Bind(BufferTargetARB.ArrayBuffer, stream.Data);
            var type = stream.IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            var stride = (uint)(stream.Components * (stream.IsBytes ? 1 : sizeof(float)));

            // A matrix takes one location for each of its four rows.
            for (var row = 0u; row * 4 < stream.Components; row++)
            {
                var offset = (void*)(row * sizeof(Vector4));
                _gl.VertexAttribPointer(
                    first + row,
                    Math.Min(stream.Components, 4),
                    type,
                    stream.IsBytes,
                    stride,
                    offset
                );
                _gl.VertexAttribDivisor(first + row, perInstance is null ? 0u : 1u);
                enabled |= 1u << (int)(first + row);
            }
        }

        for (var changed = enabled ^ _enabledInputs; changed != 0; changed &= changed - 1)
        {
            var location = BitOperations.TrailingZeroCount(changed);
            if ((enabled >> location & 1) != 0)
                _gl.EnableVertexAttribArray((uint)location);
            else
                _gl.DisableVertexAttribArray((uint)location);
        }

        _enabledInputs = enabled;
    }

    private void Submit(in Draw draw)
    {
        var mesh = draw.Mesh;
        var instances = (uint)(draw.Instances?.Count ?? 1);
        var mode = mesh.Topology switch
        {
            Topology.Lines => PrimitiveType.Lines,
            Topology.Points => PrimitiveType.Points,
            _ => PrimitiveType.Triangles,
        };
        var flushes = IsSoftware && draw is { Instances: null, Material.Blend: Blend.Opaque };
        if (flushes && _instancedVertices >= InstancedVerticesWorthHandingOn && mesh.ElementCount >= LargeMeshVertices)
            Flush();
        if (draw.Instances is not null)
            _instancedVertices += (long)mesh.ElementCount * instances;
        if (mesh.IndexData is null)
        {
            _gl.DrawArraysInstanced(mode, 0, (uint)mesh.ElementCount, instances);
            if (flushes)
                Submitted(mesh.ElementCount);
            return;
        }

        _mirror.Bind(BufferTargetARB.ElementArrayBuffer, mesh.IndexData);
        // A large mesh is drawn in pieces of whole triangles, with a flush between them.
        var splits = flushes && mode == PrimitiveType.Triangles;
        for (var first = 0; first < mesh.ElementCount; )
        {
            var count = mesh.ElementCount - first;
            if (splits)
                count = Math.Min(count, Math.Max(3, (VerticesPerFlush - _unflushedVertices) / 3 * 3));
            var offset = (void*)(first * sizeof(uint));
            _gl.DrawElementsInstanced(mode, (uint)count, DrawElementsType.UnsignedInt, offset, instances);
            if (flushes)
                Submitted(count);
            first += count;
        }
    }

    private void Submitted(int vertices)
    {
        if ((_unflushedVertices += vertices) >= VerticesPerFlush)
            Flush();
    }

    private void Flush()
    {
        _gl.Flush();
        (_unflushedVertices, _instancedVertices) = (0, 0);
        Flushes++;
    }
}
