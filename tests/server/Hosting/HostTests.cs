/*
 * Exercises the server from outside, mostly over HTTP and WebSocket: the addresses it names, the
 * structure downloads, and its answers to malformed or misdirected requests. Each test starts a
 * ServerFixture of its own, so options and recorded errors are not shared between them. The last
 * test instead calls ServerCommands.Serve directly, and uses a running fixture only to occupy a
 * data folder and a port.
 */
using System.Net;
using System.Net.WebSockets;

namespace Tavrel.Server.Tests.Hosting;

public class HostTests
{
    [Fact]
    public async Task The_router_names_the_address_by_which_it_was_reached()
    {
        await using var server = await ServerFixture.Start();
        using var http = server.Http();
        // The connection still goes to the fixture's own address. Only the Host header differs, so
        // the URLs below can have come from nowhere but the header.
        http.DefaultRequestHeaders.Host = "lab.example:8000";

        var routes = await (await http.GetAsync("/tavrel-build-config/317")).Outcome();

        Assert.All(
            ["photon_url", "accounts_url", "workspace_url", "zund_url"],
            (string name) => Assert.Equal("http://lab.example:8000", (string?)routes![name])
        );
    }

    [Fact]
    public async Task The_bank_serves_its_samples_redirects_for_other_codes_and_refuses_the_rest()
    {
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                PublicStructureBankUrl = "https://bank.example/download/",
            }
        );
        using var http = server.Http();

        // The code is matched without regard to case: 4CUP finds the sample 4cup.
        Assert.Equal(
            File.ReadAllBytes(Samples.PathOf("4cup.cif.gz")),
            await http.GetByteArrayAsync("/download/4CUP.cif.gz")
        );
        // A sample is served in the format it is stored in, whatever extension was asked for:
        // 1tii.cif.gz yields the pdb file, and 6zu5.pdb.gz below yields the cif file.
        Assert.Equal(
            File.ReadAllBytes(Samples.PathOf("1tii.pdb.gz")),
            await http.GetByteArrayAsync("/download/1tii.cif.gz")
        );
        Assert.Equal(
            File.ReadAllBytes(Samples.PathOf("6zu5.cif.gz")),
            await http.GetByteArrayAsync("/download/6zu5.pdb.gz")
        );
        // No sample has this code, so the name is appended to the configured bank URL with its
        // case kept.
        var other = await http.GetAsync("/download/9xYz.pdb.gz");
        Assert.Equal("https://bank.example/download/9xYz.pdb.gz", other.Headers.Location?.ToString());
        // In turn: an escaped path out of the folder, a missing .gz, a code of three characters,
        // and a valid name followed by an escaped line break. These must get 404 and not a
        // redirect, which would pass the name on to the bank.
        foreach (var name in (string[])["..%2F..%2Ftavrel.db", "1hpv.pdb", "1hp.pdb.gz", "1hpv.pdb.gz%0A"])
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("/download/" + name)).StatusCode);
    }

    [Fact]
    public async Task Malformed_requests_get_a_clear_error_and_the_next_one_is_served()
    {
        await using var server = await ServerFixture.Start();
        using var http = server.Http();
        // The client sends the headers first and holds the body back for a while, so the 413 for
        // the 2 MB body can arrive before the upload, instead of the connection breaking in the
        // middle of it.
        http.DefaultRequestHeaders.ExpectContinue = true;
        (string Body, string Outcome)[] cases =
        [
            ("", "400 BAD_REQUEST"),
            ("null", "400 BAD_REQUEST"),
            ("[1]", "400 BAD_REQUEST"),
            ("""{"login":""", "400 BAD_REQUEST"),
            ("""{"login":"a"}""", "400 BAD_REQUEST"),
            ("""{"login":null,"pass":"a"}""", "400 BAD_REQUEST"),
            (new string(' ', 2 << 20), "413 BAD_REQUEST"),
            ("""{"login":"a","pass":"a"}""", "401 WRONG_INFORMATION"),
        ];

        // The cases run in order through one client. The last is well formed with unknown
        // credentials, so its 401 shows that login still works after the refusals before it.
        foreach (var (body, outcome) in cases)
            Assert.Equal(
                outcome,
                (string?)await (await http.PostAsync("/user/login", new StringContent(body))).Outcome()
            );
        Assert.Equal("400 BAD_REQUEST", (string?)await server.Fetch("/easy-auth"));
    }

    /// <summary>
    /// The scene number 99999999999 is beyond a 32-bit integer. PUT on /user/login is a served path
    /// with the wrong method, and it too gets 404, not 405.
    /// </summary>
    [Theory]
    [InlineData("GET", "/nowhere")]
    [InlineData("GET", "/workspaces/not-an-id/scenes/1/annotations/1/image")]
    [InlineData("GET", "/workspaces/00000000-0000-0000-0000-000000000000/scenes/99999999999/annotations/1/audio")]
    [InlineData("PUT", "/user/login")]
    public async Task An_address_that_nothing_serves_is_refused_in_words(string method, string path)
    {
        await using var server = await ServerFixture.Start();
        using var answer = await server.Http().SendAsync(new HttpRequestMessage(new HttpMethod(method), path));

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        Assert.Equal(
            $"Nothing is served at this address for a {method} request.",
            (string?)
                System.Text.Json.Nodes.JsonNode.Parse(await answer.Content.ReadAsStringAsync())?["error"]?["message"]
        );
        Assert.Empty(server.Errors);
    }

    [Theory]
    [InlineData("{", 1, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData("null", 1, WebSocketCloseStatus.InvalidPayloadData)]
    [InlineData(" ", 100_000, WebSocketCloseStatus.MessageTooBig)]
    public async Task A_malformed_frame_closes_its_socket_with_the_reason(
        string text,
        int repeats,
        WebSocketCloseStatus status
    )
    {
        await using var server = await ServerFixture.Start();
        using var socket = await TestSocket.Connect(server, "/easy-auth");

        await socket.Send(string.Concat(Enumerable.Repeat(text, repeats)));

        // Receive yields null once the server has closed the socket, and the close status is read
        // only after that.
        Assert.Null(await socket.Receive());
        Assert.Equal(status, socket.CloseStatus);
    }

    [Fact]
    public async Task Serving_fails_in_one_line_while_the_folder_or_the_port_is_taken()
    {
        await using var server = await ServerFixture.Start();
        using var free = new TemporaryFolder();

        // Each pair has one thing taken and one free: first the running server's folder with any
        // port, then an unused folder with the running server's port.
        foreach (
            var (folder, url) in new[] { (server.DataFolder, ServerOptions.AnyLoopbackPort), (free.Path, server.Url) }
        )
        {
            var error = new StringWriter();
            Assert.Equal(1, await ServerCommands.Serve(folder, url, TextWriter.Null, error));
            // Only the trailing line break is trimmed, so Assert.Single fails if the message spans
            // more than one line, as a stack trace would.
            Assert.StartsWith("The server cannot start: ", Assert.Single(error.ToString().TrimEnd().Split('\n')));
        }

        var output = new StringWriter();
        var stop = new CancellationToken(canceled: true);
        Assert.Equal(0, await ServerCommands.Serve(free.Path, "http://0.0.0.0:0", output, TextWriter.Null, stop));
        Assert.StartsWith("Serving at http://127.0.0.1:", output.ToString());
    }
}
