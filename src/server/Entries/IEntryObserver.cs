using Tavrel.Domain.Atoms;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Entries;

/// <summary>
/// Something that refers to entries and must follow them. It is called inside the change's transaction, after the
/// workspace's record and the models have been saved.
/// </summary>
public interface IEntryObserver
{
    void EntryAdded(Transaction transaction, Guid workspaceId, int entrySerial);

    /// <summary>
    /// An entry of that serial is about to be added, by a load that is still reading its file: what its addition will
    /// store can be worked out ahead, from a view that the addition itself will see only if nothing changed meanwhile.
    /// </summary>
    /// <param name="reading">A read of the database, not the addition's transaction.</param>
    void EntryComing(Transaction reading, Guid workspaceId, int entrySerial) { }

    /// <summary>The new entry has the models of the original, under the same serials.</summary>
    void EntryCopied(Transaction transaction, Guid workspaceId, int originalSerial, int copySerial);

    /// <summary>The new entry holds atoms that were taken out of the source, at the same coordinates.</summary>
    void EntryExtracted(Transaction transaction, Guid workspaceId, int sourceSerial, int entrySerial) =>
        EntryAdded(transaction, workspaceId, entrySerial);

    void EntryRemoved(Transaction transaction, Guid workspaceId, int entrySerial);

    /// <summary>An edit or an extraction took these atoms out of a model.</summary>
    void AtomsRemoved(Transaction transaction, StoredModel model, IReadOnlySet<AtomSerial> atoms) { }

    /// <summary>An edit added atoms to a ligand or took some from it.</summary>
    void LigandResized(Transaction transaction, StoredModel model, AtomSerialRange before, AtomSerialRange after) { }
}
