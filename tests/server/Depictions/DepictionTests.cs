using System.Net;
using System.Runtime.Versioning;
using Microsoft.Extensions.DependencyInjection;
using Tavrel.Chemistry;
using Tavrel.Chemistry.Drawing;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Depictions;

public sealed class DepictionTests : ApiTests
{
    private const string Aspirin = "CC(=O)Oc1ccccc1C(O)=O";

    private Task<HttpResponseMessage> Render(string smiles, string width = "384", string height = "288") =>
        Server
            .Http()
            .GetAsync(
                $"/api/data-engine/render-smiles?width={width}&height={height}&smiles={Uri.EscapeDataString(smiles)}"
            );

    [Fact]
    public async Task A_smiles_is_drawn_without_a_token_and_drawn_once()
    {
        using var first = await Render(Aspirin);
        var png = await first.Content.ReadAsByteArrayAsync();
        Assert.Equal(HttpStatusCode.OK, first.StatusCode);
        Assert.Equal("image/png", first.Content.Headers.ContentType?.MediaType);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // Width and height are big-endian at bytes 16 to 23 of the header chunk.
        Assert.Equal((384, 288), (BigEndian(png, 16), BigEndian(png, 20)));

        using var again = await Render(Aspirin);
        Assert.Equal(png, await again.Content.ReadAsByteArrayAsync());
    }

    [Theory]
    [InlineData("", "384", "288")]
    [InlineData("CC\nO", "384", "288")]
    [InlineData("C", "15", "288")]
    [InlineData("C", "384", "1025")]
    [InlineData("C", "big", "288")]
    public async Task What_cannot_be_a_request_for_a_picture_is_refused(string smiles, string width, string height)
    {
        using var answer = await Render(smiles, width, height);
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }

    [Fact]
    public async Task An_overlong_smiles_is_refused_and_an_unreadable_one_gets_open_babels_sentence()
    {
        using var overlong = await Render(new string('C', 10_000));
        Assert.Equal(HttpStatusCode.BadRequest, overlong.StatusCode);

        using var unreadable = await Render("C1CC(xx");
        Assert.Equal(HttpStatusCode.UnprocessableEntity, unreadable.StatusCode);
        Assert.Contains("invalid", await unreadable.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// With a converter that never answers, each drawing runs to its limit, on a clock that the test moves: one address
    /// that asks for four rounds of them at once leaves another a place while every one of its own still runs, so the
    /// other waits for no more than its own drawing's limit, not for the rounds before it.
    /// </summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task One_address_that_asks_for_many_stalling_drawings_leaves_a_place_for_another()
    {
        using var folder = new TemporaryFolder();
        // Each run notes the SMILES that it was given, so that the test sees whose drawing runs.
        var (converter, started) = SilentConverter.In(folder, note: "read smiles; echo \"$smiles\"");
        var clock = new FakeClock();
        await using var server = await ServerFixture.Start(options =>
            options with
            {
                ConfigureServices = services => services.AddSingleton(new OpenBabel(converter) { Clock = clock }),
            }
        );
        using var many = server.Http(source: IPAddress.Loopback);
        using var other = server.Http(source: IPAddress.Parse("127.0.0.2"));
        string[] Started() => SilentConverter.Runs(started);

        using var ending = new CancellationTokenSource();
        var flood = Enumerable
            .Range(0, 4 * Environment.ProcessorCount)
            .Select(i =>
                many.GetAsync(
                    $"/api/data-engine/render-smiles?width=64&height=64&smiles={new string('C', i + 1)}",
                    ending.Token
                )
            )
            .ToList();
        await Wait.Until(() => Started().Length >= Environment.ProcessorCount - 1);
        var answer = other.GetAsync("/api/data-engine/render-smiles?width=64&height=64&smiles=O");

        // No drawing can end before the clock moves, so the other's runs beside all of the flood's that had begun.
        await Wait.Until(() => Started().Contains("O"));
        Assert.Equal(Environment.ProcessorCount, Started().Length);
        Assert.False(answer.IsCompleted);
        clock.Advance(SmilesDepicter.Limit);
        using (var refused = await answer)
        {
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
            Assert.Contains("did not finish within 4 seconds", await refused.Content.ReadAsStringAsync());
        }

        // The rest of the flood is given up: its waits leave the lane, and its drawings stop.
        await ending.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => Task.WhenAll(flood));
    }

    private static int BigEndian(byte[] bytes, int start) =>
        (bytes[start] << 24) | (bytes[start + 1] << 16) | (bytes[start + 2] << 8) | bytes[start + 3];
}
