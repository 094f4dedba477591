/*
 * Runs scene edits through a GraphQL repository against a server and checks what reads back, what
 * is refused and which events are announced. Most tests follow one path: change the scene named
 * First through the inherited Scenes repository, then read it again as an entity or as a read
 * model and compare. A few step outside it, sending raw operations, opening further repositories
 * or scripting the answers. Order matters within a test, since serials, scene order and event
 * counts depend on the edits before them. The helpers at the end build annotations whose serials
 * and anchors match what the server gives back.
 */
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Infrastructure.Tests.Persistence.GraphQL;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Tests.Persistence.Scenes;

public sealed class SceneRoundTripTests : ScenesOnServer
{
    /// <summary>
    /// Serial of the entry that the atom anchors and placements refer to. Tests that store such
    /// annotations or placements load a structure first, because an entry the scene lacks is
    /// refused.
    /// </summary>
    private static readonly EntrySerial Entry = new(1);

    [Fact]
    public async Task Every_kind_of_filter_visualisation_and_colouring_reads_back_equal_after_a_restart()
    {
        await Scenes
            .AddComponents(First, [("Everything", SceneWireTests.EveryFilter(), SceneWireTests.EveryVisualization())])
            .Done();

        // The restart, together with a new repository on a new connection, means the answer must
        // come from what the server persisted, not from memory on either side.
        await Server.Restart();
        var read = Assert.Single(
            (await new GqlSceneRepository(Connect(Owner.User.Token), new()).Get(First).Done()).GetComponents()
        );

        // The expected values are built afresh by a second call, so these assertions rest on value
        // equality and not on shared instances.
        Assert.Equal(SceneWireTests.EveryFilter(), read.Filter);
        Assert.Equal(SceneWireTests.EveryVisualization(), read.Visualizations);
    }

    [Fact]
    public async Task A_scene_read_again_unchanged_gives_the_records_it_gave_and_a_changed_or_other_scene_new_ones()
    {
        var second = await Scenes.Create(Workspace).Done();
        var read = await Scenes.Query(First);
        // Assert.Same compares references: the unchanged scene must give the very same record
        // object, so equal contents alone would not pass.
        Assert.Same(read, await Scenes.Query(First));

        await Scenes.RenameScene(First, "Renamed").Done();
        var renamed = await Scenes.Query(First);
        Assert.NotSame(read, renamed);
        Assert.Equal("Renamed", Assert.Single(renamed).Name);
        Assert.Same(renamed, await Scenes.Query(First));

        // Only the last read of one scene is kept, and reads of it side by side give one record; the workspace's list
        // of its scenes is never kept.
        var together = await Task.WhenAll(Scenes.Query(second), Scenes.Query(second));
        Assert.Same(together[0], together[1]);
        Assert.Equal(second, Assert.Single(together[0]).Id);
        var listed = await Scenes.Query(workspaceId: Workspace);
        Assert.NotSame(listed, await Scenes.Query(workspaceId: Workspace));
        // The reads of the second scene displaced the kept answer for First, so First is decoded
        // into a new object although it has not changed since the rename.
        Assert.NotSame(renamed, await Scenes.Query(First));
    }

    [Fact]
    public async Task An_answer_that_the_caller_already_holds_comes_back_undecoded_and_any_other_decoded()
    {
        await Scenes.AddDefaultComponents(new(await Owner.Load(Workspace, "1hpv.pdb.gz")), First).Done();
        var operation = Operations.QueryScenes(First.Value, null);
        var first = await Client.Client.Execute(operation);

        var offered = new List<byte[]>();
        // The callback gets the raw answer before decoding and returns whether the caller already
        // holds it. True leaves Data empty but still hands back the body; false, further down,
        // lets decoding go ahead.
        var known = await Client.Client.Execute(
            operation,
            body =>
            {
                // Copies the bytes, so the later comparison does not depend on the buffer after
                // the callback has returned. Assert.Single then shows that the callback ran once
                // for the request.
                offered.Add(body.ToArray());
                return true;
            }
        );
        Assert.Equal(first.Body.ToArray(), Assert.Single(offered));
        Assert.Equal(first.Body.ToArray(), known.Body.ToArray());
        Assert.False(known.HasData);
        Assert.Null(known.Data);
        Assert.Null(known.Errors);

        var unknown = await Client.Client.Execute(operation, _ => false);
        Assert.True(unknown.HasData);
        Assert.Equal(
            ["Protein", "Ligand", "Water", "Pocket", "Interactions"],
            SceneConverter.ToScene(Assert.Single(unknown.Data!)!).GetComponents().Select(component => component.Name)
        );

        // The repository's second read of the unchanged scene gives the records of its first.
        var read = await Scenes.Query(First);
        Assert.Same(read, await Scenes.Query(First));
        Assert.Equal(
            Assert.Single(read).Components.Select(component => component.Name),
            (await Read()).GetComponents().Select(component => component.Name)
        );
    }

