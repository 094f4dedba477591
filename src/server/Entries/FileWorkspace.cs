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
    /// <summary>The window tells a file's first issues in a line; the terminal and the log have them all.</summary>
    private const int MostOutcomesShownPerFile = 2;

    /// <inheritdoc cref="TavrelServer.QueueFiles(IReadOnlyList{string})"/>
    public Result<QueuedFiles> QueueFor(User user, IReadOnlyList<string> paths) =>
        Read(paths)
            .Map(files =>
            {
                QueueFor(user, files);
                return files.Outcome;
            });

    /// <inheritdoc cref="TavrelServer.ReadFiles"/>
    public Result<ReadFiles> Read(IReadOnlyList<string> paths)
    {
        List<NewEntry> contents = [];
        List<string> refused = [];
        List<string> remarks = [];
        List<string> summaries = [];
        foreach (var path in paths)
        {
            var name = Path.GetFileName(path);
            StructureFile file;
            try
            {
                file = reader.Read(File.ReadAllBytes(path), name);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                refused.Add($"{name} was not loaded. {failure.Message}");
                continue;
            }

            if (file.Report.FatalError is { } error)
            {
                refused.Add($"{name} was not loaded. {error.Outcome()}");
                continue;
            }

            contents.Add(NewEntry.From(file));
            var outcomes = file.Report.Issues.Select(issue => issue.Outcome()).ToList();
            remarks.AddRange(outcomes.Select(outcome => $"{path}: {outcome}"));
            if (outcomes.Count > 0)
                summaries.Add(Summary(name, outcomes));
        }

        if (contents.Count == 0)
            return Result<ReadFiles>.Fail(new IOException(string.Join('\n', refused)));
        return new ReadFiles(contents, new QueuedFiles([.. refused, .. remarks], [.. refused, .. summaries]));
    }

    public void QueueFor(User user, ReadFiles files) =>
        database.Write(transaction => Store(transaction, user, files.Contents));

    /// <summary>One line for a file, however many issues it had.</summary>
    private static string Summary(string name, List<string> outcomes)
    {
        var shown = string.Join(" ", outcomes.Take(MostOutcomesShownPerFile));
        var rest = outcomes.Count - MostOutcomesShownPerFile;
        return rest > 0 ? $"{name}: {shown} And {rest} more, listed in the log." : $"{name}: {shown}";
    }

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

/// <summary>Files that were read and are yet to be put in a workspace.</summary>
public sealed class ReadFiles
{
    internal ReadFiles(List<NewEntry> contents, QueuedFiles outcome) => (Contents, Outcome) = (contents, outcome);

    internal List<NewEntry> Contents { get; }

    /// <summary>What was left out and what was mended.</summary>
    public QueuedFiles Outcome { get; }
}

/// <param name="Lines">For the terminal: each file that was left out, and each issue of those that were loaded.</param>
/// <param name="Summaries">For the window: a line for each file that was left out or had issues.</param>
public sealed record QueuedFiles(IReadOnlyList<string> Lines, IReadOnlyList<string> Summaries);
