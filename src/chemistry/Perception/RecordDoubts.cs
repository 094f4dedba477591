using System.Globalization;
using Tavrel.Chemistry.Reading;

namespace Tavrel.Chemistry.Perception;

/// <summary>The file's records that its coordinates do not bear out, gathered over all its models.</summary>
internal sealed class RecordDoubts
{
    /// <summary>Secondary-structure records that cover no protein residue with coordinates.</summary>
    public HashSet<(ResidueId First, ResidueId Last, SecondaryStructureType Type)> EmptyRanges { get; } = [];

    /// <summary>Links between atoms that could bond but are too far apart, with their distance in Å in the first model.</summary>
    public Dictionary<(AtomAddress First, AtomAddress Second), float> DistantLinks { get; } = [];

    /// <summary>Links that name an alternate location of an atom that has none such, with the address that names it.</summary>
    public Dictionary<(AtomAddress First, AtomAddress Second), AtomAddress> AbsentAltLocs { get; } = [];

    /// <summary>Atoms that a link joins to themselves.</summary>
    public HashSet<AtomAddress> SelfLinks { get; } = [];

    /// <summary>
    /// Bonds by distance left out because they would give an atom, the last of each, more bonds than its element takes,
    /// with their length in Å in the first model.
    /// </summary>
    public Dictionary<
        (AtomAddress First, AtomAddress Second),
        (float Distance, AtomAddress Crowded)
    > CrowdedBonds { get; } = [];

    public void Report(IssueLog log)
    {
        foreach (var (first, last, _) in EmptyRanges)
        {
            log.Warn(
                $"The file's secondary structure from {Name(first)} to {Name(last)} covers no protein residue that has coordinates, so it is left out."
            );
        }

        foreach (var ((first, second), distance) in DistantLinks)
        {
            log.Warn(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The file links {Name(first.Residue)} {first.Name} to {Name(second.Residue)} {second.Name}, which are {distance:0.0} Å apart: too far for a bond, so they are not bonded."
                )
            );
        }

        foreach (var ((first, second), absent) in AbsentAltLocs)
        {
            log.Warn(
                $"The file links {Name(first.Residue)} {first.Name}{AltLocOf(first)} to {Name(second.Residue)} {second.Name}{AltLocOf(second)}, but {Name(absent.Residue)} {absent.Name} has no alternate location {absent.AltLoc}, so the link is left out."
            );
        }

        foreach (var atom in SelfLinks)
        {
            log.Warn($"The file links {Name(atom.Residue)} {atom.Name} to itself, so the link is left out.");
        }

        foreach (var ((first, second), (distance, crowded)) in CrowdedBonds)
        {
            log.Warn(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{Name(first.Residue)} {first.Name} and {Name(second.Residue)} {second.Name} are {distance:0.00} Å apart, but a bond between them would give {Name(crowded.Residue)} {crowded.Name} more bonds than its element takes, so they are not bonded."
                )
            );
        }
    }

    private static string AltLocOf(AtomAddress address) =>
        address.AltLoc == ' ' ? "" : $" in alternate location {address.AltLoc}";

    private static string Name(ResidueId residue) => $"{residue.Chain} {residue.Serial}{residue.InsertionCode}".Trim();
}
