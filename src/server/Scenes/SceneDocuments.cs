using Tavrel.Common;
using Tavrel.GraphQLClient;
using Tavrel.Server.Api;

namespace Tavrel.Server.Scenes;

/// <summary>
/// The records of the scenes' documents last written or read, by their text. A scene is read again soon after each
/// change, by the change's next edit and by every client that shows it, and parsing its document is most of such a
/// read. A document of another text, stored by a change or taken back with one, is parsed as it always was.
/// </summary>
/// <remarks>Kept records are shared by every reader, so nothing may change one.</remarks>
internal static class SceneDocuments
{
    /// <summary>More than a workspace's scenes that its clients read at once.</summary>
    private const int KeptCount = 32;

    /// <summary>In characters: a longer document is parsed each time rather than held.</summary>
    private const int MaxKeptLength = 256 * 1024;

    private static readonly LimitedCountDictionary<string, SceneModel> Kept = new(KeptCount);

    /// <summary>The record of each scene last kept, by the scene's id. Under the lock of <see cref="Kept"/>.</summary>
    private static readonly LimitedCountDictionary<Guid, SceneModel> LastOfScene = new(KeptCount);

    public static SceneModel Read(string document)
    {
        lock (Kept)
        {
            if (Kept.TryGetValue(document, out var known))
                return known;
        }

        var record = SchemaJson.Read<SceneModel>(document);
        Keep(document, record);
        return record;
    }

    /// <summary>
    /// Keeps the record of a document that a change stores, and has it written ahead as the scene's record before it
    /// was last answered: each client that shows the scene reads it again once the change is told, and the answer is
    /// then ready while the change's commit waits for the disk.
    /// </summary>
    /// <inheritdoc cref="Keep"/>
    public static void Saved(string document, SceneModel record)
    {
        if (Keep(document, record) is { } before)
            SharedRecords.WriteAhead(record, before);
    }

    /// <param name="record">What the document was written from, which is what it reads back as.</param>
    /// <returns>The scene's record that was kept before, if any.</returns>
    public static SceneModel? Keep(string document, SceneModel record)
    {
        if (document.Length > MaxKeptLength)
            return null;
        SharedRecords.Share(record);
        lock (Kept)
        {
            Kept[document] = record;
            LastOfScene.TryGetValue(record.Id, out var before);
            LastOfScene[record.Id] = record;
            return before == record ? null : before;
        }
    }
}
