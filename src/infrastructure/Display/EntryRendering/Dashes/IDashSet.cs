using System.Numerics;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// Dashes that are replaced and drawn together, each as a closed cylinder. Main thread only: each set is made for one
/// world and checks its thread where the dashes are replaced and drawn.
/// </summary>
public interface IDashSet
{
    void Replace(IReadOnlyList<DashedLinePart> dashes);

    void Draw(DrawList draws, in Matrix4x4 localToWorld);
}
