/*
 * Runs edits of the one editable model held by the repository: read it, change it, store it.
 * Mutation takes a snapshot first and restores it when the template cannot be applied, while the
 * alternate-location edits share the plain sequence in EditableModelEdit. A failure reaches
 * subscribers of Execute as an error of the stream, whereas Mutate hands it back as a failed
 * Result.
 */
using Tavrel.Application.LigandEditing;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Application.Rotamers;

/// <summary>Mutates one residue of the editable model; a failed mutation leaves the model as it was.</summary>
public sealed class MutateProteinResidue(IEditableModelRepository repository)
{
    public readonly record struct Request(
        ChainName ChainName,
        ResidueSerial ResidueSerial,
        InsertionCode InsertionCode,
        ResidueMutationTemplate Template
    );

    public Observable<Unit> Execute(Request request)
    {
        // The read starts with the call; the change and the store wait for a subscription.
        var read = repository.Get();
        return Observable
            .FromAsync(async _ => await read)
            .SelectMany(found =>
                found.TryGetValue(out var model)
                    ? Mutate(model, request)
                    : Observable.Return(Result<Unit>.Fail(new KeyNotFoundException("No editable model")))
            )
            .Select(result => result.TryGetValue(out var unit, out var error) ? unit : throw error);
    }

    /// <summary>
    /// Changes the model during the call itself; only the store waits for a subscription. A caller
    /// that never subscribes has a changed model that was not stored.
    /// </summary>
    public Observable<Result<Unit>> Mutate(EditableModel model, Request request)
    {
        // Has to be taken before any change. Apply also reads the residue from it while it alters
        // the model.
        var snapshot = model.CreateSnapshot();
        try
        {
            ResidueMutationApplicator.Apply(
                model,
                snapshot,
                request.ChainName,
                request.ResidueSerial,
                request.InsertionCode,
                request.Template
            );
        }
        catch (Exception error)
        {
            // Apply can throw after it has removed or added atoms, so the whole snapshot is put
            // back.
            model.RestoreSnapshot(snapshot);
            return Observable.Return(Result<Unit>.Fail(error));
        }
        return Observable.FromAsync(async _ => await repository.Update(model));
    }
}

/// <summary>Gives every atom of one residue a blank alternate location and full occupancy.</summary>
public sealed class NormalizeResidueAltLoc(IEditableModelRepository repository)
{
    public readonly record struct Request(
        ChainName ChainName,
        ResidueSerial ResidueSerial,
        InsertionCode InsertionCode
    );

    public Observable<Unit> Execute(Request request) =>
        EditableModelEdit.Run(
            repository,
            model => model.NormalizeResidueAltLoc(request.ChainName, request.ResidueSerial, request.InsertionCode)
        );
}

/// <summary>Keeps one alternate location in every residue of the editable model.</summary>
public sealed class ResolveEditableModelAltLocs(IEditableModelRepository repository)
{
    public Observable<Unit> Execute() => EditableModelEdit.Run(repository, model => model.ResolveAltLocs());
}

/// <summary>
/// The action changes the model in place and reports failure by throwing, in which case the store
/// is not reached.
/// </summary>
internal static class EditableModelEdit
{
    /// <summary>Reads the model, changes it and stores it; a missing model or a failed store fails the stream.</summary>
    public static Observable<Unit> Run(IEditableModelRepository repository, Action<EditableModel> change)
    {
        // Started by the call, not by the subscription, like the read in MutateProteinResidue.
        var read = repository.Get();
        return Observable.FromAsync(async _ =>
        {
            if (!(await read).TryGetValue(out var model))
                throw new KeyNotFoundException("No editable model");
            change(model);
            return (await repository.Update(model)).TryGetValue(out var unit, out var error) ? unit : throw error;
        });
    }
}
