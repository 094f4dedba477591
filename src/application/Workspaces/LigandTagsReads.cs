namespace Tavrel.Application.Workspaces;

/// <summary>
/// Orders the answers of the ligand tags' rereads against each other and against the tags that the user deletes here,
/// so that the tags shown never go back: an answer is shown only if no later reread has answered and no tag was
/// deleted since it began.
/// </summary>
public sealed class LigandTagsReads
{
    private readonly Lock _lock = new();

    // Rereads and deletions take their marks from one count; the tags shown are as new as the last mark taken in.
    private long _marks;
    private long _shownMark;

    /// <returns>The mark of a reread that begins, which its answer brings back.</returns>
    public long Begin()
    {
        lock (_lock)
            return ++_marks;
    }

    /// <summary>
    /// Shows the answer of the reread that began as <paramref name="read"/>, unless it is older than the tags shown.
    /// </summary>
    public void Answer(long read, Action show)
    {
        lock (_lock)
        {
            if (read <= _shownMark)
                return;
            _shownMark = read;
            show();
        }
    }

    /// <summary>A tag is deleted here ahead of the server: the rereads that began before now would bring it back.</summary>
    public void Supersede()
    {
        lock (_lock)
            _shownMark = ++_marks;
    }
}
