using Tavrel.Application.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

/// <summary>The open workspace as it is displayed.</summary>
/// <remarks>
/// The models are immutable, but the diff generator swaps elements of <see cref="Entries"/> and of an entry's models to
/// show another frame, so every holder of the workspace sees the frame on display.
/// </remarks>
public sealed record WorkspaceDisplayModel
{
    public WorkspaceId Id { get; init; }
    public ProjectId ProjectId { get; init; }
    public string Name { get; init; } = "";
    public EntryDisplayModel[] Entries { get; init; } = [];

    /// <summary>The labels of the ligand tags, by tag key.</summary>
    public IReadOnlyDictionary<int, string> Tags { get; init; } = new Dictionary<int, string>();

    public EntryDisplayModel? FindEntry(EntrySerial serial) => Array.Find(Entries, entry => entry.Serial == serial);

    /// <summary>Whether the two would look the same. Entries are compared by position.</summary>
    public bool SimilarWorkspace(WorkspaceDisplayModel otherWorkspace) =>
        Name == otherWorkspace.Name
        && Id == otherWorkspace.Id
        && Entries.PairsWith(otherWorkspace.Entries, (a, b) => a.SimilarEntry(b))
        && Tags.HasSameContent(otherWorkspace.Tags);
}

public sealed record EntryDisplayModel
{
    public EntrySerial Serial { get; init; }
    public string Name { get; init; } = "";
    public ModelDisplayModel[] Models { get; init; } = [];
    public LigandDisplayModel[] Ligands { get; init; } = [];

    /// <summary>The frame shown of the first model, the only one that carries a trajectory.</summary>
    public int CurrentFrameIndex { get; init; }

    public ModelDisplayModel? FindModel(ModelSerial serial) => Array.Find(Models, model => model.ModelSerial == serial);

    /// <summary>The first ligand that holds the atom.</summary>
    public LigandDisplayModel? FindLigand(ModelSerial model, AtomSerial atom) =>
        Array.Find(Ligands, ligand => ligand.ModelSerial == model && ligand.AtomSerialRange.IsInRange(atom));

    public bool SimilarEntry(EntryDisplayModel otherEntry) =>
        Name == otherEntry.Name
        && Serial == otherEntry.Serial
        && Models.PairsWith(otherEntry.Models, (a, b) => a.SimilarModel(b))
        && Ligands.PairsWith(otherEntry.Ligands, (a, b) => a.IsSimilar(b));
}

public sealed record LigandDisplayModel
{
    public ModelSerial ModelSerial { get; init; }
    public required AtomSerialRange AtomSerialRange { get; init; }
    public string Name { get; init; } = "";
    public IReadOnlyDictionary<string, string> ChemicalProperties { get; init; } = new Dictionary<string, string>();
    public IReadOnlyDictionary<string, string> Metadata { get; init; } = new Dictionary<string, string>();

    /// <summary>A key into <see cref="WorkspaceDisplayModel.Tags"/>.</summary>
    public Option<int> TagKey { get; init; }

    public bool IsSimilar(LigandDisplayModel other) =>
        ModelSerial == other.ModelSerial
        && AtomSerialRange.Equals(other.AtomSerialRange)
        && Name == other.Name
        && TagKey == other.TagKey;
}
