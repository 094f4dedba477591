using System.Net;
using System.Net.Http.Json;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Server.Accounts;
using Tavrel.Server.Jobs;

namespace Tavrel.Server.Tests.Accounts;

/// <summary>Password hashes are slow on purpose: they take turns for places of their own.</summary>
public sealed class PasswordCheckTests : IAsyncLifetime
{
    private const string Password = "correct horse";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Lane _logins = new(width: 1);
    private readonly Lane _signUps = new(width: 1);
    private ServerFixture _server = null!;

    public async Task InitializeAsync() =>
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(new PasswordChecks(_logins, _signUps)),
            }
        );

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// While every place is taken, logins and sign-ups wait for one without holding a request thread, and the others'
    /// queries are answered meanwhile; once a place is free they go on as before.
    /// </summary>
    [Fact]
    public async Task Logins_and_sign_ups_wait_for_a_place_while_other_requests_are_answered()
    {
        _server.CreateUser("Ada", Password);
        var reader = _server.CreateUser("Bea");
        var held = await _logins.Take(null, CancellationToken.None);
        var heldSignUp = await _signUps.Take(null, CancellationToken.None);

        var login = _server.Post("/user/login", new { login = "Ada", pass = Password });
        var wrongLogin = _server.Post("/user/login", new { login = "Ada", pass = "guess" });
        var signUp = _server.Post(
            "/user/signup",
            new
            {
                email = "cy@example.org",
                name = "Cy",
                pass = Password,
            }
        );
        using (var waited = new CancellationTokenSource(Patience))
        {
            while (_logins.Waiting < 2 || _signUps.Waiting < 1)
                await Task.Delay(10, waited.Token);
        }

        using (var answer = await _server.Http(reader).PostAsJsonAsync("/graphql", new { query = "{ version }" }))
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.All([login, wrongLogin, signUp], task => Assert.False(task.IsCompleted));

        held.Dispose();
        heldSignUp.Dispose();
        Assert.Equal("Ada", (string?)(await login)!["user"]!["name"]);
        Assert.Equal("401 WRONG_INFORMATION", (string?)await wrongLogin);
        Assert.Equal("Cy", (string?)(await signUp)!["user"]!["name"]);
    }

    /// <summary>
    /// Sign-ups from many addresses hold every place of their own and more wait; a member's login is answered meanwhile.
    /// </summary>
    [Fact]
    public async Task A_login_never_waits_behind_sign_ups()
    {
        _server.CreateUser("Ada", Password);
        var held = await _signUps.Take(null, CancellationToken.None);
        var signUps = Enumerable
            .Range(2, 4)
            .Select(host => PostFrom($"127.0.0.{host}", "/user/signup", SignUp($"s{host}")))
            .ToList();
        await WaitUntil(() => _signUps.Waiting == signUps.Count);

        Assert.Equal("Ada", await PostFrom("127.0.0.9", "/user/login", new { login = "Ada", pass = Password }));
        Assert.All(signUps, signUp => Assert.False(signUp.IsCompleted));
        held.Dispose();
        Assert.All(await Task.WhenAll(signUps), name => Assert.StartsWith("s", name));
    }

    /// <summary>
    /// Three addresses have each guessed wrong once and guess again; the owner then logs in again from an address that
    /// has not guessed. When the place comes free it goes to the owner's login, and the guesses take their turns after it.
    /// </summary>
    [Fact]
    public async Task A_login_from_an_address_without_wrong_guesses_goes_before_the_guessers()
    {
        _server.CreateUser("Ada", Password);
        string[] guessers = ["127.0.0.2", "127.0.0.3", "127.0.0.4"];
        foreach (var guesser in guessers)
            Assert.Equal("401 WRONG_INFORMATION", await PostFrom(guesser, "/user/login", Guess(guesser)));
        // The owner's address has had its turn since the guessers' last, so a round by address alone would serve it last.
        Assert.Equal("Ada", await PostFrom("127.0.0.9", "/user/login", new { login = "Ada", pass = Password }));

        var held = await _logins.Take(null, CancellationToken.None);
        var guesses = guessers.Select(guesser => PostFrom(guesser, "/user/login", Guess(guesser))).ToList();
        await WaitUntil(() => _logins.Waiting == guesses.Count);
        var owner = PostFrom("127.0.0.9", "/user/login", new { login = "Ada", pass = Password });
        await WaitUntil(() => _logins.Waiting == guesses.Count + 1);
        held.Dispose();
        // Nobody's work, it comes before any address that has had a turn: it enters once one login has been checked.
        (await _logins.Take(null, CancellationToken.None).WaitAsync(Patience)).Dispose();

        Assert.Equal("Ada", await owner.WaitAsync(Patience));
        Assert.All(guesses, guess => Assert.False(guess.IsCompleted));
        Assert.All(await Task.WhenAll(guesses), outcome => Assert.Equal("401 WRONG_INFORMATION", outcome));

        static object Guess(string guesser) => new { login = $"user{guesser[^1]}", pass = "guess" };
    }

    private static object SignUp(string name) =>
        new
        {
            email = $"{name}@example.org",
            name,
            pass = Password,
        };

    /// <returns>The account's name, or the refusal's status and code.</returns>
    private async Task<string?> PostFrom(string source, string path, object body)
    {
        using var http = new HttpClient(SourceAddressHandler.Create(IPAddress.Parse(source)))
        {
            BaseAddress = new Uri(_server.Url),
        };
        using var response = await http.PostAsJsonAsync(path, body);
        var outcome = await response.Outcome();
        return (string?)(outcome is System.Text.Json.Nodes.JsonObject ? outcome["user"]!["name"] : outcome);
    }

    private static async Task WaitUntil(Func<bool> condition)
    {
        using var waited = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(10, waited.Token);
    }
}
