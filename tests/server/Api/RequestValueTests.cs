using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Tavrel.Server.Tests.Api;

/// <summary>Alone, so that what the process allocates meanwhile is what the server allocates for the requests.</summary>
[CollectionDefinition(nameof(RequestValueTests), DisableParallelization = true)]
public sealed class RequestValueCollection;

/// <summary>What a request's variables cost the server is bounded by the request's own length.</summary>
[Collection(nameof(RequestValueTests))]
public sealed class RequestValueTests : IAsyncLifetime
{
    private const int Megabyte = 1 << 20;
    private const string Nowhere = "00000000-0000-0000-0000-000000000000";

    private ServerFixture _server = null!;
    private TestUser _user = null!;

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start();
        _user = _server.CreateUser();
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// A short document can name one variable in thousands of places; what it stands for at all of them together is
    /// bounded by the request's own length, or a large request's for a shorter one, and a request past that is refused
    /// before any of it is copied.
    /// </summary>
    [Fact]
    public async Task A_variable_is_bounded_at_all_the_places_that_use_it_together()
    {
        var text = JsonValue.Create(new string('a', Megabyte / 4)).ToJsonString();

        var (within, _) = await Measure(FilterOfNames(places: 3), text);
        Assert.Equal(
            "There is no such scene.",
            within?["data"]?["updateComponentFilter"]?["errors"]?[0]?["message"]?.GetValue<string>()
        );

        var (refused, allocated) = await Measure(FilterOfNames(places: 100), text);
        Assert.Equal(
            "A request's variables, counted at every place that uses them, may come to at most the request's own length, or 1 MB for a shorter request.",
            refused?["errors"]?[0]?["message"]?.GetValue<string>()
        );
        // The 25 MB that the places stand for would be written out and read again.
        Assert.InRange(allocated, 0, 8 * Megabyte);
    }

    /// <summary>
    /// The client gives a change's whole input as one variable: the server reads it where the body holds it, and copies
    /// it nowhere before the field's resolver reads its record.
    /// </summary>
    [Fact]
    public async Task A_variable_given_as_a_whole_argument_is_read_where_the_body_holds_it()
    {
        var serials = "[" + string.Join(',', Enumerable.Repeat('7', 3 * Megabyte)) + "]";
        var columns = string.Join(
            ',',
            from column in (string[])
                [
                    "atomNames",
                    "atomicNumber",
                    "groupPdb",
                    "residueSerial",
                    "insertionCode",
                    "altLoc",
                    "residueNames",
                    "chainNames",
                    "bFactor",
                    "occupancy",
                    "formalCharge",
                ]
            select $"\"{column}\":[]"
        );
        var input =
            $"{{\"workspaceId\":\"{Nowhere}\",\"entrySerial\":1,\"input\":{{\"serial\":1,\"baseVersion\":1,"
            + $"\"modelDataDiff\":{{\"additions\":{{\"toAdd\":{{\"atomSerial\":{serials},{columns}}}}}}}}}}}";
        const string Query =
            "mutation ($input: AddModelVersionInput!) { addModelVersion(input: $input) { errors { ... on ResultError { message } } } }";

        // The first pays for the pools that the parser and the reader keep.
        await Measure(Query, input, "input");
        var (answer, allocated) = await Measure(Query, input, "input");

        Assert.Equal(
            "There is no such workspace.",
            answer?["data"]?["addModelVersion"]?["errors"]?[0]?["message"]?.GetValue<string>()
        );
        // The body, 6 MB, is read once, its index grows to 64 MB through halves of that, and its three million serials
        // become one list of 12 MB: some 140 MB. A copy of the variable, its reading again, a closure for every serial
        // and the change decoded for a caller who may not make it took 230 MB and more.
        Assert.InRange(allocated, 0, 192 * Megabyte);
    }

    /// <summary>
    /// A variable inside an argument's value is written out with it and indexed again, six times its text for a list of
    /// small numbers: the program gives a large input whole, and a large variable inside a value is refused before
    /// it is copied.
    /// </summary>
    [Fact]
    public async Task A_large_variable_inside_an_arguments_value_is_refused_before_it_is_written_out()
    {
        var numbers = "[" + string.Join(',', Enumerable.Repeat('0', 3 * Megabyte)) + "]";
        const string Query =
            "mutation ($x: [Int!]!) { updateComponentFilter(input: { sceneId: \""
            + Nowhere
            + "\", componentSerial: 1, newFilters: [{ kind: ENUMERATED_ATOMS, serialRangeSet: { ranges: [], sets: $x } }] }) { errors { ... on ResultError { message } } } }";
        await Measure(Query, numbers, "x");

        var (refused, allocated) = await Measure(Query, numbers, "x");

        Assert.Equal(
            "A variable inside an argument's value may stand for at most 1 MB: give the whole argument as a variable.",
            refused?["errors"]?[0]?["message"]?.GetValue<string>()
        );
        // The body, 6 MB, sent and read, and its index of 36 MB on a padded copy: some 110 MB. Written out and indexed
        // again, and read into its record, the list took 230 MB.
        Assert.InRange(allocated, 0, 160 * Megabyte);
    }

