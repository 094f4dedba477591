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
        new(
            file.Name[..Math.Min(file.Name.Length, Names.MaxLength)],
            file.Models,
            [.. file.Ligands.Select(ligand => ligand.ToRecord())]
        );
}

/// <summary>Adds, copies, renames and removes a workspace's entries. Callers check the rights.</summary>
public sealed class EntryStore(
    IEnumerable<IEntryObserver> observers,
    WorkspaceStore workspaces,
    ModelStore modelStore,
    TimeProvider time
)
{
    /// <exception cref="ApiError">There is no such entry.</exception>
    public static EntryModel Find(WorkspaceModel workspace, int entrySerial) =>
        Array.Find(workspace.Entries, entry => entry.Serial == entrySerial)
        ?? throw ApiError.NotFound("There is no such entry.");

    /// <param name="sourceSerial">The entry that the atoms were taken out of, if any.</param>
    public EntryModel Add(Transaction transaction, Guid workspaceId, NewEntry content, int? sourceSerial = null)
    {
        var ligands = content.Ligands.ToLookup(ligand => ligand.ModelSerial);
        var entry = Append(
            transaction,
            WorkspaceStore.Get(transaction, workspaceId),
            Names.Checked(content.Name),
            serial =>
                [.. content.Models.Select(model => Store(serial, model.As(ModelId.NewId(), model.Serial, version: 1)))]
        );
        foreach (var observer in observers)
        {
            if (sourceSerial is { } source)
                observer.EntryExtracted(transaction, workspaceId, source, entry.Serial);
            else
                observer.EntryAdded(transaction, workspaceId, entry.Serial);
        }

        return entry;

        Guid Store(int entrySerial, Model model)
        {
            modelStore.Save(transaction, workspaceId, entrySerial, model);
            LigandStore.Save(transaction, model.Id, ligands[model.Serial.Value]);
            return model.Id;
        }
    }

    /// <summary>
    /// Encodes the models of an entry as <see cref="Add"/> stores them, and keeps nothing: for a load that is rehearsed,
    /// whose code then costs a user's first load nothing. It touches no transaction, row or cache.
    /// </summary>
    public static void Rehearse(NewEntry content)
    {
        foreach (var model in content.Models)
            ModelStore.Encode(model.As(ModelId.NewId(), model.Serial, version: 1));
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
        workspace.Entries = [.. workspace.Entries, entry];
        workspaces.Save(transaction, workspace);
        return entry;
    }
}

/// <summary>Gives a duplicated workspace models of its own.</summary>
internal sealed class EntryCopies : IWorkspaceContent
{
    public void Copy(Transaction transaction, Guid originalId, WorkspaceModel copy)
    {
        foreach (var entry in copy.Entries)
        {
            var models = ModelStore.List(transaction, originalId, entry.Serial);
            (entry.Id, entry.Models) = (Guid.NewGuid(), ModelStore.Copy(transaction, models, copy.Id, entry.Serial));
        }
    }
}
