using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Application.LigandEditing;

/// <summary>Adds a fragment's atoms and bonds, and bonds one of them to an atom of the model when both are named.</summary>
public sealed class BuildFragment(IEditableModelRepository repository)
{
    /// <param name="FragmentAtomTarget">The index of the fragment atom that bonds to <paramref name="AtomSerialTarget"/>.</param>
    public readonly record struct Request(Fragment Fragment, AtomSerial? AtomSerialTarget, int? FragmentAtomTarget);

    /// <summary>Nothing is stored unless every atom and bond was added.</summary>
    public Observable<Unit> Execute(Request request)
    {
        var read = repository.Get();
        return UseCase.Run(async _ =>
        {
            var model = FragmentAtoms.Require(await read);
            var fragment = request.Fragment;
            var serials = new AtomSerial[fragment.AtomCount];
            for (var i = 0; i < serials.Length; i++)
                serials[i] = FragmentAtoms.Add(model, fragment, i);
            foreach (var bond in fragment.Bonds)
                model.AddBond(serials[bond.Atom1], serials[bond.Atom2], bond.Type, bond.Aromatic);
            if (request is { AtomSerialTarget: { } target, FragmentAtomTarget: { } index })
                model.AddBond(target, serials[index], BondType.Single, false);
            (await repository.Update(model)).OrThrow();
        });
    }
}
