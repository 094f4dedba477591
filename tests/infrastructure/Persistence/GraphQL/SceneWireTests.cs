/*
 * Sends domain filters, serial sets and visualisations through their converters and back, without
 * a server, and compares the results with what went in. EveryFilter and EveryVisualization build
 * the samples, and OverTheWire adds the trip through JSON text, so a value that the converters
 * keep but the serializer drops is found too. Fixed texts and numbers are checked beside the round
 * trips, since a mistake made alike in both directions would cancel itself out.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class SceneWireTests
{
    /// <summary>
    /// Takes the same chain along two paths: through component inputs and JSON text, and through
    /// FilterChainTranslator's models. An empty list of models is refused as bad data and does not
    /// become an empty filter.
    /// </summary>
    [Fact]
    public void Every_kind_of_filter_comes_back_equal_and_in_order()
    {
        var chain = EveryFilter();

        var received = FilterConverter.ToComponentInput(chain).Select(OverTheWire);

        Assert.Equal(chain, FilterConverter.GenerateFilter(received));
        Assert.Equal(chain, FilterChainTranslator.Instance.ToEntity(FilterChainTranslator.Instance.ToModel(chain)));
        Assert.Throws<InvalidDataException>(() => FilterChainTranslator.Instance.ToEntity([]));
        Assert.Equal(
            """[{"kind":"SUBSTRUCTURE","substructureType":"NUCLEIC"}]""",
            SchemaJson.ToText(FilterConverter.ToInput(new SubstructureFilter(SubstructureFilterType.Nucleic)))
        );
    }

    /// <summary>
    /// Separates the kinds of refusal: NotSupportedException for a form that cannot be expressed,
    /// ArgumentOutOfRangeException for an undefined enumeration value and InvalidDataException for
    /// a received model that lacks a needed part.
    /// </summary>
    [Fact]
    public void A_filter_without_a_wire_form_is_refused_in_either_direction()
    {
        // Three unions around a filter make four levels, the deepest nesting accepted. The
        // ExceptFilter below adds a fifth and is refused.
        Filter fourLevels = new UnionFilter(new UnionFilter(new UnionFilter(new CurrentModelFilter())));
        Assert.Single(FilterConverter.ToComponentInput(fourLevels));
        Assert.Throws<NotSupportedException>(() => FilterConverter.ToComponentInput(new ExceptFilter(fourLevels)));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            FilterConverter.ToModel(new SubstructureFilter((SubstructureFilterType)3))
        );

        Assert.Throws<NotSupportedException>(() =>
            FilterConverter.GenerateFilter([new FilterModel { Kind = EFilterKind.Subsurface }])
        );
        // A union needs an inner filter, and this one has none.
        Assert.Throws<InvalidDataException>(() =>
            FilterConverter.GenerateFilter([new FilterModel { Kind = EFilterKind.Union }])
        );
    }

    [Fact]
    public void Sets_of_serials_are_runs_and_singles()
    {
        // Order and duplicates do not matter: the input sorts to 3, 4, 5, 7, 9, 10. Neighbours
        // form a run, even if only two as in 9 and 10, and 7 stands alone.
        Assert.Equal(
            """{"ranges":[[3,5],[9,10]],"sets":[7]}""",
            SchemaJson.ToText(RangeSets.FromSerials([7, 3, 4, 5, 9, 10, 5]))
        );
        // Both ends of a range count, so [4,6] gives 4, 5 and 6. The range [9] lacks its second
        // end and adds nothing, and the 6 that also stands in Sets appears once in the sorted
        // result.
        Assert.Equal(
            [2, 4, 5, 6],
            new RangeSetModel
            {
                Ranges =
                [
                    [4, 6],
                    [9],
                ],
                Sets = [6, 2],
            }.ToSerials()
        );
    }

    [Fact]
    public void Every_kind_of_visualisation_and_colouring_comes_back_equal()
    {
        var all = EveryVisualization();

        Assert.Equal(
            all,
            all.Select(v => VisualizationConverter.ToVisualization(OverTheWire(VisualizationConverter.ToInput(v))))
        );
        // The number is part of the wire format, which a round trip alone would not pin.
        Assert.Equal(9, (int?)VisualizationConverter.ToModel(Interaction.HalogenPi).InteractionType);
        // An electrostatic colouring received without bounds takes -5 to 5.
        Assert.Equal(
            Coloring.ElectrostaticDensity(-5, 5),
            ColoringConverter.ToColoring(new() { Kind = EColoringKind.Electrostatic })
        );
        // The type Other has no number on the wire, so it must throw and not be sent as something
        // else.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            VisualizationConverter.ToModel(
                new Interaction(
                    true,
                    Size.Uniform(1),
                    Coloring.ResidueType,
                    Interaction.EInteractionType.Other,
                    1,
                    1,
                    false
                )
            )
        );
    }

    /// <summary>
    /// A new kind of filter must be added here by hand to be covered; only the substructure types
    /// follow their enumeration. The values lean to the edges: a negative residue serial, residue 5
    /// with and without an insertion code, and filters nested in others.
    /// </summary>
    internal static Filter EveryFilter() =>
        Filter.Chain([
            new EntrySerialFilter(new(3)),
            .. Enum.GetValues<SubstructureFilterType>().Select(type => new SubstructureFilter(type)),
            new ConnectedResidue(),
            new CurrentModelFilter(),
            new AltLocsFilter(AltLocsFilter.EOccupancySelection.Lowest),
            new EnumeratedAtomsFilter([new(1), new(2), new(7)]),
            new ResidueSerialsFilter(new ResidueSerial(-4)),
            new ModelSerialsFilter(new ModelSerial(2), sceneModelOnly: true),
            new AtomNamesFilter([new("CA"), new("XQ")]),
            new ResidueNamesFilter(new ResidueName("LIG")),
            new ChainNameFilter(new ChainName("b")),
            new ResiduesFilter([(new(5), InsertionCode.Empty), (new(5), new('A'))]),
            new DistanceFilter(
                new UnionFilter(new CurrentModelFilter()),
                new(2.3f),
                wholeResidue: true,
                ignoreSelf: false
            ),
            new IntersectFilter(new ExceptFilter(new ConnectedResidue())),
        ])!;

    internal static Visualization[] EveryVisualization()
    {
        // The bounds -2 and 3 differ from the default of -5 to 5, so losing them would show. The
        // last list returns to red after blue, so merging equal colours or changing their order
        // would show as well.
        Coloring[] colorings =
        [
            Coloring.ElementType(null),
            Coloring.ElementType(Coloring.Uniform(HexColor.Red)),
            Coloring.BFactor,
            Coloring.ResidueType,
            Coloring.SecondaryStructure,
            Coloring.HydrogenBonding,
            Coloring.EnumeratedColors([]),
            Coloring.ElectrostaticDensity(-2, 3),
            Coloring.EnumeratedColors([HexColor.Red, HexColor.Red, HexColor.Blue, HexColor.Red]),
        ];
        // Each colouring is carried by a surface of its own, whose other settings stay the same.
        return
        [
            Atomistic.Wire.Clone(Coloring.ChainName, Atomistic.EHydrogenRenderMode.PolarOnly),
            Atomistic.Spacefill,
            Ribbon.Coil,
            ResidueLabel.Default.Clone(visible: false),
            Interaction.HalogenPi,
            Interaction.MetalCoordination,
            .. colorings.Select(coloring => new MolecularSurface(
                true,
                coloring,
                new(0.3f),
                subsurface: false,
                wireframe: true
            )),
        ];
    }

    private static T OverTheWire<T>(T record)
        where T : SchemaRecord, new() => SchemaJson.Read<T>(SchemaJson.ToText(record));
}
