/*
 * Pins the REST clients for sound, playback, image and trajectory data to the exact requests they
 * send and to how they read the answers. A test queues replies on the shared ScriptedHttp, calls a
 * client, and compares its result or failure, and often the request log Sent, with literal text
 * and bytes. Replies are handed out strictly in the order they were queued, whatever the URL, so
 * the queue has to follow the client's order of requests. Creating a note with media takes two of
 * them: a POST of the JSON record, then a PUT of the bytes under the serial found in the POST's
 * answer.
 */
using System.Net;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Web;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Persistence.REST;
using Tavrel.Protocol;
using IHttpClientFactory = Tavrel.Application.Web.IHttpClientFactory;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

/// <summary>The bytes and paths that any server expects, and the answers that ours never gives.</summary>
public sealed class MediaWireTests : IDisposable
{
    /// <summary>
    /// Holds the same id as Workspace and the scene number 2 that the tests pass as new(2); change
    /// one and the expected URLs no longer match.
    /// </summary>
    private const string Scene = "https://graphql.example/api/workspaces/0f8fad5b-d9cb-469f-a165-70867728950e/scenes/2";

    private static readonly WorkspaceId Workspace = new(new("0f8fad5b-d9cb-469f-a165-70867728950e"));
    /// <summary>
    /// The small, distinct numbers make a swapped field show up in the expected bytes. 8 samples at
    /// a rate of 4 give the Duration of 2 that the POST must carry.
    /// </summary>
    private static readonly OpusAudioData Voice = new(
        [0xAB],
        AudioCodec.Opus,
        SampleCount: 8,
        SampleRate: 4,
        Channels: 1,
        Bitrate: 6,
        FrameSamples: 7
    );

    private readonly GraphQlClient _api = new(
        "https://graphql.example/api/graphql",
        new DownloadProgressContext(),
        TimeProvider.System
    );
    private readonly ScriptedHttp _http = new();

    public void Dispose() => _api.Dispose();

