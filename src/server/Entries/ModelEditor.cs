using Tavrel.Chemistry;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Protocol.Models;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;
using LigandModel = Tavrel.GraphQLClient.LigandModel;

namespace Tavrel.Server.Entries;

/// <summary>A model with all its frames and its ligands, as one transaction saw them.</summary>
internal sealed record ModelSnapshot(StoredModel Stored, Model Model, List<LigandModel> Ligands)
{
    public static ModelSnapshot Take(Transaction transaction, StoredModel stored) =>
        new(stored, ModelStore.ReadWhole(transaction, stored), LigandStore.Of(transaction, stored));
}

/// <summary>The next version of a model, worked out and ready to be stored.</summary>
internal sealed record ModelChange(ModelSnapshot Base, Model Model, LigandSuccession Ligands);

/// <summary>
/// Makes new versions of models. The work is done on a snapshot, so that nobody else's change waits for it, and is
/// stored only if the model is still the same.
/// </summary>
internal sealed class ModelEditor(
    Access access,
    EntryStore entries,
    ModelStore modelStore,
    IEnumerable<IEntryObserver> observers,
    OpenBabel openBabel,
    ILogger<LigandSuccession> log
)
{
    public ModelDto Apply(
        User user,
        Guid workspaceId,
        int entrySerial,
        int modelSerial,
        Func<ModelDiff> decode,
        AtomSerialRange? edited
    )
    {
        // A change to millions of atoms takes some hundreds of megabytes to decode, which only an editor may spend.
        var before = access.Read(
            user,
            workspaceId,
            transaction =>
                ModelSnapshot.Take(transaction, ModelStore.Get(transaction, workspaceId, entrySerial, modelSerial)),
            PermissionLevel.Editor
        );
        var diff = ModelChecks.Decoded(decode);
        if (diff.BaseVersion != before.Model.Version)
            throw Stale();

        var after = ModelChecks.Decoded(() => before.Model.ApplyDiff(diff.CompletedFor(before.Model)));
        var change = Prepare(before, after, diff.TouchedAtoms(), edited);
        return access.Write(user, workspaceId, PermissionLevel.Editor, transaction => Store(transaction, change));
    }

    public ModelChange Prepare(
        ModelSnapshot before,
        Model after,
        IReadOnlySet<AtomSerial>? touched = null,
        AtomSerialRange? edited = null
    )
    {
        var next = after.Checked().As(before.Model.Id, before.Model.Serial, before.Model.Version + 1);
        return new ModelChange(
            before,
            next,
            new LigandSuccession(openBabel, log, next, before.Ligands, touched, edited)
        );
    }

    /// <exception cref="ApiError">The model has changed since its snapshot.</exception>
    public ModelDto Store(Transaction transaction, ModelChange change)
    {
        var stored = change.Base.Stored;
        if (ModelStore.Get(transaction, stored.Id).Revision != stored.Revision)
            throw Stale();

        var record = modelStore.Save(transaction, stored.WorkspaceId, stored.EntrySerial, change.Model);
        LigandStore.Save(transaction, stored.Id, change.Ligands.ApplyTo(LigandStore.Of(transaction, stored)));
        entries.Update(transaction, stored.WorkspaceId, stored.EntrySerial);

        stored = ModelStore.Get(transaction, stored.Id);
        var removed = change.Base.Model.Data.AtomSerials.Except(change.Model.Data.AtomSerials).ToHashSet();
        foreach (var observer in observers)
        {
            foreach (var (before, after) in change.Ligands.Resized)
                observer.LigandResized(transaction, stored, before, after);
            if (removed.Count > 0)
                observer.AtomsRemoved(transaction, stored, removed);
        }

        return record;
    }

    private static ApiError Stale() =>
        new(
            StatusCodes.Status409Conflict,
            "STALE_VERSION",
            "The model has changed since this edit began. Edit it again."
        );
}
