using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>Sets a bond's order, or steps it through the orders that both atoms' valences allow.</summary>
public sealed class ChangeBondOrder(IEditableModelRepository repository)
{
    private const int HighestOrder = 3;
    private const string ValenceRefusal = "Bond order cannot be changed due to atom valence";

    /// <param name="BondType">Null steps to the next order: single, double, triple and back to single.</param>
    public readonly record struct Request(AtomSerial Atom1, AtomSerial Atom2, BondType? BondType);

    public Observable<Unit> Execute(Request request)
    {
        var read = repository.Get();
        return UseCase.Run(async _ =>
        {
            var model = FragmentAtoms.Require(await read, FragmentAtoms.LigandNotFound);
            if (model.GetBond(request.Atom1, request.Atom2) is not var (current, _))
                throw new KeyNotFoundException("Bond not found");

            var next = NextOrder(model, request, current);
            if (next == current)
                return;
            model.ChangeBond(request.Atom1, request.Atom2, next);
            (await repository.Update(model)).OrThrow();
        });
    }

    /// <summary>The requested order, or the next one; the current order when a request equals it.</summary>
    private static BondType NextOrder(EditableModel model, Request request, BondType current)
    {
        var room = Math.Min(Room(model, request.Atom1, current), Room(model, request.Atom2, current));
        var allowed = Math.Clamp(room, 1, HighestOrder);
        if (request.BondType is { } wanted)
            return wanted == current ? current
                : (int)wanted > allowed ? throw new InvalidOperationException(ValenceRefusal)
                : wanted;

        var next = (BondType)((int)current % allowed + 1);
        return next == current ? throw new InvalidOperationException(ValenceRefusal) : next;
    }

    private static int Room(EditableModel model, AtomSerial atom, BondType current) =>
        model.GetAtomMaxBonds(atom) - model.GetAtomBondSum(atom) + (int)current;
}
