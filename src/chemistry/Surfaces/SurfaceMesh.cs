namespace Tavrel.Chemistry.Surfaces;

/// <summary>A closed mesh in the model's frame, in Å.</summary>
/// <param name="Normals">Unit vectors that point into the solvent.</param>
/// <param name="Triangles">Three vertex indices each; (b − a) × (c − a) points into the solvent.</param>
/// <param name="VertexToAtom">The model's index of the atom that is nearest to each vertex.</param>
/// <param name="AmbientOcclusion">
/// The share of ambient light at each vertex: 1 in the open, towards 0 in pockets.
/// </param>
public sealed record SurfaceMesh(
    Vector3[] Vertices,
    Vector3[] Normals,
    int[] Triangles,
    int[] VertexToAtom,
    float[] AmbientOcclusion
);
