/*
 * Gives the detectors a common entry point over one set of columns. Each extension method builds a
 * new detector around the given search, wraps the columns and its options in that detector's
 * input, runs it at once and, except for hydrogen bonds, returns just the list of interactions.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>The columns of the atom-based detectors, and the aromatic rings among the atoms.</summary>
public interface IInteractionColumns : IAtomColumns
{
    /// <summary>
    /// The atom indices of the rings must refer to these columns, since they end up in the same
    /// results as the columns' own indices.
    /// </summary>
    IReadOnlyList<RingData> Rings { get; }
}

/// <summary>Each detector run over the columns, passed to it whole.</summary>
public static class InteractionDetectors
{
    extension(IInteractionColumns columns)
    {
        // Returns the whole result, so that callers also get the potential donors and acceptors.
        public HydrogenBondingAlgorithmResult FindHydrogenBonds(
            ISpatialSearch search,
            bool ignoreIntraResidue = true
        ) => new HydrogenBondingAlgorithm(search).Run(new(columns, ignoreIntraResidue));

        public IReadOnlyList<HalogenBond> FindHalogenBonds(ISpatialSearch search) =>
            new HalogenBondingAlgorithm(search).Run(new(columns, IgnoreIntraResidue: true)).HalogenBonds;

        public IReadOnlyList<HalogenPi> FindHalogenPis(ISpatialSearch search) =>
            new HalogenPiAlgorithm(search).Run(new(columns, columns.Rings)).HalogenPiInteractions;

        public IReadOnlyList<HydrophobicInteraction> FindHydrophobicContacts(ISpatialSearch search) =>
            new HydrophobicAlgorithm(search).Run(new(columns, IgnoreIntraResidue: true)).HydrophobicInteractions;

        // Works from the rings alone; the atom columns are not passed on.
        public IReadOnlyList<PiStacking> FindPiStackings(ISpatialSearch search) =>
            new PiStackingAlgorithm(search).Run(new(columns.Rings)).PiStackings;

        public IReadOnlyList<PiCation> FindPiCations(ISpatialSearch search) =>
            new PiCationAlgorithm(search).Run(new(columns, columns.Rings)).PiCations;

        // The tolerance is in Ångström, and the radii are fixed here to the van der Waals set.
        public IReadOnlyList<VanDerWaalsContact> FindVanDerWaalsContacts(
            ISpatialSearch search,
            float tolerance = 0,
            bool ignoreHydrogens = false
        ) =>
            new VanDerWaalsContactAlgorithm(search, AtomicRadius.VanderWaals)
                .Run(new(columns, new Angstrom(tolerance), ignoreHydrogens))
                .Contacts;

        public IReadOnlyList<MetalComplex> FindMetalComplexes(ISpatialSearch search) =>
            new MetalCoordinationAlgorithm(search).Run(new(columns)).MetalComplexes;

        // Pairs within a residue are kept by default, unlike in FindHydrogenBonds.
        public IReadOnlyList<SaltBridge> FindSaltBridges(ISpatialSearch search, bool ignoreIntraResidue = false) =>
            new SaltBridgeAlgorithm(search).Run(new(columns, ignoreIntraResidue)).SaltBridges;
    }
}
