/*
 * Runs the upload rehearsal of the one registered ApiEndpoints on a started server, and passes if
 * the server has recorded no errors.
 */
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Api;

public sealed class UploadRehearsalTests
{
    [Fact]
    public async Task A_rehearsed_upload_reads_its_form_without_a_fault()
    {
        await using var server = await ServerFixture.Start();
        var api = server.Server.Services.GetServices<IEndpoints>().OfType<ApiEndpoints>().Single();

        await api.RehearseUpload();

        Assert.Empty(server.Errors);
    }
}
