using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;

namespace Tavrel.Domain.Bonding.Interactions;

/// <summary>Every column that one of the detectors reads, and the aromatic rings among the atoms.</summary>
public interface IInteractionColumns : IAtomColumns
{
    IReadOnlyList<AtomName> AtomNames { get; }
    IReadOnlyList<ResidueName> ResidueNames { get; }
    IReadOnlyList<SubstructureType> Substructures { get; }
    IReadOnlyList<Option<FormalCharge>> FormalCharges { get; }
    IReadOnlyList<RingData> Rings { get; }
}

/// <summary>Each detector run over the columns that it reads, and no others.</summary>
public static class InteractionDetectors
{
    extension(IInteractionColumns columns)
    {
        public HydrogenBondingAlgorithmResult FindHydrogenBonds(
            ISpatialSearch search,
            bool ignoreIntraResidue = true
        ) =>
            new HydrogenBondingAlgorithm(search).Run(
                new(
                    columns.Bonds,
                    columns.Positions,
                    columns.AtomicNumbers,
                    columns.EntrySerials,
                    columns.AtomNames,
                    columns.ResidueSerials,
                    columns.ResidueNames,
                    columns.ChainNames,
                    columns.InsertionCodes,
                    columns.Substructures,
                    ignoreIntraResidue,
                    columns.FormalCharges
                )
            );

        public IReadOnlyList<HalogenBond> FindHalogenBonds(ISpatialSearch search) =>
            new HalogenBondingAlgorithm(search)
                .Run(
                    new(
                        columns.Bonds,
                        columns.Positions,
                        columns.AtomicNumbers,
                        columns.EntrySerials,
                        columns.AtomNames,
                        columns.ResidueSerials,
                        columns.ResidueNames,
                        columns.ChainNames,
                        columns.Substructures,
                        columns.InsertionCodes,
                        IgnoreIntraResidue: true
                    )
                )
                .HalogenBonds;

        public IReadOnlyList<HalogenPi> FindHalogenPis(ISpatialSearch search) =>
            new HalogenPiAlgorithm(search)
                .Run(
                    new(
                        columns.Bonds,
                        columns.Rings,
                        columns.Positions,
                        columns.EntrySerials,
                        columns.AtomicNumbers,
                        columns.Substructures,
                        columns.ResidueNames,
                        columns.AtomNames,
                        columns.ResidueSerials,
                        columns.InsertionCodes,
                        columns.ChainNames
                    )
                )
                .HalogenPiInteractions;

        public IReadOnlyList<HydrophobicInteraction> FindHydrophobicContacts(ISpatialSearch search) =>
            new HydrophobicAlgorithm(search)
                .Run(
                    new(
                        columns.Bonds,
                        columns.Positions,
                        columns.AtomicNumbers,
                        columns.EntrySerials,
                        columns.ResidueSerials,
                        columns.ChainNames,
                        columns.InsertionCodes,
                        IgnoreIntraResidue: true
                    )
                )
                .HydrophobicInteractions;

        public IReadOnlyList<PiStacking> FindPiStackings(ISpatialSearch search) =>
            new PiStackingAlgorithm(search).Run(new(columns.Rings)).PiStackings;

        public IReadOnlyList<PiCation> FindPiCations(ISpatialSearch search) =>
            new PiCationAlgorithm(search)
                .Run(
                    new(
                        columns.Bonds,
                        columns.Rings,
                        columns.Positions,
                        columns.EntrySerials,
                        columns.AtomicNumbers,
                        columns.FormalCharges,
                        columns.Substructures,
                        columns.ResidueNames,
                        columns.AtomNames,
                        columns.ResidueSerials,
                        columns.InsertionCodes,
                        columns.ChainNames
                    )
                )
                .PiCations;

        public IReadOnlyList<VanDerWaalsContact> FindVanDerWaalsContacts(
            ISpatialSearch search,
            float tolerance = 0,
            bool ignoreHydrogens = false
        ) =>
            new VanDerWaalsContactAlgorithm(search, AtomicRadius.VanderWaals)
                .Run(
                    new(
                        columns.EntrySerials,
                        columns.Positions,
                        columns.AtomicNumbers,
                        new Angstrom(tolerance),
                        ignoreHydrogens
                    )
                )
                .Contacts;

        public IReadOnlyList<MetalComplex> FindMetalComplexes(ISpatialSearch search) =>
            new MetalCoordinationAlgorithm(search)
                .Run(
                    new(
                        columns.Bonds,
                        columns.Positions,
                        columns.AtomicNumbers,
                        columns.EntrySerials,
                        columns.AtomNames,
                        columns.ResidueSerials,
                        columns.ResidueNames,
                        columns.ChainNames,
                        columns.InsertionCodes,
                        columns.FormalCharges,
                        columns.Substructures
                    )
                )
                .MetalComplexes;

        public IReadOnlyList<SaltBridge> FindSaltBridges(ISpatialSearch search, bool ignoreIntraResidue = false) =>
            new SaltBridgeAlgorithm(search)
                .Run(
                    new(
                        columns.Bonds,
                        columns.Positions,
                        columns.AtomicNumbers,
                        columns.EntrySerials,
                        columns.AtomNames,
                        columns.ResidueSerials,
                        columns.ResidueNames,
                        columns.ChainNames,
                        columns.Substructures,
                        columns.InsertionCodes,
                        columns.FormalCharges,
                        ignoreIntraResidue
                    )
                )
                .SaltBridges;
    }
}
