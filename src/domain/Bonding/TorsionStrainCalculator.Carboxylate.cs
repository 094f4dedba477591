namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from a tetrahedral carbon, across a C–C bond, to a carboxylate's carbon: lowest gauche, near 62°,
    /// and highest syn, with the eclipsed forms a third of a turn from syn nearly as high, where the gauche term of a
    /// carbonyl puts them far lower. Shaped on the MMFF94 torsion terms about pentanoate's C2–C3 bond and glutamate's
    /// CB–CG bond, as a zwitterion draws it.
    /// </summary>
    private static readonly DihedralForm BesideCarboxylateForm = new(-0.18, 0.26, 0.89, -1.1150223, 0.97);

    /// <summary>
    /// The term of one dihedral i–j–k–l across a C–C bond that is staggered as a whole: the form beside a carboxylate
    /// from a tetrahedral carbon to a carboxylate's carbon, the gauche term from an oxygen to an azole's ring nitrogen,
    /// the form beside an ammonium from its nitrogen to a tetrahedral carbon and its own from the nitrogen to an aryl
    /// carbon, the form of two amines' nitrogens between them, the gauche term of a polar end against an unsaturated
    /// carbon and of a tetrahedral carbon against an imine's carbon, else as its end atoms' kinds choose; staggered at an atom of a three-membered ring.
    /// </summary>
    private static TorsionTerm StaggeredPairTerm(PerceivedMolecule molecule, int i, int j, int k, int l)
    {
        var kinds = molecule.Kinds;
        if (kinds[j] != EndKind.Alkyl || kinds[k] != EndKind.Alkyl)
            return StaggeredDihedralTerm(kinds, i, j, k, l);
        if (InThreeRing(molecule.Adjacency, j) || InThreeRing(molecule.Adjacency, k))
            return TorsionTerm.Staggered;
        if (
            (kinds[i] == EndKind.Alkyl && IsCarboxylate(molecule, l))
            || (kinds[l] == EndKind.Alkyl && IsCarboxylate(molecule, i))
        )
            return TorsionTerm.BesideCarboxylate;
        if (IsOxygenAgainstAzoleNitrogen(molecule, i, j, k, l))
            return TorsionTerm.Gauche;
        if (
            (kinds[i] == EndKind.Alkyl && IsAmmonium(molecule, l))
            || (kinds[l] == EndKind.Alkyl && IsAmmonium(molecule, i))
        )
            return TorsionTerm.BesideAmmonium;
        if (AmmoniumArylPair(molecule, i, j, k, l))
            return TorsionTerm.AmmoniumAryl;
        if (IsAminePair(molecule, i, j, k, l))
            return TorsionTerm.AminePair;
        if (IsPolarGauchePair(molecule, i, l))
            return TorsionTerm.Gauche;
        if (IsAlkylAgainstImineCarbon(molecule, i, l))
            return TorsionTerm.Gauche;
        return StaggeredDihedralTerm(kinds, i, j, k, l);
    }
}
