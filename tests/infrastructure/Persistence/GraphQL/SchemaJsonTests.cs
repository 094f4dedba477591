/*
 * Pins how SchemaJson reads JSON into schema records and writes them back as text. Integer lists
 * are checked with random data that the general serializer writes; the other tests use short
 * texts, each holding one deviation or a few. Together they draw the line between input that fails
 * the whole read, input that fails only when the missing value is used, and input that is quietly
 * replaced by a default.
 */
using System.Text.Json;
using CsCheck;
using Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

public sealed class SchemaJsonTests
{
    [Fact]
    public void Integer_lists_read_like_the_general_reader_in_any_layout()
    {
        // Mixes small, six-digit and full-range integers in lists of 0 to 12, so empty lists,
        // signs and the extremes of int all turn up.
        var numbers = Gen.OneOf(Gen.Int[-20, 20], Gen.Int[-999_999, 999_999], Gen.Int).Array[0, 12];
        Gen.Select(numbers, numbers, Gen.Bool)
            .Sample(
                (x, y, indented) =>
                {
                    // The nested lists come first and must be passed over before x is found. The
                    // number after y shows that the reader stopped at the right bracket.
                    var record = new
                    {
                        skipped = new[] { x, y },
                        x,
                        y,
                        precision = 7,
                    };
                    // Indenting puts line breaks and spaces between the numbers, which a reader
                    // made for compact text could trip over.
                    var frame = SchemaJson.Read<FrameModel>(
                        JsonSerializer.Serialize(record, new JsonSerializerOptions { WriteIndented = indented })
                    );
                    Assert.Equal(x, frame.X);
                    Assert.Equal(y, frame.Y);
                    Assert.Equal(7, frame.Precision);
                }
            );
    }

    /// <summary>
    /// A failed read must throw and not return a half-filled record. The cases cover broken lists,
    /// a fraction, a null element, 2147483648 as one more than an int holds, text cut short or
    /// followed by more, wrong types and empty input.
    /// </summary>
    [Theory]
    [InlineData("""{"x":[1,]}""")]
    [InlineData("""{"x":[1,,2]}""")]
    [InlineData("""{"x":[1.5]}""")]
    [InlineData("""{"x":[-]}""")]
    [InlineData("""{"x":[1,null]}""")]
    [InlineData("""{"x":[2147483648]}""")]
    [InlineData("""{"x":[1,2""")]
    [InlineData("""{"x":[1]} 2""")]
    [InlineData("""{"precision":null}""")]
    [InlineData("""{"precision":"7"}""")]
    [InlineData("[]")]
    [InlineData("")]
    public void A_value_that_does_not_fit_fails_the_whole_read(string json) =>
        Assert.ThrowsAny<JsonException>(() => SchemaJson.Read<FrameModel>(json));

    [Fact]
    public void A_promised_value_that_is_missing_fails_only_when_it_is_read()
    {
        // Property names match in any case, as NAME shows. The string "]" inside the last member
        // must not be taken for the end of a list.
        var scene = SchemaJson.Read<SceneModel>(
            """{"NAME":"a","components":[null],"entryTransforms":[],"new":{"a":["]"]}}"""
        );

        Assert.Equal("a", scene.Name);
        Assert.Empty(scene.EntryTransforms(transform => transform.EntrySerial));
        Assert.Equal(
            "Transform is null but it should not be null. Schema can be outdated.",
            Assert.Throws<MissingSchemaValueException>(() => scene.Transform).Message
        );
        // The list is there but its one element is null, which counts as the whole list missing.
        Assert.StartsWith(
            "Components is null",
            Assert.Throws<MissingSchemaValueException>(() => scene.Components).Message
        );
        // Accessors that take a selector do not throw on an empty payload: the selector is not run
        // and the default comes back.
        Assert.Null(new AddScenePayload().Errors(error => error));
        Assert.Equal(Guid.Empty, new AddScenePayload().SceneModel(added => added.Id));
    }

    [Fact]
    public void The_type_name_chooses_the_record_wherever_it_stands()
    {
        // The first annotation has its type name last, after fields that depend on it. The second
        // has it first but with a small t; type names are matched by exact case, so it becomes a
        // stub that keeps the serial and drops the text.
        var annotations = SchemaJson
            .Read<SceneModel>(
                """
                {"annotations":[
                  {"anchor":{"atoms":[1,2],"__typename":"AnchorModel"},"text":"hi","serial":3,"__typename":"TextAnnotationModel"},
                  {"__typename":"textAnnotationModel","serial":4,"text":"dropped"}]}
                """
            )
            .Annotations;

        var text = Assert.IsType<TextAnnotationModel>(annotations[0]);
        Assert.Equal(("hi", 3), (text.Text, text.Serial));
        Assert.Equal([1, 2], text.Anchor.Atoms!);
        Assert.Equal(4, Assert.IsType<AnnotationStub>(annotations[1]).Serial);

        // Without a type name the value is skipped and counts as missing, but reading goes on to
        // version. A type name of null fails the read at once.
        var nameless = SchemaJson.Read<Query>("""{"jobResult":{"surface":{"triangles":[1,2,3]}},"version":"1"}""");
        Assert.Equal("1", nameless.Version);
        Assert.Throws<MissingSchemaValueException>(() => nameless.JobResult);
        Assert.Throws<JsonException>(() => SchemaJson.Read<Query>("""{"jobResult":{"__typename":null}}"""));
    }

    /// <summary>
    /// Enumeration strings are matched by exact case, so polar_only is unknown and gives All. A
    /// null stays null and does not become the first member.
    /// </summary>
    [Theory]
    [InlineData("\"POLAR_ONLY\"", EHydrogenRenderMode.PolarOnly)]
    [InlineData("\"polar_only\"", EHydrogenRenderMode.All)]
    [InlineData("null", null)]
    public void An_unknown_enumeration_string_reads_as_the_first_member(string json, EHydrogenRenderMode? expected) =>
        Assert.Equal(expected, SchemaJson.Read<VisualizationModel>($$"""{"renderHydrogen":{{json}}}""").RenderHydrogen);

    [Fact]
    public void Inputs_leave_out_what_has_no_value_and_keep_zeros()
    {
        var id = Guid.Parse("0A0B0C0D-0000-0000-0000-000000000001");
        var rating = new RateLigandInput { WorkspaceId = id, AtomSerialRange = """{"ranges":[],"sets":[1]}""" };

        // The id is written in lower case, zeros are written, and members that were not set are
        // left out. The range is itself JSON inside a string, so its quotes are escaped.
        Assert.Equal(
            """{"workspaceId":"0a0b0c0d-0000-0000-0000-000000000001","entrySerial":0,"modelSerial":0,"atomSerialRange":"{\"ranges\":[],\"sets\":[1]}"}""",
            SchemaJson.ToText(rating)
        );
        Assert.Equal(
            rating.AtomSerialRange,
            SchemaJson.Read<RateLigandInput>(SchemaJson.ToText(rating)).AtomSerialRange
        );
        // A null inside a list is kept, since leaving it out would move -1 to the first place.
        Assert.Equal(
            """{"formalCharge":[null,-1]}""",
            SchemaJson.ToText(new ModelDataModelInput { FormalCharge = [null, -1] })
        );
        // Writing is stricter than reading: a value without a name throws.
        Assert.Equal("\"MMFF94S\"", SchemaJson.ToText(EForceField.Mmff94s));
        Assert.Throws<JsonException>(() => SchemaJson.ToText((EForceField)3));
    }
}
