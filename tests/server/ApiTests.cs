/*
 * Gives each derived test its own server, as xUnit awaits InitializeAsync before a test and
 * DisposeAsync after it.
 */
namespace Tavrel.Server.Tests;

/// <summary>A fresh server, and a user who owns one workspace on it.</summary>
public abstract class ApiTests : IAsyncLifetime
{
    protected ServerFixture Server { get; private set; } = null!;

    protected ApiClient Owner { get; private set; } = null!;

    protected Guid Workspace { get; private set; }

    public virtual async Task InitializeAsync()
    {
        // Configure runs before Owner and Workspace are set, so an override cannot use them.
        Server = await ServerFixture.Start(Configure);
        Owner = NewUser();
        Workspace = await Owner.AddWorkspace();
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    protected ApiClient NewUser(string? name = null) => new(Server, Server.CreateUser(name));
}
