using System.Net;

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

    private static int BigEndian(byte[] bytes, int start) =>
        (bytes[start] << 24) | (bytes[start + 1] << 16) | (bytes[start + 2] << 8) | bytes[start + 3];
}
