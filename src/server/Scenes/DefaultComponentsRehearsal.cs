using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

/// <summary>
/// An entry's default components, worked out and saved in one of its scenes as a new entry's are, in a change that is
/// then taken back: the scene read with the user's rights, the entry's model read and its parts classified, the
/// components and their filters built, once beside the scene's other components and once in the scene emptied, whose
/// point of view is then framed on the entry, and the scene's record checked and written. A process's first load runs
/// all of that for the first time; rehearsed while the user is idle, it costs that load nothing. Nothing is stored,
/// and nobody is told.
/// </summary>
internal sealed class DefaultComponentsRehearsal(Database database, SceneEdits edits, DefaultComponents defaults)
{
    /// <summary>A larger model is not read for a rehearsal: its decoding would cost more than the rehearsal saves.</summary>
    private const long MaxRecordBytes = 1 << 20;

    /// <summary>Over the smallest entry of the workspace, in its first scene, if the user may edit it.</summary>
    /// <returns>Whether it was rehearsed.</returns>
    public async Task<bool> Run(User user, Guid workspaceId)
    {
        var chosen = database.Read(transaction =>
            transaction.First(
                $"""
                SELECT scenes.id, models.entry_serial
                FROM scenes JOIN models ON models.workspace_id = scenes.workspace_id
                  LEFT JOIN large_values AS records ON records.key = models.record_key
                WHERE scenes.workspace_id = {workspaceId} AND models.serial = {ModelSerial.First.Value}
                  AND length(models.record) + coalesce(records.length, 0) <= {MaxRecordBytes}
                ORDER BY scenes.order_serial, length(models.record) + coalesce(records.length, 0)
                LIMIT 1
                """,
                row => ((Guid, int)?)(row.GetGuid(0), row.GetInt32(1))
            )
        );
        if (chosen is not var (sceneId, serial))
            return false;

        // As the reset of an entry to its default components: the scene may hold them already.
        return await edits.Rehearse(
            user,
            sceneId,
            (transaction, scene) =>
            {
                // As the resolvers ask for them, so that the same code runs.
                var entries = scene.Entries(serial);
                scene.RemoveComponents(scene.ComponentsOnlyOf(entries[0]));
                defaults.Add(transaction, scene, entries);
                // And as a first load into an empty scene asks for them, which frames the scene on the entry first.
                foreach (var component in scene.GetComponents().ToList())
                    scene.RemoveComponent(component.Id);
                scene.SetTransform(SceneTransform.InitialTransform);
                defaults.Add(transaction, scene, entries);
            }
        );
    }
}