    [Fact]
    public async Task Every_addable_annotation_reads_back_equal_as_added_and_as_edited()
    {
        await Load("1ubi.pdb.gz");
        // Variant 0 is added and variant 1 then edits it. Both carry serials 1 to 7, which is how
        // each edit finds the annotation it replaces.
        await Scenes.AddAnnotations(First, EveryAnnotation(variant: 0)).Done();
        AssertSame(EveryAnnotation(variant: 0), (await Read()).GetAnnotations());

        await Scenes.EditAnnotations(First, EveryAnnotation(variant: 1)).Done();
        AssertSame(EveryAnnotation(variant: 1), (await Read()).GetAnnotations());

        // Checks the second route to an entity: the read model from Query, put through the
        // translator, must give the same annotations as Read.
        var readModel = Assert.Single(await Scenes.Query(First));
        AssertSame(
            EveryAnnotation(variant: 1),
            GqlSceneRepository.SceneTranslator.Instance.ToEntity(readModel).GetAnnotations()
        );

        // The tuple comparison comes first because it also fixes count and order; Zip alone would
        // silently drop the surplus of the longer list. The strict equivalence check then compares
        // each pair member by member.
        static void AssertSame(Annotation[] expected, IReadOnlyList<Annotation> actual)
        {
            Assert.Equal(
                expected.Select(each => (each.Serial, each.AnnotationType, each.Anchor)),
                actual.Select(each => (each.Serial, each.AnnotationType, each.Anchor))
            );
            Assert.All(expected.Zip(actual), pair => Assert.Equivalent(pair.First, pair.Second, strict: true));
        }
    }

    [Fact]
    public async Task Annotations_go_kind_by_kind_until_one_is_refused_and_their_serials_never_return()
    {
        await Load("1ubi.pdb.gz");
        // Two atoms with no model serials at all. The distance annotation made from this anchor
        // reads back with -1 for each atom, as asserted below.
        var unnumbered = new AtomsAnchor(default, [Entry, Entry], [new(1), new(2)], modelSerials: null);
        Annotation[] mixed =
        [
            Note("a"),
            new DistanceAnnotation(-1, unnumbered),
            Note("b"),
            new SoundAnnotation(-1, unnumbered, 1, ""),
            new AngleAnnotation(-1, Atoms(1, 2, 3)),
        ];

        // Kinds go in the order they first appear: both texts, then the distance, then the sound,
        // which is refused. What went before stays stored as serials 1, 2 and 3, and the angle
        // behind it is never added.
        Assert.Equal("Unknown annotation type", await Scenes.AddAnnotations(First, mixed).Refused());
        var added = (await Read()).GetAnnotations();
        Assert.Equal(["a", "b", null], added.Select(each => (each as TextAnnotation)?.Text));
        Assert.Equal([new(-1), new(-1)], ((AtomsAnchor)added[2].Anchor).ModelSerials!);

        // A serial named twice does no harm. Deleting 3 and 2 leaves 1, and the next note gets 4
        // because used serials are not handed out again.
        await Scenes.DeleteAnnotations(First, [3, 2, 3]).Done();
        await Scenes.AddAnnotations(First, [Note("c")]).Done();
        Assert.Equal([1, 4], (await Read()).GetAnnotations().Select(each => each.Serial));

        // Note c matches the stored one although its serial is -1, so the serial plays no part in
        // spotting a duplicate. Note d, sent in the same batch of texts, is not stored either, as
        // the final count of 2 shows.
        Assert.Equal("Annotation already exists", await Scenes.AddAnnotations(First, [Note("d"), Note("c")]).Refused());
        Assert.Equal(
            "An annotation cannot change its kind.",
            await Scenes.EditAnnotations(First, [new DistanceAnnotation(1, Atoms(1, 2))]).Refused()
        );
        Assert.Equal(
            "There is no such entry.",
            await Scenes
                .AddAnnotations(First, [new TextAnnotation(0, new EntryAnchor(default, new(9)), "", 1, default)])
                .Refused()
        );
        Assert.Equal(
            "An annotation cannot change its kind.",
            await Scenes
                .EditAnnotations(First, [new PlaybackAnnotation(1, new SceneAnchor(default), 1, false, 0)])
                .Refused()
        );
        Assert.Equal(2, (await Read()).GetAnnotations().Count);
    }

