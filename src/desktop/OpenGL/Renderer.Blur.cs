/*
 * Makes a blurred copy of the picture drawn so far, at half its width and height, for shaders that
 * read it. Draw calls Blur just before the first draw whose program reads the pass's target name,
 * so the copy holds what was drawn before that. Blur shrinks the framebuffer into _blurred, and
 * BlurAlong then passes it back and forth between that target and _halfBlurred. The targets are
 * kept for later pictures, and Fit replaces one when the size it needs changes.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Silk.NET.OpenGL;
using Tavrel.Engine.Drawing;

namespace Tavrel.Desktop.OpenGL;

internal sealed partial class Renderer
{
    /// <summary>The picture is blurred across and then down, with samples one texel apart and again with two.</summary>
    private const int WidestBlurStep = 2;

    private readonly Mesh _blurQuad = Shapes.Quad();
    private SampledTarget? _resolved;
    private SampledTarget? _blurred;
    private SampledTarget? _halfBlurred;

    /// <summary>Fills <see cref="_blurred"/> from the framebuffer that is being drawn, and goes back to that one.</summary>
    private void Blur(BlurPass pass, DrawList draws, uint framebuffer)
    {
        var (width, height) = ((int)draws.Size.X, (int)draws.Size.Y);
        var source = framebuffer;
        // The query answers for the bound draw framebuffer, which Draw has just made this one.
        // OpenGL cannot scale while resolving multiple samples, so they are resolved at full size
        // first.
        if (_gl.GetInteger(GetPName.SampleBuffers) > 0)
        {
            Fit(ref _resolved, width, height).CopyFrom(framebuffer, width, height);
            source = _resolved.Handle;
        }

        // Halves round down but never reach zero: 801 by 1 becomes 400 by 1.
        Fit(ref _blurred, Math.Max(width / 2, 1), Math.Max(height / 2, 1)).CopyFrom(source, width, height);
        Fit(ref _halfBlurred, _blurred.Width, _blurred.Height);
        // Without a program, _blurred keeps the shrunken, unblurred picture.
        if (ProgramOf(pass.Blur) is { } program)
        {
            Apply(State.Plain with { Cull = Cull.None });
            Use(program);
            _gl.Viewport(0, 0, (uint)_blurred.Width, (uint)_blurred.Height);
            // Each round ends back in _blurred. Offsets are in texture coordinates: at a width of
            // 400 they are 0.0025, then 0.005.
            for (var step = 1f; step <= WidestBlurStep; step++)
            {
                BlurAlong(new Vector2(step / _blurred.Width, 0), program, _blurred, _halfBlurred);
                BlurAlong(new Vector2(0, step / _blurred.Height), program, _halfBlurred, _blurred);
            }
        }

        DrawTo(framebuffer, draws);
    }

    /// <summary>
    /// The two targets must differ, as OpenGL leaves reading a texture while drawing into it
    /// undefined.
    /// </summary>
    private void BlurAlong(Vector2 step, GpuProgram program, SampledTarget from, SampledTarget to)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, to.Handle);
        _gl.ActiveTexture(TextureUnit.Texture0);
        SampleTexels(0, false);
        from.BindTexture();
        // The zero that other uniforms get also points a sampler at unit 0, where the source is
        // bound.
        foreach (var uniform in program.Uniforms)
            program.Set(uniform, uniform.Name == "_Offsets" ? new Matrix4x4 { X = new Vector4(step, 0, 0) } : default);

        var draw = new Draw { Mesh = _blurQuad };
        BindInputs(program, draw);
        Submit(draw);
    }

    private SampledTarget Fit([NotNull] ref SampledTarget? target, int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new SampledTarget(_gl, width, height);
    }
}
