/*
 * Measures the resident memory of one server process under two loads, sent over HTTP by two
 * callers with tokens and loopback addresses of their own. The dense requests run first: their
 * bodies are built before the sampling starts, then the peak and the settled figure are printed.
 * The distinct documents follow on the same server, so their figure is the growth over a baseline
 * taken after the first load.
 */
using System.Net;
using System.Text;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>What requests of every shape within the bounds cost the server to read, alone in its process.</summary>
internal sealed class ServerRequestBenchmarks : IBenchmarkGroup
{
    private const int RequestBytes = 16 << 20;

    /// <summary>Callers on hosts of their own, each sending at once.</summary>
    private const int Callers = 2;

    /// <summary>
    /// 300 documents of nearly 65,536 characters each come to some 19.7 million characters in all.
    /// </summary>
    private const int Documents = 300;
    private const int DocumentCharacters = 64 * 1024;
    private const string Nowhere = "00000000-0000-0000-0000-000000000000";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public string Name => "server";

    public async Task Run()
    {
        await using var server = await ServerChild.Start(users: Callers);
        var callers = Enumerable.Range(0, Callers).Select(user => Http(server, user)).ToList();
        await DenseRequests(server, callers);
        await DistinctDocuments(server, callers[0]);
        callers.ForEach(http => http.Dispose());
    }

    /// <summary>
    /// Each caller sends, one after another, requests of 16 MB whose variables are a list of small numbers, of pairs,
    /// of small records and of empty lists, the densest shapes that a change can hold; the figure after is taken some
    /// seconds after the last is answered.
    /// </summary>
    private static async Task DenseRequests(ServerChild server, IReadOnlyList<HttpClient> callers)
    {
        // A template for string.Format: doubled braces come out single, {0} is the type of $x and
        // {1} the filters that use it. The shapes that bypass Format write their braces once.
        const string Filter =
            "mutation ($x: {0}) {{ updateComponentFilter(input: {{ sceneId: \""
            + Nowhere
            + "\", componentSerial: 1, newFilters: {1} }}) {{ errors {{ ... on ResultError {{ message }} }} }} }}";
        (string Query, string Unit)[] shapes =
        [
            ("query ($x: [Int]) { version }", "1"),
            (
                string.Format(
                    Filter,
                    "[Int!]!",
                    "[{ kind: ENUMERATED_ATOMS, serialRangeSet: { ranges: [], sets: $x } }]"
                ),
                "1"
            ),
            (
                string.Format(
                    Filter,
                    "[[Int!]!]!",
                    "[{ kind: ENUMERATED_ATOMS, serialRangeSet: { ranges: $x, sets: [] } }]"
                ),
                "[1,1]"
            ),
            (string.Format(Filter, "[FilterModelInput!]!", "$x"), """{"kind":"UNION"}"""),
            ("query ($x: [[Int]]) { version }", "[]"),
        ];
        var bodies = shapes.Select(shape => Body(shape.Query, shape.Unit)).ToList();

        using var sampling = new CancellationTokenSource();
        var peak = ServerLoadBenchmarks.Sample(server, sampling.Token);
        await Task.WhenAll(
            callers.Select(async http =>
            {
                foreach (var body in bodies)
                    await Send(http, body);
            })
        );
        await sampling.CancelAsync();
        Figure.Print("request.dense-16mb.peak", await peak, "MB");
        await Task.Delay(Settling);
        Figure.Print("request.dense-16mb.after", server.ResidentMegabytes(), "MB");
    }

    /// <summary>Distinct documents of the most characters a document may have, each a list of small records.</summary>
    private static async Task DistinctDocuments(ServerChild server, HttpClient http)
    {
        const string Head =
            "mutation { updateComponentFilter(input: { sceneId: \\\""
            + Nowhere
            + "\\\", componentSerial: 1, newFilters: [{ kind: ENUMERATED_ATOMS, serialRangeSet: { ranges: [], sets: [";
        const string Tail = "] } }] }) { errors { ... on ResultError { message } } } }";
        // Each record takes 6 characters, and the 16 held back leave room for the numbered first
        // record, 7 characters at {a:299}, so the document stays under 65,536.
        var records = string.Concat(
            Enumerable.Repeat(",{a:1}", (DocumentCharacters - Head.Length - Tail.Length - 16) / 6)
        );
        var before = server.ResidentMegabytes();
        // Only the number in the first record differs, which is enough to make each text distinct.
        // Head already carries its quotes escaped for JSON.
        for (var document = 0; document < Documents; document++)
            await Send(http, Encoding.UTF8.GetBytes($"{{\"query\":\"{Head}{{a:{document}}}{records}{Tail}\"}}"));
        await Task.Delay(Settling);
        Figure.Print("request.documents-64k.held", server.ResidentMegabytes() - before, "MB");
    }

    /// <summary>
    /// Fills the list x with as many copies of the unit as fit in 16 MB, each counted with its
    /// comma, and 64 bytes kept for the closing brackets. The unit 1 takes 2 bytes and gives some
    /// 8.4 million numbers; [1,1] takes 6 and gives some 2.8 million pairs.
    /// </summary>
    private static byte[] Body(string query, string unit)
    {
        var head = $"{{\"query\":\"{query.Replace("\"", "\\\"")}\",\"variables\":{{\"x\":[";
        var count = (RequestBytes - head.Length - 64) / (unit.Length + 1);
        var body = new StringBuilder(RequestBytes).Append(head).Append(unit);
        for (var i = 1; i < count; i++)
            body.Append(',').Append(unit);
        return Encoding.UTF8.GetBytes(body.Append("]}}").ToString());
    }

    /// <summary>
    /// A 400 counts as an answer too, since reading the request is what is measured; any other
    /// status but 200 ends the run.
    /// </summary>
    private static async Task Send(HttpClient http, byte[] body)
    {
        using var content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
        using var answer = await http.PostAsync("/graphql", content);
        if (answer.StatusCode is not (HttpStatusCode.OK or HttpStatusCode.BadRequest))
            throw new InvalidOperationException($"A request was answered {(int)answer.StatusCode}.");
        await answer.Content.ReadAsByteArrayAsync();
    }

    /// <summary>
    /// The user's index picks both token and source address, so each caller is a host of its own.
    /// The timeout is lifted because HttpClient would otherwise give up after 100 seconds.
    /// </summary>
    private static HttpClient Http(ServerChild server, int user) =>
        new(SourceAddressHandler.Create(IPAddress.Parse($"127.0.0.{41 + user}")))
        {
            BaseAddress = new Uri(server.Url),
            DefaultRequestHeaders = { Authorization = new("Bearer", server.Tokens[user]) },
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
