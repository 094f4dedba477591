using System.Collections.Frozen;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>Sets of names written as blank-separated texts, and those that several detectors share.</summary>
internal static class NameSets
{
    public static FrozenSet<ResidueName> Water { get; } = Residues("HOH H2O WAT TIP SOL DOD D2O EOH MOH");

    public static FrozenSet<(ResidueName, AtomName)> ProteinCations { get; } =
        Sites(("ARG", "NE NH1 NH2"), ("HIS", "ND1 NE2"), ("LYS", "NZ"));

    public static FrozenSet<ResidueName> Residues(string names) =>
        names.Split(' ').Select(name => new ResidueName(name)).ToFrozenSet();

    public static FrozenSet<AtomName> Atoms(string names) =>
        names.Split(' ').Select(name => new AtomName(name)).ToFrozenSet();

    /// <summary>Every atom name of a row in every residue of that row.</summary>
    public static FrozenSet<(ResidueName, AtomName)> Sites(params (string Residues, string Atoms)[] rows) =>
        (
            from row in rows
            from residue in Residues(row.Residues)
            from atom in Atoms(row.Atoms)
            select (residue, atom)
        ).ToFrozenSet();
}
