/*
 * Checks that disposing CommandsViewModelWeb completes its three request streams and that requests
 * made afterwards reach no observer, by gathering what is delivered in one list and counting the
 * completions.
 */
using Tavrel.Adapter.Commands;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Tests.Commands;

public sealed class CommandsViewModelWebTests
{
    [Fact]
    public void Requests_that_the_page_sends_after_the_close_are_dropped_and_the_observers_were_completed()
    {
        var commands = new CommandsViewModelWeb();
        var povs = new List<SceneId>();
        var completed = 0;
        commands.OnSetScenePov.Subscribe(povs.Add, _ => completed++);
        // Both zoom streams add a default id to the shared list, so a zoom request let through
        // after the disposal would break the equality below.
        commands.OnZoomOnEntry.Subscribe(_ => povs.Add(default), _ => completed++);
        commands.OnZoomOnComponent.Subscribe(_ => povs.Add(default), _ => completed++);
        var scene = new SceneId(Guid.NewGuid());
        commands.SetScenePov(scene);

        commands.Dispose();
        commands.SetScenePov(new SceneId(Guid.NewGuid()));
        commands.ZoomOnEntry(default);
        commands.ZoomOnComponent(default);

        Assert.Equal([scene], povs);
        Assert.Equal(3, completed);
    }
}
