using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>The passes that draw atoms or bonds with one shader file: solid, or as see-through highlight shells.</summary>
internal sealed class AtomisticMaterials
{
    // Before the blended surfaces, whose depth would hide the shells inside them.
    private const int ShellOrder = -10;

    private readonly Material[] _passes;

    public AtomisticMaterials(string shaderFile, bool isShell, Cull cull, params string[] defines)
    {
        var material = new Material(
            Shader.Load<AtomisticMaterials>(shaderFile, isShell ? [.. defines, "SHELL"] : defines)
        )
        {
            Cull = cull,
        };

        // All shells lay down their depth first, so that only the outermost layer tints and overlaps do not show.
        _passes = isShell
            ?
            [
                new Material(material) { Blend = Blend.DepthOnly, Order = ShellOrder - 1 },
                new Material(material) { Blend = Blend.Alpha, Order = ShellOrder },
            ]
            : [material];
    }

    public void Draw(DrawList draws, Mesh mesh, in Matrix4x4 localToWorld, Instances? instances)
    {
        foreach (var pass in _passes)
            draws.Add(mesh, pass, localToWorld, instances);
    }
}
