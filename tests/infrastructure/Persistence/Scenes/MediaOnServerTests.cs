/*
 * Exercises the REST clients for sounds, recordings, images, trajectories and exports against a
 * running server, together with the scene repository that lists the same annotations. Most tests
 * create media through one client and read them back through another, so the stored bytes and the
 * scene list must agree. StatusOf turns the outcome of a request into an HTTP status, which lets
 * refusals be compared like successes. Voice makes small recordings that can be told apart, and Xs
 * reads the x coordinates out of an exported PDB file.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Numerics;
using System.Text;
using SkiaSharp;
using Tavrel.Application.IO;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Persistence.REST;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class MediaOnServerTests : ScenesOnServer
{
    /// <summary>
    /// The first scene of the workspace. Raw addresses and export calls in this class write the
    /// same scene as a plain 1.
    /// </summary>
    private static readonly SceneSerial One = SceneSerial.First;
    private static readonly SceneAnchor Origin = new(default);

    private readonly HttpClientFactory _http = new();

    public override async Task DisposeAsync()
    {
        _http.Dispose();
        await base.DisposeAsync();
    }

    [Fact]
    public async Task Sounds_on_one_anchor_stay_apart_are_copied_with_their_scene_and_go_with_their_annotation()
    {
        var entry = await Load("1ubi.pdb.gz");
        var anchor = new AtomGroupsAnchor(
            new(1, 2, 3),
            [new(default, [entry], [new(1)], null), new(default, [entry], [new(2)], [new(1)])]
        );
        var sounds = new SoundAnnotationRestClient(Client, _http);

        // Annotations are numbered from 1 within their scene. Both sounds share an anchor, so only
        // this number keeps them apart.
        Assert.Equal(1, await sounds.CreateSoundAnnotation(Workspace, One, anchor, null, Voice(1)));
        Assert.Equal(2, await sounds.CreateSoundAnnotation(Workspace, One, anchor, "Second", Voice(2)));
        // Replaces the audio of the first sound. The edit that follows brings its title and
        // duration into line with the new recording.
        await sounds.UploadAudio(Workspace, One, 1, Voice(3));
        await Scenes.EditAnnotations(First, [new SoundAnnotation(1, anchor, 3, "First")]).Done();
        // The second duration was never passed on its own: it follows from Voice(2), 32,000
        // samples at 16,000 per second.
        Assert.Equal(
            [("First", 3f), ("Second", 2f)],
            (await Read()).GetAnnotations().Cast<SoundAnnotation>().Select(each => (each.Title, each.Duration))
        );

        // The scene is copied while it has both sounds, and the second sound is then deleted from
        // the first scene only. The workspace is copied last, so its second scene must still have
        // that sound.
        await Scenes.DuplicateScene(First).Done();
        await Scenes.DeleteAnnotations(First, [2]).Done();
        var twin = new WorkspaceId(
            (await Owner.Run(Operations.DuplicateWorkspace(new() { Id = Workspace }))).WorkspaceModel!.Id
        );

        Assert.Equivalent(Voice(3), await sounds.GetAudio(Workspace, One, 1, default), strict: true);
        // This sound has been copied twice, with its scene and then with the workspace, and
        // outlives the deletion of the annotation it came from.
        Assert.Equivalent(Voice(2), await sounds.GetAudio(twin, One + 1, 2, default), strict: true);
        Assert.Equal(HttpStatusCode.NotFound, await StatusOf(sounds.GetAudio(Workspace, One, 2, default)));
        // A note that another member has just deleted: its sound is gone, in the server's words, and no fault.
        var gone = await Assert.ThrowsAsync<NotFoundException>(() => sounds.GetAudio(Workspace, One, 2, default));
        Assert.Equal("There is no such annotation.", gone.Message);
        Assert.True(NotFoundException.IsGone(gone));
    }

    [Fact]
    public async Task A_recording_reads_back_and_shows_in_the_scene_list()
    {
        // Subscribed before the first change, because the last check counts the events that the
        // whole test causes.
        using var events = await Owner.Subscribe(Operations.OnWorkspaceEvent(Workspace));
        var recordings = new PlaybackAnnotationRestClient(Client, _http);
        // One sample with a pose and one marked absent, so the gap has to survive the way to the
        // server and back too.
        var track = new PointerPoseTrack(
            2,
            EPointerHand.Right,
            [new(true, new(1.5f, -2, 64), Vector3.UnitZ), PointerPoseSample.Absent],
            1,
            0,
            0.2f
        );
        var tour = new PlaybackRecording(
            10,
            2,
            Voice(1),
            [track],
            [new(0.123f, new(0.5f, 1, 2), new(0.5f, -0.25f, 0.125f, 0.75f), 0.03125f)]
        );

        // The inner call runs first and returns the number of the new annotation, which the outer
        // call then reads.
        var read = await recordings.GetRecording(
            Workspace,
            One,
            await recordings.CreatePlaybackAnnotation(Workspace, One, Origin, tour),
            default
        );

        Assert.Equal((10f, 2), (read.PosesSampleRateHz, read.FrameCount));
        Assert.Equivalent(tour.Sound, read.Sound, strict: true);
        Assert.Equal(tour.SceneTransforms, read.SceneTransforms);
        Assert.Equal(track.Samples, read.PointerTracks.Single().Samples);
        // The listed duration follows from the recording: 2 frames at 10 per second make 0.2
        // seconds.
        Assert.Equal(
            new PlaybackAnnotationModel(Origin, 1, 0.2f, true, 1),
            (await Scenes.Query(First))[0].Annotations.Single()
        );

        // The scene already has a recording, and a second one is refused.
        Assert.Equal(
            HttpStatusCode.BadRequest,
            await StatusOf(recordings.CreatePlaybackAnnotation(Workspace, One, Origin, tour))
        );
        // Number 1 exists here but belongs to the recording, so for an upload of sound it counts
        // as not found.
        Assert.Equal(
            HttpStatusCode.NotFound,
            await StatusOf(new SoundAnnotationRestClient(Client, _http).UploadAudio(Workspace, One, 1, Voice(1)))
        );
        await Scenes.DeleteAnnotations(First, [1]).Done();
        // One event for the creation and one for the deletion. The two refused requests in between
        // must not announce anything.
        Assert.Equal(["SceneListChangedEvent", "SceneListChangedEvent"], await events.ReceivedTypes());
    }

    /// <summary>
    /// The refused bodies lack an anchor, have one without its atoms, give a negative group size,
    /// break off in the middle, hide a null character in the title or claim an absurd duration. The
    /// escaped dash shows that text beyond ASCII is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"Anchor":{"EAnchorType":"Scene"},"Duration":1}""", HttpStatusCode.OK)]
    [InlineData("""{"Duration":1}""", HttpStatusCode.BadRequest)]
    [InlineData("""{"Anchor":{"EAnchorType":"Atom"}}""", HttpStatusCode.BadRequest)]
    [InlineData(
        """{"Anchor":{"EAnchorType":"AtomGroups","Entries":[1],"Atoms":[1],"GroupSizes":[1,-5]}}""",
        HttpStatusCode.BadRequest
    )]
    [InlineData("""{"Anchor":""", HttpStatusCode.BadRequest)]
    [InlineData(
        """{"Anchor":{"EAnchorType":"Scene"},"Duration":1,"Title":"Take 2 \u2014 pocket"}""",
        HttpStatusCode.OK
    )]
    [InlineData("""{"Anchor":{"EAnchorType":"Scene"},"Duration":1,"Title":"a\u0000b"}""", HttpStatusCode.BadRequest)]
    [InlineData("""{"Anchor":{"EAnchorType":"Scene"},"Duration":1e30}""", HttpStatusCode.BadRequest)]
    public async Task A_malformed_sound_is_refused_and_one_without_its_upload_has_no_audio(
        string body,
        HttpStatusCode expected
    )
    {
        // Posted as raw text, since a typed client could not send a body that breaks off or lacks
        // its anchor.
        using var answer = await Server
            .Http(Owner.User)
            .PostAsync($"workspaces/{Workspace.Value}/scenes/1/annotations/sound", new StringContent(body));

        Assert.Equal(expected, answer.StatusCode);
        // Creating the annotation and uploading its audio are separate requests. Between the two
        // the annotation exists without audio, which reads as null and not as "not found".
        if (answer.IsSuccessStatusCode)
            Assert.Null(await new SoundAnnotationRestClient(Client, _http).GetAudio(Workspace, One, 1, default));
    }

    [Theory]
    [InlineData(2, 60, HttpStatusCode.OK)]
    [InlineData(-5, 60, HttpStatusCode.BadRequest)]
    [InlineData(2, -1, HttpStatusCode.BadRequest)]
    public async Task A_tour_with_a_length_or_a_count_of_pointer_tracks_out_of_range_is_refused(
        int tracks,
        float seconds,
        HttpStatusCode expected
    )
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON can stand as they are.
        var body =
            $$"""{"Anchor":{"EAnchorType":"Scene"},"Duration":{{seconds}},"HasSound":false,"PointerTrackCount":{{tracks}}}""";
        using var answer = await Server
            .Http(Owner.User)
            .PostAsync($"workspaces/{Workspace.Value}/scenes/1/annotations/playback", new StringContent(body));

        Assert.Equal(expected, answer.StatusCode);
    }

    [Fact]
    public async Task Viewers_read_media_editors_write_them_and_strangers_learn_nothing()
    {
        var entry = await Load("1ubi.pdb.gz");
        // The trajectory is asked for by model and not by workspace, so the server has to work out
        // from the model who may read it.
        var model = (await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries[0].Models[0];
        // The sound that all callers try to read and to overwrite. It must exist before the loop,
        // or even the owner's guests would get "not found".
        await new SoundAnnotationRestClient(Client, _http).CreateSoundAnnotation(Workspace, One, Origin, "", Voice(1));
        (string Token, HttpStatusCode Read, HttpStatusCode Write)[] callers =
        [
            ((await Owner.Invite(Workspace, level: 2)).User.Token, HttpStatusCode.OK, HttpStatusCode.OK),
            ((await Owner.Invite(Workspace, level: 1)).User.Token, HttpStatusCode.OK, HttpStatusCode.Forbidden),
            (Server.CreateUser().Token, HttpStatusCode.NotFound, HttpStatusCode.NotFound),
            // Without a login only public workspaces can be read; of this one, nothing is told.
            ("", HttpStatusCode.NotFound, HttpStatusCode.Unauthorized),
        ];

        // Only the first caller may write. A second one in the list would be refused its recording
        // as a bad request, since the scene would already have one.
        foreach (var (token, read, write) in callers)
        {
            var client = Connect(token);
            var (sounds, exports) = (
                new SoundAnnotationRestClient(client, _http),
                new WorkspaceExportRestClient(client, _http)
            );
            // Sound, trajectory and export are checked separately, because each has an address of
            // its own that must ask for the same permission.
            Assert.Equal(read, await StatusOf(sounds.GetAudio(Workspace, One, 1, default)));
            Assert.Equal(read, await StatusOf(new TrajectoryRestClient(client, _http).GetTrajectory(new(model))));
            Assert.Equal(read, await StatusOf(exports.ExportEntry(Workspace, 1, entry, ExportFormat.Fasta)));
            // A selection is posted, and posting needs a login, public workspace or not.
            Assert.Equal(
                token == "" ? HttpStatusCode.Unauthorized : read,
                await StatusOf(
                    exports.ExportSelection(Workspace, 1, [new UniqueAtom(entry, new(1), new(1))], ExportFormat.Pdb)
                )
            );
            // An allowed upload replaces the sound under the same number, so the callers after it
            // still find a sound to read.
            Assert.Equal(write, await StatusOf(sounds.UploadAudio(Workspace, One, 1, Voice(2))));
            Assert.Equal(write, await StatusOf(sounds.CreateSoundAnnotation(Workspace, One, Origin, "", Voice(3))));
            Assert.Equal(
                write,
                await StatusOf(
                    new PlaybackAnnotationRestClient(client, _http).CreatePlaybackAnnotation(
                        Workspace,
                        One,
                        Origin,
                        PlaybackAnnotationRestClient.Empty()
                    )
                )
            );
        }
    }

    [Fact]
    public async Task Exports_hold_the_atoms_asked_for_and_only_a_component_moves_with_its_entry()
    {
        var entry = await Load("1hpv.pdb.gz");
        // Creates the components, among them the "Ligand" that is exported below.
        await Scenes.AddDefaultComponents(entry, First).Done();
        // Moves the entry by 100 along x in this scene, so the exports show by their coordinates
        // whether they applied the move.
        await Scenes
            .SetEntryTransforms(
                First,
                new Dictionary<EntrySerial, MoleculeTransform> { [entry] = new(new(100, 0, 0), Rotation.Identity) }
            )
            .Done();
        var (exports, scene) = (new WorkspaceExportRestClient(Client, _http), await Read());
        var ligand = Selected(scene, "Ligand", "1hpv.pdb.gz");

        // The same ligand is exported in two ways: as a component, which is placed as the scene
        // shows it, and as a selection of atoms, which keeps the coordinates of the model.
        var placed = Xs(await exports.ExportComponent(Workspace, 1, scene.Component("Ligand").Id, ExportFormat.Pdb));
        var picked = Xs(
            await exports.ExportSelection(
                Workspace,
                1,
                [.. ligand.Select(atom => new UniqueAtom(entry, atom.ModelSerial, atom.AtomSerial))],
                ExportFormat.Pdb
            )
        );

        // PDB files give coordinates to three decimals, so the comparison allows for rounding.
        Assert.Equal(ligand.Select(atom => atom.Coordinate.Value.X), picked, (a, b) => MathF.Abs(a - b) < 0.002f);
        Assert.Equal(picked.Select(x => x + 100), placed, (a, b) => MathF.Abs(a - b) < 0.002f);
        // The export of an entry takes all of its atoms, not just those of a component or
        // selection.
        Assert.Equal(1631, Xs(await exports.ExportEntry(Workspace, 1, entry, ExportFormat.Pdb)).Length);
        Assert.Contains(
            "PQITLWQRPL",
            Encoding.UTF8.GetString(await exports.ExportEntry(Workspace, 1, entry, ExportFormat.Fasta))
        );
        // An empty selection is refused and does not produce an empty file.
        Assert.Equal(
            HttpStatusCode.BadRequest,
            await StatusOf(exports.ExportSelection(Workspace, 1, [], ExportFormat.Sdf))
        );
    }

    [Fact]
    public async Task A_trajectory_comes_whole_and_is_exported_in_the_frame_shown()
    {
        // Three frames in XYZ format, each with its atom count, a comment line and two atoms. Both
        // atoms have x at the frame number plus one half, so every coordinate tells which frame it
        // came from.
        var steps = string.Concat(Enumerable.Range(0, 3).Select(x => $"2\nstep\nC {x}.5 0 0\nO {x}.5 1.2 0\n"));
        var entry = new EntrySerial(await Owner.Load(Workspace, "drift.xyz", steps));
        var model = (await Owner.Run(Operations.GetWorkspace(Workspace)))[0].Entries[0].Models[0];

        var frames = await new TrajectoryRestClient(Client, _http).GetTrajectory(new(model));
        // Two atoms for each of three frames, in the order of the file.
        Assert.Equal(
            [0.5, 0.5, 1.5, 1.5, 2.5, 2.5],
            frames.SelectMany(frame => frame.Coordinates).Select(point => Math.Round(point.Value.X, 3))
        );

        // Frames count from zero, so index 2 is the last one, with x at 2.5. The export must
        // follow the frame set in the scene and not start from the first.
        await Scenes.SetFrameIndex(First, entry, 2).Done();
        var exported = await new WorkspaceExportRestClient(Client, _http).ExportEntry(
            Workspace,
            1,
            entry,
            ExportFormat.Pdb
        );
        Assert.Equal([2.5f, 2.5f], Xs(exported));
    }

    [Fact]
    public async Task The_sample_workspace_is_queued_once_with_a_measurement_a_note_and_a_picture()
    {
        // The first call queues the sample and the second one, after a restart, does not. That the
        // sample was queued must therefore be stored and not just kept in memory.
        Assert.True(Server.Server.QueueSampleWorkspace());
        await Server.Restart();
        Assert.False(Server.Server.QueueSampleWorkspace());

        var (local, token) = (Server.Server.LocalOwner, Server.Server.IssueOwnerToken());
        using var events = await new ApiClient(Server, new(local.Id, local.Name, local.Email, token)).Subscribe(
            Operations.OnUserEvent()
        );
        // The id of the sample is not returned by the call that queues it, so it is taken from the
        // latest event sent to the owner.
        var sample = new WorkspaceId((await events.Received()).Last().GetProperty("workspaceId").GetGuid());
        var client = Connect(token);
        var tour = await new GqlSceneRepository(client, new()).Query(workspaceId: sample);

        Assert.Equal(["Overview", "Binding site", "Surface", "Fold"], tour.Select(scene => scene.Name));
        Assert.Contains(tour[0].Annotations, each => each is TextAnnotationModel);
        // The second scene must be zoomed in on the binding site, to more than twice the scale of
        // the overview.
        Assert.True(tour[1].Transform.Scale > 2 * tour[0].Transform.Scale);

        var model = Samples.Model("1hpv.pdb.gz");
        // Looks up the two measured atoms in the sample model. A serial's position in AtomSerials
        // is also the position of its coordinate in the frame.
        var ends = ((AtomsAnchor)tour[1].Annotations.OfType<DistanceAnnotationModel>().Single().Anchor)
            .AtomSerials.Select(serial =>
                model.Trajectory.Frames[0].Coordinates[Array.IndexOf(model.Data.AtomSerials, serial)]
            )
            .ToList();
        // Checks that the measurement joins two atoms that really are close together, and not just
        // any pair.
        Assert.InRange(Domain.Coordinate.Distance(ends[0], ends[1]).Value, 2.4f, 3.2f);

        var image = await new ImageAnnotationRestClient(client, _http, TimeProvider.System).GetImage(
            sample,
            tour[3].Serial,
            tour[3].Annotations.OfType<ImageAnnotationModel>().Single().Serial,
            default
        );
        using var bitmap = SKBitmap.Decode(image.Bytes);
        // The size and format reported with the image must match what decoding its bytes gives.
        Assert.Equal(new ImageMetadata(bitmap.Width, bitmap.Height, EImageFormat.Png), image.Metadata);
        // The picture compares residues with each other. The first pixel has equal x and y, a
        // residue against itself, and must be far greener than the second, which lies off the
        // diagonal.
        Assert.True(
            bitmap.GetPixel(300, 300).Green > 2 * bitmap.GetPixel(300, 120).Green,
            "A residue is nearest to itself."
        );
    }

    /// <summary>
    /// PDB lines have fixed columns, and x takes up characters 31 to 38, hence the range 30..38.
    /// The invariant culture keeps the decimal point independent of the machine's settings.
    /// </summary>
    private static float[] Xs(byte[] pdb) =>
        [
            .. Encoding
                .UTF8.GetString(pdb)
                .Split('\n')
                .Where(line => line.StartsWith("ATOM") || line.StartsWith("HETATM"))
                .Select(line => float.Parse(line[30..38], System.Globalization.CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// The argument is both the first byte and the length in seconds, so recordings differ in
    /// content and in duration: Voice(3) has the bytes 3, 2, 3 and 48,000 samples at 16,000 per
    /// second.
    /// </summary>
    private static OpusAudioData Voice(byte seconds) =>
        new([seconds, 2, 3], AudioCodec.Opus, 16_000 * seconds, 16_000, 1, 24_000, 320);

    /// <remarks>The server's word that it holds no such thing comes as a failure of its own, for its caller to say.</remarks>
    private static async Task<HttpStatusCode?> StatusOf(Task request) =>
        await Record.ExceptionAsync(() => request) switch
        {
            null => HttpStatusCode.OK,
            NotFoundException => HttpStatusCode.NotFound,
            var failure => Assert.IsType<HttpRequestException>(failure).StatusCode,
        };
}
