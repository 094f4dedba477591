using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>The atoms of one model that take part in a structural alignment, in the model's order.</summary>
public sealed record EntryAlignmentModel(
    ModelId Id,
    ModelSerial ModelSerial,
    EntrySerial EntrySerial,
    Frame Frame,
    AtomName[] AtomNames,
    SubstructureType[] Substructures,
    AltLoc[] AltLocs,
    ChainName[] ChainNames,
    ResidueSerial[] ResidueSerials,
    Occupancy[] Occupancies,
    InsertionCode[] InsertionCodes
);
