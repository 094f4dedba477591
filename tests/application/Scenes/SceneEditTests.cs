/*
 * Tests the use cases that edit or read a scene, with the stores and services behind them replaced
 * by FakePorts. A test sets the answers of the ports, runs a use case to its value or failure,
 * then checks the result, the arguments that reached a port or the order of the calls. Exceptions
 * given as answers play the part of a store that refuses. The scene itself is a real one, so edits
 * made to it directly are what the use cases then read.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Tests.Fakes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Tests.Scenes;

public sealed class SceneEditTests
{
    private static readonly EntrySerial One = new(1);
    private static readonly EntrySerial Two = new(2);
    private static readonly Coloring Red = Coloring.Uniform(HexColor.Red);

    /// <summary>
    /// The test framework makes a new instance for each test, so prepared answers and recorded
    /// calls do not carry over from one test to the next.
    /// </summary>
    private readonly FakePorts _ports = new();
    private readonly Scene _scene = new(SceneId.NewId(), new SceneSerial(7), default, WorkspaceId.NewId(), "Scene");

    /// <summary>
    /// Get returns this scene until a test gives another answer for it.
    /// </summary>
    public SceneEditTests() => _ports.Answer<ISceneRepository>("Get", _scene);

    [Fact]
    public async Task ARefusalByTheStoreIsPassedOn()
    {
        // The keys are names of repository operations, used below to choose which one refuses. The
        // values are functions, so that an edit can be started afresh once the answer has changed.
        Dictionary<string, Func<Observable<Unit>>> edits = new()
        {
            ["RenameScene"] = () => _ports.Get<RenameScene>().Execute(default),
            ["SetScenePointOfView"] = () => _ports.Get<SetScenePointOfView>().Execute(default),
            ["ApplyComponentsAcrossScenes"] = () => _ports.Get<ApplyComponentsAcrossScenes>().Execute(default),
            ["ApplyScenePointOfViewAcrossScenes"] = () =>
                _ports.Get<ApplyScenePointOfViewAcrossScenes>().Execute(default),
            ["ApplyTransformAcrossScenes"] = () => _ports.Get<ApplyTransformAcrossScenes>().Execute(default),
        };
        foreach (var (operation, edit) in edits)
        {
            // The edit first has to succeed, which shows that the later failure comes from the
            // refusal and not from the default request.
            await edit().Value();
            var refusal = new IOException();
            _ports.Answer<ISceneRepository>(operation, refusal);
            // The store's own exception must arrive as the inner one, the same object and not a
            // copy or a new message.
            Assert.Same(refusal, (await edit().Failure()).InnerException);
        }
    }

    [Fact]
    public async Task OneEntrysComponentsAndTheNotesAreReadFromTheStoredScene()
    {
        var site = _scene.AddComponent("Site", Filter.EntrySerial(One), [Ribbon.Coil], hidden: false);
        _scene.AddComponent("Other", Filter.EntrySerial(Two), [Ribbon.Coil], hidden: false);
        // The note is made with 0 as its first argument and read back below with serial 1: the
        // scene numbers it when it is added.
        _scene.AddAnnotation(new SoundAnnotation(0, new SceneAnchor(default), 3, "Intro"));
        Task<IEnumerable<Component>> ComponentsOf(EntrySerial entry) =>
            _ports.Get<GetSceneComponents>().Execute(new(_scene.Id, entry)).Value();

        Assert.Equal([site], (await ComponentsOf(One)).Select(component => component.Id));
        // An entry without components gives an empty list, not a failure.
        Assert.Empty(await ComponentsOf(new EntrySerial(3)));
        Assert.Equal(
            [(1, Annotation.EAnnotationType.Sound)],
            (await _ports.Get<GetSceneAnnotations>().Execute(new(_scene.Id)).Value()).Select(note =>
                (note.Serial, note.AnnotationType)
            )
        );

        // From here on the scene cannot be read, and both queries have to pass that on.
        var refusal = new IOException();
        _ports.Answer<ISceneRepository>("Get", refusal);
        Assert.Same(
            refusal,
            (await _ports.Get<GetSceneComponents>().Execute(new(_scene.Id, One)).Failure()).InnerException
        );
        Assert.Same(
            refusal,
            (await _ports.Get<GetSceneAnnotations>().Execute(new(_scene.Id)).Failure()).InnerException
        );
    }

    [Fact]
    public async Task AllOfOneEntrysComponentsAreReplacedInOneStep()
    {
        var components = new AddComponents.ComponentArgs[] { new("Cartoon", Filter.EntrySerial(Two), [Ribbon.Coil]) };

        await _ports.Get<ReplaceComponents>().Execute(new(_scene.Id, Two, components)).Value();

        // A single store call carries the scene, the entry and the new components, so there is no
        // moment at which the entry has none.
        var arguments = _ports.ArgumentsOf("ReplaceAllComponents");
        Assert.Equal((_scene.Id, Two), ((SceneId)arguments[0]!, (EntrySerial)arguments[1]!));
        // The cast succeeds only for exactly this tuple type, as sequences of value types do not
        // convert. The element names are free, because they do not exist at run time.
        Assert.Equal(
            [("Cartoon", Ribbon.Coil)],
            ((IEnumerable<(string Name, Filter Filter, IEnumerable<Visualization> Drawn)>)arguments[2]!).Select(
                component => (component.Name, component.Drawn.Single())
            )
        );
    }

    [Fact]
    public async Task NoSceneIsCreatedOutsideAWorkspace()
    {
        var error = await _ports.Get<CreateScene>().Execute(new(WorkspaceId.Empty)).Failure();

        Assert.Equal("WorkspaceId cannot be empty", error.InnerException?.Message);
        // The empty id is refused before a port is reached, so nothing has to be undone.
        Assert.Empty(_ports.Calls);
    }

    [Fact]
    public async Task RestylingChangesOneProperty()
    {
        var opacity = Percentage.FromInt(40);
        // The hidden state and the subsurface flag are the same in each surface built here, so an
        // edit that reset one of them would fail the comparison.
        MolecularSurface Surface(Coloring coloring, Percentage opacity, bool wireframe) =>
            new(visible: false, coloring, opacity, subsurface: true, wireframe);
        // Serves as the input for recolouring and for the opacity change, and as the expected
        // outcome of switching the wireframe on. The opacity case expects the wireframe to be off
        // afterwards, so that edit touches two properties.
        var surface = Surface(Coloring.BFactor, opacity, wireframe: true);
        // The two numbers differ, so an edit that swapped them while rebuilding the interaction
        // would be caught.
        var clash = new Interaction(
            false,
            Size.Uniform(2),
            Coloring.BFactor,
            Interaction.EInteractionType.Clash,
            3,
            4,
            ligandToPocketOnly: true
        );
        var polarOnly = Atomistic.EHydrogenRenderMode.PolarOnly;
        // Nothing is sent to the store here; the edit runs when its value or failure is awaited.
        Observable<SceneId> Recolor(Visualization? old) =>
            _ports.Get<ChangeColorTheme>().Execute(new(_scene.Id, 1, old, Red));

        (Observable<SceneId> Edit, Visualization Expected)[] cases =
        [
            (Recolor(surface), Surface(Red, opacity, wireframe: true)),
            (Recolor(Ribbon.Coil), new Ribbon(true, Red, RibbonStyle.Coil)),
            (Recolor(ResidueLabel.Default), new ResidueLabel(true, Red)),
            (
                Recolor(clash),
                new Interaction(
                    false,
                    Size.Uniform(2),
                    Red,
                    Interaction.EInteractionType.Clash,
                    3,
                    4,
                    ligandToPocketOnly: true
                )
            ),
            (Recolor(Atomistic.Wire.Clone(Coloring.BFactor, polarOnly)), Atomistic.Wire.Clone(Red, polarOnly)),
            (
                _ports
                    .Get<ChangeHydrogenMode>()
                    .Execute(new(_scene.Id, 1, Atomistic.Wire.Clone(Red, default), polarOnly)),
                Atomistic.Wire.Clone(Red, polarOnly)
            ),
            (
                _ports.Get<ChangeSurfaceOpacity>().Execute(new(_scene.Id, 1, surface, Percentage.Full)),
                Surface(Coloring.BFactor, Percentage.Full, wireframe: false)
            ),
            (
                _ports
                    .Get<EnableSurfaceWireframe>()
                    .Execute(new(_scene.Id, 1, Surface(Coloring.BFactor, opacity, wireframe: false))),
                surface
            ),
        ];
        Assert.Equal("Invalid visualization type", (await Recolor(null).Failure()).Message);
        // The cases above have been built by now, so the empty list shows two things: a refused
        // edit calls no port, and neither does an edit that has not been awaited.
        Assert.Empty(_ports.Calls);

        foreach (var (edit, expected) in cases)
        {
            await edit.Value();
            // The list of calls grows with each case, so the latest call is the one to look at;
            // its third argument is the new visualization.
            var stored = (Visualization)_ports.Calls[^1].Arguments[2]!;
            // The colouring is compared beside the visualization, so the check holds whether or
            // not equality of visualizations takes the colouring into account.
            Assert.Equal((expected, expected.Coloring), (stored, stored.Coloring));
        }
    }

    [Fact]
    public async Task TheInterfaceOfADimerIsItsInteractionsAndItsTwoFaces()
    {
        // The use case gets only serials and chain names. The structure is loaded afterwards, to
        // see which atoms its filters really select.
        await _ports
            .Get<AddIntraPolymerPolymerInteractionComponents>()
            .Execute(new(One, _scene.Id, new ChainName("A"), new ChainName("B")))
            .Value();

        var builder = new AtomFilteringBuilder();
        Samples.Model("1hpv.pdb.gz").AddTo(builder, One, null);
        // The visitor takes its model serials from the scene, so the entry's model has to be set
        // before the visitor is built.
        _scene.SetModelSerial(One, ModelSerial.First);
        var visitor = new AtomFilteringVisitor(
            builder.Build(),
            _scene.GetTransforms(),
            _scene.GetModelSerials(),
            new GridSpatialSearchFactory()
        );
        // Reduces the atoms a filter selects to their chain names in order of first appearance, so
        // AB means that both chains are selected and A comes first.
        string Chains(Filter filter) =>
            string.Concat(visitor.Evaluate(filter).Select(atom => atom.Atom.ChainName.Value).Distinct());
        var added =
            (IEnumerable<(string Name, Filter Filter, IEnumerable<Visualization> Drawn)>)
                _ports.ArgumentsOf("AddComponents")[1]!;

        // The interactions span both chains, while each face selects atoms of its own chain only.
        // The last number counts the visualizations drawn.
        Assert.Equal(
            [("A -- B (Interactions)", "AB", 5), ("A -- B", "A", 2), ("B -- A", "B", 2)],
            added.Select(component => (component.Name, Chains(component.Filter), component.Drawn.Count()))
        );
    }

    [Fact]
    public async Task OnlyPlacedEntriesOfTheWorkspaceHaveATransform()
    {
        _ports.Answer<IWorkspaceQueryRepository>("GetWorkspaceEntries", new[] { One, Two });
        _scene.SetEntryTransform(Two, MoleculeTransform.Identity);
        // Entry 9 is placed in the scene but is not in the workspace, and entry 1 is in the
        // workspace but not placed. Only entry 2 meets both conditions.
        _scene.SetEntryTransform(new EntrySerial(9), MoleculeTransform.Identity);

        Assert.Equal([Two], (await _ports.Get<GetEntryTransforms>().Execute(default).Value()).Keys);
    }

    [Fact]
    public async Task AlignmentDataIsReadForAllEntriesOrNone()
    {
        // Built once and awaited twice below. The queries run again on each await, which is how
        // the second one meets the changed answer.
        var read = _ports
            .Get<GetEntryAlignmentData>()
            .Execute(
                new(
                    default,
                    new Dictionary<EntrySerial, ModelSerial> { [One] = ModelSerial.First, [Two] = ModelSerial.First },
                    new Dictionary<EntrySerial, List<ChainName>> { [Two] = [new ChainName("B")] },
                    FrameIndex: 0
                )
            );
        // Returns the entry and chain names it was asked for, so the test can see from the result
        // what the query was given. A null chain list becomes an empty one.
        static EntryAlignmentModel Echo(object?[] query) =>
            new(
                default,
                default,
                (EntrySerial)query[1]!,
                new Frame([]),
                [],
                [],
                [],
                [.. (List<ChainName>?)query[3] ?? []],
                [],
                [],
                []
            );

        _ports.AnswerWith<ISceneDisplayQueryRepository>("QueryAlignmentModel", Echo);
        var data = (await read.Value()).Data;
        // Entry 1 has no chain list in the request, and that must not stop it from being read.
        Assert.Empty(data[One].ChainNames);
        Assert.Equal([new ChainName("B")], data[Two].ChainNames);

        // Only the query for entry 2 fails; the one for entry 1 still gets its data.
        _ports.AnswerWith<ISceneDisplayQueryRepository>(
            "QueryAlignmentModel",
            query => Two.Equals(query[1]) ? new IOException() : Echo(query)
        );
        // One failed entry fails the whole read, so a caller does not get data with an entry
        // missing.
        Assert.IsType<ResultException>(await read.Failure());
    }

    [Fact]
    public async Task ADeletionIsLoggedOnlyWhenItHappened()
    {
        using var log = new LogCapture();
        await _ports.Get<DeleteAnnotations>().Execute(new(_scene.Id, [1])).Value();
        await _ports.Get<DeleteAnnotations>().Execute(new(_scene.Id, [2, 3])).Value();
        // The third deletion names three annotations, so a line logged in spite of the failure
        // would be an extra one below.
        _ports.Answer<ISceneRepository>("DeleteAnnotations", new IOException());
        await _ports.Get<DeleteAnnotations>().Execute(new(_scene.Id, [4, 5, 6])).Failure();

        // Only lines with this scene's new id are counted, which keeps out whatever else the
        // capture picks up. One annotation is logged in the singular, two in the plural.
        Assert.Equal(
            [$"Deleted 1 annotation in scene {_scene.Id}", $"Deleted 2 annotations in scene {_scene.Id}"],
            log.Lines.Where(line => line.Contains(_scene.Id.ToString()))
        );
    }

    [Fact]
    public async Task ASoundIsAddedOnceAndAFailedUploadIsAFailedResult()
    {
        var (anchor, audio) = (new SceneAnchor(default), _ports.Get<IAudioData>());
        _scene.AddAnnotation(new SoundAnnotation(0, anchor, 3, "Intro"));
        Task<Result<SceneId>> Add(string title) =>
            _ports.Get<AddSoundAnnotation>().Execute(new(default, _scene.Id, default, audio, title, anchor)).Value();
        // Null means that the result was a success.
        static string? Refusal(Result<SceneId> result) =>
            result.TryGetValue(out _, out var error) ? null : error.Message;

        // The title is trimmed before it is compared, so the spaces do not make it a new one. The
        // refusal arrives as a value holding a failed result, not as a failure of the observable.
        Assert.Equal("Sound annotation already exists", Refusal(await Add(" Intro ")));
        // Case counts in the comparison, so intro can stand beside Intro.
        Assert.Null(Refusal(await Add(" intro ")));
        // The title is also stored without its spaces.
        Assert.Equal(
            [_scene.WorkspaceId, _scene.Serial, anchor, "intro"],
            _ports.ArgumentsOf("CreateSoundAnnotation")[..4]
        );

        _ports.Answer<IAudioData>("get_Duration", 8f);
        // The upload hands back a task that has already failed, which the use case must turn into
        // a failed result with the same message.
        _ports.Answer<ISoundAnnotationUpdate>("UploadAudio", Task.FromException(new IOException("too large")));
        Assert.Equal(
            "too large",
            Refusal(
                await _ports
                    .Get<UpdateSoundAnnotation>()
                    .Execute(new(default, _scene.Id, default, 1, "Intro", anchor, audio))
                    .Value()
            )
        );
        // The edited note was sent to the store although the upload failed, and its duration of 8
        // comes from the new audio, not from the 3 of the old note.
        Assert.Equal(
            8,
            Assert
                .IsType<SoundAnnotation>(Assert.Single((Annotation[])_ports.ArgumentsOf("EditAnnotations")[1]!))
                .Duration
        );
    }

    [Fact]
    public async Task ASoundNoteWhoseAudioWasNotStoredIsRemovedAgain()
    {
        var anchor = new SceneAnchor(default);
        // The exception carries the serial of a note that was created before its audio failed to
        // upload, here 6.
        _ports.Answer<ISoundAnnotationUpdate>(
            "CreateSoundAnnotation",
            Task.FromException<int>(new MediaUploadFailedException(6, new IOException("The server went away.")))
        );

        var result = await _ports
            .Get<AddSoundAnnotation>()
            .Execute(new(default, _scene.Id, default, _ports.Get<IAudioData>(), "Intro", anchor))
            .Value();

        Assert.False(result.TryGetValue(out _, out var error));
        // The message is that of the inner exception, the actual cause, rather than of the
        // wrapper.
        Assert.Equal("The server went away.", error.Message);
        // The serial from the exception is used to delete the note, so no sound note without audio
        // stays in the scene.
        Assert.Equal([_scene.Id, new[] { 6 }], _ports.ArgumentsOf("DeleteAnnotations"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task ALocalFrameIsShownOnceItsWindowHasLoadedUnlessPlaybackStopped(bool stopped) =>
        // Without the test's synchronisation context, the use case goes on inside the call that answers it.
        Task.Run(() =>
        {
            // Left open on purpose, so the test decides when the window has loaded and can look at
            // the calls made before that.
            var window = new TaskCompletionSource();
            _ports.Answer<ITrajectoryBufferService>("RequestWindowAround", window.Task);
            // Fills the out argument through the argument array and returns true, since a new id
            // is not null. The frame therefore already has a model before its window is requested.
            _ports.AnswerWith<ITrajectoryBufferService>(
                "TryGetModelId",
                arguments => (arguments[1] = ModelId.NewId()) is not null
            );

            using var pick = _ports.Get<SetLocalFrameIndex>().Execute(new(One, 400)).Subscribe();
            // The window has not loaded yet, so the index must not have been set at this point.
            Assert.Equal(["TryGetModelId", "OnFrameAccessed", "RequestWindowAround"], _ports.Methods);
            // Stopping has to come before the window completes; otherwise the index would already
            // be set.
            if (stopped)
                pick.Dispose();
            // The waiting use case continues inside this call, so its effect can be checked on the
            // next line without a delay.
            window.SetResult();

            Assert.Equal(!stopped, _ports.Methods.Contains("SetLocalFrameIndex"));
        });

    [Fact]
    public async Task LocalPicksAreClearedBeforeTheSceneIsShownAgain()
    {
        await _ports.Get<ClearLocalModelSerial>().Execute(new(_scene.Id)).Value();
        await _ports.Get<ClearLocalFrameIndex>().Execute(new(_scene.Id)).Value();

        // Both use cases write to one list of calls. In each pair the pick is cleared before
        // Execute, because a scene shown first could still use the old pick.
        Assert.Equal(["ClearLocalModelIndex", "Execute", "ClearLocalFrameIndex", "Execute"], _ports.Methods);
    }
}
