/*
 * Wires the buttons of the right-hand rail to their view models and shows the menu that belongs to
 * the current tool. OnLayoutReady looks up the sidebar and hands each button to a method that
 * binds its click and its look. Clicks only ask a controller or toggle a popup, and what the
 * buttons show comes back through observers, so a state changed elsewhere appears here too. The
 * sidebar stays hidden until a workspace is loaded.
 */
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Diagnostics;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.IO;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Infrastructure.UI.ProgressButton;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Menus;

/// <summary>The rail of buttons beside the application menu, and the menu of the tool in hand beside that.</summary>
public sealed class RightSidebar(
    ApplicationMenuViewModel menu,
    LoadingViewModel loading,
    ToolsViewModel tools,
    ReportProblemController reportController,
    ReportProblemViewModel reports,
    AssistantController assistant,
    AssistantViewModel assistantViewModel,
    WorkspacePermissionViewModel permissions,
    NetworkViewModel network,
    MicrophoneStatus microphone,
    RecordingViewModel recording
) : Menu
{
    /// <summary>
    /// Pairs a tool with the name of its menu element inside "tool-controls". A new tool menu needs
    /// an entry here, or it is neither shown nor hidden by the tool observer.
    /// </summary>
    private static readonly (Tool Tool, string Name)[] ToolMenus =
    [
        (Tool.Measurement, "MeasurementsMenu"),
        (Tool.Selection, "SelectionMenu"),
        (Tool.LigandBuilding, "LigandBuilderMenu"),
        (Tool.Torsion, "TorsionToolMenu"),
        (Tool.Rotamer, "RotamerToolMenu"),
        (Tool.Interaction, "InteractionsMenu"),
        (Tool.Annotations, "AnnotationsMenu"),
        (Tool.ZundTools, "ZundToolsMenu"),
    ];

    protected override void OnLayoutReady()
    {
        var sidebar = Root.Get<Element>("right-sidebar");
        Observe(menu.IsWorkspaceLoaded, isLoaded => sidebar.SetHidden(!isLoaded));
        BindLoad(sidebar.Get<ProgressButton>("load-structure-button"));
        BindReport(sidebar.Get<ProgressButton>("report-problem-button"));
        BindAssistant(sidebar.Get<TavoButton>("zund-button"));
        // The headset has its microphone on the wrist; a window without one has it here.
        var micToggle = sidebar.Get<TavoButton>("microphone-button");
        micToggle.SetHidden(Object.Get<ScreenDocument>() is null);
        MicrophoneButton.Bind(micToggle, network, microphone, World.MainThread).AddTo(Disposables);

        var controls = sidebar.Get<Element>("tool-controls");
        Observe(
            tools.CurrentTool,
            current =>
            {
                // Tool.Default has no entry in ToolMenus, so choosing it hides all the menus and
                // drops the expanded class. Tool.Torsion, for example, shows "TorsionToolMenu" and
                // hides the other seven.
                controls.SetClass("controls--expanded", current != Tool.Default);
                controls.SetClass("controls--wide", ToolsViewModel.IsWideUiTool(current));
                foreach (var (tool, name) in ToolMenus)
                    controls.Get<Element>(name).SetHidden(tool != current);
            }
        );
    }

    /// <summary>
    /// Two separate observers share the button: the loading status sets its progress state, and the
    /// place in the queue sets its tooltip. A place of 0 gives the ordinary tooltip, a place of 3
    /// the queue text for 3.
    /// </summary>
    private void BindLoad(ProgressButton button)
    {
        button.SetAllText("");
        // The popup belongs to the load menu, not to this rail. It is looked up at each click, so
        // that menu need not be ready when the button is bound.
        OnClick(button, () => Root.Get<Element>("LoadMenu").Get<TavoPopup>("background").TogglePopupAt(button));
        // A status other than these three returns the button to its default look.
        Observe(
            loading.Status,
            status =>
                button.State = status switch
                {
                    ILoadPresenter.Status.Loading => ProgressState.InProgress,
                    ILoadPresenter.Status.Success => ProgressState.Success,
                    ILoadPresenter.Status.Failure => ProgressState.Fail,
                    _ => ProgressState.Default,
                }
        );
        // Its spinner alone would not tell a load that waits for the server's room from one that is being read.
        Observe(
            loading.QueuePlace,
            place => button.RealTooltip = place > 0 ? LoadingQueueText.Of(place) : "Load a structure"
        );
    }

    /// <summary>
    /// Merges five sources into one pair: whether voice is enabled, and the reason for refusing,
    /// which is null when nothing stands in the way. Deriving both the enabled state and the
    /// tooltip from that pair keeps them in agreement.
    /// </summary>
    private void BindAssistant(TavoButton button)
    {
        OnClick(button, assistant.ToggleMenu);

        // The assistant is for those who may edit, and not while a recording holds the scene or no microphone can hear
        // the question, as with its shortcut.
        Observe(
            assistantViewModel.IsVoiceEnabled.CombineLatest(
                permissions.CanEdit,
                permissions.PlaybackLocked,
                recording.IsRecording,
                microphone.IsMissing,
                (isEnabled, canEdit, locked, isRecording, isMissing) =>
                    (
                        isEnabled,
                        refusal: AssistantController.RefusalOf(
                            canEdit,
                            locked,
                            isRecording,
                            isMissing || microphone.NoneListed
                        )
                    )
            ),
            state =>
            {
                // Only an explicit false counts as unavailable; a null, an answer not yet known,
                // leaves the button usable as long as there is no refusal.
                button.Enabled = state.isEnabled != false && state.refusal is null;
                // Unavailability outranks a refusal: with voice disabled and no microphone, the
                // tooltip says that ZUND is not available. The invitation to open it appears only
                // when neither applies.
                button.RealTooltip = state.isEnabled == false ? "ZUND is not available" : state.refusal ?? "Open ZUND";
            }
        );
    }

    private void BindReport(ProgressButton button)
    {
        button.SetAllText("");
        // The popup is not touched here; ReportProblemPopup shows itself when its view model
        // signals OpenRequested.
        OnClick(button, reportController.RequestOpen);
        Observe(reports.OnSend, _ => button.State = ProgressState.Success);
        Observe(
            reports.IsAvailable,
            isAvailable =>
            {
                // Set together with the tooltip, so a disabled button also says why.
                button.Enabled = isAvailable;
                button.RealTooltip = isAvailable ? "Report a problem" : "Problem reporting is not available";
            }
        );
    }
}
