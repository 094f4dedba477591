/*
 * Lays one protein structure over another by their alpha carbons. AlignProteins has
 * ProteinBackboneAtoms reduce each input to an ordered list of coordinates, refuses lists that are
 * too short, then runs the given algorithm under a time limit. Its fit is combined with the
 * reference's placement to give the mobile structure's new one. Short lists and a failed fit come
 * back as failed results.
 */
using Tavrel.Domain;
using Tavrel.Domain.Alignment;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;
using Placement = (float RMSD, int AlignmentLength, Tavrel.Domain.Scenes.MoleculeTransform Transform);

namespace Tavrel.Adapter.Scenes;

public static partial class EntryPositioning
{
    /// <summary>
    /// Compared after alternate locations are reduced to one per residue: 8 carbons pass, 7 fail.
    /// </summary>
    private const int MinAlphaCarbons = 8;
    private static readonly TimeSpan AlignmentLimit = TimeSpan.FromMinutes(1);

    /// <summary>One structure to align. The arrays hold one element for each atom.</summary>
    /// <param name="Transform">The entry's placement in the scene.</param>
    public sealed record AlignInput(
        Frame Frame,
        MoleculeTransform Transform,
        SubstructureType[] Substructures,
        AtomName[] AtomNames,
        AltLoc[] AltLocs,
        ChainName[] ChainNames,
        ResidueSerial[] ResidueSerials,
        Occupancy[] Occupancy,
        InsertionCode[] InsertionCodes
    );

    /// <summary>Finds the placement that lays the mobile protein over the reference, wherever the mobile one is now.</summary>
    public static async Task<Result<Placement>> AlignProteins(
        IStructuralAlignmentAlgorithm algorithm,
        AlignInput referenceInput,
        AlignInput mobileInput,
        CancellationToken cancellation
    )
    {
        var (reference, mobile) = (ProteinBackboneAtoms(referenceInput), ProteinBackboneAtoms(mobileInput));
        if (reference.Length < MinAlphaCarbons)
            return TooShort("Reference");
        if (mobile.Length < MinAlphaCarbons)
            return TooShort("Mobile structure");

        // Ends the run when the caller cancels or the limit passes, whichever comes first.
        using var limited = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limited.CancelAfter(AlignmentLimit);
        if (!(await algorithm.Run(new(reference, mobile), limited.Token)).TryGetValue(out var fit, out var error))
            return Result<Placement>.Fail(error);

        // The fit was made between raw frame coordinates, with neither input's placement applied.
        // The reference's placement must therefore be added, and the mobile one's is never read.
        var ontoReference = new MoleculeTransform(new(fit.Matrix.Translation), new(fit.Matrix.Rotation));
        return (fit.RMSD, fit.AlignmentLength, referenceInput.Transform.Compose(ontoReference));

        static Result<Placement> TooShort(string structure) =>
            Result<Placement>.Fail(
                new ArgumentException($"{structure} does not contain enough alpha carbons to align")
            );
    }

    /// <summary>The alpha carbons by chain and residue; of alternate locations, the most occupied one.</summary>
    public static Coordinate[] ProteinBackboneAtoms(AlignInput input)
    {
        // The shortest column bounds the atom indices, so no lookup runs past an end. With 100
        // coordinates but 98 occupancies, atoms 98 and 99 are left out.
        int[] columnLengths =
        [
            input.Frame.Coordinates.Count,
            input.Substructures.Length,
            input.AtomNames.Length,
            input.AltLocs.Length,
            input.ChainNames.Length,
            input.ResidueSerials.Length,
            input.Occupancy.Length,
            input.InsertionCodes.Length,
        ];
        // Only atoms with an alternate location compete within their residue; the others all pass.
        // A lookup yields an empty sequence for an absent key, so a structure without alternates
        // needs no special case.
        var byHasAlternates = Enumerable
            .Range(0, columnLengths.Min())
            .Where(atom => input.Substructures[atom].IsProtein() && input.AtomNames[atom].IsAlphaCarbon)
            .ToLookup(atom => !input.AltLocs[atom].IsEmpty());

        // Sorting must follow the concatenation, or residues with alternates would all stand
        // before the rest. On equal occupancy the earlier atom wins.
        return
        [
            .. byHasAlternates[true]
                .GroupBy(Residue, (_, locations) => locations.MaxBy(atom => input.Occupancy[atom].Value))
                .Concat(byHasAlternates[false])
                // Chains "A" and "a" are two chains, which the names' own order would shuffle into each other.
                .OrderBy(atom => input.ChainNames[atom].Value, StringComparer.Ordinal)
                .ThenBy(Residue)
                .Select(atom => input.Frame.Coordinates[atom]),
        ];

        (ChainName, ResidueSerial, InsertionCode) Residue(int atom) =>
            (input.ChainNames[atom], input.ResidueSerials[atom], input.InsertionCodes[atom]);
    }
}
