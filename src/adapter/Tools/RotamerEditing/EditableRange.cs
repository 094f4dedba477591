/*
 * Works out which atoms go into the editable model and checks what it already holds. Residue
 * records and model atoms are matched through ResidueInModel, a key of chain, number and insertion
 * code. BuildEditableRange returns the atom range together with the keys it chose, and
 * ResiduesInRange uses such keys to narrow a list of records. Nothing is kept between calls.
 */
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>Which atoms the editable model holds: the residues of a tab or of a commit, found by their place in the model.</summary>
internal static class EditableRange
{
    /// <summary>
    /// Compared by value, so it serves as a dictionary and set key. It carries no entry or model
    /// serial: records from different models can share a key, and callers must keep to one model or
    /// compare the serials themselves.
    /// </summary>
    public readonly record struct ResidueInModel(
        ChainName ChainName,
        ResidueSerial ResidueSerial,
        InsertionCode InsertionCode
    )
    {
        public static ResidueInModel Of(SelectedProteinResidue residue) =>
            new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode);

        /// <summary>
        /// The index is that of an atom, not of a residue; the model's arrays hold one element per
        /// atom.
        /// </summary>
        public static ResidueInModel At(ModelDisplayModel model, int index) =>
            new(model.ChainNames[index], model.ResidueSerials[index], model.InsertionCodes[index]);
    }

    private sealed class ResidueAtoms
    {
        public List<int> AtomIndices { get; } = [];
        /// <summary>
        /// Stays -1 when the model has no alpha carbon for the residue, which bars it from the
        /// distance ranking.
        /// </summary>
        public int AlphaCarbonIndex { get; set; } = -1;
    }

    /// <summary>Whether each residue's atoms in the editable model bear the name that its record gives it.</summary>
    public static bool HoldsAsRecorded(
        EditableModelDisplayModel editable,
        IReadOnlyList<SelectedProteinResidue> residues
    )
    {
        // Two records for one place make ToDictionary throw. Only atoms present are checked, so a
        // residue without atoms, or an empty list, still gives true.
        var names = residues.ToDictionary(ResidueInModel.Of, residue => residue.ResidueName.Value);
        var model = editable.Model;
        for (var i = 0; i < model.AtomSerials.Length; i++)
            if (
                names.TryGetValue(ResidueInModel.At(model, i), out var name)
                && !string.Equals(model.ResidueNames[i].Value, name, StringComparison.OrdinalIgnoreCase)
            )
                return false;
        return true;
    }

    /// <summary>The picked residue and up to five other selected residues of its model, the nearest by alpha carbon.</summary>
    public static (AtomSerialRange Range, HashSet<ResidueInModel> Keys) BuildEditableRange(
        ModelDisplayModel model,
        SelectedProteinResidue picked,
        IReadOnlyList<SelectedProteinResidue> selectedResidues
    )
    {
        var pickedKey = ResidueInModel.Of(picked);
        // The picked residue is entered first, so it counts even when the selection does not
        // contain it; TryAdd then ignores its second appearance.
        var residues = new Dictionary<ResidueInModel, ResidueAtoms> { [pickedKey] = new() };
        foreach (var residue in selectedResidues)
            if (residue.EntrySerial == picked.EntrySerial && residue.ModelSerial == picked.ModelSerial)
                residues.TryAdd(ResidueInModel.Of(residue), new());
        for (var i = 0; i < model.AtomSerials.Length; i++)
        {
            if (!residues.TryGetValue(ResidueInModel.At(model, i), out var atoms))
                continue;
            atoms.AtomIndices.Add(i);
            // If a residue has several alpha carbons, as with alternate locations, the last in
            // atom order is used.
            if (model.AtomNames[i].IsAlphaCarbon)
                atoms.AlphaCarbonIndex = i;
        }

        var builder = new AtomSerialRangeBuilder();
        var keys = new HashSet<ResidueInModel> { pickedKey };
        var own = residues[pickedKey];
        builder.Add(own.AtomIndices.Select(i => model.AtomSerials[i]));
        // Without an alpha carbon on the picked residue there is no centre to measure from, so the
        // range holds that residue alone.
        if (own.AlphaCarbonIndex >= 0)
        {
            var center = model.Frame.Coordinates[own.AlphaCarbonIndex];
            // Squared distances rank the same as distances: 3 and 4 Å compare as 9 and 16. Equal
            // ones are ordered by atom index, so the same input gives the same neighbours.
            var nearest = residues
                .Where(pair => pair.Key != pickedKey && pair.Value.AlphaCarbonIndex >= 0)
                .OrderBy(pair =>
                    System.Numerics.Vector3.DistanceSquared(
                        center.Value,
                        model.Frame.Coordinates[pair.Value.AlphaCarbonIndex].Value
                    )
                )
                .ThenBy(pair => pair.Value.AlphaCarbonIndex)
                .Take(RotamerEditSession.MaxNeighborResidues);
            foreach (var (key, atoms) in nearest)
            {
                keys.Add(key);
                builder.Add(atoms.AtomIndices.Select(i => model.AtomSerials[i]));
            }
        }
        return (builder.Build(), keys);
    }

    /// <summary>
    /// Entry and model are compared as well because the key lacks them; a residue at the same place
    /// in another entry would otherwise pass. The order of the input is kept.
    /// </summary>
    public static List<SelectedProteinResidue> ResiduesInRange(
        SelectedProteinResidue picked,
        HashSet<ResidueInModel> keys,
        IEnumerable<SelectedProteinResidue> residues
    ) =>
        [
            .. residues.Where(residue =>
                residue.EntrySerial == picked.EntrySerial
                && residue.ModelSerial == picked.ModelSerial
                && keys.Contains(ResidueInModel.Of(residue))
            ),
        ];

    /// <summary>
    /// An editable model without a base model fails the pattern and gives false.
    /// </summary>
    public static bool SameRange(
        EditableModelDisplayModel editable,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange range
    ) =>
        editable.BaseModel is var (entry, model, atoms)
        && entry == entrySerial
        && model == modelSerial
        && atoms.Equals(range);

    /// <summary>The edited residues' atoms and nothing else.</summary>
    public static AtomSerialRange BuildSessionCommitRange(
        ModelDisplayModel model,
        IEnumerable<SelectedProteinResidue> residues
    )
    {
        // The set merges repeated records, so each atom is added once, in model order. The records
        // must belong to the given model, as their entry and model serials are not compared.
        var places = residues.Select(ResidueInModel.Of).ToHashSet();
        var builder = new AtomSerialRangeBuilder();
        for (var i = 0; i < model.AtomSerials.Length; i++)
            if (places.Contains(ResidueInModel.At(model, i)))
                builder.Add(model.AtomSerials[i]);
        return builder.Build();
    }
}
