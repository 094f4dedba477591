using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

internal static class StructureHighlightExtensions
{
    /// <summary>Lights the atoms of one structure that a tool points at, or clears the light when it points at none.</summary>
    /// <returns>Whether there was a structure to light.</returns>
    public static bool HighlightStructure(
        this IWorkspaceSceneDiffGenerator pipeline,
        (EntrySerial Entry, ModelSerial Model, AtomSerialRange Atoms)? structure
    )
    {
        if (structure is not var (entry, model, range))
        {
            pipeline.ClearAtomHighlights();
            return false;
        }

        var atoms = range.GetAtomSerials().Select(serial => new UniqueAtom(entry, model, serial)).ToHashSet();
        pipeline.HighlightAtoms(atoms, false, false, RenderingModel.EHighlightTarget.Atomistic);
        return true;
    }
}