    /// <summary>
    /// A list of small numbers takes the parser's index more room than its text: what the index outgrew went to the
    /// shared pool, which an idle server never empties. Once the requests have been answered and the memory collected,
    /// nothing of theirs is held.
    /// </summary>
    [Theory]
    [InlineData("query ($x: [Int]) { version }")]
    [InlineData(
        "mutation ($x: [Int!]!) { updateComponentFilter(input: { sceneId: \""
            + Nowhere
            + "\", componentSerial: 1, newFilters: [{ kind: ENUMERATED_ATOMS, serialRangeSet: { ranges: [], sets: $x } }] }) { errors { ... on ResultError { message } } } }"
    )]
    public async Task Dense_lists_leave_nothing_held_once_they_are_answered(string query)
    {
        var numbers = "[" + string.Join(',', Enumerable.Repeat('0', 3 * Megabyte)) + "]";
        await Measure(query, "[]", "x");
        var before = Held();

        await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Measure(query, numbers, "x")));

        // Each request's index outgrew 8, 16 and 32 MB on its way to 64, and the pool kept those: some 250 MB in all.
        // The sockets' own pools keep the bodies' buffers, some 30 MB. An answer reaches the client a moment before its
        // request lets go of its body, so what is held is read until it falls, for a while.
        var held = Held() - before;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        while (held > 64 * Megabyte && !patience.IsCancellationRequested)
        {
            await Task.Delay(50, CancellationToken.None);
            held = Held() - before;
        }

        Assert.InRange(held, long.MinValue, 64 * Megabyte);
    }

    /// <summary>
    /// A document's tree takes some thirty times its text where it is a list of small records, and the server keeps
    /// checked documents for those sent again: a stream of distinct long documents, each within the length a document
    /// may have, kept two megabytes a document until hundreds of megabytes were held.
    /// </summary>
    [Fact]
    public async Task Long_documents_leave_nothing_held_once_they_are_answered()
    {
        const string Head =
            "mutation { updateComponentFilter(input: { sceneId: \""
            + Nowhere
            + "\", componentSerial: 1, newFilters: [{ kind: ENUMERATED_ATOMS, serialRangeSet: { ranges: [], sets: [";
        const string Tail = "] } }] }) { errors { ... on ResultError { message } } } }";
        var records = (64 * 1024 - Head.Length - Tail.Length - 16) / 6;
        await Send(0);
        var before = Held();

        for (var round = 1; round <= 100; round++)
            Assert.Equal(HttpStatusCode.BadRequest, await Send(round));

        Assert.InRange(Held() - before, long.MinValue, 32 * Megabyte);

        async Task<HttpStatusCode> Send(int round)
        {
            // Each differs from the others in its first record.
            var query = Head + $"{{a:{round}}}" + string.Concat(Enumerable.Repeat(",{a:1}", records)) + Tail;
            using var content = new StringContent(
                new JsonObject { ["query"] = query }.ToJsonString(),
                Encoding.UTF8,
                "application/json"
            );
            using var response = await _server.Http(_user).PostAsync("/graphql", content);
            return response.StatusCode;
        }
    }

    internal static long Held()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return GC.GetGCMemoryInfo(GCKind.FullBlocking).HeapSizeBytes;
    }

    private static string FilterOfNames(int places) =>
        "mutation ($s: String!) { updateComponentFilter(input: { sceneId: \""
        + Nowhere
        + "\", componentSerial: 1, newFilters: [{ kind: RESIDUE_NAMES, names: ["
        + string.Join(", ", Enumerable.Repeat("$s", places))
        + "] }] }) { errors { ... on ResultError { message } } } }";

    /// <returns>The answer, and what the process allocated for it.</returns>
    private async Task<(JsonNode? Answer, long Allocated)> Measure(string query, string variable, string name = "s")
    {
        var body = Encoding.UTF8.GetBytes(
            $"{{\"query\":{JsonValue.Create(query).ToJsonString()},\"variables\":{{\"{name}\":{variable}}}}}"
        );
        var http = _server.Http(_user);
        using var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        var before = GC.GetTotalAllocatedBytes(precise: true);
        using var response = await http.PostAsync("/graphql", content);
        var answer = await response.Content.ReadAsByteArrayAsync();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        return (JsonNode.Parse(answer), allocated);
    }
}
