using Tavrel.Chemistry.Reading;
using Tavrel.Common;
using Tavrel.Server.Accounts;
using Tavrel.Server.Scenes;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;

namespace Tavrel.Server.Entries;

/// <summary>Makes a workspace of files on this machine. Only the hosting program reaches it, never a request.</summary>
internal sealed class FileWorkspace(
    Database database,
    StructureReader reader,
    WorkspaceFactory workspaces,
    EntryStore entries,
    DefaultComponents defaults,
    WorkspaceQueue queue
)
{
    /// <inheritdoc cref="TavrelServer.QueueFiles"/>
    public Result<string[]> QueueFor(User user, IReadOnlyList<string> paths)
    {
        List<NewEntry> contents = [];
        List<string> remarks = [];
        foreach (var path in paths)
        {
            StructureFile file;
            try
            {
                file = reader.Read(File.ReadAllBytes(path), Path.GetFileName(path));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return Unreadable(path, failure.Message);
            }

            if (file.Report.FatalError is { } error)
                return Unreadable(path, error.ToString());

            contents.Add(NewEntry.From(file));
            remarks.AddRange(file.Report.Issues.Select(issue => $"{path}: {issue}"));
        }

        database.Write(transaction => Store(transaction, user, contents));
        return remarks.ToArray();
    }

    private static Result<string[]> Unreadable(string path, string reason) =>
        Result<string[]>.Fail(new IOException($"Cannot load '{path}': {reason}"));

    private void Store(Transaction transaction, User user, List<NewEntry> contents)
    {
        var name = contents.Count == 1 ? contents[0].Name : $"{contents[0].Name} and {contents.Count - 1} more";
        var workspaceId = workspaces.Create(transaction, user, name).Id;
        var added = contents.ConvertAll(content => entries.Add(transaction, workspaceId, content));

        var scene = SceneStore.List(transaction, workspaceId)[0];
        defaults.Add(transaction, scene, added.ConvertAll(entry => scene.Entry(entry.Serial)));
        SceneStore.SaveQuietly(transaction, scene);
        queue.Enqueue(transaction, user, workspaceId);
    }
}
