using Tavrel.Desktop.Windowing;

namespace Tavrel.Engine.Tests.Windowing;

/// <summary>A window's pieces belong to its thread: a shown window's opener, or the one thread inside a hidden one's call.</summary>
public sealed class WindowThreadTests
{
    [Fact]
    public void A_shown_windows_pieces_belong_to_the_thread_that_opened_it()
    {
        Assert.True(ThreadRules.AreChecked, "The test hosts check the thread rules.");
        var shown = new WindowThread(isShared: false);
        var heap = new HeapAtRest(shown);
        shown.Check("window");
        heap.Rested();

        Assert.IsType<ThreadRuleException>(OtherThread.Run(() => shown.Check("window")));
        Assert.IsType<ThreadRuleException>(OtherThread.Run(heap.Rested));
        // A call of its own on another thread does not make that thread the window's.
        var entered = OtherThread.Run(() =>
        {
            using (shown.Enter("window"))
                shown.Check("window");
        });
        Assert.IsType<ThreadRuleException>(entered);
        Assert.Contains("window", entered.Message);
    }

    [Fact]
    public void A_hidden_window_is_used_from_one_thread_after_another_but_never_two_at_once()
    {
        var hidden = new WindowThread(isShared: true);
        Assert.IsType<ThreadRuleException>(Record.Exception(() => hidden.Check("window")));

        // One thread after another, each inside a call; a call within a call keeps the thread.
        Assert.Null(
            OtherThread.Run(() =>
            {
                using var outer = hidden.Enter("window");
                using (hidden.Enter("window"))
                    hidden.Check("window");
                hidden.Check("window");
            })
        );
        using (hidden.Enter("window"))
        {
            hidden.Check("window");
            Assert.IsType<ThreadRuleException>(OtherThread.Run(() => hidden.Enter("window").Dispose()));
            Assert.IsType<ThreadRuleException>(OtherThread.Run(() => hidden.Check("window")));
        }

        Assert.IsType<ThreadRuleException>(Record.Exception(() => hidden.Check("window")));
        Assert.Null(OtherThread.Run(() => hidden.Enter("window").Dispose()));
    }
}