    [Fact]
    public async Task Placements_read_back_exactly_and_can_be_applied_to_other_scenes()
    {
        await Load("1lcd.cif.gz");
        var (second, third) = (await Scenes.Create(Workspace).Done(), await Scenes.Create(Workspace).Done());
        // Uneven angles and small fractions make rounding visible: the assertions below use exact
        // equality, so any loss in the floats on the way to the server and back fails the test.
        var turn = Rotation.FromEulerDegrees(10, 20, 30);
        var (placement, view) = (
            new MoleculeTransform(new(1.1f, -2, 3e-5f), turn),
            new SceneTransform(new(0.1f, 0.2f, -0.3f), turn, 0.007f)
        );

        await Scenes
            .SetEntryTransforms(First, new Dictionary<EntrySerial, MoleculeTransform> { [Entry] = placement })
            .Done();
        await Scenes.SetScenePointOfView(First, view).Done();
        await Scenes.SetModelSerial(First, Entry, new(3)).Done();
        // Only the third scene is named, so the second keeps the identity placement. Both calls
        // return the scenes they changed, in the order given.
        Assert.Equal([third], await Scenes.ApplyTransformAcrossScenes(First, [third], Entry).Done());
        Assert.Equal([third, second], await Scenes.ApplyScenePointOfViewAcrossScenes(First, [third, second]).Done());

        var all = await Scenes.Query(workspaceId: Workspace);
        Assert.Equal(
            [placement, MoleculeTransform.Identity, placement],
            all.Select(scene => scene.EntryTransforms[Entry])
        );
        // Applying a placement carries the transform only: the third scene takes First's placement
        // but stays on model 1, while First shows model 3.
        Assert.Equal([3, 1, 1], all.Select(scene => scene.ModelSerials[Entry].Value));
        Assert.All(
            all,
            scene =>
                Assert.Equal(
                    (view.Position, view.Rotation, view.Scale),
                    (scene.Transform.Position, scene.Transform.Rotation, scene.Transform.Scale)
                )
        );

        // Model 3 was accepted above and 4 is the first one past the end of this structure.
        // Likewise frame 0 is the only frame it accepts.
        Assert.Equal("There is no such model.", await Scenes.SetModelSerial(First, Entry, new(4)).Refused());
        Assert.Contains("between 0 and 0", await Scenes.SetFrameIndex(First, Entry, 1).Refused());
        Assert.Contains("positive scale", await Scenes.SetScenePointOfView(First, view with { Scale = 0 }).Refused());
        // The same user owns this other workspace, yet its scene is refused: the target must
        // belong to the workspace of the source scene.
        var foreign = (await Scenes.Query(workspaceId: new(await Owner.AddWorkspace())))[0].Id;
        Assert.Equal(
            "There is no such scene.",
            await Scenes.ApplyScenePointOfViewAcrossScenes(First, [foreign]).Refused()
        );
    }

