using Tavrel.Domain.Scenes;
using Tavrel.Server.Accounts;
using Tavrel.Server.Entries;
using Tavrel.Server.Scenes;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Assistant;

/// <summary>What the assistant says of a scene, read with the speaker's own rights.</summary>
internal sealed class SceneAnswers(Access access)
{
    /// <exception cref="Hosting.ApiError">The speaker may not see the workspace, or it has no such scene.</exception>
    public void Check(User user, Guid workspaceId, int sceneSerial) =>
        access.Read(user, workspaceId, transaction => SceneStore.Get(transaction, workspaceId, new(sceneSerial)));

    public string Answer(User user, Guid workspaceId, int sceneSerial, string transcript) =>
        access.Read(
            user,
            workspaceId,
            transaction =>
            {
                var scene = SceneStore.Get(transaction, workspaceId, new SceneSerial(sceneSerial));
                var entries = WorkspaceStore.Get(transaction, workspaceId).Entries.Select(entry => entry.Name).ToList();
                var ligands = LigandStore.List(transaction, workspaceId);
                var held = entries.Count switch
                {
                    0 => $"The scene \"{scene.Name}\" holds no entry.",
                    1 => $"The scene \"{scene.Name}\" holds one entry: {entries[0]}.",
                    var count => $"The scene \"{scene.Name}\" holds {count} entries: {string.Join(", ", entries)}.",
                };
                var ligandNames = string.Join(", ", ligands.Select(ligand => ligand.Name));
                var ofLigands = ligands.Count switch
                {
                    0 => "There are no ligands.",
                    1 => $"There is one ligand: {ligandNames}.",
                    var count => $"There are {count} ligands: {ligandNames}.",
                };
                return transcript.Contains("ligand", StringComparison.OrdinalIgnoreCase)
                    ? $"{ofLigands} {held}"
                    : $"{held} {ofLigands}";
            }
        );
}
