/*
 * Keeps OpenGL's blending, culling, depth and program settings in step with the draw about to be
 * submitted. Draw derives a State from each draw, passes it to Apply and then calls Use, and both
 * compare with what they set last. That works only while these settings are changed through them,
 * since a direct OpenGL call would leave _state or _program out of date.
 */
using Silk.NET.OpenGL;
using Tavrel.Engine.Drawing;

namespace Tavrel.Desktop.OpenGL;

// State is set only where it differs from the last draw's: each change makes a software rasteriser revalidate.
internal sealed partial class Renderer
{
    /// <summary>
    /// Null before the first Apply, when each comparison therefore differs and everything is set.
    /// </summary>
    private State? _state;
    private GpuProgram? _program;

    private void Use(GpuProgram program)
    {
        if (program == _program)
            return;
        _gl.UseProgram(program.Handle);
        // Sample shading follows the program rather than State, so it is switched only when the
        // program changes.
        Switch(EnableCap.SampleShading, program.CutsItsOwnEdges);
        _program = program;
    }

    private void Apply(State state)
    {
        if (state.Blend != _state?.Blend)
            Apply(state.Blend);
        if (state.Cull != _state?.Cull)
        {
            Switch(EnableCap.CullFace, state.Cull != Cull.None);
            _gl.CullFace(state.Cull == Cull.Front ? TriangleFace.Front : TriangleFace.Back);
        }

        // The view flips one axis of a left-handed world, which leaves front faces clockwise on the screen.
        if (state.IsMirrored != _state?.IsMirrored)
            _gl.FrontFace(state.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (state.DepthTest != _state?.DepthTest || state.DepthWrite != _state?.DepthWrite)
        {
            // OpenGL writes no depth while the depth test is disabled. A draw that writes without
            // testing therefore keeps it enabled with a comparison that always passes.
            Switch(EnableCap.DepthTest, state.DepthTest || state.DepthWrite);
            _gl.DepthFunc(state.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
            _gl.DepthMask(state.DepthWrite);
        }

        _state = state;
    }

    private void Apply(Blend blend)
    {
        // The colour mask also limits clears, so Draw applies Plain, which paints and writes
        // depth, before clearing.
        var paints = blend != Blend.DepthOnly;
        _gl.ColorMask(paints, paints, paints, paints);
        Switch(EnableCap.Blend, blend is not (Blend.Opaque or Blend.DepthOnly));
        // Alpha adds up as coverage in each blended mode: 0.5 over 0.5 gives 0.5 + 0.5 * (1 - 0.5)
        // = 0.75. With blending disabled the factors have no effect.
        _gl.BlendFuncSeparate(
            blend == Blend.Premultiplied ? BlendingFactor.One : BlendingFactor.SrcAlpha,
            blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    internal readonly record struct State(Blend Blend, Cull Cull, bool DepthTest, bool DepthWrite, bool IsMirrored)
    {
        public static State Plain => new(Blend.Opaque, Cull.Back, DepthTest: true, DepthWrite: true, IsMirrored: false);

        /// <summary>
        /// A negative determinant means the transform mirrors the mesh, as a scale of (-1, 1, 1)
        /// does, which reverses its triangles' winding.
        /// </summary>
        public static State Of(in Draw draw) =>
            new(
                draw.Material.Blend,
                draw.Material.Cull,
                draw.Material.DepthTest,
                draw.Material.DepthWrite,
                draw.LocalToWorld.GetDeterminant() < 0
            );
    }
}
