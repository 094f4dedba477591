namespace Tavrel.Domain.Models;

/// <summary>The full rows of the atoms that were removed, added and altered. A part that would be empty is null.</summary>
public sealed record ModelDataDiff(
    ModelDataDiff.Remove? Removals,
    ModelDataDiff.Add? Additions,
    ModelDataDiff.Alter? Alterations
)
{
    public sealed record Remove(ModelData ToRemove)
    {
        public Add Invert() => new(ToRemove);
    }

    public sealed record Add(ModelData ToAdd)
    {
        public Remove Invert() => new(ToAdd);
    }

    public sealed record Alter(ModelData Before, ModelData After)
    {
        public Alter Invert() => new(After, Before);
    }

    public ModelDataDiff Invert() => new(Additions?.Invert(), Removals?.Invert(), Alterations?.Invert());
}
