/*
 * Derives from a displayed model the copy that rotamers are measured and placed in.
 * BuildSessionAnalysisModel gathers the session's edits of that one model, gets the mutated copy
 * from BuildMutatedAnalysisModel, then lets ApplySavedRotamer place the chosen rotamers on it one
 * after another. The cache holds the mutated stage alone, under its own lock; the rotamers are
 * placed anew on each call. Mutating goes through an EditableModel, which BuildAnalysisModel
 * creates, resolves and mutates, and which ToAnalysisModel turns back into a display model.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Rotamers;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Tools.RotamerToolViewModel;

namespace Tavrel.Adapter.Tools.RotamerEditing;

// The models that a residue's rotamers are scored and replayed in: the displayed one with the session's mutations and
// chosen rotamers. The mutated one is kept for each model until the model or its mutations change.
public sealed partial class RotamerComputation
{
    /// <summary>
    /// Held for the lookup, the store and the clearing, not while a model is built: two callers
    /// that miss together both build, and the later store stays.
    /// </summary>
    private readonly object _analysisModelCacheLock = new();
    private readonly Dictionary<(EntrySerial, ModelSerial), CachedAnalysisModel> _analysisModelCache = [];

    /// <summary>A residue by its current, possibly mutated, name.</summary>
    private readonly record struct MutationKey(
        ChainName ChainName,
        ResidueSerial ResidueSerial,
        InsertionCode InsertionCode,
        ResidueName ResidueName
    )
    {
        public static MutationKey Of(SelectedProteinResidue residue) =>
            new(residue.ChainName, residue.ResidueSerial, residue.InsertionCode, residue.ResidueName);
    }

    private sealed record CachedAnalysisModel(ModelSourceStamp Stamp, MutationKey[] Mutations, ModelDisplayModel Model)
    {
        /// <summary>
        /// The order counts here, so both lists must come from edits sorted alike, as
        /// BuildSessionAnalysisModel sorts them. The present residue name is part of the key, so
        /// mutating the same residue a second time misses the cache.
        /// </summary>
        public bool Matches(ModelSourceStamp stamp, MutationKey[] mutations) =>
            Stamp == stamp && Mutations.AsSpan().SequenceEqual(mutations);
    }

    public void ClearAnalysisModelCache()
    {
        lock (_analysisModelCacheLock)
            _analysisModelCache.Clear();
    }

    /// <summary>The displayed model with the session's mutations and the rotamers chosen for other residues than <paramref name="rotamerToSkip"/>.</summary>
    public async Task<ModelDisplayModel> BuildSessionAnalysisModel(
        EntrySerial entrySerial,
        ModelDisplayModel model,
        ModelSourceStamp stamp,
        SelectedProteinResidue? rotamerToSkip
    )
    {
        // Sorted by place in the chain, so that the same edits made in another order give the same
        // cache key and the rotamers go on in the same sequence.
        var edits = _viewModel
            .EditedResidues.Where(edit => edit.EntrySerial == entrySerial && edit.ModelSerial == model.ModelSerial)
            .OrderBy(edit => edit.ChainName.Value, StringComparer.Ordinal)
            .ThenBy(edit => edit.ResidueSerial.Value)
            .ThenBy(edit => edit.InsertionCode.Value)
            .ToList();
        // Mutations come before rotamers, since a rotamer is looked up by the residue's present
        // name and placed on the atoms that the mutation leaves.
        var analysisModel = await BuildMutatedAnalysisModel(entrySerial, model, stamp, edits);
        // Each pass starts from the result of the one before. With a null rotamerToSkip,
        // SameResidue is false throughout, so no chosen rotamer is left out.
        foreach (var edit in edits)
            if (edit.SelectedRotamerIndex is not null && !SameResidue(edit, rotamerToSkip))
                analysisModel = await ApplySavedRotamer(analysisModel, edit);
        return analysisModel;
    }

    private async Task<ModelDisplayModel> BuildMutatedAnalysisModel(
        EntrySerial entrySerial,
        ModelDisplayModel model,
        ModelSourceStamp stamp,
        IReadOnlyList<SelectedProteinResidue> edits
    )
    {
        // A residue mutated and then set back to its original name drops out here, so it costs no
        // template and leaves the cache key as if untouched.
        var mutated = edits.Where(edit => edit.ResidueName != edit.OriginalResidueName).ToList();
        var mutations = mutated.Select(MutationKey.Of).ToArray();
        var key = (entrySerial, model.ModelSerial);
        lock (_analysisModelCacheLock)
            if (_analysisModelCache.TryGetValue(key, out var cached) && cached.Matches(stamp, mutations))
                return cached.Model;

        // The templates are awaited outside the lock, as a lock cannot span an await. One that
        // cannot be had throws, and nothing is cached.
        var pairs = new List<(SelectedProteinResidue, ResidueMutationTemplate)>();
        foreach (var edit in mutated)
            pairs.Add((edit, (await _residueMutationLibrary.Get(edit.ResidueName)).OrThrow()));
        var built = BuildAnalysisModel(entrySerial, model, pairs);
        lock (_analysisModelCacheLock)
            _analysisModelCache[key] = new(stamp, mutations, built);
        return built;
    }

    /// <summary>The displayed model itself when there is nothing to resolve or mutate.</summary>
    public static ModelDisplayModel BuildAnalysisModel(
        EntrySerial entrySerial,
        ModelDisplayModel model,
        IReadOnlyList<(SelectedProteinResidue Residue, ResidueMutationTemplate Template)> mutations
    )
    {
        var hasAltLocs = model.AltLocs.Any(altLoc => !altLoc.IsEmpty());
        if (!hasAltLocs && mutations.Count == 0)
            return model;
        var editable = CreateAnalysisEditableModel(entrySerial, model);
        // Alternate locations go first, so the templates are applied to atoms that are already
        // resolved.
        if (hasAltLocs)
            editable.ResolveAltLocs();
        foreach (var (residue, template) in mutations)
            ResidueMutationApplicator.Apply(
                editable,
                residue.ChainName,
                residue.ResidueSerial,
                residue.InsertionCode,
                template
            );
        return ToAnalysisModel(model, editable);
    }

    public static EditableModel CreateAnalysisEditableModel(EntrySerial entrySerial, ModelDisplayModel model)
    {
        var data = model.ToModelData();
        // The trajectory is cut down to the displayed frame. The last argument is one above the
        // highest atom serial present: serials 5, 9 and 7 give 10. A model without atoms has no
        // highest serial, hence its own branch.
        return new EditableModel(
            model.Id,
            model.ModelSerial,
            data,
            new Substructure(model.Substructures),
            new Bonding(model.Bonds),
            new SecondaryStructure(model.Types),
            new MissingSequence(model.MissingResidues),
            new Trajectory([model.Frame]),
            [],
            new Dictionary<string, string[]>(),
            model.Version,
            entrySerial,
            null,
            model.AtomSerials.Length == 0 ? AtomSerial.First + 1 : model.AtomSerials.Max() + 1
        );
    }

    /// <summary>The source's identity with the copy's columns, bonds, structure types and single frame.</summary>
    public static ModelDisplayModel ToAnalysisModel(ModelDisplayModel source, EditableModel editable)
    {
        // The translation yields a model with an identity of its own, so the source's is put back
        // over it. The trajectory is set to the new frame, so that both hold the edited
        // coordinates.
        var edited = DisplayModelTranslator.ModelToModelDisplay(0, ModelModel.From(editable.ToEditedModel()));
        return edited with
        {
            Id = source.Id,
            ModelSerial = source.ModelSerial,
            Version = source.Version,
            MissingResidues = source.MissingResidues,
            BFactorMin = source.BFactorMin,
            BFactorMax = source.BFactorMax,
            LoadedMap = source.LoadedMap,
            Trajectory = [edited.Frame],
        };
    }

    /// <summary>Rebuilds the residue's chosen rotamer from the library on the model's present geometry.</summary>
    /// <exception cref="InvalidOperationException">The choice can no longer be rebuilt.</exception>
    public async Task<ModelDisplayModel> ApplySavedRotamer(ModelDisplayModel model, SelectedProteinResidue residue)
    {
        if (residue.SelectedRotamerIndex is not { } saved)
            return model;
        var atoms = AtomsOf(model, residue);
        var coordinates = model.Frame.Coordinates;
        // A residue without atoms in this model is treated as a terminal one, and either failure
        // throws at OrThrow.
        var (phi, psi) = (
            atoms.Count == 0
                ? Result<(float, float)>.Fail(new TerminalResidueException())
                : RotamerGeometry.TryComputeBackboneDihedrals(
                    coordinates,
                    model.AtomNames,
                    model.ResidueSerials,
                    model.ChainNames,
                    model.InsertionCodes,
                    atoms
                )
        ).OrThrow();
        var rotamers = await _rotamerLibrary.Query(new(residue.ResidueName, phi, psi));

        // The saved index counts the present side chain as 0 when its chi angles can be measured,
        // then the library rotamers that can be placed. With saved 2 and a measurable side chain,
        // the count starts at 1, and the second placeable rotamer is taken; without one it starts
        // at 0, and the third is.
        var number = 0;
        if (RotamerGeometry.TryMeasureChiAngles(coordinates, model.AtomNames, residue.ResidueName, atoms, out _))
        {
            if (saved == 0)
                return model;
            number = 1;
        }
        foreach (var rotamer in rotamers)
        {
            // A rotamer that cannot be placed is passed over without using up a number.
            if (
                !RotamerGeometry.TryApplyRotamer(
                    coordinates,
                    model.AtomNames,
                    model.Bonds,
                    residue.ResidueName,
                    atoms,
                    rotamer,
                    out var placed
                )
            )
                continue;
            if (number++ != saved)
                continue;
            var frame = new Frame(placed);
            return model with { Frame = frame, Trajectory = [frame] };
        }
        // Reached when fewer rotamers could be placed than the saved index asks for.
        throw new InvalidOperationException($"Could not resample rotamer {saved} for {residue.Label}");
    }
}
