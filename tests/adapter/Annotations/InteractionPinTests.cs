/*
 * Follows a pin, an unpin and a label edit from two controllers to a fake scene repository that
 * refuses them, or to a viewer's missing right that stops them earlier. The constructor registers
 * the shared view models in the ports and then takes both controllers from there. Each test runs a
 * row of Refusals through Do and reads the tip from the tools view model. Both controllers report
 * through that one tip, so the same checks serve all the rows.
 */
using System.Numerics;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Interactions.InteractionMenuViewModel;
using static Tavrel.Testing.Displays;
using EInteractionType = Tavrel.Domain.Scenes.Visualizations.Interaction.EInteractionType;

namespace Tavrel.Adapter.Tests.Annotations;

/// <summary>Pins that the server refuses, from the interaction tool's trigger and from the interactions menu.</summary>
public sealed class InteractionPinTests : IDisposable
{
    /// <summary>
    /// Set as the exception's message, then looked for in both the tip and the log.
    /// </summary>
    private const string Reason = "Not for a viewer";

    private readonly FakePorts _ports = new();
    private readonly ToolsViewModel _tools = new();
    private readonly WorkspacePermissionViewModel _permission = new();
    private readonly InteractionToolController _tool;
    private readonly InteractionMenuController _menu;

    /// <summary>
    /// The item that the actions work on: the tool pins its atom groups or deletes its serial, and
    /// the menu is handed the item itself.
    /// </summary>
    private readonly InteractionListItem _pinned;

    public InteractionPinTests()
    {
        var workspace = Workspace(Entry(1, SmallModel()));
        var pointer = new StructureInteractorViewModel();
        pointer.UpdateWorkspace(workspace);
        // The pointer needs a workspace and a scene, since pins belong to the scene that is shown.
        pointer.UpdateScene(new SceneSketch { Entries = [1] });
        var engine = new RenderRig(workspace).Engine;
        _ports.Use(engine);
        _ports.Use(new InteractionMenuViewModel(engine));
        _ports.Use(new NetworkViewModel());
        _ports.Use(pointer);
        _ports.Use(_tools);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        // Editing is allowed from the start, so that a refusal in the first test can come from the
        // repository alone.
        _permission.SetCanEdit(true);
        _ports.Use(_permission);
        // Taken once everything they depend on has been registered.
        _tool = _ports.Get<InteractionToolController>();
        _menu = _ports.Get<InteractionMenuController>();

        // The anchor below is built from this key's two sides, so the item and its annotation name
        // the same pair.
        var key = new InteractionPairKey([Atom(1)], [Atom(4)]);
        var anchor = new AtomGroupsAnchor(
            Coordinate.Zero,
            [InteractionMenuTests.Group(key.Atoms1), InteractionMenuTests.Group(key.Atoms2)]
        );
        var annotation = new AnnotationDisplayModel(7, Annotation.EAnnotationType.Interaction, anchor)
        {
            InteractionType = EInteractionType.HydrogenBonds,
        };
        _pinned = new("", key, annotation, EInteractionType.HydrogenBonds, new(1), ComponentId: 1);
    }

    public void Dispose()
    {
        _menu.Dispose();
        _tool.Dispose();
    }

    /// <summary>
    /// Each row holds the action for Do, the repository method it should reach and the opening
    /// words of the tip.
    /// </summary>
    public static TheoryData<string, string, string> Refusals =>
        new()
        {
            { "pin", nameof(ISceneRepository.AddAnnotations), InteractionToolController.NotPinnedText },
            { "unpin", nameof(ISceneRepository.DeleteAnnotations), InteractionToolController.NotUnpinnedText },
            { "menu unpin", nameof(ISceneRepository.DeleteAnnotations), InteractionToolController.NotUnpinnedText },
            { "menu label", nameof(ISceneRepository.EditAnnotations), InteractionMenuController.NotChangedText },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_pin_unpin_or_edit_is_told_on_the_hand_and_the_next_is_still_sent(
        string action,
        string refused,
        string told
    )
    {
        using var log = new LogCapture();
        _ports.AnswerWith<ISceneRepository>(refused, _ => new UnauthorizedAccessException(Reason));

        // Done twice because a refusal must not end the handling of later actions. If the first
        // failure stopped it, the count below would stay at 1.
        Act();
        Act();

        await Wait.Until(() => _ports.Methods.Count(method => method == refused) == 2);
        // The tip joins the action's text, the server's reason and a full stop, as in "... Not for
        // a viewer.".
        await Wait.Until(() => _tools.CurrentActionTip.CurrentValue?.Tip.Text == $"{told} {Reason}.");
        Assert.Equal(
            (ActionTipKey.Failure, ActionTipSeverity.Error),
            (_tools.CurrentActionTip.CurrentValue?.Key, _tools.CurrentActionTip.CurrentValue?.Tip.Severity)
        );
        // Waited for on its own, as the log entry need not be there when the tip appears.
        await Wait.Until(() => log.Has(Reason));

        void Act() => Do(action);
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_viewer_s_pin_unpin_or_edit_is_told_at_once_and_never_sent(string action, string sent, string told)
    {
        // Withdrawn after the controllers exist, so they must look at the current right when an
        // action comes.
        _permission.SetCanEdit(false);

        Do(action);

        // Read without waiting: the refusal has to be told within the call itself.
        Assert.Equal($"{told} {FailureText.OnlyViewing}", _tools.CurrentActionTip.CurrentValue?.Tip.Text);
        Assert.DoesNotContain(sent, _ports.Methods);
    }

    /// <summary>
    /// Runs one action by its name in Refusals.
    /// </summary>
    private void Do(string action)
    {
        switch (action)
        {
            case "pin":
                _tool.AddInteractionAnnotation(
                    new(EInteractionType.HydrogenBonds, HexColor.White, 0.2f, 0.2f, _pinned.AtomGroups)
                );
                break;
            case "unpin":
                _tool.DeleteInteractionAnnotation(_pinned.PinnedAnnotation!.Serial);
                break;
            case "menu unpin":
                _menu.Unpin(_pinned);
                break;
            // Serves "menu label". A misspelt action would land here too, so a new row needs its
            // own case.
            default:
                _menu.EditLabel(_pinned, "Asp 25", 4, Vector4.One);
                break;
        }
    }

    /// <summary>
    /// Entry and model are fixed at 1, so atoms differ by serial alone.
    /// </summary>
    private static UniqueAtom Atom(int serial) => new(new EntrySerial(1), new ModelSerial(1), new AtomSerial(serial));
}
