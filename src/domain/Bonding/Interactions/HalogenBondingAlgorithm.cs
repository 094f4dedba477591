/*
 * Detects halogen bonds among the atoms of a set of columns. Run first builds two candidate lists
 * from elements and bonds alone, halogens with a bonded partner and acceptor atoms. It then has
 * the spatial search pair those within 3.5 Å, and keeps the pairs that pass the residue and angle
 * tests of IsBond. The detector holds no state but the injected search, and atoms are named by
 * their column index throughout.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IHalogenBondingAlgorithm
{
    HalogenBondingAlgorithmResult Run(HalogenBondingAlgorithmInput input);
}

public sealed record HalogenBondingAlgorithmInput(IAtomColumns Columns, bool IgnoreIntraResidue);

public readonly record struct HalogenBondingAlgorithmResult(IReadOnlyList<HalogenBond> HalogenBonds);

public readonly record struct HalogenBond(int Halogen, int Acceptor);

/// <summary>Finds D–X···A–R: a heavy halogen X that points at an acceptor A from the side of its lone pairs.</summary>
public sealed class HalogenBondingAlgorithm(ISpatialSearch spatialSearch) : IHalogenBondingAlgorithm
{
    private const int MaxResultPerQuery = 64;
    private const float MaxDistance = 3.5f; // Å
    private const float HalogenAngle = 180; // degrees, D–X···A
    private const float AcceptorAngle = 120; // degrees, R–A···X
    /// <summary>
    /// Allowed on either side of both ideal angles, limits included, so D–X···A may be 150 to 180
    /// degrees and R–A···X 90 to 150.
    /// </summary>
    private const float AngleTolerance = 30; // degrees

    private static readonly AtomicNumber[] Halogens = [Chlorine, Bromine, Iodine, Astatine];
    private static readonly AtomicNumber[] DonorPartners =
    [
        Carbon,
        Nitrogen,
        Silicon,
        Fluorine,
        Chlorine,
        Bromine,
        Iodine,
    ];
    private static readonly AtomicNumber[] Acceptors = [Oxygen, Nitrogen, Sulfur];
    private static readonly AtomicNumber[] AcceptorPartners = [Carbon, Nitrogen, Sulfur, Phosphorus];

    private readonly record struct HalogenBondDonor(int Halogen, int Donor);

    public HalogenBondingAlgorithmResult Run(HalogenBondingAlgorithmInput input)
    {
        // A halogen with two suitable partners yields two donors, since the angle at the halogen
        // needs a definite D.
        var donors = GetPotentialDonors(input.Columns);
        if (donors.Length == 0)
            return new([]);

        var acceptors = GetPotentialAcceptors(input.Columns);
        var bonds = spatialSearch
            .FindPairs(
                donors,
                donor => input.Columns.Positions[donor.Halogen],
                acceptors,
                input.Columns.PositionOf,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair => IsBond(input, pair.Query, pair.Target))
            .Select(pair => new HalogenBond(pair.Query.Halogen, pair.Target));
        return new([.. bonds]);
    }

    /// <summary>A halogen with each of its bonded partners that can hold it.</summary>
    private static HalogenBondDonor[] GetPotentialDonors(IAtomColumns atoms) =>
        [
            .. from halogen in atoms.Atoms
            where atoms.IsAny(halogen, Halogens)
            from partner in atoms.Neighbours(halogen)
            where atoms.IsAny(partner, DonorPartners)
            select new HalogenBondDonor(halogen, partner),
        ];

    private static int[] GetPotentialAcceptors(IAtomColumns atoms) =>
        [.. atoms.Atoms.Where(atom => atoms.IsAny(atom, Acceptors) && CanAccept(atoms, atom))];

    /// <summary>
    /// All holds for an atom without bonds, so it is the second condition that turns away a bare
    /// oxygen, and also a water's, whose neighbours are only hydrogens. The first rules out a
    /// nitrile's nitrogen.
    /// </summary>
    private static bool CanAccept(IAtomColumns atoms, int atom) =>
        atoms.Bonds.GetBondedAtoms(atom).All(bond => bond.Type != BondType.Triple)
        && atoms.Neighbours(atom).Any(partner => atoms.IsAny(partner, AcceptorPartners));

    private static bool IsBond(HalogenBondingAlgorithmInput input, HalogenBondDonor donor, int acceptor)
    {
        // The residue compared is that of D, the halogen's partner.
        if (input.IgnoreIntraResidue && input.Columns.SameResidue(donor.Donor, acceptor))
            return false;

        var (d, x, a) = (
            input.Columns.Positions[donor.Donor],
            input.Columns.Positions[donor.Halogen],
            input.Columns.Positions[acceptor]
        );
        // When the acceptor is D itself, as the nitrogen of N–Cl can be, the angle at the halogen
        // is 0 degrees, far outside the tolerance, so a covalent bond is not reported as a
        // contact. One heavy neighbour R at a fitting angle is enough.
        return IsNear(Coordinate.Angle(d, x, a), HalogenAngle)
            && input
                .Columns.HeavyNeighbours(acceptor)
                .Any(r => IsNear(Coordinate.Angle(input.Columns.Positions[r], a, x), AcceptorAngle));

        static bool IsNear(float angle, float ideal) => MathF.Abs(ideal - angle) <= AngleTolerance;
    }
}
