/*
 * Checks that the renderers of entries, annotations and batches, and the image capture, throw when
 * touched from a thread other than the main one, and that the message names the member and its
 * owner. The constructor steps the world to make the test's thread the main one. Each case builds
 * its object there, wraps one call in an action and runs it through OtherThread.Run, which returns
 * the exception or null. For entries the same action is then run inside World.Enter, where it has
 * to pass.
 */
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering;

/// <summary>The renderers of the scene and its capture belong to the main thread, and say so when another touches them.</summary>
public sealed class RendererThreadRuleTests : IDisposable
{
    private readonly World _world = new();
    /// <summary>
    /// A fresh folder for each test, so that surface caches are not shared between runs.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("renderer-rules").FullName;

    // The frame makes the test's thread the main thread, whichever made the world.
    public RendererThreadRuleTests() => _world.Step();

    public void Dispose()
    {
        // The world goes first, since its entries were given a cache in the folder that is deleted
        // next.
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// These names do two jobs: they choose the call and are the text the exception has to start
    /// with. They must therefore match the members' names.
    /// </summary>
    public static TheoryData<string> EntryCalls =>
        new() { "EnableGrab", "EnterGrab", "ExitGrab", "EnterScaling", "ExitScaling", "CurrentSceneId" };

    [Theory]
    [MemberData(nameof(EntryCalls))]
    public void An_entry_touched_from_another_thread_breaks_its_rule_and_names_the_call(string call)
    {
        Assert.True(ThreadRules.AreChecked, "The test hosts check the thread rules.");
        EntryRenderer entry = null!;
        // Build runs the callback before it returns, so entry is set by the time the actions below
        // use it.
        _world.Build("Entry", root => entry = root.Add(new EntryRenderer(new SurfaceCacheFolder(_folder))));
        // The last arm takes whatever has no arm of its own. A name added to EntryCalls without
        // one would set CurrentSceneId and then fail on the message.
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
        // Entering the world gives the other thread the right to make the very same call.
        Assert.Null(
            OtherThread.Run(() =>
            {
                using (_world.Enter())
                    touch();
            })
        );
        // Cancelling is open to other threads, even without entering, here with no glide under
        // way.
        Assert.Null(OtherThread.Run(() => entry.CancelLerp()));
    }

    public static TheoryData<string> FeatureCalls =>
        new() { "annotations set up", "waiting for the first meshes", "a capture" };

    [Theory]
    [MemberData(nameof(FeatureCalls))]
    public void A_renderer_of_the_scene_set_up_from_another_thread_breaks_its_rule(string call)
    {
        // Each branch sets all three together: the type and member the message has to name, and
        // the call that breaks the rule.
        string owner,
            member;
        Action touch;
        if (call == "annotations set up")
        {
            // The owner is the base class, because Init reports the type it is written in and not
            // the one built. The null argument does no harm, as the rule is checked before it is
            // used.
            var notes = Built(root => root.Add<AnnotationsInstanceRenderer>());
            (owner, member, touch) = (nameof(AnnotationsRendererBase), "Init", () => notes.Init(null!));
        }
        else if (call == "a capture")
        {
            var capture = new ImageCapturePresenter(_world);
            (owner, member, touch) = (
                nameof(ImageCapturePresenter),
                "CaptureSync",
                () => capture.CaptureSync(8, 8, includeBackground: true, includeAnnotations: true)
            );
        }
        else
        {
            // The remaining case, "waiting for the first meshes". The empty callback only fills
            // the parameter.
            var driver = Built(root => root.Add(new BatchedRenderDriverFeature()));
            (owner, member, touch) = (
                nameof(BatchedRenderDriverFeature),
                "WithFirstMeshes",
                () => driver.WithFirstMeshes(() => { })
            );
        }

        var thrown = OtherThread.Run(touch);

        var broken = Assert.IsType<ThreadRuleException>(thrown);
        Assert.StartsWith($"{member} touched state of the {owner}", broken.Message);
    }

    /// <summary>
    /// Builds an object named after the behaviour and returns what the callback added to it. This
    /// runs on the test's thread, so that only the later call breaks the rule.
    /// </summary>
    private T Built<T>(Func<SceneObject, T> add)
        where T : Behaviour
    {
        T made = null!;
        _world.Build(typeof(T).Name, root => made = add(root));
        return made;
    }
}
