/*
 * Reads the editable model, adds one non-aromatic bond to it and stores the result.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Application.LigandEditing;

/// <summary>Bonds two atoms of the editable model, within both valences.</summary>
public sealed class BuildBond(IEditableModelRepository repository)
{
    public readonly record struct Request(AtomSerial Atom1, AtomSerial Atom2, BondType BondType);

    public Observable<Unit> Execute(Request request)
    {
        // The read starts when Execute is called; the body below only awaits it.
        var read = repository.Get();
        return UseCase.Run(async _ =>
        {
            var model = FragmentAtoms.Require(await read, FragmentAtoms.LigandNotFound);
            // If this throws, Update is never reached and nothing is stored.
            model.AddBond(request.Atom1, request.Atom2, request.BondType, false);
            (await repository.Update(model)).OrThrow();
        });
    }
}
