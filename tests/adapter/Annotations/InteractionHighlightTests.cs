/*
 * Plays messages from two participants into the network view model and checks what the renderer is
 * then told to draw. Receive raises a message as if it had come over the network, and the
 * controller turns the highlights it holds into one list of hovers. Latest reads that list from
 * the recorded UpdateInteractionHovered calls, waiting because it does not arrive at once.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Domain.Scenes;
using static Tavrel.Application.Display.RenderingModel;
using static Tavrel.Testing.Displays;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Tests.Annotations;

/// <summary>The highlights that the other participants send, as the interaction tool hands them to the renderer.</summary>
public sealed class InteractionHighlightTests : IDisposable
{
    private static readonly ParticipantId Ada = ParticipantId.NewId();
    private static readonly ParticipantId Bob = ParticipantId.NewId();

    private readonly FakePorts _ports = new();
    private readonly NetworkViewModel _network = new();
    private readonly AvatarListModel _avatars = new();
    private readonly StructureInteractorViewModel _pointer = new();
    private readonly InteractionToolController _controller;
    /// <summary>
    /// The pointer and the highlights share this scene's id; a highlight with another id is not
    /// drawn.
    /// </summary>
    private readonly SceneSketch _scene = new() { Entries = [1] };

    public InteractionHighlightTests()
    {
        var workspace = Workspace(Entry(1, SmallModel()));
        _pointer.UpdateWorkspace(workspace);
        _pointer.UpdateScene(_scene);
        // Each Use has to come before the Get below, which builds the controller from these very
        // instances. With a different _network, the messages raised by the tests would not reach
        // it.
        _ports.Use(new RenderRig(workspace).Engine);
        _ports.Use(_network);
        _ports.Use(_avatars);
        _ports.Use(_pointer);
        _ports.Use(new ToolsViewModel());
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _avatars.AddOrUpdateUser(new UserModel { Id = Ada, AvatarColor = new UserColor(0.2f, 0.4f, 0.6f, 1) });
        _controller = _ports.Get<InteractionToolController>();
    }

    public void Dispose() => _controller.Dispose();

    [Fact]
    public async Task A_sender_s_line_is_drawn_in_its_colour_and_goes_with_a_clear_another_scene_or_a_new_follow()
    {
        Receive(Ada, Highlight(_scene.Id));
        Receive(Bob, Highlight(_scene.Id));
        var drawn = await Latest(hovers => hovers.Count == 2);
        Assert.Equal(new Vector3(0.2f, 0.4f, 0.6f), drawn[0].Color);
        // Bob has no avatar.
        Assert.Equal(new Vector3(1, 0, 1), drawn[1].Color);
        // The six numbers of the message are the two ends of the line, three coordinates each.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(4, 5, 6), EInteractionType.SaltBridges), drawn[0].ComputedLine);

        // Two ways to lose a line: Ada clears hers, while Bob's new highlight replaces his old one
        // and lies in another scene.
        Receive(Ada, Highlight(_scene.Id) with { Clear = true });
        Receive(Bob, Highlight(new SceneId(Guid.NewGuid())));
        await Latest(hovers => hovers.Count == 0);

        // Without a line of its own, the highlight points at pinned note 4 by its serial.
        Receive(Ada, Highlight(_scene.Id) with { HasComputedLine = false, PinnedAnnotationSerial = 4 });
        Assert.Equal(4, (await Latest(hovers => hovers.Count == 1))[0].AnnotationSerial);
        // Ada's highlight goes although she sent nothing: starting to follow someone is enough.
        _network.FollowUser(Bob);
        await Latest(hovers => hovers.Count == 0);
    }

    /// <summary>
    /// A computed line with no pinned note and no clear. Tests change single properties of it using
    /// "with".
    /// </summary>
    private static InteractionHighlight Highlight(SceneId scene) =>
        new(scene.Value, false, NoAnnotation, true, 1, 2, 3, 4, 5, 6, (short)EInteractionType.SaltBridges);

    private void Receive(ParticipantId sender, InteractionHighlight highlight) =>
        _network.OnInteractionHighlightReceived.Execute((highlight, sender));

    /// <summary>The hovers that the renderer was given last, once they are as expected.</summary>
    private async Task<IReadOnlyList<InteractionHover>> Latest(Func<IReadOnlyList<InteractionHover>, bool> expected)
    {
        // Before the first call this is an empty list, so waiting for zero hovers proves something
        // only after a wait for some.
        IReadOnlyList<InteractionHover> Last() =>
            _ports.Calls.LastOrDefault(call => call.Method == "UpdateInteractionHovered")?.Arguments[0]
                as IReadOnlyList<InteractionHover>
            ?? [];
        await Wait.Until(() => expected(Last()));
        return Last();
    }
}