    [Fact]
    public async Task Scenes_keep_their_order_between_one_and_fifty_of_them()
    {
        // Subscribes before the first edit, so that the event count checked below starts from
        // nothing and misses none.
        using var events = await Owner.Subscribe(Operations.OnWorkspaceEvent(Workspace));
        var second = await Scenes.Create(Workspace).Done();
        await Scenes.RenameScene(First, " Intro ").Done();
        var copy = await Scenes.DuplicateScene(First).Done();
        // Tuples are order, serial and name. The copy sits right after its source at order 2 but
        // has serial 3, the next unused one, and the spaces around the new name are trimmed.
        Assert.Equal([(1, 1, "Intro"), (2, 3, "Intro (copy)"), (3, 2, "Scene 2")], await Listed());

        await Scenes.SetSceneOrders(Workspace, [second, First, copy]).Done();
        await Scenes.SetLastViewedScene(Workspace, First);
        Assert.Equal(First, await Scenes.GetLastViewedScene(Workspace).Done());
        // The list has the right length but names one scene twice and leaves out First, so a check
        // on length alone would let it through.
        Assert.Contains("every scene", await Scenes.SetSceneOrders(Workspace, [second, second, copy]).Refused());

        await Scenes.Delete(First).Done();
        // Deleting the scene at order 2 closes the gap: the copy moves from 3 to 2, while the
        // serials stay as they were.
        Assert.Equal([(1, 2, "Scene 2"), (2, 3, "Intro (copy)")], await Listed());
        Assert.Null(await Scenes.GetLastViewedScene(Workspace).Done());
        Assert.Equal($"Couldn't find scene with id SceneId({First.Value})", await Scenes.Get(First).Refused());
        // The five are create, rename, duplicate, reorder and delete. Setting the last viewed
        // scene and the refused reorder announce nothing here.
        Assert.Equal(Enumerable.Repeat("SceneListChangedEvent", 5), await events.ReceivedTypes());

        await Scenes.Delete(copy).Done();
        Assert.Contains("last scene", await Scenes.Delete(second).Refused());
        // Counts from 1 because one scene is left; 49 more fill the workspace, and duplicating is
        // then refused as well.
        for (var count = 1; count < Scene.MaxSceneCountPerWorkspace; count++)
            await Scenes.Create(Workspace).Done();
        Assert.Contains("at most 50", await Scenes.DuplicateScene(second).Refused());
        // Serials 1 and 3 belonged to deleted scenes and are not reused, so the first new scene
        // gets 4 and takes its default name from it.
        Assert.Equal((2, 4, "Scene 4"), (await Listed())[1]);

        async Task<(int, int, string)[]> Listed() =>
            [
                .. (await Scenes.Query(workspaceId: Workspace)).Select(scene =>
                    (scene.OrderSerial.Value, scene.Serial.Value, scene.Name)
                ),
            ];
    }

    [Fact]
    public async Task Eight_clients_editing_one_scene_at_once_lose_nothing_and_each_edit_is_announced()
    {
        const int Editors = 8,
            Rounds = 10;
        using var changes = await Owner.Subscribe(Operations.OnSceneChanged(First));
        var editors = new List<GqlSceneRepository>();
        for (var i = 0; i < Editors; i++)
            editors.Add(new GqlSceneRepository(Connect((await Owner.Invite(Workspace, level: 2)).User.Token), new()));

        await Task.WhenAll(
            editors.Select(
                (editor, i) =>
                    Task.Run(async () =>
                    {
                        for (var round = 0; round < Rounds; round++)
                        {
                            await editor.AddComponents(First, [($"{i}.{round}", new CurrentModelFilter(), [])]).Done();
                            await editor.AddAnnotations(First, [Note($"{i}.{round}")]).Done();
                        }
                    })
            )
        );

        var scene = await Read();
        // Runs from "0.0" to "7.9", 80 names. It matches the sorted names only while both
        // constants are at most 10; with two-digit parts, text order and number order would
        // differ.
        var expected = Enumerable.Range(0, Editors * Rounds).Select(n => $"{n / Rounds}.{n % Rounds}").ToList();
        Assert.Equal(expected, scene.GetComponents().Select(component => component.Name).Order());
        Assert.Equal(expected, scene.GetAnnotations().Select(note => ((TextAnnotation)note).Text).Order());
        // Ids must be exactly 1 to 80 in list order, so two simultaneous adds can neither share an
        // id nor skip one.
        Assert.Equal(Enumerable.Range(1, expected.Count), scene.GetComponents().Select(component => component.Id));
        // Each of the 80 rounds makes two edits, a component and an annotation, hence 160
        // announcements.
        Assert.Equal(2 * expected.Count, (await changes.Received()).Length);
    }

    [Fact]
    public async Task A_filter_that_would_make_the_scene_unreadable_is_refused_at_both_ends()
    {
        // Four unions around one filter, five levels in all. The repository throws for it on each
        // path that sends a filter.
        var tooDeep = new UnionFilter(new UnionFilter(new UnionFilter(new UnionFilter(new CurrentModelFilter()))));
        await Assert.ThrowsAsync<NotSupportedException>(() => Scenes.AddComponents(First, [("Deep", tooDeep, [])]));
        await Assert.ThrowsAsync<NotSupportedException>(() =>
            Scenes.ReplaceAllComponents(First, Entry, [("Deep", tooDeep, [])])
        );
        await Assert.ThrowsAsync<NotSupportedException>(() => Scenes.UpdateComponentFilter(First, 1, tooDeep));

        // These inputs go out as raw operations, past the repository's own check, so the refusal
        // has to come from the server. They are a filter nested too deep, an empty list, two kinds
        // without their required details, and a range reaching int.MaxValue.
        GraphQLClient.FilterModelInput[][] bad =
        [
            GraphQLClient.Translation.FilterConverter.ToInput(tooDeep),
            [],
            [new() { Kind = GraphQLClient.EFilterKind.Distance }],
            [new() { Kind = GraphQLClient.EFilterKind.Subsurface }],
            [
                new()
                {
                    Kind = GraphQLClient.EFilterKind.EnumeratedAtoms,
                    SerialRangeSet = new()
                    {
                        Ranges =
                        [
                            [1, int.MaxValue],
                        ],
                        Sets = [],
                    },
                },
            ],
        ];
        foreach (var filters in bad)
            Assert.NotNull(
                await Owner.Refusal(
                    Operations.AddComponents(
                        new()
                        {
                            SceneId = First,
                            Components =
                            [
                                new()
                                {
                                    Name = "Bad",
                                    Filters = filters,
                                    Visualizations = [],
                                },
                            ],
                        }
                    )
                )
            );
        // A refused request must leave nothing behind, not even the component's name.
        Assert.Empty(await ComponentNames());
    }

