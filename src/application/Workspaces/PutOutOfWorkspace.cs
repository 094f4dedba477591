using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>
/// Tells a read of a workspace that failed because the user was put out of it (the workspace deleted, their rights
/// taken, its sharing lowered, a logout) from one that failed while the workspace is still open to them. The server
/// hides a workspace and all of it from whoever loses it at once, while the notice that puts the user out can come
/// after a read that was asked for before it: such a read ends as the workspace does, quietly, and the user hears of it
/// once, from whatever closes the workspace. Every other failure stays one. Open to any thread.
/// </summary>
public sealed class PutOutOfWorkspace(WorkspaceFocus focus, IWorkspaceQuery workspaces)
{
    /// <summary>Whether the user was put out of the workspace that a read failed in, or had left it by then.</summary>
    /// <param name="failure">What the read failed with.</param>
    /// <param name="workspace">
    /// The workspace that the read is about; null for the open one, whichever it was, which then also counts as left
    /// once the user is in none.
    /// </param>
    /// <param name="cancellation">Gives up the server's answer, for whoever no longer waits for the read.</param>
    /// <exception cref="OperationCanceledException">The question was given up.</exception>
    public async Task<bool> IsPutOut(
        Exception failure,
        WorkspaceId? workspace = null,
        CancellationToken cancellation = default
    )
    {
        // A logout lets go of the login under the reads still in flight.
        if (Logging.EndsWithSession(failure))
            return true;
        if ((workspace ?? focus.Current) is not { } about)
            return false;
        if (about == WorkspaceId.Empty)
            return workspace is null;

        try
        {
            return await workspaces.Query(about.Value, cancellation) is [];
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            throw;
        }
        catch (Exception unknown) when (Logging.EndsWithSession(unknown))
        {
            return true;
        }
        catch (Exception unknown)
        {
            // With the server out of reach too, nothing tells the read's failure from a real one.
            Logging.Debug("Whether workspace {0} is still open to the user is not known: {1}", about, unknown.Message);
            return false;
        }
    }

    /// <summary>
    /// Ends the read without a value, as its workspace ends, when it fails because the user was put out of the
    /// workspace; any other failure passes on.
    /// </summary>
    /// <param name="what">Names the read in the debug line that says it ended so.</param>
    /// <param name="workspace">As for <see cref="IsPutOut"/>.</param>
    public Observable<T> EndsWithWorkspace<T>(Observable<T> read, string what, WorkspaceId? workspace = null) =>
        read.CatchFailure(failure =>
            Observable
                .FromAsync(async cancellation => await IsPutOut(failure, workspace, cancellation))
                .SelectMany(isPutOut =>
                {
                    if (!isPutOut)
                        return Observable.Throw<T>(failure);
                    Said(what, workspace, failure);
                    return Observable.Empty<T>();
                })
        );

    /// <inheritdoc cref="EndsWithWorkspace{T}"/>
    /// <param name="cancellation">As for <see cref="IsPutOut"/>.</param>
    /// <exception cref="Exception">Whatever the read failed with, unless that was the end of its workspace.</exception>
    public async Task EndsWithWorkspace(
        Func<Task> read,
        string what,
        WorkspaceId? workspace = null,
        CancellationToken cancellation = default
    )
    {
        try
        {
            await read();
        }
        catch (Exception failure) when (!UseCase.IsAbort(failure))
        {
            if (!await EndedWithWorkspace(failure, what, workspace, cancellation))
                throw;
        }
    }

    /// <summary>
    /// Whether a read's failure is the end of its workspace for the user, which it then says in a debug line; the
    /// caller reports any other failure as before.
    /// </summary>
    /// <inheritdoc cref="EndsWithWorkspace{T}"/>
    /// <param name="cancellation">As for <see cref="IsPutOut"/>.</param>
    public async Task<bool> EndedWithWorkspace(
        Exception failure,
        string what,
        WorkspaceId? workspace = null,
        CancellationToken cancellation = default
    )
    {
        if (!await IsPutOut(failure, workspace, cancellation))
            return false;
        Said(what, workspace, failure);
        return true;
    }

    private void Said(string what, WorkspaceId? workspace, Exception failure) =>
        Logging.Debug(
            "{0} of workspace {1} ended with it: the workspace is no longer open to the user ({2})",
            what,
            workspace ?? focus.Current,
            failure.Message
        );
}
