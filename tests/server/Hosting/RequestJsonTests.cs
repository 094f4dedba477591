/*
 * Posts bodies of the wrong shape to two endpoints and checks that the 400 answer says what is
 * wrong with the body.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tavrel.Server.Tests.Hosting;

/// <summary>A body that is not the JSON an endpoint expects is refused with words about the body.</summary>
public sealed class RequestJsonTests : IAsyncLifetime
{
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test. xUnit creates a new instance of
    /// the class for each case, so each has its own server, and Errors below can hold nothing from
    /// another case.
    /// </summary>
    private ServerFixture _server = null!;

    public async Task InitializeAsync() => _server = await ServerFixture.Start();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// The cases cover broken syntax, a wrong type, a missing member, and a wrong type in place of
    /// or inside an array. In [null,5] the path names index 1, so the null at index 0 is not what
    /// gets reported.
    /// </summary>
    [Theory]
    [InlineData("/user/login", "{nope", "'n' is an invalid start of a property name.")]
    [InlineData("/user/login", """{"login":5,"pass":"x"}""", "the value at $.login is not of the kind expected there.")]
    [InlineData("/user/login", """{"pass":"x"}""", "a member is missing, or a value is not of the kind expected.")]
    [InlineData(
        "/app-log/add",
        """{"filenames":"x.log"}""",
        "the value at $.filenames is not of the kind expected there."
    )]
    [InlineData(
        "/app-log/add",
        """{"filenames":[null,5]}""",
        "the value at $.filenames[1] is not of the kind expected there."
    )]
    public async Task A_body_of_another_shape_is_refused_in_words_about_the_body(string path, string body, string words)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await _server.Http().PostAsync(path, content);

        Assert.Equal(400, (int)response.StatusCode);
        var message = JsonNode
            .Parse(await response.Content.ReadAsStringAsync())
            ?["error"]?["message"]?.GetValue<string>();
        Assert.StartsWith($"The request is not the expected JSON: {words}", message);
        // A .NET type name in the message would tell the caller about the server's classes and not
        // about the body.
        Assert.DoesNotContain("System.", message);
        Assert.Empty(_server.Errors);
    }
}
