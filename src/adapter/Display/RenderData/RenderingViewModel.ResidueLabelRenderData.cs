using System.Numerics;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>The residue labels of one component in one entry, and the RGB colour of each.</summary>
    public sealed record ResidueLabelRenderData(ResidueLabelRenderData.ResidueName[] Residues, Vector3[] Colors)
    {
        public static ResidueLabelRenderData Empty { get; } = new([], []);

        /// <param name="Position">In the entry's own frame and the scene's axes.</param>
        public readonly record struct ResidueName(string Name, Vector3 Position);
    }
}
