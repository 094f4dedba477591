using Tavrel.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.GraphQLClient.Media;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Media;

/// <summary>What is too bulky for the API: the media of annotations, and whole trajectories.</summary>
internal sealed class MediaEndpoints(
    Database database,
    SessionStore sessions,
    Access access,
    SceneStore scenes,
    UploadFolder uploads,
    TimeProvider time,
    StoredAllowance allowance
) : IEndpoints
{
    /// <summary>
    /// How long a client may take over a record or a frame of a trajectory, at the least: the sockets' buffers hold
    /// megabytes, so a client that stops reading looks fast to the server's average rate for hours.
    /// </summary>
    private static readonly TimeSpan SendingGrace = TimeSpan.FromSeconds(30);

    /// <summary>The least rate at which a record or a frame is taken in, beyond the grace, in bytes a second.</summary>
    private const int LeastSendingRate = 64 << 10;

    /// <summary>
    /// Downloads that copy their record at once, for an account and for an address: each copy lies on disk until its
    /// client has taken it in, which a client that reads slowly makes a quarter of an hour, so forty of one caller held
    /// 2.4 GB of disk. A program plays one tour at a time, and a scene's images wait their turn.
    /// </summary>
    private readonly CallerTurns _downloads = new(perCaller: 4, perSource: 16);

    /// <summary>
    /// Uploads that are received at once: each lies on disk, mapped, until it is stored, and sixteen of 60 MB of one
    /// caller at once held a gigabyte and another user's small request up by half a second.
    /// </summary>
    private readonly CallerTurns _uploads = new(perCaller: 2, perSource: 8);

    /// <summary>Hours of speech.</summary>
    private const int MaxRecordBytes = 64 << 20;

    /// <summary>The binary form of null: the annotation has been made, and its upload has not arrived.</summary>
    private static readonly byte[] NoRecord = [255];

    public void Map(IEndpointRouteBuilder routes)
    {
        const string Annotations = MediaHttp.ScenePath + "/annotations";
        const string One = Annotations + "/{annotation:int}";

        routes.MapGet(One + "/image", Download<ImageAnnotation>);
        routes.MapGet(One + "/audio", Download<SoundAnnotation>);
        routes.MapGet(One + "/playback", Download<PlaybackAnnotation>);
        routes.MapPut(One + "/audio", Upload<SoundAnnotation>);
        routes.MapPut(One + "/playback", Upload<PlaybackAnnotation>);
        routes.MapPost(
            Annotations + "/sound",
            context =>
                Create<SoundAnnotationRequest>(
                    context,
                    sound => new SoundAnnotation(0, ToAnchor(sound.Anchor), sound.Duration, sound.Title ?? "")
                )
        );
        routes.MapPost(
            Annotations + "/playback",
            context =>
                Create<PlaybackAnnotationRequest>(
                    context,
                    tour => new PlaybackAnnotation(
                        0,
                        ToAnchor(tour.Anchor),
                        tour.Duration,
                        tour.HasSound,
                        tour.PointerTrackCount
                    )
                )
        );
        routes.MapGet("/models/{model:guid}/trajectory", DownloadTrajectory);
    }

    /// <summary>
    /// Sends the record from a copy in the uploads folder, made in one read of the database: a recording is tens of
    /// megabytes, which the server does not hold while a client takes them in. A client that takes it in more slowly
    /// than <see cref="LeastSendingRate" />, beyond a grace, is dropped, and the copy deleted.
    /// </summary>
    private async Task Download<TKind>(HttpContext context)
        where TKind : Annotation
    {
        var (user, peer) = (sessions.Reader(context), context.Connection.RemoteIpAddress);
        using var turn = await _downloads.Take(
            SubscriptionAllowance.CallerOf(user, peer),
            peer,
            context.RequestAborted
        );
        using var copy = uploads.Open("");
        var isStored = access.Read(
            user,
            context.WorkspaceId(),
            transaction =>
            {
                var scene = context.Scene(transaction);
                return MediaStore.CopyTo(transaction, scene.Id, SerialOf<TKind>(context, scene), copy);
            }
        );
        if (!isStored)
        {
            await context.WriteBytes(NoRecord);
            return;
        }

        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = copy.Length;
        await Send(context, copy.Length, cancellation => copy.CopyTo(context.Response.Body, cancellation));
    }

    private async Task Upload<TKind>(HttpContext context)
        where TKind : Annotation
    {
        var user = Editor(context);
        using var turn = await _uploads.Take(user.Id, context.Connection.RemoteIpAddress, context.RequestAborted);
        using var upload = await uploads.Receive(context, MaxRecordBytes);
        if (upload.Length == 0)
            throw ApiError.BadRequest("The request has no content.");
        using var record = upload.Read();
        Change(
            context,
            user,
            (transaction, scene) =>
            {
                MediaStore.Save(transaction, scene.Id, SerialOf<TKind>(context, scene), record.Memory.Span);
                allowance.RequireRoom(transaction, scene.WorkspaceId, record.Memory.Length);
            }
        );
    }

    private async Task Create<TRequest>(HttpContext context, Func<TRequest, Annotation> toAnnotation)
    {
        var user = Editor(context);
        var request = await context.ReadJson<TRequest>(MediaJson.Default.Options);
        var changed = Change(
            context,
            user,
            (transaction, scene) =>
            {
                var annotation = AnnotationBounds.Checked(toAnnotation(request));
                AnnotationBounds.RequireRoom(scene, adding: 1);
                var before = AnnotationBounds.AnchoredAtoms(scene);
                scene.AddAnnotation(scene.Anchored(annotation)).OrThrow();
                AnnotationBounds.RequireAtomRoom(scene, before);
                if (annotation is PlaybackAnnotation)
                    scenes.ListChanged(transaction, scene.WorkspaceId);
            }
        );
        var listed = changed
            .GetAnnotations()
            .Select(each => new AnnotationResponse(each.Serial, AnchorRequest.From(each.Anchor)));
        await context.WriteJson(new SceneResponse([.. listed]), MediaJson.Default.Options);
    }

    /// <summary>
    /// Sends every frame as it is read, each in a read of its own: a long trajectory is hundreds of megabytes, which
    /// the server neither holds nor copies while a client takes them in, and no read stays open while a client is
    /// slow. A client that takes a frame in more slowly than <see cref="LeastSendingRate" />, beyond a grace, is dropped,
    /// so that one that stops reading holds a frame for minutes at most.
    /// </summary>
    /// <remarks>
    /// A model changed meanwhile, or hidden from the user, ends the download cut short, which its reader refuses, rather
    /// than mix two revisions.
    /// </remarks>
    private async Task DownloadTrajectory(HttpContext context)
    {
        var (user, id) = (sessions.Reader(context), context.RouteId("model"));
        var (model, length) = database.Read(transaction =>
        {
            var model = ModelStore.Visible(transaction, user, id);
            return (model, ModelStore.TrajectoryLength(transaction, model));
        });
        context.Response.ContentType = "application/octet-stream";
        var body = context.Response.Body;
        await body.WriteAsync(ModelStore.TrajectoryHead(length), context.RequestAborted);
        for (var index = 0; index < length; index++)
        {
            if (Frame(user, model, index) is not { } frame)
            {
                context.Abort();
                return;
            }

            var isSent = await Send(
                context,
                frame.Length,
                async cancellation =>
                {
                    await body.WriteAsync(frame, cancellation);
                    await body.FlushAsync(cancellation);
                }
            );
            if (!isSent)
                return;
        }
    }

    /// <summary>Sends so many bytes within the time that their length allows, or drops the client.</summary>
    /// <returns>Whether they were sent.</returns>
    private async Task<bool> Send(HttpContext context, long length, Func<CancellationToken, Task> send)
    {
        var allowed = SendingGrace + TimeSpan.FromSeconds((double)length / LeastSendingRate);
        using var deadline = new CancellationTokenSource(allowed, time);
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, deadline.Token);
        try
        {
            await send(limit.Token);
            return true;
        }
        catch (OperationCanceledException) when (!context.RequestAborted.IsCancellationRequested)
        {
            context.Abort();
            return false;
        }
    }

    /// <returns>Null where the model has changed or gone, or the user may no longer see it.</returns>
    private byte[]? Frame(User user, StoredModel model, int index)
    {
        try
        {
            return database.Read(transaction => ModelStore.TrajectoryFrame(transaction, user, model, index));
        }
        catch (ApiError)
        {
            return null;
        }
    }

    /// <summary>Refuses before the body is read. The change checks again.</summary>
    private User Editor(HttpContext context)
    {
        var user = sessions.Require(context).User;
        access.Require(user, context.WorkspaceId(), PermissionLevel.Editor);
        return user;
    }

    private Scene Change(HttpContext context, User user, Action<Transaction, Scene> change) =>
        access.Write(
            user,
            context.WorkspaceId(),
            PermissionLevel.Editor,
            transaction =>
            {
                var scene = context.Scene(transaction);
                change(transaction, scene);
                scenes.Save(transaction, scene);
                return scene;
            }
        );

    private static int SerialOf<TKind>(HttpContext context, Scene scene)
        where TKind : Annotation =>
        (scene.GetAnnotation(context.RouteSerial("annotation")) as TKind)?.Serial
        ?? throw ApiError.NotFound("There is no such annotation.");

    private static Anchor ToAnchor(AnchorPlace? place) =>
        place?.ToAnchor() ?? throw ApiError.BadRequest("An annotation needs an anchor.");
}
