using System.Collections;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering;

/// <param name="Coordinate">In the entry's own frame and the domain's axes.</param>
public readonly record struct VisibleAtom(
    EntrySerial EntrySerial,
    AtomSerial AtomSerial,
    ModelSerial ModelSerial,
    Coordinate Coordinate
);

/// <summary>The atoms that one component shows. It never changes, and copies nothing out of their models.</summary>
public sealed class VisibleAtomSet : IReadOnlyCollection<VisibleAtom>
{
    private readonly ModelSelection[] _models;

    internal VisibleAtomSet(IEnumerable<ModelSelection> models) =>
        _models = [.. models.Where(model => model.Atoms.Length > 0)];

    public int Count => _models.Sum(model => model.Atoms.Length);

    public bool HasAtomsIn(EntrySerial entry) => Array.Exists(_models, model => model.EntrySerial == entry);

    /// <param name="modelSerial">Null for any model of the entry.</param>
    public bool Contains(EntrySerial entry, ModelSerial? modelSerial, AtomSerial atom)
    {
        foreach (var model in _models)
        {
            if (
                model.EntrySerial == entry
                && (modelSerial ?? model.ModelSerial) == model.ModelSerial
                && model.Find(atom) >= 0
            )
                return true;
        }

        return false;
    }

    public IEnumerator<VisibleAtom> GetEnumerator()
    {
        foreach (var model in _models)
        {
            foreach (var atom in model.Atoms)
                yield return new(
                    model.EntrySerial,
                    model.Model.AtomSerials[atom],
                    model.ModelSerial,
                    model.Positions.Coordinates[atom]
                );
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Whether both name the same atoms of the same models, in the same order: a cheap test of no change.</summary>
    public bool HoldsSameAtoms(VisibleAtomSet other) =>
        ReferenceEquals(this, other)
        || (
            _models.Length == other._models.Length
            && _models
                .Zip(other._models)
                .All(pair =>
                    pair.First.EntrySerial == pair.Second.EntrySerial
                    && pair.First.ModelSerial == pair.Second.ModelSerial
                    && pair.First.Model.AtomSerials.AsSpan().SequenceEqual(pair.Second.Model.AtomSerials)
                    && pair.First.Atoms.AsSpan().SequenceEqual(pair.Second.Atoms)
                )
        );

    internal VisibleAtomSet Without(EntrySerial[] entries) =>
        new(_models.Where(model => !entries.Contains(model.EntrySerial)));
}
