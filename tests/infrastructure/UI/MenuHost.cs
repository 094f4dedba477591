using Microsoft.Extensions.Time.Testing;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.Tests.UI;

/// <summary>A headless world for a menu and its view models. Disposing it fails the test if the engine logged a fault.</summary>
public sealed class MenuHost : IDisposable
{
    private readonly List<LogEntry> _faults = [];

    /// <param name="audio">The sound device of the world; none by default.</param>
    public MenuHost(IAudioDevice? audio = null)
    {
        World = new World(Time, audio: audio);
        World.Catalogue.AddFrom(typeof(Infrastructure.UI.Menu).Assembly);
        World.Logged += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                _faults.Add(entry);
        };
    }

    public FakeTimeProvider Time { get; } = new();
    public World World { get; }

    /// <summary>Offers a service to the menus that are shown afterwards.</summary>
    public T Provide<T>(T service)
        where T : class => World.Injector.Provide(service);

    /// <summary>Puts a menu on a document of a layout.</summary>
    public PanelDriver Show<TMenu>(string layout)
        where TMenu : Behaviour =>
        Drive(
            World.Build(
                layout,
                root =>
                {
                    root.Add(new WorldDocument(layout));
                    root.Add<TMenu>();
                }
            )
        );

    /// <summary>Drives the first document of an object, such as one made from a template.</summary>
    public PanelDriver Drive(SceneObject instance)
    {
        var driver = new PanelDriver(instance.GetInChildren<UIDocument>()!.Panel, Step);
        driver.Step();
        return driver;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(_faults);
    }

    private void Step(Action input, TimeSpan delta)
    {
        using (World.Enter())
            input();
        Time.Advance(delta);
        World.Step(delta);
    }
}
