namespace Tavrel.Engine.Drawing;

/// <summary>
/// Offers shaders a blurred copy of the picture, at half its size, for frosted backgrounds. A shader takes it by declaring
/// a sampler called <paramref name="TargetName"/>, and reads it at <c>gl_FragCoord.xy / u_viewport</c>. The copy is made
/// just before the first such draw and shows what was drawn until then; without such a draw the pass costs nothing.
/// </summary>
public sealed record BlurPass(string TargetName = "_BlurredScene")
{
    /// <summary>Blurs "_Texture" along "_Offsets", the step between two samples. It is drawn on <see cref="Shapes.Quad"/>.</summary>
    public Shader Blur { get; init; } = Shader.Load<BlurPass>("Blur.glsl");
}
