using System.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Adapter.Display.Rendering.Interactions;

/// <summary>
/// The first interaction lines of a process cost some ten times the later ones: each detector's tables, searches and
/// types are set up as it is first run. A start draws its first scene's lines some hundreds of milliseconds after the
/// rendering view model is made, as the last step before its picture, so a pocket of a few atoms goes through every
/// detector on the pool meanwhile, once a process.
/// </summary>
internal static class DetectorPreparation
{
    /// <summary>Between the centre of the ring and the atoms that face it.</summary>
    private const float StackingDistance = 3.8f; // Å

    private static int s_started;

    public static void StartOnce(ISpatialSearchFactory searches)
    {
        if (Interlocked.Exchange(ref s_started, 1) == 1)
            return;
        ThreadPool.QueueUserWorkItem(
            static searches =>
            {
                // Only what it leaves behind in the process counts; a fault shows again where real lines are drawn.
                try
                {
                    _ = DrawPocket(searches);
                }
                catch (Exception) { }
            },
            searches,
            preferLocal: false
        );
    }

    /// <summary>The lines of every kind in the pocket.</summary>
    internal static RenderingViewModel.InteractionRenderData DrawPocket(ISpatialSearchFactory searches)
    {
        var pocket = Pocket();
        var atoms = new InteractionAtoms(
            [
                (
                    new ModelSelection(pocket, [.. Enumerable.Range(0, pocket.Count)], new(pocket.Frame)),
                    Matrix4x4.Identity
                ),
            ],
            searches
        );
        return InteractionLines.Compute(atoms, [.. Kinds()]);
    }

    private static IEnumerable<Interaction> Kinds()
    {
        foreach (var type in Enum.GetValues<Interaction.EInteractionType>())
            yield return new(
                true,
                Interaction.HydrogenBond.Size,
                Interaction.HydrogenBond.Coloring,
                type,
                Interaction.HydrogenBond.BondScale,
                Interaction.HydrogenBond.GapScale,
                ligandToPocketOnly: type == Interaction.EInteractionType.HydrogenBonds
            );
    }

    private static int ResidueSerialOf(string residue) =>
        residue switch
        {
            "ASP" => 25,
            "HOH" => 301,
            "ZN" => 401,
            "KET" => 601,
            _ => 501,
        };

    /// <summary>An aspartate, a water and a zinc ion beside a ligand with an ammonium and a chlorinated ring, and a ketone.</summary>
    private static ModelAtoms Pocket()
    {
        List<(
            string Name,
            AtomicNumber Element,
            Coordinate At,
            string Residue,
            SubstructureType Kind,
            sbyte? Charge
        )> atoms =
        [
            ("N", Nitrogen, new(0, 0, 0), "ASP", SubstructureType.Protein, null),
            ("H", Hydrogen, new(0, 1, 0), "ASP", SubstructureType.Protein, null),
            ("CA", Carbon, new(1.46f, 0, 0), "ASP", SubstructureType.Protein, null),
            ("CG", Carbon, new(2.2f, 1.2f, 0), "ASP", SubstructureType.Protein, null),
            ("OD1", Oxygen, new(1.6f, 2.3f, 0), "ASP", SubstructureType.Protein, null),
            ("OD2", Oxygen, new(3.45f, 1.2f, 0), "ASP", SubstructureType.Protein, -1),
            ("O", Oxygen, new(1.6f, 5.1f, 0), "HOH", SubstructureType.Solvent, null),
            ("ZN", Zinc, new(-0.5f, 2.3f, 0), "ZN", SubstructureType.Ion, null),
            ("N1", Nitrogen, new(3.45f, 4, 0), "LIG", SubstructureType.Ligand, 1),
        ];
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3;
            var at = new Coordinate(3.45f + 1.39f * MathF.Cos(angle), 4 + 1.39f * MathF.Sin(angle), StackingDistance);
            atoms.Add(($"C{i + 1}", Carbon, at, "LIG", SubstructureType.Ligand, null));
        }

        var (ring, chlorine) = (atoms.Count - 6, atoms.Count);
        atoms.Add(("CL", Chlorine, new(3.45f + 3.14f, 4, StackingDistance), "LIG", SubstructureType.Ligand, null));
        // A carbonyl in line with the chlorine's bond, at the angle that a halogen bond wants of its acceptor.
        atoms.Add(("O", Oxygen, new(9.69f, 4, StackingDistance), "KET", SubstructureType.Ligand, null));
        atoms.Add(("C", Carbon, new(10.3f, 5.06f, StackingDistance), "KET", SubstructureType.Ligand, null));

        List<CovalentBond> bonds = [new(0, 1, BondType.Single, false), new(0, 2, BondType.Single, false)];
        bonds.AddRange([new(2, 3, BondType.Single, false), new(3, 4, BondType.Double, false)]);
        bonds.Add(new(3, 5, BondType.Single, false));
        for (var i = 0; i < 6; i++)
            bonds.Add(new(ring + i, ring + (i + 1) % 6, i % 2 == 0 ? BondType.Double : BondType.Single, true));
        bonds.Add(new(ring, chlorine, BondType.Single, false));
        bonds.Add(new(chlorine + 1, chlorine + 2, BondType.Double, false));

        return new()
        {
            EntrySerial = new(1),
            ModelSerial = ModelSerial.First,
            Substructures = [.. atoms.Select(atom => atom.Kind)],
            Bonds = bonds,
            Frame = new([.. atoms.Select(atom => atom.At)]),
            AtomNames = [.. atoms.Select(atom => new AtomName(atom.Name))],
            AtomSerials = [.. atoms.Select((_, index) => new AtomSerial(index + 1))],
            ResidueNames = [.. atoms.Select(atom => new ResidueName(atom.Residue))],
            ResidueSerials = [.. atoms.Select(atom => new ResidueSerial(ResidueSerialOf(atom.Residue)))],
            InsertionCodes = [.. atoms.Select(_ => new InsertionCode(' '))],
            AtomicNumbers = [.. atoms.Select(atom => atom.Element)],
            ChainNames = [.. atoms.Select(_ => new ChainName("A"))],
            FormalCharges =
            [
                .. atoms.Select(atom =>
                    atom.Charge is { } charge ? Option<FormalCharge>.Some(new(charge)) : Option<FormalCharge>.None()
                ),
            ],
        };
    }
}
