/*
 * Checks how the page's snapshot request becomes a scene capture and how the result goes back as
 * JSON. Requests are parsed with the same PageJson metadata that writes the answer, then passed to
 * PageApi.Capture with a fake capture that records what it was asked and returns or throws what
 * the test chose.
 */
using System.Text.Json;
using Tavrel.Application.Display;
using Tavrel.Infrastructure.WebGlAPI;
using PageApi = Tavrel.Infrastructure.WebGlAPI.WebGlAPI;

namespace Tavrel.Infrastructure.Tests.HostPage;

public sealed class PageSnapshotTests
{
    /// <summary>
    /// Only the first four bytes of the PNG signature; the tests pass them through and do not need
    /// a picture that can be opened.
    /// </summary>
    private static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47];

    [Theory]
    [InlineData("", 1024, 1024, false, true)]
    [InlineData("""{"width": 800}""", 800, 1024, false, true)]
    [InlineData("""{"height": 300, "includeBackground": true, "includeAnnotations": false}""", 1024, 300, true, false)]
    public async Task A_request_asks_for_its_size_and_layers_and_the_rest_by_default(
        string payload,
        int width,
        int height,
        bool background,
        bool annotations
    )
    {
        var capture = new Capture(Png);
        // An empty payload is not valid JSON, so it is given as null settings, which must yield
        // the same defaults as absent fields.
        var settings =
            payload.Length == 0 ? null : JsonSerializer.Deserialize(payload, PageJson.Default.SnapshotRequestPayload);

        var answer = await PageApi.Capture(capture, settings);

        Assert.Equal(new CaptureSceneImage.Request(width, height, background, annotations), capture.Asked);
        Assert.Equal((Png, (string?)null), (answer.Data, answer.Error));
    }

    [Theory]
    [InlineData(null, null, "capture failed")]
    [InlineData(new byte[0], null, "capture failed")]
    [InlineData(null, "No camera source: the main camera is missing.", "No camera source: the main camera is missing.")]
    [InlineData(null, "", "capture failed")]
    public async Task A_capture_without_an_image_answers_with_the_reason_and_no_data(
        byte[]? image,
        string? failure,
        string reason
    )
    {
        // A null image, an empty one and an exception with an empty message share the general
        // reason; only a message with text is passed on.
        var answer = await PageApi.Capture(new Capture(image, failure), null);

        Assert.Equal((null, reason), (answer.Data, answer.Error));
    }

    [Fact]
    public void The_answer_carries_the_picture_as_Base64_under_the_pages_field_names()
    {
        var json = JsonSerializer.Serialize(
            new SnapshotResultPayload(Png, null),
            PageJson.Default.SnapshotResultPayload
        );

        // Four bytes make one full Base64 group and a padded one, hence the "==". The null error
        // is written out, not omitted.
        Assert.Equal("""{"data":"iVBORw==","error":null}""", json);
    }

    private sealed class Capture(byte[]? image, string? failure = null) : ICaptureSceneImage
    {
        public CaptureSceneImage.Request Asked { get; private set; }

        public Task<byte[]> Execute(CaptureSceneImage.Request request)
        {
            // Recorded before the outcome is chosen, so a failing capture also shows what it was
            // asked.
            Asked = request;
            return failure is null
                ? Task.FromResult(image!)
                : Task.FromException<byte[]>(new InvalidOperationException(failure));
        }
    }
}
