namespace Tavrel.Application.LigandEditing;

public enum MinimizationAlgorithm
{
    SteepestDescent = 0,
}

public enum ForceField
{
    Mmff94 = 0,
    Mmff94s = 1,
    Uff = 2,
}

/// <summary>The server's minimisation job failed. The message is the server's.</summary>
public sealed class MinimizationException(string? message) : Exception(message);
