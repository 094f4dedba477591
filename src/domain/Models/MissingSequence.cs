/*
 * Wraps the residue columns of the gaps in a sequence, which a model hands on unchanged when diffs
 * are applied.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Sequences;

namespace Tavrel.Domain.Models;

/// <summary>The residues of a model's sequence that have no atoms.</summary>
public sealed class MissingSequence(Residues missingResidues)
{
    public interface ITranslator<T>
    {
        T ToModel(Residues missingResidues);

        MissingSequence ToEntity(T model);
    }

    public static ResidueName MissingResidueName { get; } = new("-");

    public Residues Residues { get; } = missingResidues;

    /// <summary>
    /// Spreads each of the four columns into a new collection, so the copy does not share them with
    /// this instance.
    /// </summary>
    public MissingSequence Duplicate() =>
        new(
            new Residues(
                [.. Residues.ResidueNames],
                [.. Residues.ResidueSerials],
                [.. Residues.ChainNames],
                [.. Residues.InsertionCodes]
            )
        );

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(Residues);
}
