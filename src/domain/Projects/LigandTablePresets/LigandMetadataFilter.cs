namespace Tavrel.Domain.Projects.LigandTablePresets;

/// <summary>A condition on the ligand property named <paramref name="Key"/>.</summary>
public record struct LigandMetadataFilter(string Key, LigandMetadataFilter.EOperator Operator, string Value)
{
    /// <summary>In the order of the server's enumeration.</summary>
    public enum EOperator
    {
        Equals = 0,
        NotEquals = 1,
        LessThan = 2,
        LessThanOrEqual = 3,
        GreaterThan = 4,
        GreaterThanOrEqual = 5,
        Contains = 6,
        NotContains = 7,
        StartsWith = 8,
        EndsWith = 9,
    }
}
