using Tavrel.Domain.Atoms;

namespace Tavrel.Application.Rotamers;

/// <param name="Phi">Backbone phi in degrees; any finite value.</param>
/// <param name="Psi">Backbone psi in degrees; any finite value.</param>
public readonly record struct RotamerLibraryQuery(ResidueName ResidueName, float Phi, float Psi);

/// <summary>One side-chain conformation of a residue type at one backbone bin.</summary>
public readonly struct Rotamer(ResidueName residueName, float probability, IEnumerable<float> chiAngles)
{
    public ResidueName ResidueName { get; } = residueName;

    /// <summary>A fraction between 0 and 1.</summary>
    public float Probability { get; } = probability;

    /// <summary>In degrees, chi1 first.</summary>
    public IReadOnlyList<float> ChiAngles { get; } = [.. chiAngles];

    public override string ToString() =>
        $"Rotamer({ResidueName.Value} {Probability} [{string.Join(", ", ChiAngles.Select(chi => chi.ToString("F2")))}])";
}

/// <summary>A backbone-dependent rotamer library. Any thread; the answers may complete on another.</summary>
public interface IRotamerLibrary
{
    /// <returns>Most probable first; empty when nothing is known.</returns>
    Task<IReadOnlyList<Rotamer>> Query(RotamerLibraryQuery query);

    Task<bool> IsSupported(ResidueName residueName);
}
