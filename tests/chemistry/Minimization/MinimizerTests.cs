/*
 * Runs the Minimizer with the real Open Babel on small structures read from XYZ text. Run yields
 * its steps lazily, each with progress, energy and coordinates, so the tests either drain the
 * sequence with ToList or advance it by hand to cancel in between. The distorted ring is one
 * static ModelContent, which the tests share and only copy to alter.
 */
using Tavrel.Chemistry.Minimization;

namespace Tavrel.Chemistry.Tests.Minimization;

public sealed class MinimizerTests
{
    private static readonly ModelContent Cyclohexane = Read(
        """
        6
        a chair, pulled out of shape, without hydrogens
        C  1.65  0.00  0.35
        C  0.66  1.15 -0.20
        C -0.80  1.40  0.30
        C -1.30  0.00 -0.10
        C -0.85 -1.40  0.25
        C  0.70 -1.15 -0.35
        """,
        "a.xyz",
        NoBabel
    )
        .Models[0]
        .Content();

    // The energies are those of the fully minimised chair, in kJ/mol.
    [Theory]
    [InlineData(ForceField.Mmff94, -14.9)]
    [InlineData(ForceField.Mmff94s, -14.9)]
    [InlineData(ForceField.Uff, 29.9)]
    public void ADistortedCyclohexaneRelaxesWithFallingEnergy(ForceField forceField, double chairEnergy)
    {
        var steps = Minimize(Cyclohexane, forceField, 200).ToList();
        var result = steps[^1].Coordinates;

        // Each run of Open Babel costs a set-up of the force field, so after two short stretches they grow.
        Assert.InRange(steps.Count, 5, 7);
        // Progress is the share of the iterations done: 0.05 and 0.1 of 200 are 10 and 20, hence
        // two stretches of 10 each.
        Assert.Equal([0.05f, 0.1f], steps.Take(2).Select(step => step.Progress));
        // Distinct drops repeated energies, so the lists match only if the energy falls strictly
        // from step to step.
        Assert.Equal(steps.Select(step => step.Energy).Distinct().OrderDescending(), steps.Select(step => step.Energy));
        Assert.Equal(chairEnergy, steps[^1].Energy, tolerance: 2);
        Assert.All(steps, step => Assert.Equal(6, step.Coordinates.Length));
        Assert.All(
            Cyclohexane.Bonds,
            bond => Assert.Equal(1.53, Coordinate.Distance(result[bond.Atom1], result[bond.Atom2]).Value, 0.015)
        );
        // Compared without superposing, so the ring may not drift or turn away from where it
        // started either.
        Assert.All(
            result.Zip(Cyclohexane.Coordinates),
            atom => Assert.InRange(Coordinate.Distance(atom.First, atom.Second).Value, 0, 0.5)
        );
    }

    /// <summary>
    /// Of 25 iterations, 0.4 is 10 and 0.8 is 20; the last stretch is cut to the 5 that remain.
    /// </summary>
    [Fact]
    public void TheIterationLimitHolds() =>
        Assert.Equal([0.4f, 0.8f, 1], Minimize(Cyclohexane, ForceField.Uff, 25).Select(step => step.Progress));

    [Fact]
    public void CancellingStopsTheNextStep()
    {
        using var cancellation = new CancellationTokenSource();
        using var steps = Minimize(Cyclohexane, ForceField.Uff, 200, cancellation.Token).GetEnumerator();
        // The first step has to arrive before the cancellation, so the exception can only come
        // from the second MoveNext.
        Assert.True(steps.MoveNext());

        cancellation.Cancel();

        Assert.Throws<OperationCanceledException>(() => steps.MoveNext());
    }

    [Fact]
    public void WhatCannotBeMinimisedFailsWithAReason()
    {
        var platinum = Read("2\n\nPt 0 0 0\nC 2 0 0\n", "a.xyz", NoBabel).Models[0].Content();
        // Six atoms have the indices 0 to 5, so atom 6 is the first that does not exist. The
        // with-expression leaves the shared ring as it is.
        var strayBond = Cyclohexane with { Bonds = [new(0, 6, BondType.Single, false)] };

        Assert.Contains("no parameters", Reason(() => Minimize(platinum, ForceField.Mmff94, 10)));
        Assert.Contains("bond", Reason(() => Minimize(strayBond, ForceField.Uff, 10)));
        Assert.Contains(
            "Install",
            Reason(() =>
                new Minimizer(NoBabel).Run(platinum.Data, platinum.Bonds, platinum.Coordinates, ForceField.Uff, 10)
            )
        );

        // ToList is needed to make a lazy run do its work and fail. Assert.Throws accepts exactly
        // ChemistryException, not a type derived from it.
        static string Reason(Func<IEnumerable<MinimizationStep>> run) =>
            Assert.Throws<ChemistryException>(() => run().ToList()).Message;
    }

    private static IEnumerable<MinimizationStep> Minimize(
        ModelContent content,
        ForceField forceField,
        int iterations,
        CancellationToken cancellation = default
    ) =>
        new Minimizer(Babel).Run(
            content.Data,
            content.Bonds,
            content.Coordinates,
            forceField,
            iterations,
            cancellation
        );
}
