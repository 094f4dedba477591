/*
 * Describes a small molecule by its place (workspace, entry, model and atom range) together with
 * its name, rating, properties and tag. Place, name and dictionary references are fixed at
 * construction; only the rating and the tag key can be replaced. A translator takes the state out
 * through ToModel and rebuilds a ligand through ToEntity.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Domain.Workspaces;

/// <summary>A small molecule inside one model. It has no identifier: its place addresses it.</summary>
public sealed class Ligand(
    WorkspaceId workspaceId,
    EntrySerial entrySerial,
    ModelSerial modelSerial,
    AtomSerialRange atomSerialRange,
    string name,
    Option<byte> rating,
    IReadOnlyDictionary<string, string> chemicalProperties,
    IReadOnlyDictionary<string, string> metadata,
    Option<int> tagKey
)
{
    /// <summary>
    /// For callers without metadata: each ligand gets its own new, empty dictionary, so Metadata is
    /// not null here.
    /// </summary>
    public Ligand(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange atomSerialRange,
        string name,
        Option<byte> rating,
        IReadOnlyDictionary<string, string> chemicalProperties,
        Option<int> tagKey
    )
        : this(
            workspaceId,
            entrySerial,
            modelSerial,
            atomSerialRange,
            name,
            rating,
            chemicalProperties,
            new Dictionary<string, string>(),
            tagKey
        ) { }

    public WorkspaceId WorkspaceId { get; } = workspaceId;
    public EntrySerial EntrySerial { get; } = entrySerial;
    public ModelSerial ModelSerial { get; } = modelSerial;
    public AtomSerialRange AtomSerialRange { get; } = atomSerialRange;
    public string Name { get; } = name;
    public Option<byte> Rating { get; set; } = rating;
    /// <summary>
    /// Kept by reference, not copied, so a caller that goes on changing its dictionary changes the
    /// ligand too.
    /// </summary>
    public IReadOnlyDictionary<string, string> ChemicalProperties { get; } = chemicalProperties;
    public IReadOnlyDictionary<string, string> Metadata { get; } = metadata;

    /// <summary>A key into the workspace's tag table, which may no longer hold it.</summary>
    public Option<int> TagKey { get; set; } = tagKey;

    public void ChangeRating(Option<byte> rating) => Rating = rating;

    /// <summary>
    /// The key is stored without a lookup, since the ligand has no access to the tag table.
    /// </summary>
    public void SetTag(Option<int> tagKey) => TagKey = tagKey;

    public interface ITranslator<T>
    {
        /// <summary>
        /// Both dictionaries have the same type, so swapping them in an implementation still
        /// compiles.
        /// </summary>
        T ToModel(
            WorkspaceId workspaceId,
            EntrySerial entrySerial,
            ModelSerial modelSerial,
            AtomSerialRange atomSerialRange,
            Option<byte> rating,
            string name,
            IReadOnlyDictionary<string, string> chemicalProperties,
            IReadOnlyDictionary<string, string> metadata,
            Option<int> tagKey
        );

        Ligand ToEntity(T model);
    }
}
