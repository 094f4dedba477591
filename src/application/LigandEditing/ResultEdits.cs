using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>Removes an atom and every bond that names it. An atom that is not there is no failure.</summary>
public sealed class DeleteAtom(IEditableModelRepository repository)
{
    public readonly record struct Request(AtomSerial AtomSerial);

    public Observable<Result<Unit>> Execute(Request request)
    {
        var read = repository.Get();
        return Observable.FromAsync(async _ =>
        {
            if (!(await read).TryGetValue(out var model))
                return Result<Unit>.Fail(new KeyNotFoundException(FragmentAtoms.ModelNotFound));
            if (!model.ContainsAtom(request.AtomSerial))
                return Unit.Default;

            model.RemoveAtom(request.AtomSerial);
            return await repository.Update(model);
        });
    }
}

/// <summary>Removes a bond, whichever way round its atoms are given. A bond that is not there is no failure.</summary>
public sealed class DeleteBond(IEditableModelRepository repository)
{
    public readonly record struct Request(AtomSerial Atom1, AtomSerial Atom2);

    public Observable<Result<Unit>> Execute(Request request)
    {
        var read = repository.Get();
        return Observable.FromAsync(async _ =>
        {
            if (!(await read).TryGetValue(out var model))
                return Result<Unit>.Fail(new KeyNotFoundException(FragmentAtoms.ModelNotFound));
            if (!model.ContainsBond(request.Atom1, request.Atom2))
                return Unit.Default;

            model.RemoveBond(request.Atom1, request.Atom2);
            return await repository.Update(model);
        });
    }
}

/// <summary>Empties the editable-model slot, which ends the edit.</summary>
public sealed class DeleteEditableLigand(IEditableModelRepository repository)
{
    public Observable<Result<Unit>> Execute() => Observable.FromAsync(async _ => await repository.Delete());
}

/// <summary>A copy of the edited state, for undo.</summary>
public sealed class CreateSnapshot(IEditableModelRepository repository)
{
    public Observable<Result<EditableModel.Snapshot>> Execute()
    {
        var read = repository.Get();
        return Observable.FromAsync(async _ =>
            (await read).TryGetValue(out var model)
                ? model.CreateSnapshot()
                : Result<EditableModel.Snapshot>.Fail(new KeyNotFoundException(FragmentAtoms.ModelNotFound))
        );
    }
}

/// <summary>Puts a copied state back into whatever model is stored.</summary>
public sealed class RestoreSnapshot(IEditableModelRepository repository)
{
    public readonly record struct Request(EditableModel.Snapshot Snapshot);

    public Observable<Result<Unit>> Execute(Request request)
    {
        var read = repository.Get();
        return Observable.FromAsync(async _ =>
        {
            if (!(await read).TryGetValue(out var model))
                return Result<Unit>.Fail(new KeyNotFoundException(FragmentAtoms.ModelNotFound));

            model.RestoreSnapshot(request.Snapshot);
            return await repository.Update(model);
        });
    }
}
