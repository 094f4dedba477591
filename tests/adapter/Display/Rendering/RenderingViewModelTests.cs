/*
 * Checks how scene and workspace updates, sent through the rig's pipeline, end up as observable
 * state of the rendering engine: entries with their boxes and transforms, records per component
 * and visualization kind, hover boxes and load counts. Show replaces the whole scene shown before;
 * a test then reads the records or the events that its subscriptions collected. The box sizes rest
 * on the small model's 20 atoms, set 1.5 apart along x from 0 to 28.5. Some streams hand a new
 * subscriber their latest value, which counts as the first item.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.IO;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class RenderingViewModelTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees what another has
    /// shown. The two equal models become entries 1 and 2.
    /// </summary>
    private readonly RenderRig _rig = new(SmallModel(), SmallModel());

    [Fact]
    public void Entries_come_and_go_with_the_workspace_and_carry_name_pose_and_bounds()
    {
        var (kept, empty) = (
            Entry(1, SmallModel()),
            Entry(2) with
            {
                Models = [new ModelDisplayModel { ModelSerial = new(1) }],
            }
        );
        var rig = new RenderRig(Workspace(kept, empty))
        {
            Scene = new() { Transforms = { [1] = new(new(1, 2, 3), Rotation.Identity) } },
        };
        List<string> events = [];
        rig.Engine.EntryAddedObservable.Subscribe(added => events.Add($"+{added.Key.Value}"));
        rig.Engine.EntryRemovedObservable.Subscribe(removed => events.Add($"-{removed.Key.Value}"));
        rig.Engine.EntriesClearObservable.Subscribe(_ => events.Add("clear"));

        rig.Show(Component(1, OfEntry(1)));
        // The domain position (1, 2, 3) comes out as (1, 3, 2), because y and z change places in
        // the scene's axes.
        Assert.Equal(
            ("Entry 1", new Vector3(1, 3, 2), false),
            (rig.Entry().Name.Value, rig.Entry().GetPosition(), rig.Entry().Transform.Value.Notify)
        );
        Assert.Equal(AxisAlignedBox.FromMinMax(Vector3.Zero, new(28.5f, 0, 0)), rig.Entry().Bounds.Value);
        Assert.Equal(default, rig.Entry(2).Bounds.Value);

        rig.Pipeline.UpdateWorkspace(Workspace(kept));
        rig.Pipeline.Clear();
        // Entry 2 leaves by a removal of its own, while Clear raises one clear and no -1, so a
        // subscriber must drop its remaining entries on that event.
        Assert.Equal(["+1", "+2", "-2", "clear"], events);
        Assert.Equal(SceneId.Empty, RenderRig.Now(rig.Engine.SceneIdObservable));
        Assert.Empty(rig.Engine.VisibleAtoms.CurrentValue);
    }

    [Fact]
    public void The_drawn_box_holds_what_is_drawn_as_atoms_ribbon_or_surface_and_leaves_hidden_atoms_out()
    {
        // Atom n lies at x = 1.5 (n - 1); the ribbon of chain B stands on its residues' nitrogens, atoms 10, 13 and 16.
        var sticks = Component(1, Only(1, 2, 3, 4, 5, 6), Atomistic.Sticks);
        var hidden = Component(2, Only(19, 20), Atomistic.Sticks) with { Hidden = true };
        var ribbon = Component(3, Only(10, 11, 12, 13, 14, 15, 16, 17, 18), Ribbon.Cartoon);
        var surface = Component(4, Only(19, 20), MolecularSurface.Default);
        float? DrawnTo() => _rig.Entry().DrawnBounds.Value?.Max.X;

        _rig.Show(sticks, hidden);
        // Sticks on atoms 1 to 6 reach 1.5 * 5 = 7.5, while the full bounds stay at 28.5 because
        // they take in atoms that are not drawn.
        Assert.Equal(AxisAlignedBox.FromMinMax(Vector3.Zero, new(7.5f, 0, 0)), _rig.Entry().DrawnBounds.Value);
        Assert.Equal(28.5f, _rig.Entry().Bounds.Value.Max.X);

        _rig.Show(sticks, hidden, ribbon);
        // Atoms 17 and 18 are selected too, at 24 and 25.5, but the ribbon ends at its last
        // nitrogen, atom 16: 1.5 * 15 = 22.5.
        Assert.Equal(22.5f, DrawnTo());
        _rig.Show(sticks, hidden, ribbon, surface);
        Assert.Equal(28.5f, DrawnTo());
        _rig.Show(sticks, hidden, ribbon, surface with { Hidden = true });
        Assert.Equal(22.5f, DrawnTo());
        _rig.Show(hidden);
        Assert.Null(_rig.Entry().DrawnBounds.Value);
    }

    [Fact]
    public void A_point_of_view_moves_the_scene_every_time_and_every_entry_with_it()
    {
        var chosen = new SceneTransform(new(0, 0, 0.1f), Rotation.Identity, 0.02f);
        _rig.Show(_rig.Scene with { Components = [Component(1, OfEntry(1))], View = chosen });
        List<ELerpSpeed> moves = [];
        _rig.Engine.SceneTransform.Subscribe(move => moves.Add(move.Speed));

        for (var i = 0; i < 2; i++)
            _rig.Pipeline.UpdateScene(_rig.Scene, (new(0, 1.6f, 0), Rotation.Identity));

        // Subscribing replays the transform already in force, which gives the leading Fast. The
        // two updates with an unchanged scene add a Slow each, so a point of view is applied even
        // when nothing else differs.
        Assert.Equal([ELerpSpeed.Fast, ELerpSpeed.Slow, ELerpSpeed.Slow], moves);
        // Entry 2 holds no component and still moves: x is 50 * 0.02 = 1, y is the viewer's height
        // of 1.6, and z is the view's 0.1 plus a camera offset of 0.5.
        Near.Equal(
            new(1, 1.6f, 0.6f),
            Vector3.Transform(new(50, 0, 0), _rig.Entry(2).Transform.Value.SceneWorldMatrix!.Value)
        );
    }

    [Fact]
    public void Hiding_empties_records_dropping_a_kind_removes_it_and_each_diff_is_one_batch()
    {
        var component = Component(
            1,
            OfEntry(1),
            Atomistic.Sticks,
            Ribbon.Cartoon,
            MolecularSurface.Default,
            ResidueLabel.Default
        );
        _rig.Show(component, Component(2, OfEntry(1)));
        var batches = 0;
        _rig.Entry().OnFinalizeBatch.Subscribe(_ => batches++);
        Assert.Equal(1, batches);

        _rig.Show(component with { Hidden = true });
        // A hidden component keeps a record of each kind, set to Empty. Null means that the kind
        // or the component is gone, as component 2 is here because this scene leaves it out.
        Assert.Equal<object>(
            [AtomisticRenderData.Empty, RibbonRenderData.Empty, SurfaceRenderData.Empty, ResidueLabelRenderData.Empty],
            [_rig.Atoms(), _rig.Ribbon(), _rig.Surface(), _rig.Labels()]
        );
        Assert.Equal((null, 2, 0), (_rig.Atoms(2), batches, _rig.Loads.HighTris));
        Assert.Empty(_rig.Engine.GetAtomsForComponents([1, 2]));

        _rig.Show(Component(1, OfEntry(1), ResidueLabel.Default));
        Assert.Equal(
            (null, null, null, 7, 3),
            (_rig.Atoms(), _rig.Ribbon(), _rig.Surface(), _rig.Labels().Residues.Length, batches)
        );

        _rig.Show(Component(1, Only(1), ResidueLabel.Default));
        Assert.Equal(3, batches);
    }

    [Fact]
    public void A_component_that_leaves_one_entry_stays_pickable_in_the_other()
    {
        _rig.Show(Component(1, BothEntries(), Atomistic.Sticks, Ribbon.Cartoon));

        // The lookups by component serial span entries, so taking component 1 out of entry 1 must
        // not drop the 20 atoms and 6 ribbon residues still drawn in entry 2.
        _rig.Show(Component(1, OfEntry(2), Atomistic.Sticks, Ribbon.Cartoon));

        Assert.Null(_rig.Atoms(entry: 1));
        Assert.Equal(Atoms(2, [.. Enumerable.Range(1, 20)]), _rig.Engine.GetAtomsForComponents([1]));
        Assert.Equal(6, _rig.Engine.VisibleRibbonResidues.CurrentValue[1].Count);
    }

    [Fact]
    public void Hovering_a_group_boxes_all_its_members_and_an_unknown_entry_is_passed_over()
    {
        _rig.Show(Component(1, OfEntry(1)));
        List<(int, bool, string, AxisAlignedBox?)> boxes = [];
        _rig.Entry().ToggleComponentBox.Subscribe(box => boxes.Add(box));
        var row = new ComponentItemRenderData
        {
            Id = 4,
            Name = "Pocket",
            Filter = OfEntry(1),
            Bounds = new(new(5), Vector3.One),
        };
        // Bounds are a centre and half extents: 5 - 1 = 4 is the lowest edge and 9 + 2 = 11 the
        // highest, which gives the group's box.
        var site = new ComponentGroupRenderData(
            "Site",
            [new(row), new(row with { Id = 5, Bounds = new(new(9), new(2)) })]
        );

        _rig.Engine.UpdateEntryComponentGroupHovered(new(1), site, hovered: true);
        _rig.Engine.UpdateEntryComponentHovered(new(1), row, hovered: false);
        _rig.Engine.UpdateEntryComponentHovered(new(9), row, hovered: true);

        Assert.Equal(
            [
                (site.GetUniqueId(), true, "Site", AxisAlignedBox.FromMinMax(new(4), new(11))),
                (4, false, "Pocket", row.Bounds),
            ],
            boxes
        );
    }

    [Fact]
    public void Loads_and_surface_reports_degrade_and_then_hide_an_entry()
    {
        // One entry counts 20 * 320 + 13 * 192 = 8,896, so both make 17,792 and stay under the
        // load of 20,000.
        _rig.Loads.SetLoad(20_000);
        _rig.Show(Component(1, BothEntries()));
        Assert.Equal(2 * (20 * 320 + 13 * 192), _rig.Loads.HighTris);

        _rig.Entry(2).SetSurfaceLoad(1, 80_000);
        Assert.Equal((false, true), (_rig.Entry(1).HiddenByOverload.Value, _rig.Entry(2).HiddenByOverload.Value));

        // This report replaces the 80,000 given for the same serial. The sum is now 17,792 + 5,000
        // = 22,792, a little over the load, so entry 2 drops to medium quality instead of being
        // hidden.
        _rig.Entry(2).SetSurfaceLoad(1, 5_000);
        Assert.Equal(
            (RenderingQuality.High, RenderingQuality.Medium),
            (_rig.Loads.GetQuality(new(1)), _rig.Loads.GetQuality(new(2)))
        );
        Assert.False(_rig.Entry(2).HiddenByOverload.Value);

        // Once lag is reported, even 8,896 hides entry 1. Entry 2 has lost its component and no
        // longer counts.
        _rig.Loads.SetLagDetected(true);
        _rig.Show(Component(1, OfEntry(1)));
        Assert.Equal(
            (true, false, 20 * 320 + 13 * 192),
            (_rig.Entry(1).HiddenByOverload.Value, _rig.Entry(2).HiddenByOverload.Value, _rig.Loads.HighTris)
        );
    }

    [Fact]
    public void The_loading_bar_hears_of_the_total_and_of_the_work_done()
    {
        var ports = new FakePorts();
        var rig = new RenderRig(Sample("1ubi.pdb.gz"));
        rig.Progress.SetListener(ports.Get<ILoadWorkListener>());

        rig.Show(Component(3, OfEntry(1)), Component(4, OfEntry(1), ResidueLabel.Default));

        // The key packs component 3 into the upper 32 bits and entry 1 into the lower. The 683
        // units are reported in 20 steps of 683 / 20, rounded down to 34, so the steps add up to
        // 680 and not to the exact total. Component 4, with labels only, reports nothing.
        Assert.Equal([(3L << 32) + 1, 683L], ports.ArgumentsOf(nameof(ILoadWorkListener.OnComponentTotal)));
        Assert.Equal(Enumerable.Repeat<object?>(34L, 20), ports.Calls.Skip(1).Select(call => call.Arguments[0]));
    }
}
