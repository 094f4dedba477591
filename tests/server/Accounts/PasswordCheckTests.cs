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

    private readonly Lane _lane = new(width: 1);
    private ServerFixture _server = null!;

    public async Task InitializeAsync() =>
        _server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(new PasswordChecks(_lane)),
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
        var held = await _lane.Take(null, CancellationToken.None);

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
            while (_lane.Waiting < 3)
                await Task.Delay(10, waited.Token);
        }

        using (var answer = await _server.Http(reader).PostAsJsonAsync("/graphql", new { query = "{ version }" }))
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.All([login, wrongLogin, signUp], task => Assert.False(task.IsCompleted));

        held.Dispose();
        Assert.Equal("Ada", (string?)(await login)!["user"]!["name"]);
        Assert.Equal("401 WRONG_INFORMATION", (string?)await wrongLogin);
        Assert.Equal("Cy", (string?)(await signUp)!["user"]!["name"]);
    }
}
