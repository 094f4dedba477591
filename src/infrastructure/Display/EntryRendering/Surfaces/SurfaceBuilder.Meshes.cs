/*
 * Converts surfaces between three forms: the server's answer becomes a colourless record for the
 * cache, and that record becomes a coloured mesh for one chain. Colouring also notes which
 * vertices belong to the chain's atoms, and Cut uses that list to reduce a whole chain's surface
 * to the part asked for.
 */
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Engine;
using static Tavrel.Adapter.Display.RenderingViewModel.SurfaceRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

public sealed partial class SurfaceBuilder
{
    /// <summary>Exchanging two axes mirrors the surface, so each triangle is turned over as well.</summary>
    private static CachedSurfaceData ServerSurfaceToCacheData(MolecularSurfaceMesh mesh, int atomCount)
    {
        // A copy, so that turning the triangles over leaves the server's mesh unchanged.
        uint[] triangles = [.. mesh.Triangles];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            (triangles[i + 1], triangles[i + 2]) = (triangles[i + 2], triangles[i + 1]);

        return new CachedSurfaceData(
            atomCount,
            Array.ConvertAll(mesh.Vertices, MathExt.ReverseChirality),
            Array.ConvertAll(mesh.Normals, MathExt.ReverseChirality),
            [.. mesh.VertexToAtom.Select((atom, vertex) => (atom, vertex)).Where(pair => pair.atom >= 0)],
            mesh.AoValues,
            triangles
        );
    }

    /// <summary>Colours by potential when there are potentials and else by atom, and cuts a sub-surface out.</summary>
    internal static SurfaceMesh ToSurfaceMesh(CachedSurfaceData record, ChainSurface chain, float[]? espDensities)
    {
        var alpha = chain.Opacity.Value;
        var colorOfAtom = chain.Atoms.ToDictionary(atom => atom.Index, atom => new Rgba(atom.Color, alpha).ToBytes());
        // Vertices that belong to no atom are not visited below and keep the default colour unless
        // potentials overwrite it.
        var colors = new Rgba32[record.Vertices.Length];
        var shown = new List<int>(colors.Length);
        foreach (var (atom, vertex) in record.AtomToVertices)
        {
            // A miss writes the default colour and leaves the vertex out of the shown ones, which
            // stay in ascending order.
            if (colorOfAtom.TryGetValue(atom, out colors[vertex]))
                shown.Add(vertex);
        }

        // Potentials are indexed by vertex and recolour them all, but which vertices are shown
        // still depends on the atoms alone.
        if (espDensities is { Length: > 0 } && chain.EspToColor is { } ramp)
        {
            for (var vertex = 0; vertex < colors.Length; vertex++)
                colors[vertex] = new Rgba(ramp(espDensities[vertex]), alpha).ToBytes();
        }

        // The vertex, normal, triangle and occlusion arrays are the record's own, so writing to
        // them would change the record too.
        var whole = new SurfaceMesh(
            record.Vertices,
            record.Normals,
            record.Triangles,
            colors,
            record.AoValues,
            chain.Opacity,
            chain.Wireframe
        );
        // A whole chain is never cut, even where some of its vertices belong to no atom.
        return IsSubSurface(chain) && shown.Count < colors.Length ? Cut(whole, shown) : whole;
    }

    /// <summary>Keeps the given vertices, and the triangles that lie wholly among them.</summary>
    private static SurfaceMesh Cut(SurfaceMesh whole, List<int> kept)
    {
        const uint Dropped = uint.MaxValue;
        var remap = new uint[whole.Vertices.Length];
        Array.Fill(remap, Dropped);
        // Maps old vertex numbers to new ones: keeping 2 and 5 gives 2 → 0 and 5 → 1, and a
        // triangle 2, 5, 7 is left out because 7 stays dropped.
        for (var i = 0; i < kept.Count; i++)
            remap[kept[i]] = (uint)i;

        List<uint> triangles = [];
        for (var (i, all) = (0, whole.Triangles); i + 2 < all.Length; i += 3)
        {
            ReadOnlySpan<uint> corners = [remap[all[i]], remap[all[i + 1]], remap[all[i + 2]]];
            if (!corners.Contains(Dropped))
                triangles.AddRange(corners);
        }

        return whole with
        {
            Vertices = Keep(whole.Vertices),
            Normals = Keep(whole.Normals),
            Colors = Keep(whole.Colors),
            AoValues = Keep(whole.AoValues),
            Triangles = [.. triangles],
            IsCut = true,
        };

        // Reads each column in the order of the kept list, the same order that numbered the
        // vertices in the remap, so triangles and columns agree.
        T[] Keep<T>(T[] column) => [.. kept.Select(vertex => column[vertex])];
    }
}
