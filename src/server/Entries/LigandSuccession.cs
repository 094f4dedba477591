using Tavrel.Chemistry;
using Tavrel.Chemistry.Perception;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using LigandModel = Tavrel.GraphQLClient.LigandModel;

namespace Tavrel.Server.Entries;

/// <summary>
/// The ligands of a changed model, each with the former ligand whose name, rating, tag and metadata it keeps. Making
/// one may run Open Babel, so it is made before the change's transaction and applied within it.
/// </summary>
internal sealed class LigandSuccession
{
    private readonly Model _model;
    private readonly List<Heir> _heirs = [];
    private readonly Dictionary<AtomSerialRange, IReadOnlyDictionary<string, string>> _properties;

    /// <param name="touched">Atoms whose ligands need their properties computed again.</param>
    /// <param name="edited">The atoms that the edit covered: all that is left to know a ligand by that was built anew.</param>
    /// <param name="log">Where a failure of Open Babel is told; a machine without it is a supported setup.</param>
    public LigandSuccession(
        OpenBabel openBabel,
        ILogger log,
        Model model,
        IEnumerable<LigandModel> former,
        IReadOnlySet<AtomSerial>? touched = null,
        AtomSerialRange? edited = null
    )
    {
        _model = model;
        var unclaimed = former.Select(ligand => ligand.Atoms()).ToList();
        foreach (var ligand in model.GetLigands())
        {
            var index = unclaimed.FindIndex(atoms => atoms.GetAtomSerials().Any(ligand.AtomSerialRange.IsInRange));
            _heirs.Add(new Heir(ligand, index < 0 ? null : unclaimed[index]));
            if (index >= 0)
                unclaimed.RemoveAt(index);
        }

        if (edited is { } range && unclaimed.Contains(range) && _heirs.FindIndex(IsNew) is >= 0 and var rebuilt)
            _heirs[rebuilt] = _heirs[rebuilt] with { Former = range };

        var changed = _heirs.Where(HasChanged).Select(heir => heir.Atoms).ToList();
        var computed = LigandProperties.Compute(
            openBabel,
            changed.Select(atoms => model.GetData(atoms, frameIndex: 0)),
            failure => log.LogWarning("{Failure}", failure)
        );
        _properties = changed.Zip(computed).ToDictionary();

        static bool IsNew(Heir heir) => heir.Former is null;

        bool HasChanged(Heir heir) =>
            heir.Former != heir.Atoms || touched?.Overlaps(heir.Atoms.GetAtomSerials()) == true;
    }

    public IEnumerable<(AtomSerialRange Before, AtomSerialRange After)> Resized =>
        _heirs
            .Where(heir => heir.Former is { } former && former != heir.Atoms)
            .Select(heir => (heir.Former!.Value, heir.Atoms));

    /// <param name="former">As they are now: one may have been rated meanwhile. They are not changed.</param>
    public List<LigandModel> ApplyTo(List<LigandModel> former) =>
        _heirs.ConvertAll(heir =>
        {
            var before = heir.Former is { } atoms ? former.WithAtoms(atoms.ToScalar()) : null;
            return new LigandModel
            {
                ModelSerial = _model.Serial.Value,
                AtomSerialRange = heir.Atoms.ToScalar(),
                Name = before?.Name ?? heir.Ligand.Name,
                Rating = before?.Rating,
                TagKey = before?.TagKey,
                ChemicalProperties = _properties.TryGetValue(heir.Atoms, out var computed)
                    ? LigandStore.ToPairs(computed)
                    : before!.ChemicalProperties,
                Metadata =
                    before?.Metadata
                    ?? LigandStore.ToPairs(
                        _model.Metadata.ToDictionary(field => field.Key, field => string.Join(", ", field.Value))
                    ),
            };
        });

    private sealed record Heir(LigandContent Ligand, AtomSerialRange? Former)
    {
        public AtomSerialRange Atoms => Ligand.AtomSerialRange;
    }
}
