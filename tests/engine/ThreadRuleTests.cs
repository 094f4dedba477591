namespace Tavrel.Engine.Tests;

public sealed class ThreadRuleTests
{
    public static TheoryData<string, Action<SceneObject>> Changes =>
        new()
        {
            { "a child made", made => made.CreateChild("child") },
            { "a behaviour added", made => made.Add(new Probe("p", [])) },
            { "a parent set", made => made.SetParent(null) },
            { "a switch", made => made.Active = false },
            { "a destruction", made => made.Destroy() },
        };

    /// <summary>
    /// The scene belongs to the thread that runs the frames: another thread that changes it breaks the rule at once,
    /// unless it stands in for the main thread in a scope of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_the_scene_from_another_thread_breaks_its_rule_but_a_scope_of_the_main_thread_may(
        string what,
        Action<SceneObject> change
    )
    {
        Assert.True(ThreadRules.AreChecked, "The test hosts check the thread rules.");
        using var world = new World();
        var made = world.CreateObject(what);
        world.Step();

        var broken = OtherThread.Run(() => change(made));
        Assert.IsType<ThreadRuleException>(broken);
        Assert.Contains("scene", broken.Message);

        Assert.Null(
            OtherThread.Run(() =>
            {
                using (world.Enter())
                    change(made);
            })
        );
        // Between frames the thread that runs them still owns the scene.
        world.CreateObject("after").Destroy();
    }

    /// <summary>While frames run in a loop, its thread alone is the main thread: a scope of another is a race.</summary>
    [Fact]
    public void While_frames_run_in_a_loop_another_thread_may_not_take_the_scene_even_in_a_scope_of_its_own()
    {
        using var world = new World();
        var made = world.CreateObject("made");
        var (running, stop) = (new ManualResetEventSlim(), false);
        var loop = new Thread(() =>
            world.RunUntil(() =>
            {
                running.Set();
                return Volatile.Read(ref stop);
            })
        );
        loop.Start();
        running.Wait();

        Exception? broken;
        using (world.Enter())
            broken = Record.Exception(() => made.Destroy());
        Volatile.Write(ref stop, true);
        loop.Join();

        Assert.IsType<ThreadRuleException>(broken);
        Assert.False(made.IsDestroyed);
        // Once the loop has ended, a scope of this thread may.
        using (world.Enter())
            made.Destroy();
        Assert.True(made.IsDestroyed);
    }
}
