using Microsoft.Data.Sqlite;
using Tavrel.Domain.Scenes;
using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Server.Accounts;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Scenes;

/// <summary>The scenes of workspaces, each kept as one document. Callers check the rights, unless they name a user.</summary>
public sealed class SceneStore(Events events)
{
    /// <exception cref="ApiError">There is no such scene.</exception>
    public static Scene Get(Transaction transaction, Guid id) =>
        transaction.First($"SELECT document, last_component, last_annotation FROM scenes WHERE id = {id}", ToScene)
        ?? throw NoSuchScene();

    /// <exception cref="ApiError">There is no such scene, or the user's level is lower.</exception>
    public static Scene Get(Transaction transaction, User user, Guid id, PermissionLevel needed) =>
        Get(transaction, user, id, needed, out _);

    /// <inheritdoc cref="Get(Transaction, User, Guid, PermissionLevel)"/>
    /// <param name="stored">The scene as it is stored: its document and its last serials.</param>
    internal static Scene Get(
        Transaction transaction,
        User user,
        Guid id,
        PermissionLevel needed,
        out StoredScene stored
    )
    {
        // Read whole at once, and made a scene only for a user who may have it.
        var (workspaceId, document, last) = transaction.First(
            $"SELECT workspace_id, document, last_component, last_annotation FROM scenes WHERE id = {id}",
            row => ((Guid?)row.GetGuid(0), row.GetString(1), (row.GetInt32(2), row.GetInt32(3)))
        )
            is ({ } found, var text, var serials)
            ? (found, text, serials)
            : throw NoSuchScene();
        var level = Access.LevelOf(transaction, user, workspaceId);
        // A stranger is not told that the scene exists.
        if (level == PermissionLevel.None)
            throw NoSuchScene();
        Access.Require(level, needed);
        stored = new(document, last);
        return ToScene(document, last);
    }

    /// <exception cref="ApiError">The workspace has no such scene.</exception>
    public static Scene Get(Transaction transaction, Guid workspaceId, SceneSerial serial) =>
        transaction.First(
            $"SELECT document, last_component, last_annotation FROM scenes WHERE workspace_id = {workspaceId} AND serial = {serial.Value}",
            ToScene
        ) ?? throw NoSuchScene();

    /// <summary>In the workspace's order.</summary>
    public static List<Scene> List(Transaction transaction, Guid workspaceId) =>
        transaction.Query(
            $"SELECT document, last_component, last_annotation FROM scenes WHERE workspace_id = {workspaceId} ORDER BY order_serial",
            ToScene
        );

    /// <returns>Null when there is no such scene, or none that the user may know of.</returns>
    public static Guid? WorkspaceOf(Transaction transaction, User user, Guid sceneId) =>
        WorkspaceOf(transaction, sceneId) is { } workspaceId
        && Access.LevelOf(transaction, user, workspaceId) != PermissionLevel.None
            ? workspaceId
            : null;

    /// <summary>
    /// The grants are read for one workspace and one user at a time: read for a user alone, or joined to scenes, the
    /// view is read whole, and a change would take longer the more projects the server holds.
    /// </summary>
    private static Guid? WorkspaceOf(Transaction transaction, Guid sceneId) =>
        transaction.First($"SELECT workspace_id FROM scenes WHERE id = {sceneId}", row => (Guid?)row.GetGuid(0));

    public static ApiError NoSuchScene() => ApiError.NotFound("There is no such scene.");

    /// <summary>Saves a change that clients showing the scene must read.</summary>
    public SceneModel Save(Transaction transaction, Scene scene)
    {
        events.SceneChanged(transaction, scene.Id);
        return SaveQuietly(transaction, scene);
    }

    /// <summary>Stores a new scene, or a change that another event tells of. Media go with their annotations.</summary>
    public static SceneModel SaveQuietly(Transaction transaction, Scene scene) => Write(transaction, Made(scene));

