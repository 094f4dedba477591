/*
 * Drives sign-up, login, sessions, device codes and log uploads through a running server, over
 * HTTP and WebSocket, and checks the answers and what is left on disk. InitializeAsync starts the
 * server on the clock in _time, so tests reach expiries and the ends of waiting times by advancing
 * that clock, not by sleeping. Refusals come back as a JSON string such as "401 TOKEN_INVALID" and
 * are compared as text, while successes are mostly objects from which a name, token or code is
 * read. Limits build up inside the server during a test, so the order of requests and clock steps
 * matters.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Accounts;

/// <summary>
/// xUnit makes a new instance for each test case and awaits InitializeAsync before it, so accounts,
/// counted guesses and clock steps do not carry over from one case to the next.
/// </summary>
public sealed class LoginTests : IAsyncLifetime
{
    private const string Password = "correct horse";

    private readonly FakeClock _time = new();
    private ServerFixture _server = null!;

    public async Task InitializeAsync() =>
        _server = await ServerFixture.Start(options => options with { Time = _time });

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Gives the account's name on success and the refusal's text otherwise, so one string
    /// comparison covers both. These requests share the fixture's usual source address, which
    /// matters wherever wrong guesses are counted; LogInFrom chooses another.
    /// </summary>
    private async Task<string?> LogIn(string login, string pass)
    {
        var outcome = await _server.Post("/user/login", new { login, pass });
        return (string?)(outcome is System.Text.Json.Nodes.JsonObject ? outcome["user"]!["name"] : outcome);
    }

    /// <summary>
    /// The conflicts are with the account made in the test's first line. They show that names are
    /// compared without regard to case, outer spaces, full-width letter forms or an invisible
    /// direction mark, so look-alikes cannot sit beside each other. Direction overrides, names of
    /// only invisible joiners and a stack of nine accents on one letter are refused outright, and
    /// so is a seven-character password.
    /// </summary>
    [Theory]
    [InlineData("nobody", "Ada", Password, "400 EMAIL_INVALID")]
    [InlineData("Ada <a@example.org>", "Ada", Password, "400 EMAIL_INVALID")]
    [InlineData("ÉMILE@example.org", "Ada", Password, "409 EMAIL_ALREADY_USED")]
    [InlineData("a@example.org", " ", Password, "400 NAME_INVALID")]
    [InlineData("a@example.org", "owner@localhost", Password, "400 NAME_INVALID")]
    [InlineData("a@example.org", "\u202Enimda", Password, "400 NAME_INVALID")]
    [InlineData("a@example.org", "\u200D\u200D", Password, "400 NAME_INVALID")]
    [InlineData("\u202Ea@example.org", "Ada", Password, "400 EMAIL_INVALID")]
    [InlineData("a@example.org", " ÉMILE", Password, "409 NAME_ALREADY_USED")]
    [InlineData("a@example.org", "É\uFF2D\uFF29\uFF2C\uFF25", Password, "409 NAME_ALREADY_USED")]
    [InlineData("a@example.org", "émile\u200F", Password, "409 NAME_ALREADY_USED")]
    [InlineData(
        "a@example.org",
        "Ada\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301",
        Password,
        "400 NAME_INVALID"
    )]
    [InlineData("a@example.org", "Ada", "1234567", "400 PASS_INVALID")]
    [InlineData("a@example.org", "Ada", null, "400 PASS_INVALID")]
    public async Task A_refused_sign_up_says_which_field_is_wrong(
        string email,
        string name,
        string? pass,
        string outcome
    )
    {
        _server.CreateUser("émile");

        Assert.Equal(
            outcome,
            (string?)
                await _server.Post(
                    "/user/signup",
                    new
                    {
                        email,
                        name,
                        pass,
                    }
                )
        );
    }

    [Fact]
    public async Task Accounts_and_sessions_outlast_a_restart_and_no_file_holds_their_secrets()
    {
        var ada = _server.CreateUser("Ada", Password);
        // Only the token differs from Ada's record. The last assertion therefore gets "owner" back
        // because the server goes by the token, not by the other fields.
        var owner = ada with { Token = _server.Server.IssueOwnerToken() };

        // The files are read while the server is down, and the restart then has to recover the
        // account and both sessions from what was stored.
        await _server.Stop();
        foreach (var file in Directory.GetFiles(_server.DataFolder))
        {
            // Latin-1 turns each byte into exactly one character, so a binary file decodes without
            // loss and a secret stored as plain ASCII would be found anywhere in it.
            var content = Encoding.Latin1.GetString(File.ReadAllBytes(file));
            Assert.All([Password, ada.Token, owner.Token], (string secret) => Assert.DoesNotContain(secret, content));
        }

        await _server.Restart();
        // The login is the e-mail address in another case, which must still find the account.
        Assert.Equal("Ada", await LogIn("ADA@example.org", Password));
        Assert.Equal(ada.Id, (string?)(await _server.Fetch("/user/session", ada))!["user"]!["unique"]);
        Assert.Equal("owner", (string?)(await _server.Fetch("/user/session", owner))!["user"]!["name"]);
    }

    [Fact]
    public async Task No_password_opens_the_local_owners_account()
    {
        // The local owner is let in by an issued token. Login by name or by address gets the same
        // refusal as any wrong password, so the answer does not reveal that the account is
        // special.
        Assert.Equal("401 WRONG_INFORMATION", await LogIn("owner", ""));
        Assert.Equal("401 WRONG_INFORMATION", await LogIn("owner@localhost", "owner"));
    }

    [Fact]
    public async Task A_burst_of_wrong_guesses_shuts_out_even_the_right_password_for_a_while()
    {
        _server.CreateUser("Ada", Password);

        // The 25 guesses run at once and name 25 different logins, so the count can only come from
        // what they share, their source address. Exactly MaxWrongGuesses are judged even in a
        // race; that limit must not exceed 25, or the next assertion could not hold.
        var outcomes = await Task.WhenAll(Enumerable.Range(0, 25).Select(number => LogIn($"user{number}", "guess")));

        Assert.Equal(GuessLimiter.MaxWrongGuesses, outcomes.Count(outcome => outcome == "401 WRONG_INFORMATION"));
        // Ada has had no wrong guess of her own, yet is refused because she logs in from the
        // guessers' address.
        Assert.Equal("429 TOO_MANY_ATTEMPTS", await LogIn("Ada", Password));
        _time.Advance(GuessLimiter.Window);
        Assert.Equal("Ada", await LogIn("Ada", Password));
    }

    [Fact]
    public async Task A_shut_out_login_is_told_how_long_to_wait_in_whole_seconds()
    {
        _server.CreateUser("Ada", Password);
        for (var guess = 0; guess < GuessLimiter.MaxWrongGuesses; guess++)
            await LogIn("Ada", "guess");
        // The clock has not moved since the last wrong guess, so the message shows the whole
        // delay. After it has passed, one more wrong guess doubles the delay, hence 1 second and
        // then 2. The refused attempt in between adds nothing to it.
        var first = await RefusalOf("Ada", Password);
        _time.Advance(GuessLimiter.FirstDelay);
        await LogIn("Ada", "guess");
        var second = await RefusalOf("Ada", Password);

        Assert.Equal(
            (string[])
                ["Too many wrong attempts. Try again in 1 second.", "Too many wrong attempts. Try again in 2 seconds."],
            (string[])[first, second]
        );

        // Reads the human-readable message from the error body, which the status-and-code text
        // used by the other tests leaves out.
        async Task<string> RefusalOf(string login, string pass)
        {
            using var http = _server.Http();
            using var response = await http.PostAsJsonAsync("/user/login", new { login, pass });
            return (string)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["error"]!["message"]!;
        }
    }

    [Fact]
    public async Task A_guesser_waits_longer_after_each_wrong_guess_while_the_owner_logs_in_from_elsewhere()
    {
        _server.CreateUser("Ada", Password);
        var (from, owner) = (IPAddress.Parse("127.0.0.2"), IPAddress.Loopback);
        // The wait expected after one wrong guess beyond the limit.
        var doubled = GuessLimiter.FirstDelay * 2;

        // An account that does not exist is held back in the same way.
        foreach (var login in (string[])["Ada", "nobody@example.org"])
        {
            var outcomes = new List<string?>();
            for (var guess = 0; guess < GuessLimiter.MaxWrongGuesses; guess++)
                outcomes.Add(await LogInFrom(from, login, "guess"));
            // For Ada this is the right password, and it is refused all the same: during a wait
            // the password makes no difference.
            outcomes.Add(await LogInFrom(from, login, Password));
            _time.Advance(GuessLimiter.FirstDelay);
            outcomes.Add(await LogInFrom(from, login, "guess"));
            // Only half of the doubled wait is over, so this try is refused. With a first delay of
            // one second, wrong guesses are judged at 0, 1 and 3 seconds, and the tries at 0
            // (after the limit) and 2 seconds are refused. The refused try at 2 does not restart
            // the wait.
            _time.Advance(GuessLimiter.FirstDelay);
            outcomes.Add(await LogInFrom(from, login, "guess"));
            _time.Advance(doubled - GuessLimiter.FirstDelay);
            outcomes.Add(await LogInFrom(from, login, "guess"));

            Assert.Equal(
                [
                    .. Enumerable.Repeat("401 WRONG_INFORMATION", GuessLimiter.MaxWrongGuesses),
                    "429 TOO_MANY_ATTEMPTS",
                    "401 WRONG_INFORMATION",
                    "429 TOO_MANY_ATTEMPTS",
                    "401 WRONG_INFORMATION",
                ],
                outcomes
            );
            // The guesser's wait is tied to its address, so the same account opens from another
            // one at the same moment.
            Assert.Equal("Ada", await LogInFrom(owner, "Ada", Password));
            // Lets the guesses from this address lapse. Otherwise the second login would start out
            // held back, and its first answers would be 429 instead of 401.
            _time.Advance(GuessLimiter.Window);
        }
    }

    [Fact]
    public async Task Sign_ups_device_sockets_and_codes_from_one_address_are_limited_and_the_others_are_not()
    {
        var (stranger, other) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));
        var outcomes = new List<string?>();
        // The bound is inclusive, so this makes one sign-up more than the burst. With a burst of
        // 5, s0 to s4 get accounts and s5 is refused.
        for (var number = 0; number <= AnonymousLimits.SignUps.Burst; number++)
            outcomes.Add(await SignUpFrom(stranger, $"s{number}"));
        outcomes.Add(await SignUpFrom(other, "other"));
        // One interval gives back room for one more sign-up from the stranger's address.
        _time.Advance(AnonymousLimits.SignUps.Every);
        outcomes.Add(await SignUpFrom(stranger, "later"));
        Assert.Equal(
            [
                .. Enumerable.Range(0, AnonymousLimits.SignUps.Burst).Select(number => $"s{number}"),
                "429 TOO_MANY_REQUESTS",
                "other",
                "later",
            ],
            outcomes
        );

        using (var device = await TestSocket.Connect(_server, "/easy-auth"))
        {
            for (var code = 0; code < AnonymousLimits.DeviceCodes.Burst; code++)
            {
                await device.Send("""{"type":"NEW_CODE"}""");
                Assert.Equal("CODE", (string?)(await device.Receive())!["type"]);
            }

            await device.Send("""{"type":"NEW_CODE"}""");
            // Going over the code limit is answered by closing the socket, not by an error
            // message: Receive gives null, and the close status names the reason.
            Assert.Null(await device.Receive());
            Assert.Equal(WebSocketCloseStatus.PolicyViolation, device.CloseStatus);
        }

        await Wait.Until(() => Connects().Result);
        var open = new List<TestSocket>();
        try
        {
            for (var socket = 0; socket < AnonymousLimits.MaxDeviceSocketsPerSource; socket++)
                open.Add(await TestSocket.Connect(_server, "/easy-auth"));
            // The socket over the limit is refused during the handshake, so connecting itself
            // throws and there is no open socket to read a close from.
            await Assert.ThrowsAnyAsync<WebSocketException>(() => TestSocket.Connect(_server, "/easy-auth"));
            open[0].Dispose();
            // A place is free only once the server has noticed the closing, which happens some
            // time after the client's Dispose. The probe is therefore repeated until a connection
            // gets through.
            await Wait.Until(() => Connects().Result);
        }
        finally
        {
            // The first socket may be disposed a second time here, which ClientWebSocket and
            // CancellationTokenSource both tolerate.
            open.ForEach(socket => socket.Dispose());
        }

        // Tells whether a new device socket is accepted, and closes it again at once. Only a
        // WebSocketException counts as a refusal; any other failure, such as running out of time,
        // reaches the test.
        async Task<bool> Connects()
        {
            try
            {
                using var socket = await TestSocket.Connect(_server, "/easy-auth");
                return true;
            }
            catch (WebSocketException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The e-mail address is derived from the name, so different names never collide and a refusal
    /// can be put down to the limit. Returns the name or the refusal's text, like LogInFrom.
    /// </summary>
    private async Task<string?> SignUpFrom(IPAddress source, string name)
    {
        using var http = HttpFrom(source);
        using var response = await http.PostAsJsonAsync(
            "/user/signup",
            new
            {
                email = $"{name}@example.org",
                name,
                pass = Password,
            }
        );
        var outcome = await response.Outcome();
        return (string?)(outcome is System.Text.Json.Nodes.JsonObject ? outcome["user"]!["name"] : outcome);
    }

    /// <summary>Logs in over a connection from this loopback address, which the server takes for another machine.</summary>
    private async Task<string?> LogInFrom(IPAddress source, string login, string pass)
    {
        using var http = HttpFrom(source);
        using var response = await http.PostAsJsonAsync("/user/login", new { login, pass });
        var outcome = await response.Outcome();
        return (string?)(outcome is System.Text.Json.Nodes.JsonObject ? outcome["user"]!["name"] : outcome);
    }

    private HttpClient HttpFrom(IPAddress source) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancellation) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    socket.Bind(new IPEndPoint(source, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    // The stream owns the socket, so disposing the client closes the connection as
                    // well.
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        )
        {
            BaseAddress = new Uri(_server.Url),
        };

    [Fact]
    public async Task A_session_ends_by_logout_or_by_lying_unused()
    {
        var (active, idle, leaving) = (_server.CreateUser(), _server.CreateUser(), _server.CreateUser());
        await _server.Post("/user/logout", new { token = leaving.Token });
        Assert.Equal("401 TOKEN_INVALID", (string?)await _server.Fetch("/user/session", leaving));

        // The active session is used on day 60 and so has lain unused for only 60 days on day 120,
        // while the idle one has lain for 120. Only the latter is refused.
        _time.Advance(TimeSpan.FromDays(60));
        await _server.Fetch("/user/session", active);
        _time.Advance(TimeSpan.FromDays(60));

        Assert.Equal(active.Token, (string?)(await _server.Fetch("/user/session", active))!["token"]!["value"]);
        Assert.Equal("401 TOKEN_INVALID", (string?)await _server.Fetch("/user/session", idle));
    }

    [Fact]
    public async Task A_session_is_read_once_and_its_logout_expiry_or_renewal_counts_from_the_next_request()
    {
        var (active, idle, leaving) = (_server.CreateUser(), _server.CreateUser(), _server.CreateUser());
        var (sessions, database) = (_server.Get<SessionStore>(), _server.Get<Database>());
        // The first request with each token lets the server load its session, which the read count
        // below depends on. Assert.All takes a synchronous check here, hence the blocking Result.
        Assert.All([active, idle, leaving], user => Assert.Equal("member", Members(user).Result));

        // Looking up the three sessions again must leave the database's read counter where it was,
        // which shows that they are answered from memory.
        var reads = database.Reads;
        Assert.All([active, idle, leaving], user => Assert.Equal(user.Id, sessions.Require(user.Token).User.Id));
        Assert.Equal(reads, database.Reads);

        await _server.Post("/user/logout", new { token = leaving.Token });
        // The remembered session must not outlive the logout: the very next request is refused.
        Assert.Equal("401 TOKEN_INVALID", await Members(leaving));

        _time.Advance(TimeSpan.FromDays(60));
        // Renews the active session on day 60. The idle one is refused on day 90; the active one
        // still works on day 149, 89 days after its renewal, and is refused on day 150. The
        // members request made on day 149 does not extend it, as the call to /user/session did.
        await _server.Fetch("/user/session", active);
        Assert.Equal("member", await Members(active));
        _time.Advance(TimeSpan.FromDays(30));
        Assert.Equal("401 TOKEN_INVALID", await Members(idle));
        _time.Advance(TimeSpan.FromDays(59));
        Assert.Equal("member", await Members(active));
        _time.Advance(TimeSpan.FromDays(1));
        Assert.Equal("401 TOKEN_INVALID", await Members(active));

        // A refusal is a plain JSON value, and anything else counts as "member", since the list
        // itself does not matter here.
        async Task<string?> Members(TestUser user) =>
            await _server.Fetch("/organization/online-members", user) is JsonValue refusal
                ? (string?)refusal
                : "member";
    }

    /// <summary>The name that an acceptance gives its workspace is shown to each requester, as a name of theirs is.</summary>
    [Theory]
    [InlineData("\u202Eecapskrow", "400 BAD_REQUEST")]
    [InlineData("Kinase pocket", null)]
    public async Task An_acceptance_names_its_workspace_as_a_person_would(string name, string? refusal)
    {
        var owner = new ApiClient(_server, _server.CreateUser("acceptor"));
        var body = new
        {
            token = owner.User.Token,
            user_ids = Array.Empty<string>(),
            workspace_id = await owner.AddWorkspace(),
            workspace_name = name,
        };

        var outcome = await _server.Post("/workspace/join-accept", body, owner.User);

        // A refusal is a plain JSON value. Any other outcome becomes null, which is what the
        // second case expects of an accepted name.
        Assert.Equal(refusal, outcome as JsonValue is { } value ? (string?)value : null);
    }

    [Fact]
    public async Task Every_call_for_members_refuses_a_missing_or_unknown_token()
    {
        string[] posts =
        [
            "/user/logout",
            "/app-log/add",
            "/share/workspace",
            "/workspace/join-request",
            "/workspace/join-accept",
            "/workspace/join-deny",
            "/easy-auth/confirm",
        ];
        // The null user sends no token, and the other sends one that was never issued. Both must
        // get the same answer.
        foreach (var user in new[] { null, new TestUser("", "", "", "unknown") })
        {
            // One body holds the fields of the different calls together, so that the token is what
            // each of them finds wrong, not a missing field.
            var body = new
            {
                token = user?.Token,
                filenames = new[] { "log.txt" },
                user_id = "a",
                user_ids = new[] { "a" },
                workspace_id = Guid.NewGuid(),
                workspace_name = "a",
                workspace_code = "ABCD1234",
                code = "ABCDEF",
            };
            foreach (var path in posts)
                Assert.Equal("401 TOKEN_INVALID", (string?)await _server.Post(path, body, user));
            foreach (var path in (string[])["/user/session", "/organization/online-members", "/workspace/online-users"])
                Assert.Equal("401 TOKEN_INVALID", (string?)await _server.Fetch(path, user));
        }
    }

    [Fact]
    public async Task A_device_socket_closes_when_its_code_expires_and_a_code_confirms_once()
    {
        var user = _server.CreateUser();
        using (var expiring = await TestSocket.Connect(_server, "/easy-auth"))
        {
            await expiring.Send("""{"type":"NEW_CODE"}""");
            var first = (await expiring.Receive())!["data"]!;
            // The exact match is possible because the server reads the same clock, which stands
            // still until the test moves it.
            Assert.Equal(
                _time.GetUtcNow() + DeviceCodeEndpoints.CodeLifetime,
                DateTimeOffset.Parse((string)first["expired_time"]!)
            );

            // Advancing by exactly the lifetime is enough: the code is already invalid at the
            // moment it expires, and its socket is closed.
            _time.Advance(DeviceCodeEndpoints.CodeLifetime);
            Assert.Null(await expiring.Receive());
            Assert.Equal("404 NOT_FOUND", await Confirm((string)first["code"]!));
        }

        using var device = await TestSocket.Connect(_server, "/easy-auth");
        await device.Send("""{"type":"NEW_CODE"}""");
        var code = (string)(await device.Receive())!["data"]!["code"]!;
        using var thief = await TestSocket.Connect(_server, "/easy-auth");
        // Asks to go on with a code that another open socket holds. The server must hand out a
        // different one, or the second device could receive the first one's token.
        await thief.Send($$"""{"type":"OLD_CODE","data":"{{code}}"}""");
        Assert.NotEqual(code, (string?)(await thief.Receive())!["data"]!["code"]);

        // Codes are matched without regard to case. A confirmation succeeds without a body, hence
        // null, and the token goes to the waiting device as its next message.
        Assert.Null(await Confirm(code.ToLowerInvariant()));
        var token = (string?)(await device.Receive())!["data"];
        Assert.Equal(user.Id, _server.Get<SessionStore>().Require(token).User.Id);

        // Starts at 1 because confirming the expired code was already one wrong guess. With a
        // limit of 5, four more here make five, and the next is refused with 429. The successful
        // confirmation in between does not clear the count.
        for (var guess = 1; guess < GuessLimiter.MaxWrongGuesses; guess++)
            Assert.Equal("404 NOT_FOUND", await Confirm(code));
        Assert.Equal("429 TOO_MANY_ATTEMPTS", await Confirm(code));

        async Task<string?> Confirm(string code) =>
            (string?)await _server.Post("/easy-auth/confirm", new { code }, user);
    }

    [Fact]
    public async Task Uploaded_logs_stay_in_their_folder_are_capped_and_need_a_fresh_address()
    {
        var user = _server.CreateUser();
        using var http = _server.Http();
        // The client waits for the server's go-ahead before it sends a body, so the refusal of an
        // oversized log arrives as a status and not as a connection broken in mid-upload.
        http.DefaultRequestHeaders.ExpectContinue = true;

        // The name tries to climb out of the folder. The upload is accepted, and the check of the
        // user's own folder below finds the file there.
        var used = await AddressFor("../../escape.txt");
        Assert.Equal(200, await Put(used, 3));
        // An address is good for one upload, so using it again is forbidden.
        Assert.Equal(403, await Put(used, 3));
        Assert.Equal(413, await Put(await AddressFor("huge.txt"), LogUploadEndpoints.MaxLogBytes + 1));
        var stale = await AddressFor("late.txt");
        _time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(403, await Put(stale, 3));
        var logs = Path.Combine(_server.DataFolder, "client-logs", user.Id);
        // A single file of three bytes also shows that the repeated, oversized and late uploads
        // left nothing behind.
        Assert.Equal(3, new FileInfo(Assert.Single(Directory.GetFiles(logs))).Length);

        // With the file already there, this makes MaxLogsPerUser + 3 uploads, yet the folder must
        // not hold more than the limit.
        for (var run = 0; run < LogUploadEndpoints.MaxLogsPerUser + 2; run++)
            await Put(await AddressFor($"run{run}.txt"), 1);
        Assert.Equal(LogUploadEndpoints.MaxLogsPerUser, Directory.GetFiles(logs).Length);

        // The answer maps each requested file name to its upload address, so the address is looked
        // up under the name exactly as it was sent.
        async Task<string> AddressFor(string name) =>
            (string)
                (await _server.Post("/app-log/add", new { token = user.Token, filenames = new[] { name } }))![name]!;

        async Task<int> Put(string url, int length) =>
            (int)(await http.PutAsync(url, new ByteArrayContent(new byte[length]))).StatusCode;
    }

    /// <summary>Received as it arrives, larger than any buffer on its way, and kept as it was sent.</summary>
    [Fact]
    public async Task An_uploaded_log_is_kept_as_it_was_sent_and_one_cut_short_replaces_nothing()
    {
        var user = _server.CreateUser();
        using var http = _server.Http();
        // 3 << 20 is 3,145,728 bytes. The fixed seed makes the content the same on each run, and
        // random bytes would show up lost or reordered pieces.
        var content = new byte[3 << 20];
        new Random(70).NextBytes(content);
        var logs = Path.Combine(_server.DataFolder, "client-logs", user.Id);

        var address = (string)
            (await _server.Post("/app-log/add", new { token = user.Token, filenames = new[] { "run.txt" } }))![
                "run.txt"
            ]!;
        Assert.Equal(HttpStatusCode.OK, (await http.PutAsync(address, new ByteArrayContent(content))).StatusCode);
        var kept = Assert.Single(Directory.GetFiles(logs));
        Assert.Equal(content, await File.ReadAllBytesAsync(kept));

        var again = (string)
            (await _server.Post("/app-log/add", new { token = user.Token, filenames = new[] { "run.txt" } }))![
                "run.txt"
            ]!;
        using var cut = new HttpRequestMessage(HttpMethod.Put, again) { Content = new ByteArrayContent([1, 2, 3]) };
        // Announces ten bytes but has only three, so the client fails while sending and the server
        // is left with an incomplete upload. It bears the same name as the kept log, which must
        // stay untouched, with no partial file beside it.
        cut.Content.Headers.ContentLength = 10;
        await Assert.ThrowsAnyAsync<Exception>(() => http.SendAsync(cut));
        Assert.Equal([kept], Directory.GetFiles(logs));
        Assert.Equal(content, await File.ReadAllBytesAsync(kept));
    }

    [Fact]
    public async Task A_user_holds_a_bounded_number_of_log_addresses_and_the_oldest_go_first()
    {
        var (user, other) = (_server.CreateUser(), _server.CreateUser());
        using var http = _server.Http();
        var others = await AddressesFor(other, "theirs.txt");
        var addresses = new List<string>();
        // Addresses come three at a time, so the loop can overshoot the limit by one to three.
        // With a limit of 10 it stops at 12 and two are dropped: index 1 is refused, and index 2
        // is the oldest that still works.
        while (addresses.Count <= LogUploadEndpoints.MaxOpenAddressesPerUser)
            addresses.AddRange(await AddressesFor(user, "a.txt", "b.txt", "c.txt"));

        var dropped = addresses.Count - LogUploadEndpoints.MaxOpenAddressesPerUser;
        Assert.Equal(403, await Put(addresses[dropped - 1]));
        Assert.Equal(200, await Put(addresses[dropped]));
        Assert.Equal(200, await Put(addresses[^1]));
        // This address is older than all of the user's, yet it still works, because the limit is
        // counted for each user separately.
        Assert.Equal(200, await Put(others[0]));

        // Keeps the order of the names in the answer, on which the indexes into the list rely to
        // tell older addresses from newer ones.
        async Task<List<string>> AddressesFor(TestUser owner, params string[] names) =>
            [
                .. (await _server.Post("/app-log/add", new { token = owner.Token, filenames = names }))!
                    .AsObject()
                    .Select(address => (string)address.Value!),
            ];

        async Task<int> Put(string url) =>
            (int)(await http.PutAsync(url, new ByteArrayContent(new byte[1]))).StatusCode;
    }
}
