/*
 * Checks that a request still running when the server stops can answer afterwards without an error
 * being logged. The test instance is also the endpoint, and the two sides keep step through three
 * completion sources: the handler reports that it has begun, the test stops the server and
 * releases it, and the handler reports that it is through.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Hosting;

public sealed class ShutdownTests : IEndpoints
{
    /// <summary>
    /// Continuations run asynchronously, so that SetResult returns at once and does not run the
    /// other side's code on the caller's thread.
    /// </summary>
    private readonly TaskCompletionSource _started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _answered = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Set before the server starts; it chooses whether the late answer is a thrown refusal or
    /// ordinary results.
    /// </summary>
    private bool _refuse;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_answer_that_comes_after_the_server_has_stopped_is_dropped_without_an_error(bool refusal)
    {
        _refuse = refusal;
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton<IEndpoints>(this),
            }
        );
        using var http = server.Http();
        var request = http.GetAsync("/outlives-the-server");
        // Stopping earlier could find no request under way, and the test would prove nothing.
        await _started.Task.WaitAsync(TimeSpan.FromSeconds(30));

        // The server waits for the request for a while, then stops without it.
        await server.Stop();
        _release.SetResult();
        await _answered.Task.WaitAsync(TimeSpan.FromSeconds(30));
        await Assert.ThrowsAnyAsync<Exception>(() => request.WaitAsync(TimeSpan.FromSeconds(30)));
        // Whatever the host logs of the request comes once the handler has returned.
        await Task.Delay(500);

        var errors = server.Errors.ToArray();
        server.Errors.Clear();
        Assert.Empty(errors);
    }

    void IEndpoints.Map(IEndpointRouteBuilder routes) =>
        routes.Map(
            "/outlives-the-server",
            async context =>
            {
                try
                {
                    _started.SetResult();
                    await _release.Task;
                    if (_refuse)
                        throw ApiError.BadRequest("That name is taken.");
                    await context.WriteResults();
                }
                finally
                {
                    // In the finally block, so that the refusal, which leaves by an exception,
                    // reports as well.
                    _answered.SetResult();
                }
            }
        );
}
