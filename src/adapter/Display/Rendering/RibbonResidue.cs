using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Substructures;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;
using static Tavrel.Domain.Atoms.AtomName.StandardNames;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>The atoms that a ribbon takes one residue's points from, as indices into the model.</summary>
/// <param name="Controls">CA and O, or C5', C3' and a nitrogen of the base.</param>
/// <param name="Ring1">Empty unless the base is known and complete.</param>
internal sealed record RibbonResidue(int[] Controls, int[] Ring1, int[] Ring2)
{
    private static readonly AtomName.StandardNames[] ProteinControls = [CA, O];
    private static readonly AtomName.StandardNames[] GuanineControls = [C5Prime, C3Prime, N1];
    private static readonly AtomName.StandardNames[] NucleicControls = [C5Prime, C3Prime, N3];
    private static readonly AtomName.StandardNames[] PurineFiveRing = [N9, C4, C5, N7, C8];
    private static readonly AtomName.StandardNames[] PurineSixRing = [C4, N3, C2, N1, C6, C5];
    private static readonly AtomName.StandardNames[] PyrimidineRing = [N1, C2, N3, C4, C5, C6];

    /// <summary>Whether the atom stands for its residue when a ribbon is pointed at or highlighted.</summary>
    /// <remarks>Asked of every atom of a ribbon's component, so it compares the names' codes.</remarks>
    public static bool IsAnchor(ModelAtoms model, int atom) =>
        model.Substructures[atom] is var type && type.IsProtein()
            ? model.AtomNames[atom].IsNitrogen
            : type.IsNucleic()
                && model.AtomNames[atom].TryGetStandardName(out var name, out _)
                && name is C5Prime or N1 or N9 or O3Prime;

    public static RibbonSequenceId KeyOf(ModelAtoms model, int atom) =>
        new(model.ChainNames[atom], model.ResidueSerials[atom], model.InsertionCodes[atom]);

    /// <param name="atoms">The selected atoms of one polymer residue.</param>
    /// <returns>Null when a control point is missing.</returns>
    public static RibbonResidue? Of(ModelAtoms model, ReadOnlySpan<int> atoms)
    {
        // The first atom of each standard name, found in one pass: a nucleotide looks up fifteen names among its atoms.
        Span<int> first = stackalloc int[byte.MaxValue + 1];
        first.Fill(-1);
        foreach (var atom in atoms)
        {
            if (model.AtomNames[atom].TryGetStandardName(out var code, out _) && first[(int)code] < 0)
                first[(int)code] = atom;
        }

        if (model.Substructures[atoms[0]].IsProtein())
            return Find(ProteinControls, first) is { } backbone ? new(backbone, [], []) : null;

        var name = model.ResidueNames[atoms[0]].Value;
        if (Find(name is "DG" or "G" ? GuanineControls : NucleicControls, first) is not { } controls)
            return null;

        var (ring1, ring2) = name switch
        {
            _ when first[(int)O3Prime] < 0 => (null, null),
            "DG" or "G" or "DA" or "A" => (Find(PurineFiveRing, first), Find(PurineSixRing, first)),
            "DC" or "C" or "DT" or "T" or "U" => (Find(PyrimidineRing, first), []),
            _ => default((int[]?, int[]?)),
        };
        return ring1 is null || ring2 is null ? new(controls, [], []) : new(controls, ring1, ring2);
    }

    /// <returns>The atom of each name, or null when one is missing.</returns>
    private static int[]? Find(AtomName.StandardNames[] names, ReadOnlySpan<int> first)
    {
        var found = new int[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            if ((found[i] = first[(int)names[i]]) < 0)
                return null;
        }

        return found;
    }

    public Residue Place(in Residue residue, ScenePositions positions) =>
        residue with
        {
            Position1 = At(Controls, 0, positions),
            Position2 = At(Controls, 1, positions),
            Position3 = At(Controls, 2, positions),
            Ring1 = RingAt(Ring1, positions),
            Ring2 = RingAt(Ring2, positions),
        };

    private static NucleicRing RingAt(int[] ring, ScenePositions p) =>
        ring.Length == 0 ? default : new(p[ring[0]], p[ring[1]], p[ring[2]], p[ring[3]], p[ring[4]], At(ring, 5, p));

    private static Vector3 At(int[] atoms, int index, ScenePositions positions) =>
        index < atoms.Length ? positions[atoms[index]] : Vector3.Zero;
}
