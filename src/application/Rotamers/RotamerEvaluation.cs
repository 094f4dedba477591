using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding.Interactions;

namespace Tavrel.Application.Rotamers;

/// <summary>
/// One residue and its surroundings as the columns the detectors read, over one combined atom index: the residue's
/// model first, then the environment models.
/// </summary>
public readonly record struct RotamerEvaluationInput(
    ResidueName ResidueName,
    IReadOnlyList<Rotamer> Rotamers,
    IReadOnlyList<int> ResidueAtomIndices,
    AtomColumns Columns
)
{
    public IReadOnlyList<Coordinate> Positions => Columns.Positions;
}

/// <summary>A side-chain conformation scored against its surroundings.</summary>
/// <param name="Rotamer">For the present side chain: probability 0 and the measured chi angles.</param>
/// <param name="Coordinates">Every atom of the input, with this conformation applied.</param>
public readonly record struct RotamerEvaluation(
    Rotamer Rotamer,
    IReadOnlyList<Coordinate> Coordinates,
    IReadOnlyList<RotamerClash> Clashes,
    IReadOnlyList<HydrogenBond> HydrogenBonds,
    bool IsOriginal
)
{
    public int ClashCount => Clashes.Count;
    public int HydrogenBondCount => HydrogenBonds.Count;
}

/// <summary>A pair of atoms that overlap, smaller index first.</summary>
public readonly record struct RotamerClash
{
    public RotamerClash(int atom1, int atom2) => (Atom1, Atom2) = (Math.Min(atom1, atom2), Math.Max(atom1, atom2));

    public int Atom1 { get; }
    public int Atom2 { get; }
}

public interface IRotamerConformerEvaluator
{
    /// <summary>The present side chain first when it can be measured, then each rotamer that applies, in order.</summary>
    /// <param name="cancellation">Looked at before each candidate, so that a run given up stops within one.</param>
    IReadOnlyList<RotamerEvaluation> Evaluate(
        RotamerEvaluationInput input,
        bool ignoreSolventClashes,
        CancellationToken cancellation = default
    );
}
