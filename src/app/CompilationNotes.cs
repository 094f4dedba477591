using System.Runtime;
using Tavrel.Engine;

namespace Tavrel.App;

/// <summary>The parts of a start, in order, each with notes of its own of the methods that it first called.</summary>
internal enum StartStage
{
    /// <summary>From the data folder's opening to the scene's setup: the window, the server, the container.</summary>
    Opening,

    /// <summary>
    /// From the scene's setup on, for as many methods as a note holds: the rig, the menus and the tools, the login,
    /// the workspace, its scene and most of the way to its first picture.
    /// </summary>
    Setup,
}

/// <summary>
/// What the precompiled image lacks, or has but must still prepare (its indirections, the types its code touches), is
/// done as a method is first called, by the thread that calls it: at a start, mostly the main thread and the requests'
/// threads, one method after another. The runtime notes in the data folder which methods a run called, and the next
/// run that holds the folder prepares them beforehand on another core. One note holds at most 16,384 methods, and a
/// start first calls some 27,000, so a start keeps one note for each of its stages: each is recorded from the moment
/// its stage begins, and played back from that moment in the next start. Only the run that holds the folder
/// writes there, so a second program refused at its door leaves the notes alone.
/// <para>
/// While the runtime switches notes, writing the one before and reading the next, no thread of a run that plays notes
/// gets past its first call of a method: some 30 ms at each switch. So a start has two stages and not more; a third,
/// from "Setup complete" on, held up the stored login and the menus' first updates by more than its note saved.
/// </para>
/// </summary>
internal static class CompilationNotes
{
    private const int NoNotes = -1;

    private static readonly Lock Gate = new();
    private static int s_stage = NoNotes;

    /// <summary>Starts the notes of the first stage. On the thread that opened the folder, before anything else starts.</summary>
    public static void Keep(AppDataFolder folder)
    {
        lock (Gate)
        {
            ProfileOptimization.SetProfileRoot(folder.Path);
            ProfileOptimization.StartProfile(FileOf(StartStage.Opening));
            Volatile.Write(ref s_stage, (int)StartStage.Opening);
        }
    }

    /// <summary>
    /// Ends the notes of the stage before, and plays and records those of <paramref name="stage"/>. Any thread; the
    /// notes are written and read on the pool. Nothing happens in a run that keeps no notes, or past this stage already.
    /// </summary>
    public static void Reached(StartStage stage)
    {
        if (Volatile.Read(ref s_stage) == NoNotes)
            return;
        Task.Run(() =>
        {
            lock (Gate)
            {
                if ((int)stage <= s_stage)
                    return;
                ProfileOptimization.StartProfile(FileOf(stage));
                s_stage = (int)stage;
            }
        });
    }

    // The first stage's name is the one that the notes had when a start kept only one.
    private static string FileOf(StartStage stage) =>
        stage == StartStage.Opening ? "start.jitprofile" : $"start.{stage.ToString().ToLowerInvariant()}.jitprofile";
}
