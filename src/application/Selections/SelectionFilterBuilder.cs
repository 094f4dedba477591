/*
 * Build groups the atoms by entry and model, drops those that no longer exist, and lets Branches
 * describe the rest of each model. Every branch is a filter that starts from Root and is narrowed
 * to chains, residues or atoms; Build joins the branches with Union. Whether a group is whole is
 * decided by comparing its count with that of the SelectionModel, so the atoms must be distinct
 * and present in the model.
 */
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Selections;

/// <summary>
/// Turns selected atoms into a compact filter: whole models, chains and residues are named as such, and only the
/// remaining atoms are listed.
/// </summary>
public static class SelectionFilterBuilder
{
    /// <param name="useCurrentModel">Follow whichever model the scene shows, in place of the atoms' own.</param>
    /// <returns>Null when none of the atoms exists any more.</returns>
    /// <remarks>Atoms of an entry that is no longer displayed are dropped like any other that has gone.</remarks>
    public static Filter? Build(
        IEnumerable<UniqueAtom> selection,
        ISelectionService selectionService,
        bool useCurrentModel,
        bool highestAltLoc
    )
    {
        Filter? result = null;
        // Sorted, so that the order in which a set happens to list its atoms does not affect the
        // order of the filter's parts.
        var byModel = selection
            .GroupBy(atom => (Entry: atom.EntrySerial, Model: atom.ModelSerial), atom => atom.AtomSerial)
            .OrderBy(atoms => (atoms.Key.Entry.Value, atoms.Key.Model.Value));
        foreach (var atoms in byModel)
        {
            var (entry, modelSerial) = atoms.Key;
            if (
                !selectionService.HasEntry(entry)
                || !selectionService.GetEntryModels(entry).TryGetValue(modelSerial, out var model)
            )
                continue;
            // A duplicate would inflate the counts that Branches compares, and an unknown atom
            // would make Locate throw.
            var serials = atoms.Where(model.ContainsAtom).Distinct().ToList();
            // The alternate-location choice is applied to each branch before the union, not once
            // to the whole.
            foreach (var branch in Branches(model, serials, () => Root(entry, modelSerial, useCurrentModel)))
                result = Union(result, DecideAltLocs(branch, highestAltLoc));
        }

        return result;
    }

    public static Filter Root(EntrySerial entrySerial, ModelSerial modelSerial, bool useCurrentModel) =>
        useCurrentModel
            ? Filter.EntrySerial(entrySerial).CurrentModelFilter()
            : Filter.EntrySerial(entrySerial).ModelSerialsFilter(modelSerial, onlyWhenSceneModelMatches: true);

    public static Filter DecideAltLocs(Filter filter, bool highestAltLoc) =>
        highestAltLoc ? filter.HighestAltLoc() : filter;

    /// <summary>
    /// With no filter yet, the new one becomes the base, so the first branch needs no special case.
    /// </summary>
    public static Filter Union(Filter? baseFilter, Filter newFilter) => baseFilter?.UnionFilter(newFilter) ?? newFilter;

    public static (ResidueSerial Serial, InsertionCode InsertionCode) ResidueKey(
        SelectionModel model,
        AtomSerial atomSerial
    )
    {
        var (_, residue, insertionCode) = model.Locate(atomSerial);
        return (residue, insertionCode);
    }

    /// <summary>
    /// Suppose chain A has 10 atoms and chain B has residues of 5 and 4. Selecting all of A, the
    /// first residue of B and two atoms of the second gives three branches: chain A, one residue of
    /// chain B, and two listed atoms.
    /// </summary>
    private static IEnumerable<Filter> Branches(SelectionModel model, List<AtomSerial> atoms, Func<Filter> newRoot)
    {
        if (atoms.Count == 0)
            yield break;
        if (atoms.Count == model.AtomsSerials.Length)
        {
            yield return newRoot();
            yield break;
        }

        var looseAtoms = new List<AtomSerial>();
        foreach (var chain in atoms.GroupBy(atom => model.Locate(atom).Chain).OrderBy(chain => chain.Key))
        {
            if (chain.Count() == model.GetChainAtoms(chain.Key).Count)
            {
                yield return newRoot().ChainNameFilter(chain.Key);
                continue;
            }

            var wholeResidues = new List<(ResidueSerial, InsertionCode)>();
            // The insertion code is part of the key, since residues may share a serial and differ
            // only in that code.
            foreach (var residue in chain.GroupBy(atom => ResidueKey(model, atom)).OrderBy(residue => residue.Key))
            {
                if (
                    residue.Count()
                    == model.GetResidueAtoms(chain.Key, residue.Key.Serial, residue.Key.InsertionCode).Count
                )
                    wholeResidues.Add(residue.Key);
                else
                    looseAtoms.AddRange(residue);
            }

            if (wholeResidues.Count > 0)
                yield return newRoot().ChainNameFilter(chain.Key).ResiduesFilter(wholeResidues);
        }

        // Loose atoms from all chains are gathered into one last branch; atom serials are looked
        // up per model, so no chain is named.
        if (looseAtoms.Count > 0)
            yield return newRoot().EnumeratedAtoms(looseAtoms.Order());
    }
}
