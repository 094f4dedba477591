using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

/// <summary>
/// The plain questions that the straight formulas ask of a molecule's bonds, from its file's bonds alone and never
/// from the calculator's perception, asked in one place.
/// </summary>
internal readonly record struct StraightGraph(
    IReadOnlyList<Coordinate> Coordinates,
    IReadOnlyList<AtomicNumber> Elements,
    IReadOnlyList<CovalentBond> Bonds
)
{
    public IEnumerable<CovalentBond> BondsOf(int atom)
    {
        // A lambda in a struct cannot read its members: the list is taken out first.
        var bonds = Bonds;
        return bonds.Where(bond => bond.Contains(atom));
    }

    /// <summary>The atom's neighbours, each once.</summary>
    public List<int> Around(int atom) => [.. BondsOf(atom).Select(bond => bond.GetOtherAtom(atom)).Distinct()];

    public static bool PlainDouble(CovalentBond bond) => bond.Type == BondType.Double && !bond.Aromatic;

    /// <summary>An aromatic, double or triple bond on the atom.</summary>
    public bool Unsaturated(int atom) =>
        BondsOf(atom).Any(bond => bond.Aromatic || bond.Type is BondType.Double or BondType.Triple);

    /// <summary>A carbon with single bonds only.</summary>
    public bool Alkyl(int atom) => Elements[atom] == AtomicNumber.Carbon && !Unsaturated(atom);

    /// <summary>A nitrogen with three neighbours and no double bond, as an amide's or a tertiary amine's.</summary>
    public bool SingleBondedNitrogen(int atom) =>
        Elements[atom] == AtomicNumber.Nitrogen
        && Around(atom).Count == 3
        && !BondsOf(atom).Any(bond => bond.Type == BondType.Double);

    /// <summary>
    /// Of two neighbours of an amide's nitrogen, the carbonyl's carbon and the aryl ring's carbon, in that order;
    /// else null.
    /// </summary>
    public (int Acyl, int Aryl)? AcylAndAryl(int one, int other)
    {
        var (acyl, aryl) = DoubleOxygen(one) >= 0 ? (one, other) : (other, one);
        return Elements[acyl] == AtomicNumber.Carbon && DoubleOxygen(acyl) >= 0 && ArylCarbon(aryl)
            ? (acyl, aryl)
            : null;
    }

    /// <summary>As <see cref="AcylAndAryl" />, where the acyl carbon's double bond may go to a sulfur, as a thioamide's.</summary>
    public (int Acyl, int Aryl)? AcylOrThioacylAndAryl(int one, int other)
    {
        var (acyl, aryl) = DoubleOxygenOrSulfur(one) >= 0 ? (one, other) : (other, one);
        return Elements[acyl] == AtomicNumber.Carbon && DoubleOxygenOrSulfur(acyl) >= 0 && ArylCarbon(aryl)
            ? (acyl, aryl)
            : null;
    }

    /// <summary>A carbon in an aromatic ring with no double bond out of it.</summary>
    public bool ArylCarbon(int atom) =>
        Elements[atom] == AtomicNumber.Carbon
        && BondsOf(atom).Any(bond => bond.Aromatic)
        && !BondsOf(atom).Any(PlainDouble);

    /// <summary>An aromatic carbon with one hydrogen.</summary>
    public bool RingCarbonWithHydrogen(int atom)
    {
        var elements = Elements;
        return ArylCarbon(atom) && Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen) == 1;
    }

    /// <summary>A carbon with two neighbours, one of them a nitrogen bonded to nothing else by a triple bond, as a nitrile's.</summary>
    public bool NitrileCarbon(int atom)
    {
        var elements = Elements;
        var graph = this;
        return elements[atom] == AtomicNumber.Carbon
            && Around(atom).Count == 2
            && BondsOf(atom)
                .Any(bond =>
                    bond.Type == BondType.Triple
                    && !bond.Aromatic
                    && bond.GetOtherAtom(atom) is var nitrogen
                    && elements[nitrogen] == AtomicNumber.Nitrogen
                    && graph.Around(nitrogen).Count == 1
                );
    }

    /// <summary>A carbon that a plain double bond joins to another carbon, as an alkene's.</summary>
    public bool AlkeneCarbon(int atom)
    {
        var elements = Elements;
        return elements[atom] == AtomicNumber.Carbon
            && BondsOf(atom).Any(bond => PlainDouble(bond) && elements[bond.GetOtherAtom(atom)] == AtomicNumber.Carbon);
    }

    /// <summary>The oxygen that a plain double bond joins to the atom, or −1.</summary>
    public int DoubleOxygen(int atom)
    {
        var elements = Elements;
        return BondsOf(atom)
            .Where(PlainDouble)
            .Select(bond => bond.GetOtherAtom(atom))
            .FirstOrDefault(other => elements[other] == AtomicNumber.Oxygen, -1);
    }

    /// <summary>The oxygen or the sulfur that a plain double bond joins to the atom, or −1.</summary>
    public int DoubleOxygenOrSulfur(int atom)
    {
        var elements = Elements;
        return BondsOf(atom)
            .Where(PlainDouble)
            .Select(bond => bond.GetOtherAtom(atom))
            .FirstOrDefault(
                other => elements[other] == AtomicNumber.Oxygen || elements[other] == AtomicNumber.Sulfur,
                -1
            );
    }

    /// <summary>A carbon that a plain double bond joins to an oxygen bonded to nothing else, as a ketone's or a lactam's.</summary>
    public bool Carbonyl(int atom) =>
        Elements[atom] == AtomicNumber.Carbon && DoubleOxygen(atom) is var oxygen and >= 0 && Around(oxygen).Count == 1;

    /// <summary>A carboxylate's carbon: two oxygens bonded to nothing else, and one more neighbour.</summary>
    public bool Carboxylate(int atom)
    {
        if (Elements[atom] != AtomicNumber.Carbon || Around(atom) is not { Count: 3 } around)
            return false;
        var oxygens = 0;
        foreach (var other in around)
            if (Elements[other] == AtomicNumber.Oxygen && Around(other).Count == 1)
                oxygens++;
        return oxygens == 2;
    }

    public Vector3 P(int atom) => Coordinates[atom].Value;
}

/// <summary>
/// A bond that a straight formula reads: the molecule's graph, the bond's two atoms and the heavy atoms beyond each.
/// </summary>
internal sealed record StraightBond(StraightGraph Graph, int J, int K, List<int> AtJ, List<int> AtK)
{
    /// <summary>The bond from each of its ends in turn: that end, the other, and the atoms beyond each.</summary>
    public (int Near, int Far, List<int> AtNear, List<int> AtFar)[] BothWays => [(J, K, AtJ, AtK), (K, J, AtK, AtJ)];
}
