using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

public sealed partial class SequenceMenuViewModel
{
    /// <summary>A residue as the strips know it: by chain, number and insertion code.</summary>
    public readonly record struct ResidueKey(ChainName Chain, ResidueSerial Serial, InsertionCode InsertionCode);

    /// <summary>What the strips need of one model, built together and kept until the workspace changes.</summary>
    public sealed class ModelResidueLookups
    {
        /// <summary>The atoms of each residue, in the model's atom order.</summary>
        public Dictionary<ResidueKey, List<AtomSerial>> AtomsByResidue = [];
        public Dictionary<ResidueKey, int> AtomCountByResidue = [];
        public Dictionary<AtomSerial, (ResidueKey Key, ResidueName Name)> ResidueByAtom = [];

        /// <summary>The model's strip order.</summary>
        public Residue[] FullSequence = [];
    }

    /// <param name="Missing">The residue belongs to the model's sequence but has no atoms.</param>
    public readonly record struct Residue(
        ChainName Chain,
        ResidueSerial ResidueSerial,
        ResidueName ResidueName,
        InsertionCode InsertionCode,
        bool Missing
    )
    {
        public ResidueKey Key => new(Chain, ResidueSerial, InsertionCode);
    }

    /// <summary>Residues picked on the strips, by the entry and model of their strip.</summary>
    public interface ISequenceSelectionArg
    {
        /// <summary>Residues all of whose atoms are wanted.</summary>
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> Residues { get; set; }

        /// <summary>Residues of which only the atoms already selected are wanted.</summary>
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> PartialResidues { get; set; }
    }

    public record struct CreateComponentFromSequenceArg(
        SceneId SceneId,
        string ComponentName,
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> Residues,
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> PartialResidues
    ) : ISequenceSelectionArg;

    public record struct UpdateComponentSelectionArg(
        SceneId SceneId,
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> Residues,
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> PartialResidues,
        int ComponentSerial
    ) : ISequenceSelectionArg;

    /// <param name="SceneId">Not read: the resolver takes the scene on display.</param>
    public record struct UpdateSelectionFromSequenceArg(
        SceneId SceneId,
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> Residues,
        IDictionary<(EntrySerial, ModelSerial), List<Residue>> PartialResidues
    ) : ISequenceSelectionArg;

    /// <summary>One strip: the sequence of the model that the scene shows of an entry.</summary>
    /// <param name="CharToResidue">For each visible character of the sequence line, the index of its residue.</param>
    /// <param name="ResidueViews">One a residue, in the same order; no part of equality.</param>
    public sealed record SequenceRenderData(
        WorkspaceId WorkspaceId,
        SceneId SceneId,
        string EntryName,
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        Residue[] Residues,
        int[] CharToResidue,
        string FormattedSequence,
        string FormattedSerials,
        string FormattedChains,
        SequenceResidueView[] ResidueViews
    )
    {
        public bool Equals(SequenceRenderData? other) =>
            other is not null
            && WorkspaceId == other.WorkspaceId
            && SceneId == other.SceneId
            && EntryName == other.EntryName
            && FormattedSequence == other.FormattedSequence
            && EntrySerial == other.EntrySerial
            && ModelSerial == other.ModelSerial
            && FormattedSerials == other.FormattedSerials
            && FormattedChains == other.FormattedChains
            && Residues.AsSpan().SequenceEqual(other.Residues)
            && CharToResidue.AsSpan().SequenceEqual(other.CharToResidue);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(WorkspaceId);
            hash.Add(SceneId);
            hash.Add(EntryName);
            hash.Add(FormattedSequence);
            hash.Add(EntrySerial);
            hash.Add(ModelSerial);
            hash.Add(FormattedSerials);
            hash.Add(FormattedChains);
            foreach (var residue in Residues)
                hash.Add(residue);
            foreach (var index in CharToResidue)
                hash.Add(index);
            return hash.ToHashCode();
        }
    }

    /// <summary>The marks of one strip.</summary>
    /// <param name="PreSelectedResidues">Ascending indices into the strip's residues of those wholly selected.</param>
    /// <param name="PartiallySelectedResidues">The same, of those of which only some atoms are selected.</param>
    public sealed record PreSelectionRenderData(
        EntrySerial EntrySerial,
        ModelSerial ModelSerial,
        int[] PreSelectedResidues,
        int[] PartiallySelectedResidues
    );

    public enum SequenceResidueCategory
    {
        Standard = 0,
        NonStandard = 1,
        Water = 2,
        Ligand = 3,
        Missing = 4,
    }

    /// <summary>One residue as the strip draws it.</summary>
    /// <param name="InsertionCode">Empty for a blank code.</param>
    /// <param name="SerialLabel">Null where no label stands above the residue.</param>
    public sealed record SequenceResidueView(
        int Index,
        string Code,
        string ResidueName,
        string Chain,
        int ResidueSerial,
        string InsertionCode,
        bool IsMissing,
        bool IsChainStart,
        SequenceResidueCategory Category,
        string? SerialLabel
    );
}
