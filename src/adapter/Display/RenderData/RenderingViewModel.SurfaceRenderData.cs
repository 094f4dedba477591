using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>The surfaces that one component wants in one entry: a request for each model and chain.</summary>
    public sealed record SurfaceRenderData(IReadOnlyList<SurfaceRenderData.ChainSurface> ChainData)
    {
        public static SurfaceRenderData Empty { get; } = new([]);

        public bool HasTransparentSurface =>
            ChainData.Any(chain => !chain.Wireframe && chain.Opacity < Percentage.Full);

        public bool Equals(SurfaceRenderData? other) => other is not null && ChainData.SequenceEqual(other.ChainData);

        public override int GetHashCode() => ChainData.Count;

        /// <param name="Position">In the entry's own frame and the scene's axes.</param>
        /// <param name="Radius">The van der Waals radius.</param>
        /// <param name="Index">The atom's index in its model.</param>
        public readonly record struct Atom(Vector3 Position, float Radius, Vector3 Color, int Index);

        /// <param name="MapId">The empty identifier when the model has no electrostatic map.</param>
        /// <param name="Atoms">The atoms whose surface is shown.</param>
        /// <param name="WholeChainAtoms">When there are any, their surface is made and then cut down to the atoms shown.</param>
        /// <param name="ChainSize">All atoms of the chain in the model.</param>
        /// <param name="EspToColor">The colour of a potential, under electrostatic colouring. It takes no part in equality.</param>
        public sealed record ChainSurface(
            EntrySerial EntrySerial,
            ModelSerial ModelSerial,
            ChainName ChainName,
            WorkspaceId WorkspaceId,
            ElectrostaticMapId MapId,
            IReadOnlyList<Atom> Atoms,
            IReadOnlyList<Atom> WholeChainAtoms,
            Percentage Opacity,
            int ChainSize,
            bool Wireframe,
            int FrameIndex,
            Func<float, Vector3>? EspToColor
        )
        {
            public bool Equals(ChainSurface? other) =>
                other is not null
                && (EntrySerial, ModelSerial, ChainName, ChainSize)
                    == (other.EntrySerial, other.ModelSerial, other.ChainName, other.ChainSize)
                && (WorkspaceId, MapId, FrameIndex, Wireframe)
                    == (other.WorkspaceId, other.MapId, other.FrameIndex, other.Wireframe)
                && Opacity.Equals(other.Opacity)
                && Atoms.SequenceEqual(other.Atoms)
                && WholeChainAtoms.SequenceEqual(other.WholeChainAtoms);

            public override int GetHashCode() => HashCode.Combine(EntrySerial, ModelSerial, ChainName, FrameIndex);
        }
    }
}
