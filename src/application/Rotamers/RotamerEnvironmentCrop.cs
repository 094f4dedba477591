using Tavrel.Domain;
using Tavrel.Domain.Bonding.Interactions;

namespace Tavrel.Application.Rotamers;

/// <summary>
/// Scores a residue against only the atoms near it. Nothing farther than the crop radius from its CA can clash with
/// a side chain, bond to it by hydrogen bond, or lie within the bonds that the clash test excludes, so the results
/// equal those against the whole scene, and are mapped back to its indices.
/// </summary>
public static class RotamerEnvironmentCrop
{
    /// <summary>The reach of the longest side chain from CA, the hydrogen-bond distance and a bond beyond it.</summary>
    public const float CropRadius = 16; // Å

    public static IReadOnlyList<RotamerEvaluation> Evaluate(
        IRotamerConformerEvaluator evaluator,
        RotamerEvaluationInput input,
        CancellationToken cancellation = default
    )
    {
        var alpha = input.ResidueAtomIndices.FirstOrDefault(
            atom => string.Equals(input.Columns.AtomNames[atom].Value, "CA", StringComparison.OrdinalIgnoreCase),
            -1
        );
        if (alpha < 0)
            return evaluator.Evaluate(input, true, cancellation);

        var centre = input.Positions[alpha];
        var residue = input.ResidueAtomIndices.ToHashSet();
        var kept = new List<int>();
        var croppedIndex = new int[input.Positions.Count];
        Array.Fill(croppedIndex, -1);
        for (var i = 0; i < input.Positions.Count; i++)
            if (
                residue.Contains(i)
                || Coordinate.DistanceSqr(input.Positions[i], centre).Value <= CropRadius * CropRadius
            )
            {
                croppedIndex[i] = kept.Count;
                kept.Add(i);
            }
        if (kept.Count == input.Positions.Count)
            return evaluator.Evaluate(input, true, cancellation);

        var cropped = new RotamerEvaluationInput(
            input.ResidueName,
            input.Rotamers,
            [.. input.ResidueAtomIndices.Select(atom => croppedIndex[atom])],
            input.Columns.Take(kept)
        );

        return
        [
            .. evaluator
                .Evaluate(cropped, true, cancellation)
                .Select(evaluation =>
                {
                    var coordinates = input.Positions.ToArray();
                    foreach (var atom in input.ResidueAtomIndices)
                        coordinates[atom] = evaluation.Coordinates[croppedIndex[atom]];
                    return evaluation with
                    {
                        Coordinates = coordinates,
                        Clashes =
                        [
                            .. evaluation.Clashes.Select(clash => new RotamerClash(
                                kept[clash.Atom1],
                                kept[clash.Atom2]
                            )),
                        ],
                        HydrogenBonds =
                        [
                            .. evaluation.HydrogenBonds.Select(bond => new HydrogenBond(
                                kept[bond.Donor],
                                bond.Hydrogen is { } hydrogen ? kept[hydrogen] : null,
                                kept[bond.Acceptor]
                            )),
                        ],
                    };
                }),
        ];
    }
}