    [Fact]
    public async Task An_answer_without_the_new_scene_is_a_failure()
    {
        // The answers are used up in order, one for each call below, so calls and strings must
        // stay in step.
        using var client = new ScriptedClient(
            """{"data":{"addScene":{}}}""",
            """{"data":{"duplicateScene":{}}}""",
            """{"errors":[{"message":"one"},{"message":"two"}]}"""
        );
        var scenes = new GqlSceneRepository(client, new());

        Assert.Equal("GraphQL returned no data", await scenes.Create(Workspace).Refused());
        Assert.Equal("GraphQL returned no data", await scenes.DuplicateScene(First).Refused());
        // With several errors in one answer, the first message becomes the refusal.
        Assert.Equal("one", await scenes.GetLastViewedScene(Workspace).Refused());
    }

    /// <summary>
    /// Serial -1 marks a note not yet numbered; the server assigns the real one. Two notes with the
    /// same text are equal, which the duplicate check relies on.
    /// </summary>
    private static TextAnnotation Note(string text) => new(-1, new SceneAnchor(default), text, 1, HexColor.White);

    /// <summary>
    /// Builds three lists of equal length, one item per atom: Atoms(1, 2) gives entries 1 and 1,
    /// atoms 1 and 2, and the first model twice. Naming the model keeps the anchor equal after a
    /// round trip.
    /// </summary>
    private static AtomsAnchor Atoms(params int[] serials) =>
        new(
            default,
            [.. serials.Select(_ => Entry)],
            [.. serials.Select(serial => new AtomSerial(serial))],
            [.. serials.Select(_ => ModelSerial.First)]
        );

    /// <summary>Numbered as a new scene numbers them. The two variants differ in every value.</summary>
    private static Annotation[] EveryAnnotation(int variant)
    {
        // Variant 0 gives false and an offset ending in 3; variant 1 gives true and an offset
        // ending in 4.
        var (n, flag, offset) = (variant, variant > 0, new Coordinate(0.1f, -2, 3 + variant));
        // Keep the two texts side by side and the serials in list order: adding goes kind by kind,
        // so splitting a kind would change the numbers assigned. The first text holds a non-ASCII
        // letter, quotes and a line break to exercise escaping.
        return
        [
            new DistanceAnnotation(1, Atoms(1, 2 + n)),
            new AngleAnnotation(2, Atoms(3, 2, 4 + n)),
            new DihedralAngleAnnotation(3, Atoms(1, 2, 3, 4 + n)),
            new TextAnnotation(4, new SceneAnchor(offset), $"Å \"{n}\"\nmore", 0.3f + n, new(0x123456 + n)),
            new TextAnnotation(5, new EntryAnchor(offset, Entry), $"On the entry {n}", 2, HexColor.Red),
            new LigandAnnotation(
                6,
                Atoms(7, 8 + n) with
                {
                    Offset = offset,
                },
                1.5f + n,
                new(n),
                [$"IC{n}"],
                ["LogP", $"{n}"],
                flag
            ),
            new InteractionAnnotation(
                7,
                new AtomGroupsAnchor(offset, [Atoms(1, 2), Atoms(3, 4, 5 + n)]),
                $"{n}",
                new(1 + n),
                new(3 + n),
                0.1f + n,
                0.2f + n,
                0.3f + n,
                hidden: flag,
                flag ? Interaction.EInteractionType.HalogenPi : Interaction.EInteractionType.Other,
                visibleLabel: !flag
            ),
        ];
    }
}
