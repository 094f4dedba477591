using System.Text.Json;
using CsCheck;
using Tavrel.Application.Scenes.Components;
using Tavrel.Application.Sequence;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Size = Tavrel.Domain.Scenes.Visualizations.Size;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class DomainJsonTests
{
    private readonly ConvertersContainer _converters = new();

    [Fact]
    public void Values_have_their_exact_text_and_read_back()
    {
        // The run 9 to 12 is given before 1 to 5 but written after it, so ascending order is part
        // of the expected text. The read-back still equals the value because equality does not
        // depend on the order given.
        Exact(
            new AtomSerialRange([(new(9), new(12)), (new(1), new(5))], [new(7)]),
            """{"ranges":[[1,5],[9,12]],"sets":[7]}"""
        );
        // A default range, built without the constructor, must still write two empty arrays rather
        // than null, and equal what they read back to.
        Exact(default(AtomSerialRange), """{"ranges":[],"sets":[]}""");
        // Whole floats keep a ".0", and exponents have an upper-case E and a sign: 1e20f becomes
        // 1E+20 and -1e-7f becomes -1E-07.
        Exact(
            new MoleculeTransform(new(1, 0.1f, 1e20f), new(0, -1e-7f, 0.25f, 1)),
            """{"position":{"x":1.0,"y":0.1,"z":1E+20},"rotation":{"x":0.0,"y":-1E-07,"z":0.25,"w":1.0}}"""
        );
        Exact(WorkspaceId.Empty, "null");
        Exact(Size.Physical(2), """{"sizeOption":2,"scale":2.0}""");
        // The inner coloring is a nested object with its own coloringType; blue is written as the
        // plain number 255.
        Exact(
            Coloring.ElementType(Coloring.Uniform(HexColor.Blue)),
            """{"coloringType":0,"carbonColoring":{"coloringType":4,"color":255}}"""
        );
        Exact(
            SmallModel.Create().MissingSequence.Residues,
            """[{"residueName":"GLY","residueSerial":1,"chainName":"B","insertionCode":"C"}]"""
        );

        // Both directions are held against the same literal, so a writer and a reader that share
        // one mistake cannot pass.
        void Exact<T>(T value, string text)
        {
            Assert.Equal(text, _converters.Write(value));
            Assert.Equal(value, _converters.Read<T>(text));
        }
    }

    [Fact]
    public void Scalars_carry_the_text_of_their_forms_and_any_spelling_of_a_range_reads_the_same()
    {
        var range = new AtomSerialRange([(new(10), new(20))], [new(25)]);
        Assert.Equal("""{"ranges":[[10,20]],"sets":[25]}""", _converters.ToScalar(range).Value);
        var transform = new MoleculeTransform(new(1, 2, 3), new(0, 0, 0, 1));
        Assert.Equal(_converters.Write(transform), _converters.ToScalar(transform).Value);
        // The second spelling swaps the two members, adds spaces and carries an unknown member,
        // "by", which the reader must skip.
        Assert.All(
            ["""{"ranges":[[10,20]],"sets":[25]}""", """{ "sets": [25], "ranges": [[10, 20]], "by": "hand" }"""],
            text => Assert.Equal(range, _converters.ToDomain(new GraphQLClient.AtomSerialRange(text)))
        );
    }

    [Fact]
    public void Composite_values_read_back()
    {
        var model = SmallModel.Create();
        Same(ModelDataModel.From(model.Data));
        Same(model.Trajectory.Frames[0]);
        Same(new SequenceModel(model.MissingSequence.Residues));
        Array.ForEach(
            [Coloring.AtomSerial, Coloring.EnumeratedColors([HexColor.Red]), Coloring.ElectrostaticDensity(-1, 2)],
            Same
        );

        // Compared member by member through a tuple. Hidden is true so that a reader leaving the
        // flag at bool's default would fail.
        var component = RoundTrip(new ComponentModel(4, "Site", new CurrentModelFilter(), [Ribbon.Coil], hidden: true));
        Assert.Equal(
            (4, "Site", new CurrentModelFilter(), Ribbon.Coil, true),
            (component.Id, component.Name, component.Filter, component.Visualizations.Single(), component.Hidden)
        );

        // Shows only that writer and reader agree with each other; the text in between is not
        // looked at.
        T RoundTrip<T>(T value) => _converters.Read<T>(_converters.Write(value));
        void Same<T>(T value) => Assert.Equal(value, RoundTrip(value));
    }

    [Fact]
    public void Missing_members_take_their_defaults_or_fail()
    {
        // The missing y and z become 0. The missing rotation becomes all zeros, w included, so it
        // is not the identity rotation (0, 0, 0, 1). The x also shows that a number in quotes is
        // accepted.
        Assert.Equal(
            new MoleculeTransform(new(2, 0, 0), new(0, 0, 0, 0)),
            _converters.Read<MoleculeTransform>("""{"position":{"x":"2"}}""")
        );
        Assert.Equal(Size.Disorder, _converters.Read<Size>("""{"sizeOption":3,"scale":2.5}"""));
        Assert.Equal(AltLoc.Empty, _converters.Read<AltLoc>("\"\""));
        // Absent coordinates give an empty collection, not null, so callers can enumerate them.
        Assert.Empty(_converters.Read<Frame>("""{"name":"a"}""").Coordinates);

        Assert.Throws<ArgumentException>(() => _converters.Read<AtomSerialRange>("""{"ranges":[[1,5]]}"""));
        // All three axes are present, but y comes before x: frame coordinates are refused in that
        // order, unlike the transform's position above, which even takes a lone x.
        Assert.Throws<JsonException>(() => _converters.Read<Frame>("""{"coordinates":[{"y":1,"x":2,"z":3}]}"""));
        // The text has a serial and a name but neither filter nor visualizations.
        Assert.Throws<InvalidDataException>(() => _converters.Read<ComponentModel>("""{"serial":1,"name":"Site"}"""));
        Assert.Equal(
            "Unsupported coloring type: 9",
            Assert.Throws<NotSupportedException>(() => _converters.Read<Coloring>("""{"coloringType":9}""")).Message
        );
    }

    /// <summary>
    /// The rows carry no expected result, because the general converter supplies it at run time.
    /// They cover wrong run lengths, missing, extra and repeated members, a fraction, 4294967297
    /// (one past the 32-bit range), a null, trailing text and truncated text. A change in what one
    /// reader accepts must be made in the other too.
    /// </summary>
    [Theory]
    [InlineData("""{"ranges":[[1,5],[9,12]],"sets":[7]}""")]
    [InlineData(""" { "sets" : [ 7, 3 ] , "ranges" : [ [ 9, 12 ] ] } """)]
    [InlineData("""{"ranges":[[1,5,8]],"sets":[]}""")]
    [InlineData("""{"ranges":[[1]],"sets":[]}""")]
    [InlineData("""{"ranges":[[1,5]]}""")]
    [InlineData("""{"ranges":[[1,5]],"sets":[2],"extra":1}""")]
    [InlineData("""{"ranges":[[1,5]],"sets":[2],"sets":[3]}""")]
    [InlineData("""{"ranges":[[1.5,5]],"sets":[]}""")]
    [InlineData("""{"ranges":[[4294967297,5]],"sets":[-1]}""")]
    [InlineData("""{"ranges":null,"sets":[]}""")]
    [InlineData("""{"ranges":[],"sets":["7"]}""")]
    [InlineData("""[]""")]
    [InlineData("""{"ranges":[],"sets":[]} 1""")]
    [InlineData("""{"ranges":[],"sets":[""")]
    public void An_atom_range_reads_as_its_general_form_reads_it(string text)
    {
        var expected = Outcome(() => DomainJson.AtomSerialRangeConverter.Read(text));
        Assert.Equal(expected, Outcome(() => new GraphQLClient.AtomSerialRange(text).ToDomain()));

        // Turns a read into something comparable: the range itself, or the type of the exception.
        // Messages are left out, so the two readers may word an error differently.
        static object Outcome(Func<AtomSerialRange> read)
        {
            try
            {
                return read();
            }
            catch (Exception error)
            {
                return error.GetType();
            }
        }
    }

    [Fact]
    public void Any_atom_range_reads_back()
    {
        var serial = Gen.Int[-5, 5000].Select(value => new AtomSerial(value));
        // A run of one serial is written among the single serials, as the builder makes it, and so comes back after
        // the runs that start at the same serial: a run here holds two serials or more.
        var run = Gen.Select(serial, Gen.Int[1, 50], (from, length) => (from, new AtomSerial(from.Value + length)));
        // Runs and single serials are drawn independently, up to six of each, so they may overlap,
        // touch, repeat or be absent, and some serials are zero or negative.
        Gen.Select(run.Array[0, 6], serial.Array[0, 6])
            .Sample(pair =>
            {
                var range = new AtomSerialRange(pair.Item1, pair.Item2);
                Assert.Equal(range, range.ToScalar().ToDomain());
            });
    }

    [Fact]
    public void An_ignored_member_is_read_but_not_written()
    {
        var options = new JsonSerializerOptions { TypeInfoResolver = new IgnorePropertiesResolver(["Value"]) };

        var pair = JsonSerializer.Deserialize<KeyValuePair<int, int>>("""{"Key":1,"Value":2}""", options);

        // The resolver holds the member back on writing only: reading fills Value with 2, while
        // writing the same pair with the same options leaves just Key.
        Assert.Equal(2, pair.Value);
        Assert.Equal("""{"Key":1}""", JsonSerializer.Serialize(pair, options));
    }
}
