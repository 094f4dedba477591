/*
 * Splices a builder fragment into the stored editable model at an existing atom. Execute reads the
 * slot when called; the edits run on subscription against a copy, so a failure before Update
 * leaves the slot as it was.
 */
using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>Turns an atom into one atom of a fragment, keeping its serial, place and bonds, and adds the rest around it.</summary>
public sealed class ReplaceAtomWithFragment(IEditableModelRepository repository)
{
    /// <param name="FragmentTarget">The index of the fragment atom that the target becomes.</param>
    public readonly record struct Request(AtomSerial Target, Fragment Fragment, int FragmentTarget);

    public Observable<Unit> Execute(Request request)
    {
        var read = repository.Get();
        return UseCase.Run(async _ =>
        {
            var model = FragmentAtoms.Require(await read, FragmentAtoms.LigandNotFound);
            var (target, fragment, chosen) = request;
            ArgumentOutOfRangeException.ThrowIfNegative(chosen);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(chosen, fragment.AtomCount);
            if (!model.ContainsAtom(target))
                throw new KeyNotFoundException($"{target} not found.");

            model.ChangeAtom(
                target,
                new EditableModelData.AtomChange(
                    AtomicNumbers: fragment.ModelData.AtomicNumbers[chosen],
                    FormalCharges: fragment.ModelData.FormalCharges[chosen]
                )
            );
            // Bonds name atoms by fragment index, so this maps each index to a model serial. With
            // three atoms and chosen 1 it holds new, target, new; the fragment's coordinate at
            // index 1 goes unused.
            var serials = new AtomSerial[fragment.AtomCount];
            for (var i = 0; i < serials.Length; i++)
                serials[i] = i == chosen ? target : FragmentAtoms.Add(model, fragment, i);
            // Needs the full map, as a bond may name any index. Bonds of the chosen index land on
            // the target and so tie the new atoms to the model.
            foreach (var bond in fragment.Bonds)
                model.AddBond(serials[bond.Atom1], serials[bond.Atom2], bond.Type, bond.Aromatic);
            (await repository.Update(model)).OrThrow();
        });
    }
}