    /// <summary>Saves a change, made as <see cref="Made"/> gives it, that clients showing the scene must read.</summary>
    internal SceneModel Save(Transaction transaction, MadeScene made)
    {
        events.SceneChanged(transaction, made.Record.Id);
        return Write(transaction, made);
    }

    /// <summary>What a scene is stored as: its record, checked to read back, and its document. Any thread.</summary>
    internal static MadeScene Made(Scene scene)
    {
        var (record, last) = (SceneConverter.ToRecord(scene), scene.LastSerials);
        // What is stored must read back, or the scene could never be opened or mended again.
        SceneConverter.ToScene(RangeSets.Checked(record));
        return new(record, record.ToDocument(), last);
    }

    /// <summary>The first scenes of a workspace, as they are stored, in the workspace's order.</summary>
    internal static List<(Guid Id, StoredScene Stored)> Stored(Transaction transaction, Guid workspaceId, int count) =>
        transaction.Query(
            $"SELECT id, document, last_component, last_annotation FROM scenes WHERE workspace_id = {workspaceId} ORDER BY order_serial LIMIT {count}",
            row => (row.GetGuid(0), new StoredScene(row.GetString(1), (row.GetInt32(2), row.GetInt32(3))))
        );

    /// <summary>A new scene, of its own, from what is stored.</summary>
    internal static Scene ToScene(StoredScene stored) => ToScene(stored.Document, stored.Last);

    private static SceneModel Write(Transaction transaction, MadeScene made)
    {
        var (record, document, last) = made;
        var annotations = SchemaJson.ToText(Array.ConvertAll(record.Annotations, annotation => annotation.Serial));
        transaction.Execute(
            $"""
            INSERT INTO scenes VALUES (
              {record.Id}, {record.WorkspaceId}, {record.Serial}, {record.OrderSerial},
              {last.Component}, {last.Annotation}, {document}
            )
            ON CONFLICT (id) DO UPDATE SET
              order_serial = excluded.order_serial, document = excluded.document,
              last_component = excluded.last_component, last_annotation = excluded.last_annotation;
            DELETE FROM media
              WHERE scene_id = {record.Id} AND annotation_serial NOT IN (SELECT value FROM json_each({annotations}));
            """
        );
        SceneDocuments.Saved(document, record);
        return record;
    }

    /// <summary>Has the clients of a workspace read its list of scenes again: their names, order and recordings.</summary>
    public void ListChanged(Transaction transaction, Guid workspaceId) =>
        events.ToWorkspace(transaction, workspaceId, new SceneListChangedEvent { Changed = true });

    private static Scene ToScene(SqliteDataReader row) => ToScene(row.GetString(0), (row.GetInt32(1), row.GetInt32(2)));

    private static Scene ToScene(string document, (int Component, int Annotation) last)
    {
        var scene = SceneConverter.ToScene(SceneDocuments.Read(document));
        scene.LastSerials = last;
        return scene;
    }

    /// <inheritdoc cref="SaveQuietly(Transaction, Scene)"/>
    /// <param name="made">What <see cref="Made"/> gives of the scene to be stored.</param>
    internal static SceneModel SaveQuietly(Transaction transaction, MadeScene made) => Write(transaction, made);

    /// <summary>Every scene of a workspace, as they are stored, in the workspace's order.</summary>
    internal static List<(Guid Id, StoredScene Stored)> Stored(Transaction transaction, Guid workspaceId) =>
        // A negative limit is none.
        Stored(transaction, workspaceId, count: -1);
}

/// <summary>A scene as it is stored: its document, and the last serials of its components and annotations.</summary>
internal readonly record struct StoredScene(string Document, (int Component, int Annotation) Last);

/// <summary>What a scene is stored as, made and checked ahead of its write.</summary>
internal sealed record MadeScene(SceneModel Record, string Document, (int Component, int Annotation) Last);
