using System.Text;
using Tavrel.Chemistry.Reading;
using Tavrel.Chemistry.Writing;

namespace Tavrel.Chemistry.Minimization;

public enum ForceField
{
    Mmff94,
    Mmff94s,
    Uff,
}

/// <param name="Progress">The share of the allowed iterations that is used up, 0 to 1.</param>
/// <param name="Energy">In kJ/mol, of the molecule with all its hydrogens.</param>
/// <param name="Coordinates">One for each atom of the input, in its order.</param>
public sealed record MinimizationStep(float Progress, float Energy, Coordinate[] Coordinates);

/// <summary>Minimises a molecule's energy by steepest descent.</summary>
/// <remarks>
/// Open Babel tells no coordinates until it is done, so it is run in short stretches. Steepest descent has no memory
/// but its step size, so little is lost. The hydrogens that it adds are carried along and never reported.
/// </remarks>
public sealed class Minimizer(OpenBabel openBabel)
{
    private const int MaxAtoms = 2000;
    private const int MaxReports = 20;
    private const int MinIterationsPerReport = 10;

    /// <summary>
    /// A run of Open Babel spends most of its time setting up the force field, whatever its iterations, so after the
    /// first two stretches each is this much longer than the one before: the first reports come quickly, and the rest
    /// do not cost twenty set-ups.
    /// </summary>
    private const float StretchGrowth = 1.5f;
    private const float KilojoulesPerKilocalorie = 4.184f;

    /// <summary>In kJ/mol. A stretch that gains less has converged.</summary>
    private const float MinGain = 1e-3f;

    /// <summary>In Å. No force leads out of a plane, so a flat drawing is crumpled by this much first.</summary>
    private const float Nudge = 0.05f;

    private static readonly TimeSpan TimePerStretch = TimeSpan.FromMinutes(2);

    /// <summary>
    /// What reading and writing SD files and minimising take: the force fields, and the operations with the
    /// descriptors and fingerprints that their definitions name.
    /// </summary>
    internal static readonly string[] Plugins =
    [
        "mdlformat",
        "plugin_ops",
        "plugin_forcefields",
        "plugin_descriptors",
        "plugin_fingerprints",
    ];

    /// <summary>
    /// Each step is computed when it is asked for, and blocks meanwhile. There is at least one, the energy falls from
    /// each to the next, and the last is the result.
    /// </summary>
    /// <param name="bonds">With Kekulé orders.</param>
    /// <exception cref="ChemistryException">The input is no molecule, or the force field cannot describe it.</exception>
    public IEnumerable<MinimizationStep> Run(
        ModelData data,
        IReadOnlyList<CovalentBond> bonds,
        IReadOnlyList<Coordinate> coordinates,
        ForceField forceField,
        int maxIterations,
        CancellationToken cancellation = default
    )
    {
        if (maxIterations < 1)
            throw new ChemistryException("A minimisation needs at least one iteration.");

        var molecule = ToMolecule(data, bonds, coordinates);
        var first = Math.Max(MinIterationsPerReport, maxIterations / MaxReports);
        var (stretch, previousEnergy) = ((float)first, float.PositiveInfinity);
        for (var (done, reports) = (0, 0); done < maxIterations; reports++)
        {
            if (reports >= 2)
                stretch *= StretchGrowth;
            var iterations = (int)Math.Min(stretch, maxIterations - done);
            (molecule, var energy) = Descend(molecule, forceField, iterations, cancellation);
            if (energy > previousEnergy - MinGain)
                yield break;

            (done, previousEnergy) = (done + iterations, energy);
            var positions = Array.ConvertAll(
                molecule.CopyPositions()[..data.Count],
                position => new Coordinate(position)
            );
            yield return new MinimizationStep((float)done / maxIterations, energy, positions);
        }
    }

    private (Molecule Molecule, float Energy) Descend(
        Molecule molecule,
        ForceField forceField,
        int iterations,
        CancellationToken cancellation
    )
    {
        var (name, unit) = forceField switch
        {
            ForceField.Mmff94 => ("MMFF94", KilojoulesPerKilocalorie),
            ForceField.Mmff94s => ("MMFF94s", KilojoulesPerKilocalorie),
            ForceField.Uff => ("UFF", 1),
            _ => throw new ArgumentOutOfRangeException(nameof(forceField), forceField, null),
        };
        var input = new StringBuilder();
        SdfWriter.Write(input, molecule, "0");
        var answer = SdfParser
            .ParseAnswers(
                openBabel.Run(Arguments(name, iterations), input.ToString(), TimePerStretch, cancellation, Plugins)
            )
            .GetValueOrDefault(0);

        if (answer?.Metadata.GetValueOrDefault("Energy") is not [var energy])
            throw new ChemistryException($"The force field {name} has no parameters for this molecule.");
        if (energy.AsSpan().ToFloat() is not { } value || answer.Atoms.Length < molecule.Atoms.Length)
            throw new ChemistryException("The energy is not finite. Move atoms that lie on one another apart.");
        return (answer, value * unit);
    }

    internal static string[] Arguments(string forceField, int iterations) =>
        ["-isdf", "-osdf", "--minimize", "--sd", "--ff", forceField, "--steps", $"{iterations}"];

    private static Molecule ToMolecule(
        ModelData data,
        IReadOnlyList<CovalentBond> bonds,
        IReadOnlyList<Coordinate> coordinates
    )
    {
        if (data.Count is 0 or > MaxAtoms)
            throw new ChemistryException($"A minimisation takes from 1 to {MaxAtoms} atoms.");
        if (coordinates.Count != data.Count || !coordinates.All(coordinate => Atom.IsUsable(coordinate.Value)))
            throw new ChemistryException("Every atom needs a finite position.");
        if (
            !bonds.All(bond =>
                bond.Atom1 != bond.Atom2 && IsAtom(bond.Atom1) && IsAtom(bond.Atom2) && Enum.IsDefined(bond.Type)
            )
        )
            throw new ChemistryException("Every bond must join two of the atoms by a single, double or triple bond.");

        var molecule = new Molecule();
        var isFlat = coordinates.All(coordinate => coordinate.Value.Z == coordinates[0].Value.Z);
        for (var i = 0; i < data.Count; i++)
        {
            var nudge = isFlat ? Nudge * MathF.Sin(2.4f * i + 1) * Vector3.UnitZ : Vector3.Zero;
            molecule.Add(new Atom(data.AtomicNumbers[i], coordinates[i].Value + nudge) { Charge = data.ChargeOf(i) });
        }

        molecule.Bonds.AddRange(bonds.Distinct());
        return molecule;

        bool IsAtom(int index) => index >= 0 && index < data.Count;
    }
}
