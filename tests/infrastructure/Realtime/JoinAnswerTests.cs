/*
 * Checks how RealtimeSession pairs the relay's answers with the joins it sent, with a delegate in
 * place of the connection whose result says whether a message went out. Answers arrive in the
 * order of the joins, and AnswersLatestJoin takes one off per call. The last test adds a thread
 * check that guards Enter and Forget.
 */
using Tavrel.Engine;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class JoinAnswerTests
{
    /// <summary>
    /// On a busy machine the receive loop may read a join's answer before the thread that sent the join goes on; the
    /// next join, answered in its own time, is still the latest.
    /// </summary>
    [Fact]
    public void An_answer_read_before_its_join_is_sent_leaves_the_next_join_answered_as_the_latest()
    {
        var answeredInSend = new List<bool>();
        var answerAtOnce = true;
        RealtimeSession? session = null;
        session = new RealtimeSession(message =>
        {
            // Answers the first join from inside its own send, before Join has returned.
            if (message is JoinSession && answerAtOnce)
                answeredInSend.Add(session!.AnswersLatestJoin());
            return true;
        });

        session.Join(Join());
        answerAtOnce = false;
        session.Join(Join());

        Assert.Equal([true], answeredInSend);
        // Had the early answer not been set against the first join, this one would be, and come
        // back false.
        Assert.True(session.AnswersLatestJoin());
        Assert.False(session.HasJoinOpen);
    }

    [Fact]
    public void A_join_that_never_went_out_is_not_waited_for_and_a_left_one_is_answered_as_undone()
    {
        var goesOut = false;
        var session = new RealtimeSession(_ => goesOut);
        session.Join(Join());
        Assert.False(session.HasJoinOpen);

        goesOut = true;
        session.Join(Join());
        session.Leave();
        session.Join(Join());
        // The join that failed to go out awaits no answer. Of the two that did, the first was
        // left, so its answer gives false and the next true.
        Assert.Equal([false, true], new[] { session.AnswersLatestJoin(), session.AnswersLatestJoin() });
    }

    [Fact]
    public void The_session_is_entered_and_forgotten_on_the_main_thread_only()
    {
        using var world = new World();
        // The frame makes the test's thread the main thread.
        world.Step();
        var session = new RealtimeSession(_ => true, world.CheckMainThread);
        session.Join(Join());
        var snapshot = new SessionSnapshot(new(Guid.NewGuid()), new(Guid.NewGuid()), 1, [], null, null);

        var entered = OtherThread.Run(() => session.Enter(snapshot));
        var forgotten = OtherThread.Run(session.Forget);

        Assert.StartsWith(
            $"Enter touched state of the {nameof(RealtimeSession)}",
            Assert.IsType<ThreadRuleException>(entered).Message
        );
        Assert.StartsWith("Forget touched state", Assert.IsType<ThreadRuleException>(forgotten).Message);
        Assert.Null(session.LocalId);
        // The refused Enter left no trace, so the same snapshot still enters here.
        Assert.True(session.Enter(snapshot));
        Assert.Equal(snapshot.LocalParticipantId, session.LocalId);
    }

    private static JoinSession Join() => new(Guid.NewGuid(), null, "Ann", MicEnabled: false, CurrentSceneId: null);
}