    /// <summary>
    /// The POST's answer lists annotations without saying which is new, so the client has to find
    /// it by anchor. Serials 3 and 5 match and the higher one wins. An offset of 1.00005 still
    /// counts as 1 but 1.001 does not, 7 sits on another entry, and 8 and 9 lack parts of the
    /// anchor and must be passed over without an error. The anchor type may come as a word in any
    /// of the shown casings or as a number.
    /// </summary>
    [Fact]
    public async Task A_sound_goes_to_the_latest_annotation_on_its_anchor()
    {
        _http
            .Answer(
                """
                {"annotations":[
                  {"serial":3,"anchor":{"eAnchorType":"entry","offset":{"x":1,"y":2,"z":3},"entries":[7],"atoms":[]}},
                  {"serial":5,"anchor":{"eAnchorType":1,"offset":{"x":1.00005,"y":2,"z":3},"entries":[7]}},
                  {"serial":6,"anchor":{"eAnchorType":1,"offset":{"x":1.001,"y":2,"z":3},"entries":[7]}},
                  {"serial":7,"anchor":{"eAnchorType":1,"offset":{"x":1,"y":2,"z":3},"entries":[8]}},
                  {"serial":8,"anchor":{"eAnchorType":1}},
                  {"serial":9}
                ]}
                """
            )
            .Answer("")
            .Answer("{}");
        var (sounds, anchor) = (new SoundAnnotationRestClient(_api, _http), new EntryAnchor(new(1, 2, 3), new(7)));

        Assert.Equal(5, await sounds.CreateSoundAnnotation(Workspace, new(2), anchor, null, Voice));
        Assert.Equal(
            [
                $$"""POST {{Scene}}/annotations/sound {"Serial":-1,"Anchor":{"EAnchorType":"Entry","Offset":{"X":1,"Y":2,"Z":3},"Entries":[7],"Atoms":null,"Models":null,"GroupSizes":null},"Title":null,"Duration":2}""",
                $"PUT {Scene}/annotations/5/audio {Hex("09 05000000 00000000 00000040 01000000 AB 08000000 04000000 01000000 06000000 07000000")}",
            ],
            _http.Sent
        );
        // The last queued answer, an object with no annotations, serves this second POST. With no
        // serial to upload to, the client has to fail and not guess one.
        var failure = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            sounds.CreateSoundAnnotation(Workspace, new(2), anchor, null, Voice)
        );
        Assert.Equal("Failed creating sound annotation", failure.Message);
    }

    /// <summary>
    /// Checks the packed form of a recording by known half-precision values: 1 is 003C, 2 is 0040,
    /// -2 is 00C0 and 0.5 is 0038, low byte first. The duration of 0.5 follows from the recording's
    /// first two arguments, 1 / 2.
    /// </summary>
    [Fact]
    public async Task A_recording_is_written_in_blocks_of_half_precision()
    {
        _http
            .Answer("""{"Annotations":[{"Serial":4,"Anchor":{"EAnchorType":"Scene","Offset":{"X":0,"Y":0,"Z":0}}}]}""")
            .Answer("");
        // The three colour parts become one byte each: 0.5 * 255 = 127.5 is written as 80 (128),
        // 0.3 as 4C (76), and infinity as 00, so a value that is not finite cannot spoil the
        // record.
        var track = new PointerPoseTrack(
            3,
            EPointerHand.Right,
            [new(true, new(1, 2, -2), new(0, 0.5f, 1))],
            0.5f,
            0.3f,
            float.PositiveInfinity
        );
        var tour = new PlaybackRecording(2, 1, sound: null, [track], [new(1, new(1, 2, -2), new(0, 0.5f, 1, 2), -2)]);
        var recordings = new PlaybackAnnotationRestClient(_api, _http);

        // An entry anchor is turned down before anything is sent: a request made here would take
        // the first queued answer and appear in Sent, which is expected to hold just the two
        // requests of the next call.
        await Assert.ThrowsAsync<ArgumentException>(() =>
            recordings.CreatePlaybackAnnotation(Workspace, new(2), new EntryAnchor(default, new(1)), tour)
        );
        await recordings.CreatePlaybackAnnotation(Workspace, new(2), new SceneAnchor(default), tour);

        var body = Hex(
            $"0D 04000000 0000003F 00000040 01000000 00000000 {new string('0', 48)}"
                + "01000000 06 03000000 01000000 01000000 0100 003C 0040 00C0 0000 0038 003C 80 4C 00"
                + "01000000 0000803F 003C 0040 00C0 0000 0038 003C 0040 00C0"
        );
        // The odd-looking insertion in the JSON yields a single closing brace. Two in a row would
        // be read as the end of an insertion in a string that starts with two dollar signs.
        Assert.Equal(
            [
                $$"""POST {{Scene}}/annotations/playback {"Serial":-1,"Anchor":{"EAnchorType":"Scene","Offset":{"X":0,"Y":0,"Z":0}{{"}"}},"Duration":0.5,"HasSound":false,"PointerTrackCount":1}""",
                $"PUT {Scene}/annotations/4/playback {body}",
            ],
            _http.Sent
        );

        // Swaps the leading 0D for 0C, a record that announces one field fewer, and keeps the rest
        // of the bytes. Decoding then has to stop before the scene transforms and give an empty
        // list, so recordings stored without that field stay readable. The colours come back as
        // 128 / 255 and 76 / 255, not as the 0.5 and 0.3 that went in.
        var older = BinaryRecords.Decode<PlaybackDataModel>(Convert.FromHexString("0C" + body[2..]))!.ToRecording();
        var read = older.PointerTracks.Single();
        Assert.Equal(
            (3, EPointerHand.Right, 128 / 255f, 76 / 255f, 0f),
            (read.AvatarIndex, read.Hand, read.ColorR, read.ColorG, read.ColorB)
        );
        Assert.Equal((false, 0), (older.HasSound, older.SceneTransforms.Count));
    }

    /// <summary>
    /// Coordinates travel as whole numbers to be divided by the precision at the front, here 1000:
    /// -500 becomes -0.5, 1000 becomes 1 and 0 stays 0. The middle list has a surplus 7, which must
    /// not produce a second coordinate.
    /// </summary>
    [Fact]
    public async Task A_trajectory_is_read_in_fixed_point()
    {
        _http.AnswerBytes("02 E8030000 01000000 03 01000000 0CFEFFFF 02000000 E8030000 07000000 01000000 00000000");

        var frame = Assert.Single(await new TrajectoryRestClient(_api, _http).GetTrajectory(new(Workspace.Value)));

        Assert.Equal([new Coordinate(-0.5f, 1, 0)], frame.Coordinates);
        Assert.Equal([$"GET https://graphql.example/api/models/{Workspace.Value}/trajectory"], _http.Sent);
    }

    /// <summary>
    /// The rows are, in order, a null record, a null list of frames, a frame whose middle list is
    /// empty while the others hold one number, and a precision of 0, by which nothing can be
    /// divided. All must end as InvalidDataException, so callers have one kind of failure to handle
    /// for a malformed body.
    /// </summary>
    [Theory]
    [InlineData("FF")]
    [InlineData("02 01000000 FFFFFFFF")]
    [InlineData("02 01000000 01000000 03 01000000 01000000 00000000 01000000 01000000")]
    [InlineData("02 00000000 01000000 03 01000000 01000000 01000000 01000000 01000000 01000000")]
    public async Task A_trajectory_that_lacks_a_list_a_coordinate_or_a_precision_fails(string body) =>
        await Assert.ThrowsAsync<InvalidDataException>(() =>
            new TrajectoryRestClient(_api, _http.AnswerBytes(body)).GetTrajectory(default)
        );

    /// <summary>
    /// The second row has a format number of -1 and stops before the picture's bytes. It still has
    /// to give a PNG of width 2 and height 3, with size 0 in place of an error.
    /// </summary>
    [Theory]
    [InlineData("05 05000000 01000000 02000000 03000000 01000000 AB", EImageFormat.Jpeg, 1u)]
    [InlineData("04 05000000 FFFFFFFF 02000000 03000000", EImageFormat.Png, 0u)]
    public async Task A_picture_is_a_PNG_unless_it_says_JPEG(string body, EImageFormat format, uint size)
    {
        var image = await new ImageAnnotationRestClient(_api, _http.AnswerBytes(body), TimeProvider.System).GetImage(
            Workspace,
            new(2),
            5,
            default
        );

        Assert.Equal((new ImageMetadata(2, 3, format), size), (image.Metadata, image.Size));
        Assert.Equal([$"GET {Scene}/annotations/5/image"], _http.Sent);
    }

    /// <summary>
    /// Tells two kinds of absence apart: a record that holds only its serial means the picture is
    /// still to come and gives empty bytes, while a null record is a failure.
    /// </summary>
    [Fact]
    public async Task A_picture_that_is_not_uploaded_yet_comes_back_empty_and_a_missing_record_fails()
    {
        var images = new ImageAnnotationRestClient(_api, _http.AnswerBytes("01 05000000"), TimeProvider.System);
        Assert.Empty((await images.GetImage(Workspace, new(2), 5, default)).Bytes);

        _http.AnswerBytes("FF");
        await Assert.ThrowsAsync<InvalidDataException>(() => images.GetImage(Workspace, new(2), 5, default));
    }

    /// <summary>
    /// The single queued answer is used up by the codec check, so both later downloads wait on a
    /// reply that never comes. One can end only through its token, the other only through the fake
    /// clock.
    /// </summary>
    [Fact]
    public async Task An_unknown_codec_fails_and_a_silent_server_is_not_waited_for()
    {
        var (sounds, time) = (
            new SoundAnnotationRestClient(_api, _http.AnswerBytes("02 01000000 03000000")),
            new FakeTimeProvider()
        );
        Assert.Equal(
            "Audio codec 3 is not supported",
            (
                await Assert.ThrowsAsync<NotSupportedException>(() => sounds.GetAudio(Workspace, new(2), 1, default))
            ).Message
        );

        using var leaving = new CancellationTokenSource();
        // Both downloads have to be started before the token is cancelled and the clock moved,
        // since a timer created after Advance would not have run out.
        Task[] downloads =
        [
            sounds.GetAudio(Workspace, new(2), 1, leaving.Token),
            new ImageAnnotationRestClient(_api, _http, time).GetImage(Workspace, new(2), 1, default),
        ];
        await leaving.CancelAsync();
        time.Advance(TimeSpan.FromSeconds(30));

        // WaitAsync bounds the real waiting time. A download that ignores its token or clock then
        // ends in a TimeoutException, which is no OperationCanceledException, and the test fails
        // instead of hanging.
        foreach (var download in downloads)
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => download.WaitAsync(Wait.Limit));
    }

    /// <summary>
    /// The note already exists on the server when its upload is refused, so the exception has to
    /// carry serial 4 for the caller to find it. Answers alternate between created and refused
    /// because each client sends its POST and then its PUT; status 500 and 403 are treated alike.
    /// </summary>
    [Fact]
    public async Task A_created_note_whose_media_is_refused_is_named_in_the_failure()
    {
        var created =
            """{"Annotations":[{"Serial":4,"Anchor":{"EAnchorType":"Scene","Offset":{"X":0,"Y":0,"Z":0}}}]}""";
        _http
            .Answer(created)
            .Refuse(HttpStatusCode.InternalServerError)
            .Answer(created)
            .Refuse(HttpStatusCode.Forbidden);
        var anchor = new SceneAnchor(default);

        var tour = await Assert.ThrowsAsync<MediaUploadFailedException>(() =>
            new PlaybackAnnotationRestClient(_api, _http).CreatePlaybackAnnotation(
                Workspace,
                new(2),
                anchor,
                PlaybackAnnotationRestClient.Empty()
            )
        );
        var sound = await Assert.ThrowsAsync<MediaUploadFailedException>(() =>
            new SoundAnnotationRestClient(_api, _http).CreateSoundAnnotation(Workspace, new(2), anchor, null, Voice)
        );

        Assert.Equal((4, 4), (tour.CreatedSerial, sound.CreatedSerial));
        Assert.IsType<HttpRequestException>(sound.InnerException);
    }

    /// <summary>
    /// Lets the byte strings be grouped for reading; Convert.FromHexString accepts no spaces.
    /// </summary>
    private static string Hex(string spaced) => spaced.Replace(" ", "");

    /// <summary>Stays silent once its answers are used up.</summary>
    private sealed class ScriptedHttp : IHttpClientFactory, IHttpClient
    {
        /// <summary>
        /// Belongs to one test only, as xUnit builds a new instance of the test class for each test
        /// case.
        /// </summary>
        private readonly Queue<(HttpStatusCode Status, byte[] Body)> _answers = new();

        public List<string> Sent { get; } = [];

        /// <summary>
        /// Goes through hex so that text and binary replies are queued in one place; an empty text
        /// becomes an empty body with status 200.
        /// </summary>
        public ScriptedHttp Answer(string text) => AnswerBytes(Convert.ToHexString(Encoding.UTF8.GetBytes(text)));

        public ScriptedHttp AnswerBytes(string hex)
        {
            _answers.Enqueue((HttpStatusCode.OK, Convert.FromHexString(Hex(hex))));
            return this;
        }

        public ScriptedHttp Refuse(HttpStatusCode status)
        {
            _answers.Enqueue((status, []));
            return this;
        }

        /// <summary>
        /// Returns the same object for any name, token or timeout, so the clients share one queue
        /// and one log.
        /// </summary>
        public IHttpClient Get(string name, string? authToken, TimeSpan? timeout) => this;

        public Task<IHttpResponse> Get(string url) => Send($"GET {url}");

        public Task<IHttpResponse> Post(string url, string content) => Send($"POST {url} {content}");

        /// <summary>
        /// Logs the body as upper-case hex without spaces, which is why expected bytes pass through
        /// Hex and use capitals.
        /// </summary>
        public Task<IHttpResponse> Put(string url, byte[] content) => Send($"PUT {url} {Convert.ToHexString(content)}");

        public Task<IHttpResponse> PostMultipart(string url, IReadOnlyList<MultipartPart> parts) => Send($"POST {url}");

        public Task<IHttpResponse> Delete(string url) => Send($"DELETE {url}");

        /// <summary>
        /// Logs the request before looking for an answer, so one that is left waiting is recorded
        /// too. With the queue empty it returns a task that never completes, which stands for a
        /// silent server.
        /// </summary>
        private Task<IHttpResponse> Send(string request)
        {
            Sent.Add(request);
            return _answers.TryDequeue(out var answer)
                ? Task.FromResult<IHttpResponse>(
                    new CustomHttpResponse(new(answer.Status) { Content = new ByteArrayContent(answer.Body) })
                )
                : new TaskCompletionSource<IHttpResponse>().Task;
        }
    }
}
