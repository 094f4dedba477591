using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Bonding.Interactions;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Rotamers;

/// <summary>
/// The scorer's columns built from models, joined into one atom index and cut down to chosen atoms. These are the only
/// places that handle the columns one by one.
/// </summary>
public static class RotamerColumns
{
    /// <summary>
    /// The model's columns at the given positions, each atom of the given entry. No charges are carried: the scorer
    /// counts every atom as neutral.
    /// </summary>
    public static AtomColumns Of(
        EntrySerial entrySerial,
        ModelDisplayModel model,
        IReadOnlyList<Coordinate> positions
    ) =>
        new(
            new IndexedBondList(model.Bonds),
            positions,
            model.AtomicNumbers,
            [.. Enumerable.Repeat(entrySerial, model.AtomSerials.Length)],
            model.AtomNames,
            model.ResidueSerials,
            model.ResidueNames,
            model.ChainNames,
            model.InsertionCodes,
            model.Substructures
        );

    /// <summary>The parts one after another over one atom index, each part's bonds shifted to its atoms' place.</summary>
    public static AtomColumns Concat(IReadOnlyList<AtomColumns> parts)
    {
        if (parts.Count == 1)
            return parts[0];
        List<T> Join<T>(Func<AtomColumns, IReadOnlyList<T>> column) => [.. parts.SelectMany(column)];
        var bonds = new List<CovalentBond>();
        var offset = 0;
        foreach (var part in parts)
        {
            foreach (var bond in part.Bonds.GetBonds())
                bonds.Add(bond with { Atom1 = bond.Atom1 + offset, Atom2 = bond.Atom2 + offset });
            offset += part.Positions.Count;
        }
        return new(
            new IndexedBondList(bonds),
            Join(part => part.Positions),
            Join(part => part.AtomicNumbers),
            Join(part => part.EntrySerials),
            Join(part => part.AtomNames),
            Join(part => part.ResidueSerials),
            Join(part => part.ResidueNames),
            Join(part => part.ChainNames),
            Join(part => part.InsertionCodes),
            Join(part => part.Substructures),
            parts.All(part => part.FormalCharges is null)
                ? null
                : Join(part =>
                    part.FormalCharges ?? [.. Enumerable.Repeat(Option<FormalCharge>.None(), part.Positions.Count)]
                )
        );
    }

    extension(AtomColumns columns)
    {
        /// <summary>
        /// The columns of the given atoms only, in the given order, which becomes their new index; the bonds between
        /// two kept atoms are kept and renumbered.
        /// </summary>
        public AtomColumns Take(IReadOnlyList<int> atoms)
        {
            var index = new int[columns.Positions.Count];
            Array.Fill(index, -1);
            for (var i = 0; i < atoms.Count; i++)
                index[atoms[i]] = i;
            var bonds = new List<CovalentBond>();
            foreach (var bond in columns.Bonds.GetBonds())
                if (index[bond.Atom1] >= 0 && index[bond.Atom2] >= 0)
                    bonds.Add(bond with { Atom1 = index[bond.Atom1], Atom2 = index[bond.Atom2] });
            List<T> Pick<T>(IReadOnlyList<T> column) => [.. atoms.Select(atom => column[atom])];
            return new(
                new IndexedBondList(bonds),
                Pick(columns.Positions),
                Pick(columns.AtomicNumbers),
                Pick(columns.EntrySerials),
                Pick(columns.AtomNames),
                Pick(columns.ResidueSerials),
                Pick(columns.ResidueNames),
                Pick(columns.ChainNames),
                Pick(columns.InsertionCodes),
                Pick(columns.Substructures),
                columns.FormalCharges is { } charges ? Pick(charges) : null
            );
        }
    }
}
