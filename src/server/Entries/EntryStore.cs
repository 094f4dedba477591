using Tavrel.Chemistry.Reading;
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Entries;

/// <summary>What an entry is made from.</summary>
/// <param name="Models">Their serials are kept; their ids and versions are not.</param>
/// <param name="Ligands">Each names its model by serial.</param>
public sealed record NewEntry(string Name, IReadOnlyList<Model> Models, IReadOnlyList<LigandModel> Ligands)
{
    public static NewEntry From(StructureFile file) =>
        new(Names.Fitted(file.Name) ?? "Structure", file.Models, [.. file.Ligands.Select(ligand => ligand.ToRecord())]);
}

/// <summary>Adds, copies, renames and removes a workspace's entries. Callers check the rights.</summary>
public sealed class EntryStore(
    IEnumerable<IEntryObserver> observers,
    WorkspaceStore workspaces,
    ModelStore modelStore,
    StoredAllowance allowance,
    TimeProvider time
)
{
    /// <summary>Each entry is drawn, listed and placed in every scene; a person's workspace holds tens.</summary>
    public const int MaxPerWorkspace = 1000;

    /// <exception cref="ApiError">There is no such entry.</exception>
    public static EntryModel Find(WorkspaceModel workspace, int entrySerial) =>
        Array.Find(workspace.Entries, entry => entry.Serial == entrySerial)
        ?? throw ApiError.NotFound("There is no such entry.");

    /// <param name="sourceSerial">The entry that the atoms were taken out of, if any.</param>
    public EntryModel Add(Transaction transaction, Guid workspaceId, NewEntry content, int? sourceSerial = null) =>
        Add(transaction, workspaceId, content, sourceSerial, encodedFirst: null);

    /// <summary>
    /// Adds an entry whose first model may be being encoded on another thread: the store waits for it there, or encodes
    /// it itself where that has not begun.
    /// </summary>
    /// <param name="encodedFirst">The content's first model, with the id that it is to have, as <see cref="EncodeFirst"/> gives it.</param>
    internal EntryModel Add(
        Transaction transaction,
        Guid workspaceId,
        NewEntry content,
        Lazy<ModelStore.EncodedModel> encodedFirst
    ) => Add(transaction, workspaceId, content, sourceSerial: null, encodedFirst);

    /// <summary>
    /// Gives the content's first model its id, and encodes it as <see cref="Add(Transaction, Guid, NewEntry, int?)"/>
    /// would store it: that needs no transaction, so it can go on beside the start of the one that stores it.
    /// </summary>
    internal static ModelStore.EncodedModel EncodeFirst(NewEntry content) =>
        ModelStore.Encode(content.Models[0].As(ModelId.NewId(), content.Models[0].Serial, version: 1));

    private EntryModel Add(
        Transaction transaction,
        Guid workspaceId,
        NewEntry content,
        int? sourceSerial,
        Lazy<ModelStore.EncodedModel>? encodedFirst
    )
    {
        var ligands = content.Ligands.ToLookup(ligand => ligand.ModelSerial);
        var entry = Append(
            transaction,
            WorkspaceStore.Get(transaction, workspaceId),
            Names.Checked(content.Name),
            serial =>
                [
                    .. content.Models.Select(
                        (model, index) =>
                            Store(
                                serial,
                                index == 0 && encodedFirst is not null
                                    ? encodedFirst.Value
                                    : ModelStore.Encode(model.As(ModelId.NewId(), model.Serial, version: 1))
                            )
                    ),
                ]
        );
        foreach (var observer in observers)
        {
            if (sourceSerial is { } source)
                observer.EntryExtracted(transaction, workspaceId, source, entry.Serial);
            else
                observer.EntryAdded(transaction, workspaceId, entry.Serial);
        }

        return entry;

        Guid Store(int entrySerial, ModelStore.EncodedModel encoded)
        {
            var model = encoded.Model;
            modelStore.Save(transaction, workspaceId, entrySerial, encoded);
            LigandStore.Save(transaction, model.Id, ligands[model.Serial.Value]);
            return model.Id;
        }
    }

    public EntryModel Duplicate(Transaction transaction, Guid workspaceId, int entrySerial)
    {
        var workspace = WorkspaceStore.Get(transaction, workspaceId);
        var models = ModelStore.List(transaction, workspaceId, entrySerial);
        var copy = Append(
            transaction,
            workspace,
            $"{Find(workspace, entrySerial).Name} (copy)",
            serial => ModelStore.Copy(transaction, models, workspaceId, serial)
        );
        foreach (var observer in observers)
            observer.EntryCopied(transaction, workspaceId, entrySerial, copy.Serial);
        return copy;
    }

    public WorkspaceModel Rename(Transaction transaction, Guid workspaceId, int entrySerial, string name) =>
        Update(transaction, workspaceId, entrySerial, entry => entry.Name = Names.Checked(name));

    public WorkspaceModel Remove(Transaction transaction, Guid workspaceId, int entrySerial)
    {
        var workspace = WorkspaceStore.Get(transaction, workspaceId);
        workspace.Entries = [.. workspace.Entries.Except([Find(workspace, entrySerial)])];
        transaction.Execute($"DELETE FROM models WHERE workspace_id = {workspaceId} AND entry_serial = {entrySerial}");
        workspaces.Save(transaction, workspace);
        foreach (var observer in observers)
            observer.EntryRemoved(transaction, workspaceId, entrySerial);
        return workspace;
    }

    /// <summary>Marks an entry as changed now, and tells those who show it.</summary>
    internal WorkspaceModel Update(
        Transaction transaction,
        Guid workspaceId,
        int entrySerial,
        Action<EntryModel>? change = null
    )
    {
        var workspace = WorkspaceStore.Get(transaction, workspaceId);
        var entry = Find(workspace, entrySerial);
        change?.Invoke(entry);
        entry.UpdatedAt = time.GetUtcNow();
        return workspaces.Save(transaction, workspace);
    }

    private EntryModel Append(Transaction transaction, WorkspaceModel workspace, string name, Func<int, Guid[]> store)
    {
        if (workspace.Entries.Length >= MaxPerWorkspace)
            throw ApiError.BadRequest(
                $"A workspace may hold at most {MaxPerWorkspace} entries. Delete some of its {workspace.Entries.Length} first."
            );
        var (serial, now) = (workspace.NextEntrySerial++, time.GetUtcNow());
        var entry = new EntryModel
        {
            Id = Guid.NewGuid(),
            Serial = serial,
            Name = name,
            Models = store(serial),
            CreatedAt = now,
            UpdatedAt = now,
        };
        // Counted once stored, as only then is the size of every frame known; a refusal takes the change back.
        allowance.RequireRoom(
            transaction,
            workspace.Id,
            StoredAllowance.SizeOfEntry(transaction, workspace.Id, serial)
        );
        workspace.Entries = [.. workspace.Entries, entry];
        workspaces.Save(transaction, workspace);
        return entry;
    }

    /// <summary>
    /// Has the observers work out ahead what the workspace's next entry will change, from a read of the database beside
    /// the reading of a file that is to be added. Nothing is stored, and the addition checks that what it finds is what
    /// this read.
    /// </summary>
    internal void ForeseeNext(Database database, Guid workspaceId)
    {
        try
        {
            database.Read(transaction =>
            {
                var serial = WorkspaceStore.Get(transaction, workspaceId).NextEntrySerial;
                foreach (var observer in observers)
                    observer.EntryComing(transaction, workspaceId, serial);
                return serial;
            });
        }
        catch (Exception)
        {
            // A workspace that is gone, or a scene that cannot be placed: the addition meets it and says so.
        }
    }
}

/// <summary>Gives a duplicated workspace models of its own.</summary>
internal sealed class EntryCopies(StoredAllowance allowance) : IWorkspaceContent
{
    public void Copy(Transaction transaction, Guid originalId, WorkspaceModel copy)
    {
        // Before a byte is copied: a copy of a large workspace would write all of it only to take it back.
        allowance.Require(
            transaction,
            StoredAllowance.OwnerOf(transaction, copy.Id),
            StoredAllowance.SizeOf(transaction, originalId)
        );
        foreach (var entry in copy.Entries)
        {
            var models = ModelStore.List(transaction, originalId, entry.Serial);
            (entry.Id, entry.Models) = (Guid.NewGuid(), ModelStore.Copy(transaction, models, copy.Id, entry.Serial));
        }
    }
}
