/*
 * Tests how the annotations of a scene become measurement lines and text, sound, picture and
 * ligand notes, and what they add to the triangle load. Apart from the test of picture fetching,
 * the tests build a RenderRig from small models, show a scene and read the current values of the
 * observables on rig.Engine.Annotations. The fetching test drives an AnnotationsViewModel
 * directly, with PictureServer holding its requests open until the test answers them. Anchors made
 * by On refer to atoms of entry 1.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Domain.Scenes.Annotations.Annotation.EAnnotationType;
using static Tavrel.Testing.Displays;
using static Tavrel.Testing.RenderRig;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class AnnotationTests
{
    [Fact]
    public void Measurements_need_drawn_atoms_less_than_75_angstrom_apart_and_the_live_one_comes_last()
    {
        // Atom 1 is at the origin, atom 2 at a distance of 74.9, atom 3 at 75 and atom 4 at 5.
        // Distance 1 passes; distance 2 fails because 75 is already too far, and distance 3
        // because atom 4 is not drawn. The angle still appears with its arm of 75 to atom 3.
        var rig = new RenderRig(new ModelSketch().At("C", 0).At("C", 74.9f).At("C", 0, 75).At("C", 5).Build())
        {
            Scene = new()
            {
                Annotations =
                [
                    new(1, Distance, On(1, 2)),
                    new(2, Distance, On(1, 3)),
                    new(3, Distance, On(1, 4)),
                    new(4, Angle, On(2, 1, 3)),
                    new(5, Dihedral, On(1, 2)),
                ],
            },
        };
        rig.Show(Component(1, Only(1, 2, 3)));

        rig.Pipeline.HighlightAnnotation(4);
        // The live line is 100 long and still shown, so the limit does not bind it.
        rig.Engine.UpdateLiveDistanceMeasurement(Vector3.Zero, new(100, 0, 0));

        var annotations = rig.Engine.Annotations;
        Assert.Equal(
            [(74.9f, Vector3.One), (100, Vector3.One)],
            Now(annotations.DistanceAnnotationRenderingsObservable)!
                .Select(line => (line.Distance, line.DistanceAnnotationParts[0].Color))
        );
        Assert.Equal(
            Vector3.UnitX,
            Now(annotations.AngleAnnotationRenderingsObservable)!.Single().AngleAnnotationParts[0].Color
        );
        Assert.Equal(3 * 320 + (151 + 11) * 16, rig.Loads.HighTris);

        rig.Engine.ClearLiveMeasurement();
        Assert.Single(Now(annotations.DistanceAnnotationRenderingsObservable)!);
        rig.Pipeline.Clear();
        Assert.Empty(Now(annotations.DistanceAnnotationRenderingsObservable)!);
    }

    [Fact]
    public void Notes_stand_at_their_anchors_with_the_entry_s_placement_and_their_offset()
    {
        var rig = new RenderRig(SmallModel(), SmallModel());
        // The hovered item names note 5 but is anchored at atom 1. The world position expected
        // below, 103, is that of atom 3, so it has to come from the note as laid out, not from
        // this item.
        rig.AnnotationsTool.HoveredSoundAnnotationItem.Value = new(5, "Clip", On(1), 2);
        AnnotationDisplayModel[] notes =
        [
            new(1, Text, new SceneAnchor(new(1, 2, 3))) { Text = "see www.example.org/a" },
            new(2, Text, new EntryAnchor(new(0, 1, 0), new(1))),
            new(3, Text, new EntryAnchor(default, new(2))),
            new(4, Text, On(1, 3)),
            new(5, Sound, On(3)) { Text = "Clip", SoundDuration = 2 },
            new(6, Image, On(1)) { Hidden = true },
        ];

        rig.Show(new SceneSketch(Component(1, OfEntry(1))) { Annotations = notes, Transforms = { [1] = At(100) } });

        var texts = Now(rig.Engine.Annotations.TextAnnotationRenderingsObservable)!;
        // The placement moves entry 1 by 100 along x. Note 1 stands in the scene and is not moved;
        // its (1, 2, 3) comes out as (1, 3, 2) because y and z swap. Note 2 adds its offset,
        // swapped likewise, to the entry's own point at 14.25. Note 3 is missing since entry 2 has
        // no component. Note 4 is the mean of atoms at 100 and 103, 101.5.
        Assert.Equal(
            [(1, new(1, 3, 2)), (2, new(114.25f, 0, 1)), (4, new Vector3(101.5f, 0, 0))],
            texts.Select(text => (text.Serial, text.Position))
        );
        Assert.Equal("see <i><u>https://www.example.org/a</u></i>", texts[0].Text);
        Assert.Equal(
            new(5, "Clip", new(103, 0, 0), Vector4.One, 0.5f, 2),
            Now(rig.Engine.Annotations.SoundAnnotationRenderingsObservable)!.Single()
        );
        Assert.Equal(new(103, 0, 0), rig.AnnotationsTool.HoveredSoundAnnotationWorldPosition.Value);
        Assert.Empty(Now(rig.Engine.Annotations.ImageAnnotationRenderingsObservable)!);

        rig.Engine.SetHiddenTextAnnotation(2);
        Assert.Equal(
            [1, 4],
            Now(rig.Engine.Annotations.TextAnnotationRenderingsObservable)!.Select(text => text.Serial)
        );
    }

    [Fact]
    public void Notes_go_with_an_entry_that_the_budget_hides_and_come_back_when_it_is_shown()
    {
        var rig = new RenderRig(SmallModel(), SmallModel());
        AnnotationDisplayModel[] notes =
        [
            new(1, Text, On(1)),
            new(2, Text, new EntryAnchor(default, new(2))),
            new(3, Text, new SceneAnchor(default)),
            new(4, Sound, new EntryAnchor(default, new(2))),
        ];
        rig.Loads.SetLoad(20_000);
        rig.Show(new SceneSketch(Component(1, BothEntries())) { Annotations = notes });
        int[] Texts() =>
            [.. Now(rig.Engine.Annotations.TextAnnotationRenderingsObservable)!.Select(text => text.Serial)];
        // Taken with the four notes in place, so the later sum shows that notes hidden with their
        // entry still count towards the load.
        var labelled = rig.Loads.HighTris;

        rig.Entry(2).SetSurfaceLoad(1, 80_000);
        Assert.True(rig.Entry(2).HiddenByOverload.Value);
        Assert.Equal([1, 3], Texts());
        Assert.Empty(Now(rig.Engine.Annotations.SoundAnnotationRenderingsObservable)!);
        Assert.Equal(labelled + 80_000, rig.Loads.HighTris);

        // Note 5 arrives while its entry is hidden, so it has to wait; it appears along with note
        // 2 once entry 2 is shown again.
        rig.Show(rig.Scene with { Annotations = [.. notes, new(5, Text, new EntryAnchor(default, new(2)))] });
        Assert.Equal([1, 3], Texts());

        rig.Loads.Show(new(2), null);
        rig.Engine.UpdateOverloadStatus();
        Assert.Equal([1, 2, 3, 5], Texts());

        rig.Loads.HideAll();
        rig.Loads.SetLagDetected(true);
        rig.Engine.UpdateOverloadStatus();
        Assert.Equal([3], Texts());
    }

    /// <summary>A ligand card reads its ligand's properties each time it is laid out.</summary>
    [Fact]
    public void A_diff_lays_a_note_out_once_also_while_the_budget_hides_another_entry()
    {
        var properties = new CountedReads(new Dictionary<string, string> { ["IC50"] = "3 nM" });
        var ligand = new LigandDisplayModel
        {
            ModelSerial = new(1),
            AtomSerialRange = AtomSerialRange.Of(new AtomSerial(19), new AtomSerial(20)),
            Metadata = properties,
        };
        var rig = new RenderRig(Workspace(Entry(1, SmallModel()) with { Ligands = [ligand] }, Entry(2, SmallModel())));
        var card = new AnnotationDisplayModel(1, Annotation.EAnnotationType.Ligand, On(20, 19))
        {
            ImportedChemicalPropertyKeys = ["IC50"],
        };
        rig.Loads.SetLoad(20_000);
        rig.Show(new SceneSketch(Component(1, BothEntries())) { Annotations = [card] });
        // A new note makes the scene differ and so forces a diff. The card has one property key,
        // so the rise in reads is the number of times it was laid out; the baseline is taken first
        // because earlier shows have read the property too.
        int LayoutsOfANewNote(int serial)
        {
            var before = properties.Reads;
            rig.Show(rig.Scene with { Annotations = [card, new(serial, Text, new SceneAnchor(default))] });
            return properties.Reads - before;
        }

        var allShown = LayoutsOfANewNote(2);
        rig.Entry(2).SetSurfaceLoad(1, 80_000);
        Assert.True(rig.Entry(2).HiddenByOverload.Value);
        // The second call runs here, with entry 2 hidden by now: one layout again, not one for the
        // diff and another for the overload check.
        Assert.Equal((1, 1), (allShown, LayoutsOfANewNote(3)));
        Assert.Single(Now(rig.Engine.Annotations.LigandAnnotationRenderingsObservable)!);
    }

    /// <summary>Counts the reads of its values by key.</summary>
    private sealed class CountedReads(Dictionary<string, string> values) : IReadOnlyDictionary<string, string>
    {
        public int Reads { get; private set; }

        /// <summary>
        /// The indexer alone counts. ContainsKey and TryGetValue pass through uncounted, so the
        /// test relies on the layout reading a property through this indexer, once per key.
        /// </summary>
        public string this[string key]
        {
            get
            {
                Reads++;
                return values[key];
            }
        }

        public IEnumerable<string> Keys => values.Keys;
        public IEnumerable<string> Values => values.Values;
        public int Count => values.Count;

        public bool ContainsKey(string key) => values.ContainsKey(key);

        public bool TryGetValue(string key, out string value) => values.TryGetValue(key, out value!);

        public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => values.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    [Fact]
    public void A_picture_counts_as_a_label_unless_hidden_also_where_it_cannot_stand()
    {
        var rig = new RenderRig(SmallModel());
        long TrianglesWith(params AnnotationDisplayModel[] notes)
        {
            rig.Show(new SceneSketch(Component(1, OfEntry(1))) { Annotations = notes });
            return rig.Loads.HighTris;
        }

        var bare = TrianglesWith();
        var hidden = TrianglesWith(new AnnotationDisplayModel(6, Image, On(1)) { Hidden = true });
        // This anchor leads to no drawn picture, yet the picture adds a standard label to the
        // load; the hidden one adds nothing.
        var unplaced = TrianglesWith(
            new AnnotationDisplayModel(7, Image, new AtomGroupsAnchor(default, [On(1), On(2)]))
        );

        Assert.Equal((0, LabelLoad.StandardTriangles), (hidden - bare, unplaced - bare));
        Assert.Empty(Now(rig.Engine.Annotations.ImageAnnotationRenderingsObservable)!);
    }

    [Fact]
    public void A_ligand_card_lists_the_tag_and_the_properties_that_the_ligand_has()
    {
        var ligand = new LigandDisplayModel
        {
            ModelSerial = new(1),
            AtomSerialRange = AtomSerialRange.Of(new AtomSerial(19), new AtomSerial(20)),
            Metadata = new Dictionary<string, string> { ["IC50"] = "3 nM" },
            ChemicalProperties = new Dictionary<string, string> { ["MW"] = "28" },
            TagKey = 4,
        };
        var rig = new RenderRig(
            Workspace(Entry(1, SmallModel()) with { Ligands = [ligand] }) with
            {
                Tags = new Dictionary<int, string> { [4] = "Hit" },
            }
        );
        // The anchor lists the atoms as 20, 19 against the ligand's range of 19 to 20: their order
        // does not matter. The key logP has no value in the ligand and is left out of the text.
        var card = new AnnotationDisplayModel(1, Annotation.EAnnotationType.Ligand, On(20, 19))
        {
            ShowTag = true,
            ComputedChemicalPropertyKeys = ["logP", "MW"],
            ImportedChemicalPropertyKeys = ["IC50"],
        };

        rig.Show(
            new SceneSketch(Component(1, OfEntry(1)))
            {
                // The second card covers one of the ligand's two atoms and so does not match it;
                // the third asks for neither tag nor property and has nothing to list. Neither is
                // drawn.
                Annotations =
                [
                    card,
                    card with
                    {
                        Serial = 2,
                        Anchor = On(19),
                    },
                    new(3, card.AnnotationType, card.Anchor),
                ],
            }
        );

        var drawn = Assert.Single(Now(rig.Engine.Annotations.LigandAnnotationRenderingsObservable)!);
        // The text runs tag, imported, then computed properties, though the card was built with
        // the computed keys first. 27.75 is the mean x of atoms 19 and 20.
        Assert.Equal(("Hit\nIC50: 3 nM\nMW: 28", 27.75f), (drawn.Text, drawn.AtomCentroid.X));
    }

    [Fact]
    public async Task Pictures_are_fetched_once_four_at_a_time_and_again_after_a_failure()
    {
        using var log = new LogCapture();
        var server = new PictureServer();
        var annotations = new AnnotationsViewModel(server);
        annotations.SetCurrentScene(SampleWorkspaceId, SceneId.NewId(), SceneSerial.First);

        annotations.SetImageAnnotationRenderings(Images(5));
        // The same five pictures are set twice, yet four requests go out: those in flight are not
        // asked for again, and the fifth waits for a free slot.
        annotations.SetImageAnnotationRenderings(Images(5));
        await Wait.Until(() => server.Requests.Count == 4);
        var failed = server.Requests.First();
        failed.Answer.SetException(new IOException("No such picture."));
        await Wait.Until(() =>
            server.Requests.Count == 5 && log.Has($"Failed to load image annotation {failed.Serial}: No such picture.")
        );
        server.AnswerAll();
        await Wait.Until(() => Now(annotations.LoadedTexturesObservable)!.Count == 4);

        // Setting the same pictures again asks once more for the failed one; the four loaded ones
        // are kept.
        annotations.SetImageAnnotationRenderings(Images(5));
        await Wait.Until(() => server.Requests.Count > 5);
        Assert.Equal(failed.Serial, server.Requests.Skip(5).Single().Serial);

        // A change of scene within the workspace cancels the open request but keeps the textures;
        // a change of workspace drops those as well.
        annotations.SetCurrentScene(SampleWorkspaceId, SceneId.NewId(), new(2));
        Assert.True(server.Requests.Last().Token.IsCancellationRequested);
        Assert.Equal(4, Now(annotations.LoadedTexturesObservable)!.Count);
        annotations.SetCurrentScene(WorkspaceId.NewId(), SceneId.NewId(), new(2));
        Assert.Empty(Now(annotations.LoadedTexturesObservable)!);

        static ImageAnnotationRenderData[] Images(int count) =>
            [.. Enumerable.Range(1, count).Select(serial => new ImageAnnotationRenderData(serial, default, 1, ""))];
    }

    [Fact]
    public void Neither_the_entries_nor_the_notes_hold_on_to_an_entry_that_the_workspace_has_deleted()
    {
        var (rig, deleted) = TwoEntriesAndANote();

        rig.Pipeline.UpdateWorkspace(Workspace(Entry(1, SmallModel())));
        // The rig is used again after the collection, which keeps it alive; otherwise the model
        // could be freed together with the rig and the check would prove nothing.
        GC.Collect();

        Assert.False(deleted.IsAlive);
        Assert.Single(Now(rig.Engine.Annotations.TextAnnotationRenderingsObservable)!);
    }

    /// <summary>
    /// Kept out of line so that the local holding the entry ends with this method; inlined, it
    /// could keep the model alive through GC.Collect in the caller.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (RenderRig Rig, WeakReference Deleted) TwoEntriesAndANote()
    {
        var deleted = Entry(2, SmallModel());
        var rig = new RenderRig(Workspace(Entry(1, SmallModel()), deleted));
        rig.Show(
            new SceneSketch(Component(1, OfEntry(1)), Component(2, OfEntry(2)))
            {
                Annotations = [new(1, Text, On(1)) { Text = "pocket" }],
            }
        );
        Assert.Single(Now(rig.Engine.Annotations.TextAnnotationRenderingsObservable)!);
        return (rig, new WeakReference(deleted.Models[0]));
    }

    /// <summary>
    /// Entries and atoms are parallel lists, so entry 1 is repeated for each atom.
    /// </summary>
    private static AtomsAnchor On(params int[] atoms) =>
        new(default, [.. atoms.Select(_ => new EntrySerial(1))], [.. atoms.Select(atom => new AtomSerial(atom))], null);

    private sealed class PictureServer : IImageAnnotationQuery
    {
        public ConcurrentQueue<(
            int Serial,
            CancellationToken Token,
            TaskCompletionSource<IImageData> Answer
        )> Requests { get; } = [];

        public Task<IImageData> GetImage(
            WorkspaceId workspaceId,
            SceneSerial sceneSerial,
            int annotationSerial,
            CancellationToken cancellationToken
        )
        {
            // The task stays open until the test completes it, which is what keeps the four slots
            // occupied. The token is recorded but not obeyed: cancelling it leaves the task open.
            var answer = new TaskCompletionSource<IImageData>();
            Requests.Enqueue((annotationSerial, cancellationToken, answer));
            return answer.Task;
        }

        public void AnswerAll()
        {
            // TrySetResult passes over the request that the test has already failed, where
            // SetResult would throw.
            foreach (var request in Requests)
                request.Answer.TrySetResult(FakePorts.Of<IImageData>());
        }
    }
}
