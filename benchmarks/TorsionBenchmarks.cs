using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Infrastructure.Tools.Torsion;
using Tavrel.Testing;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Benchmarks;

/// <summary>One update of a torsion drag on chain A of 1hpv in the editable model: turn, strain and the preview's data.</summary>
internal sealed class TorsionBenchmarks : IBenchmarkGroup
{
    public string Name => "torsion";

    public Task Run()
    {
        Measure("torsion.update.1hpv", wholeStructure: false);
        Measure("torsion.update.whole.1hpv", wholeStructure: true);
        return Task.CompletedTask;
    }

    private static void Measure(string figure, bool wholeStructure)
    {
        var model = Samples.Model("1hpv.pdb.gz");
        var chainA = new AtomSerialRangeBuilder();
        for (var atom = 0; atom < model.AtomCount; atom++)
            if (model.Data.ChainNames[atom].Value == "A")
                chainA.Add(model.Data.AtomSerials[atom]);
        var content = model.GetData(chainA.Build(), 0);
        var (coordinates, bonds, count) = (content.Coordinates, content.Bonds, content.Coordinates.Length);
        var adjacency = BuildAdjacency(bonds, count);
        var bridges = FindBridges(adjacency, count);

        // The bond with the largest side that may turn.
        var (bond, side) = bonds
            .Select(bond =>
                (bond, side: TorsionBuilder.SplitAtomsByBond(adjacency, bond.Atom1, bond.Atom2, bond.Atom2))
            )
            .MaxBy(pair => pair.side.Count);
        var (root, end) = (coordinates[bond.Atom1].ToSceneVector3(), coordinates[bond.Atom2].ToSceneVector3());
        var (middle, axis) = ((root + end) / 2, Vector3.Normalize(end - root));
        var local = wholeStructure ? null : GetLocalAtoms(bonds, count, bond.Atom1, bond.Atom2, 3, adjacency);
        var across = Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitX));
        var initial = across;
        var (previous, cumulative, sign, turned, step) = (initial, 0f, 0f, new Coordinate[count], 0);
        var preview = new EditableModelViewModel();
        preview.BeginLiveTorsion(new(side, root, axis));
        Console.Error.WriteLine($"{figure}: {count} atoms, {side.Count} turning");

        Figure.Time(
            figure,
            () =>
            {
                var pointer =
                    middle + Vector3.Transform(across, Quaternion.CreateFromAxisAngle(axis, ++step * 0.01f)) * 2;
                var current = TorsionBuilder.ComputeProjection(pointer, middle, axis, initial);
                var angle = TorsionBuilder.UpdateRotationAngle(
                    initial,
                    current,
                    axis,
                    ref previous,
                    ref cumulative,
                    ref sign
                );
                TorsionBuilder.RotateAtomsAroundAxis(
                    coordinates,
                    turned,
                    side,
                    root.ReverseChirality(),
                    axis.ReverseChirality(),
                    -angle
                );
                var (strains, _) = ComputeAtomStrain(turned, bonds, count, adjacency, bridges, local);
                preview.UpdateLiveTorsionStrains(strains);
                preview.UpdateLiveTorsionAngle(angle);
            }
        );
    }
}
