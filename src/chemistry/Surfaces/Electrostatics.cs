namespace Tavrel.Chemistry.Surfaces;

/// <summary>An estimate of the potential around a model: screened Coulomb from its formal charges.</summary>
public static class Electrostatics
{
    /// <summary>
    /// e² / (4π ε₀ ε kT) in Å at 298 K, for ε = 40: on the surface, half is solute and half is water.
    /// </summary>
    private const float BjerrumLength = 14;

    private const float DebyeLength = 8; // Å, in 150 mM salt
    private const float Cutoff = 4 * DebyeLength;

    /// <summary>In Å. Keeps the potential finite inside an atom.</summary>
    private const float MinDistance = 1;

    /// <summary>The potential in kT/e at each point, from every charge of the model.</summary>
    public static float[] PotentialsAt(
        ModelContent model,
        IReadOnlyList<Vector3> points,
        CancellationToken cancellation = default
    )
    {
        var charges = SpreadCharges(model);
        int[] charged = [.. Enumerable.Range(0, charges.Length).Where(atom => charges[atom] != 0)];
        var positions = Array.ConvertAll(charged, atom => model.Coordinates[atom].Value);
        var grid = new CellGrid(positions, Cutoff / 3);

        var potentials = new float[points.Count];
        Parallel.For(
            0,
            potentials.Length,
            SurfaceThreads.Options(cancellation),
            () => new int[charged.Length],
            (index, _, buffer) =>
            {
                var (point, sum) = (points[index], 0f);
                foreach (var near in grid.FindWithin(point, Cutoff, buffer))
                {
                    var distance = MathF.Max(Vector3.Distance(point, positions[near]), MinDistance);
                    sum += charges[charged[near]] * MathF.Exp(-distance / DebyeLength) / distance;
                }

                potentials[index] = BjerrumLength * sum;
                return buffer;
            },
            _ => { }
        );
        return potentials;
    }

    /// <summary>
    /// Shares each charge among the equivalent end atoms of its group (carboxylate, phosphate, guanidinium), and weighs
    /// alternate locations by their occupancy.
    /// </summary>
    private static float[] SpreadCharges(ModelContent model)
    {
        var data = model.Data;
        var heavyNeighbours = model
            .Bonds.Where(bond => !IsHydrogen(bond.Atom1) && !IsHydrogen(bond.Atom2))
            .SelectMany(bond => new[] { (From: bond.Atom1, To: bond.Atom2), (From: bond.Atom2, To: bond.Atom1) })
            .ToLookup(link => link.From, link => link.To);

        var charges = new float[data.Count];
        for (var atom = 0; atom < charges.Length; atom++)
        {
            if (data.ChargeOf(atom) is not ({ } charge and not 0))
                continue;
            var weight = data.AltLocs[atom].IsEmpty() ? 1 : data.Occupancies[atom].Value;
            int[] group = IsEnd(atom) ? [.. EquivalentEnds(atom)] : [atom];
            foreach (var member in group)
                charges[member] += weight * charge / group.Length;
        }

        return charges;

        bool IsHydrogen(int atom) => data.AtomicNumbers[atom] == AtomicNumber.Hydrogen;

        bool IsEnd(int atom) => heavyNeighbours[atom].Count() == 1;

        IEnumerable<int> EquivalentEnds(int atom) =>
            heavyNeighbours[heavyNeighbours[atom].Single()]
                .Where(other => IsEnd(other) && data.AtomicNumbers[other] == data.AtomicNumbers[atom])
                .Where(other => data.AltLocs[other] == data.AltLocs[atom]);
    }
}
