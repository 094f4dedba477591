/*
 * Checks the life of behaviours, searches of the tree, templates with injection, world poses and
 * rotation helpers. The test framework makes a new instance for each test, so every test gets a
 * fresh world and an empty journal, and the world is disposed after it. Probes and the template's
 * client write into that journal while the test steps the world or instantiates a template, and
 * the order of the entries is what most of the lifecycle checks compare. The nested classes at the
 * end serve the two template tests.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using CsCheck;

namespace Tavrel.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_behaviour_runs_only_while_its_ancestors_are_active_and_starts_once()
    {
        var parent = _world.CreateObject("parent");
        parent.Active = false;
        var probe = parent.CreateChild("child").Add(new Probe("p", _journal));
        // Tied to the probe's life, this entry must come last, after the probe's own "destroyed".
        Disposable.Create(() => _journal.Add("unsubscribed")).AddTo(probe);

        _world.Step();
        parent.Active = true;
        _world.Step();
        probe.Enabled = false;
        _world.Step();
        probe.Enabled = true;
        _world.Step();
        parent.Destroy();
        _world.Step();

        // The second step gives the first start, update and late. The third adds nothing, as the
        // probe is disabled, and the fourth gives update and late without a second start.
        // Destroying the parent disables the probe before it is destroyed.
        Assert.Equal(
            "created enabled start update late disabled enabled update late disabled destroyed unsubscribed",
            string.Join(' ', _journal).Replace("p ", "")
        );
        Assert.Empty(_world.Roots);
    }

    [Fact]
    public void A_search_of_the_children_finds_the_first_in_tree_order_skips_the_inactive_and_allocates_nothing()
    {
        var root = _world.CreateObject("root");
        var hidden = root.CreateChild("hidden");
        var inHidden = hidden.CreateChild("deep").Add(new Probe("in hidden", _journal));
        var first = root.CreateChild("first").CreateChild("deep").Add(new Probe("first", _journal));
        root.CreateChild("second").Add(new Probe("second", _journal));
        hidden.Active = false;

        // The match under "first" is a level deeper than the one on "second", so this holds only
        // if the search goes down each branch before it moves to the next.
        Assert.Same(first, root.GetInChildren<Probe>());
        Assert.Same(inHidden, root.GetInChildren<Probe>(includeInactive: true));
        Assert.Null(hidden.GetInChildren<Probe>());
        // The searches above have already run this code, so allocations made once on first use
        // stay out of the measure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        root.GetInChildren<Probe>();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Objects_may_come_and_go_during_an_update()
    {
        // This probe gets a list of its own, which keeps its notes out of the journal under test.
        var first = _world.CreateObject("a").Add(new Probe("a", []));
        var second = _world.CreateObject("b").Add(new Probe("b", _journal));
        _world.CreateObject("c").Add(new Probe("c", _journal));
        first.Updating = () =>
        {
            first.Object.Destroy();
            second.Object.Destroy();
            _world.CreateObject("d").Add(new Probe("d", _journal));
        };

        _world.Step();

        Assert.DoesNotContain("b update", _journal);
        // An object made during the update starts within the same step and gets its late update,
        // but no update comes between the two.
        Assert.Equal(["c update", "d start", "c late", "d late"], _journal[^4..]);
    }

    [Fact]
    public void A_template_is_whole_and_injected_before_anything_in_it_is_created()
    {
        _world.Catalogue.AddFrom(typeof(SceneTests).Assembly);
        _world.Injector.Provide(_journal);
        // The container answers for strings only, which is what the client's Service needs; the
        // journal comes from Provide.
        _world.Injector.Container = type => type == typeof(string) ? "service" : null;

        var root = _world.Instantiate("Tests/Pair");

        Assert.Equal("Pair", root.Name);
        // The client is added before the sibling, yet its OnCreated finds the sibling, so creation
        // waits for the whole template. Receive sees the service, so properties are filled before
        // injected methods are called.
        Assert.Equal(["method sees service", "created beside Sibling with the world"], _journal);
        Assert.Same(root.Child("Sibling"), _world.FindObject("Sibling"));
        Assert.Throws<KeyNotFoundException>(() => _world.Instantiate("Tests/Missing"));
    }

    [Fact]
    public void A_template_that_lacks_a_service_leaves_nothing_behind()
    {
        _world.Catalogue.AddFrom(typeof(SceneTests).Assembly);
        _world.Injector.Provide(_journal);

        // With no container nothing can supply the string, so the build fails midway and its root
        // must be removed again.
        Assert.Throws<InvalidOperationException>(() => _world.Instantiate("Tests/Pair"));

        Assert.Empty(_world.Roots);
    }

    [Fact]
    public void World_poses_follow_the_hierarchy_and_survive_reparenting()
    {
        var parent = _world.CreateObject("parent").Place(new(1, 0, 0), Rotations.FromEuler(0, 90, 0), scale: 2);
        var child = parent.CreateChild("child").Place(new(0, 0, 1));
        // The child's local (0, 0, 1) is scaled to 2, turned from Z to X by the 90 degrees, then
        // moved by 1, which gives x = 3.
        Near.Equal(new(3, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);

        parent.LocalPosition = new(0, 5, 0);
        // A transformed point depends on position, rotation and scale together, so comparing it
        // checks the whole pose. To keep its world scale of 2 under a parent of 0.5, the child
        // needs a local scale of 4.
        var before = child.TransformPoint(new(1, 2, 3));
        child.SetParent(_world.CreateObject("other").Place(new(7, 8, 9), Rotations.FromEuler(10, 20, 30), 0.5f), true);

        Near.Equal(new(2, 5, 0), child.Position);
        Near.Equal(before, child.TransformPoint(new(1, 2, 3)));
        // The object would become its own ancestor.
        Assert.Throws<ArgumentException>(() => child.Parent!.SetParent(child));
    }

    [Fact]
    public void Euler_angles_and_look_rotations_describe_the_rotation_they_came_from()
    {
        // Random whole degrees rarely meet the quarter turns, where a pitch of 90 degrees leaves
        // the other two angles ambiguous, so these get a generator of their own.
        var angle = Gen.OneOf(
            Gen.Int[-400, 400].Select(a => (float)a),
            Gen.Int[-2, 2].Select(quarter => quarter * 90f)
        );
        Gen.Select(angle, angle, angle)
            .Sample(
                (x, y, z) =>
                {
                    var rotation = Rotations.FromEuler(x, y, z);
                    var (forward, up) = (rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitY));
                    // Different angles can describe one rotation, so the rotations are compared
                    // and not the angles.
                    Near.Equal(rotation, Rotations.FromEuler(rotation.ToEuler()));
                    Near.Equal(rotation, Rotations.LookAlong(forward * 3, up));
                    // Without an up vector the roll is not determined, so only the forward
                    // direction is compared. The same holds for Between, which quarter turns also
                    // test with opposite vectors.
                    Near.Equal(forward, Rotations.LookAlong(forward).Rotate(Vector3.UnitZ));
                    Near.Equal(forward, Rotations.Between(Vector3.UnitZ, forward).Rotate(Vector3.UnitZ));
                }
            );
    }

    private static class Templates
    {
        [Template("Tests/Pair")]
        public static void Pair(SceneObject root)
        {
            root.Add<Client>();
            root.CreateChild("Sibling");
        }
    }

    [InjectedMembers]
    private abstract class ClientBase : Behaviour
    {
        [Inject]
        protected string Service { get; private set; } = "";
    }

    private sealed class Client(List<string> journal) : ClientBase
    {
        [Inject]
        private readonly World _injected = null!;

        /// <summary>
        /// Indexing the first child throws if the sibling has not been made yet.
        /// </summary>
        protected override void OnCreated() =>
            journal.Add($"created beside {Object.Children[0]}{(_injected == World ? " with the world" : "")}");

        [SuppressMessage("Style", "IDE0051", Justification = "The injector calls it")]
        [Inject]
        private void Receive() => journal.Add($"method sees {Service}");
    }
}
