using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>One atom of the open workspace. Selections and highlights are sets of these.</summary>
public readonly record struct UniqueAtom(EntrySerial EntrySerial, ModelSerial ModelSerial, AtomSerial AtomSerial)
{
    /// <summary>The value that stands for no atom.</summary>
    public UniqueAtom()
        : this(new EntrySerial(-1), new ModelSerial(-1), new AtomSerial(-1)) { }

    public UniqueAtom(AtomReference atom)
        : this(atom.EntrySerial, atom.ModelSerial, atom.AtomSerial) { }

    public static UniqueAtom None => new();
}
