using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering;

/// <summary>An entry's renderer and the annotations' renderer belong to the main thread, and say so when another touches them.</summary>
public sealed class RendererThreadRuleTests : IDisposable
{
    private readonly World _world = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("renderer-rules").FullName;

    // The frame makes the test's thread the main thread, whichever made the world.
    public RendererThreadRuleTests() => _world.Step();

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string> EntryCalls =>
        new() { "EnableGrab", "EnterGrab", "ExitGrab", "EnterScaling", "ExitScaling", "CurrentSceneId" };

    [Theory]
    [MemberData(nameof(EntryCalls))]
    public void An_entry_touched_from_another_thread_breaks_its_rule_and_names_the_call(string call)
    {
        Assert.True(ThreadRules.AreChecked, "The test hosts check the thread rules.");
        EntryRenderer entry = null!;
        _world.Build("Entry", root => entry = root.Add(new EntryRenderer(new SurfaceCacheFolder(_folder))));
        Action touch = call switch
        {
            "EnableGrab" => () => entry.EnableGrab(true),
            "EnterGrab" => entry.EnterGrab,
            "ExitGrab" => entry.ExitGrab,
            "EnterScaling" => entry.EnterScaling,
            "ExitScaling" => entry.ExitScaling,
            _ => () => entry.CurrentSceneId = default,
        };

        var thrown = OtherThread.Run(touch);

        var broken = Assert.IsType<ThreadRuleException>(thrown);
        Assert.StartsWith($"{call} touched state of the {nameof(EntryRenderer)}", broken.Message);
        Assert.Null(
            OtherThread.Run(() =>
            {
                using (_world.Enter())
                    touch();
            })
        );
        Assert.Null(OtherThread.Run(() => entry.CancelLerp()));
    }

    [Fact]
    public void The_annotations_renderer_set_up_from_another_thread_breaks_its_rule()
    {
        AnnotationsRendererBase renderer = null!;
        _world.Build("Annotations", root => renderer = root.Add<AnnotationsInstanceRenderer>());

        var thrown = OtherThread.Run(() => renderer.Init(null!));

        var broken = Assert.IsType<ThreadRuleException>(thrown);
        Assert.StartsWith($"Init touched state of the {nameof(AnnotationsRendererBase)}", broken.Message);
    }
}
