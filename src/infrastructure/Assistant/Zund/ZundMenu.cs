using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Assistant;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Realtime;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Assistant.Zund;

/// <summary>
/// The assistant's panel, half a metre in front of the user while it is open: the words as they are heard with a ring
/// that pulses with the voice, then a spinner, then the words and the answer. It only shows the view model and calls
/// the controller; the off hand's secondary button opens and closes it.
/// </summary>
public sealed class ZundMenu(
    AssistantController controller,
    AssistantViewModel viewModel,
    ApplicationMenuViewModel appMenuViewModel,
    WorkspacePermissionViewModel workspacePermissionViewModel,
    RuntimeViewModel runtimeViewModel,
    ComponentsMenuViewModel componentsMenuViewModel,
    ToolsViewModel tools,
    RecordingViewModel recording,
    MicrophoneStatus microphone
) : Menu
{
    public const string Template = nameof(ZundMenu);

    private const float RingRestScale = 1.1f;
    private const float RingVoiceScale = 0.4f;

    /// <summary>A level of 0.05 or more fills the ring.</summary>
    private const float RingLevelGain = 20;

    /// <summary>The share of its scale that the ring keeps at each level update once the voice drops.</summary>
    private const float RingDecay = 0.97f;

    public static ZundMenu Instantiate(World world)
    {
        var menu = world.Instantiate(Template);
        menu.Name = Template;
        var zund = menu.GetInChildren<ZundMenu>()!;
        menu.Require<WorldspaceUI>().SetVisible(false);
        return zund;
    }

    protected override void OnLayoutReady()
    {
        var micInputView = Root.Get("mic-input-view");
        var zundHeader = Root.Get("zund-header");
        var liveTranscriptView = Root.Get("live-transcript-view");
        var liveTranscriptScrollView = Root.Get<TavoScrollView>("live-transcript-scrollview");
        var liveTranscriptText = Root.Get<TavoText>("live-transcript-text");
        var micIndicatorView = Root.Get("mic-indicator-view");
        var micErrorView = Root.Get("mic-error-view");
        var micPromptText = Root.Get<TavoText>("mic-prompt-text");
        var cancelInputButton = Root.Get<TavoButton>("cancel-input-button");
        var listeningCancel = (cancelInputButton.Text, cancelInputButton.RealTooltip);
        var responseView = Root.Get("zund-response-view");
        var micIndicatorRing = Root.Get("mic-indicator-ring");
        var zundScrollView = Root.Get("zund-scrollview");
        var loadingSpinnerContainer = Root.Get("loading-spinner-container");
        var userSaidView = Root.Get("user-said-view");
        var userText = Root.Get<TavoText>("user-text");
        var zundText = Root.Get<TavoText>("zund-text");
        var loadingLabel = Root.Get<TavoText>("loading-label");
        var loadingSpinner = Root.Get<ProgressSpinner>("loading-spinner");

        // No message of the service carries typed text, so there is nothing for the keyboard to do here.
        Root.Get<TavoButton>("keyboard-input-button").SetHidden(true);

        var canOpen = workspacePermissionViewModel
            .CanEdit.CombineLatest(workspacePermissionViewModel.PlaybackLocked, (canEdit, locked) => canEdit && !locked)
            .ToReadOnlyReactiveProperty(false)
            .AddTo(Disposables);

        var presses = runtimeViewModel
            .SecondaryController.SecondaryButton.Where(isDown => isDown)
            .Where(_ => appMenuViewModel.IsWorkspaceLoaded.Value);

        // The assistant only listens: with no microphone it is not opened, though an open one can still be closed.
        bool Refused() =>
            !canOpen.CurrentValue
            || ((microphone.IsMissing.Value || microphone.NoneListed) && !viewModel.IsMenuOpen.CurrentValue);

        // A press that does nothing says why, since the button gives no other sign of it.
        presses
            .Where(_ => Refused())
            .Subscribe(_ =>
            {
                if (
                    AssistantController.RefusalOf(
                        workspacePermissionViewModel.CanEdit.CurrentValue,
                        workspacePermissionViewModel.PlaybackLocked.CurrentValue,
                        recording.IsRecording.CurrentValue,
                        microphone.IsMissing.Value || microphone.NoneListed
                    ) is
                    { } refusal
                )
                    tools.ShowFailure(refusal);
            })
            .AddTo(Disposables);
        presses
            .Where(_ => !Refused())
            .DelayFrame(1, World.Frames)
            .ObserveOn(World.MainThread)
            .Subscribe(_ =>
            {
                if (viewModel.IsMenuOpen.CurrentValue && viewModel.IsRecording.CurrentValue)
                    controller.CloseMenu();
                else
                    controller.OpenMenu();
            })
            .AddTo(Disposables);
        Observe(canOpen.Where(isAllowed => !isAllowed), _ => controller.CloseMenu());
        Observe(
            viewModel.IsMenuOpen.DelayFrame(1, World.Frames),
            isOpen => Object.Require<AlertPanel>().SetOpen(isOpen)
        );
        liveTranscriptText
            .On<GeometryChangedEvent>(_ =>
                liveTranscriptScrollView.VerticalScroller.Value = liveTranscriptScrollView.VerticalScroller.HighValue
            )
            .AddTo(Disposables);
        Observe(
            viewModel.CommandTranscript,
            transcript =>
            {
                var isEmpty = string.IsNullOrEmpty(transcript);
                zundHeader.SetHidden(!isEmpty);
                liveTranscriptView.SetHidden(isEmpty);
                // When nothing was heard, an error stands alone, and does not read as the question.
                userSaidView.SetHidden(isEmpty);
                liveTranscriptText.Text = userText.Text = RichText.Escape(transcript ?? "");
            }
        );
        Observe(
            viewModel.IsTranscriptComplete,
            isComplete =>
            {
                micInputView.SetHidden(isComplete);
                responseView.SetHidden(!isComplete);
            }
        );
        Observe(
            viewModel.IsRecording,
            viewModel.CommandFeedback,
            (isRecording, feedback) =>
            {
                var isAwaited = !isRecording && string.IsNullOrEmpty(feedback);
                loadingLabel.SetHidden(!isAwaited);
                loadingSpinnerContainer.SetHidden(!isAwaited);
                loadingSpinner.IsSpinning = isAwaited;
                zundScrollView.SetHidden(isAwaited);
            }
        );
        Observe(
            componentsMenuViewModel.RenderData,
            menu => micPromptText.Text = RichText.Escape(PromptText(menu.Entries))
        );
        Observe(viewModel.MicLevel.Scan(0f, RingScale), scale => micIndicatorRing.Style.Scale = scale);
        // The answer names entries, components and residues as the workspace holds them.
        Observe(viewModel.CommandFeedback, feedback => zundText.Text = RichText.Escape(feedback ?? ""));
        OnClick(cancelInputButton, controller.CloseMenu);
        OnClick(Root.Get<TavoButton>("close-button"), controller.CloseMenu);
        OnClick(Root.Get<TavoButton>("new-button"), controller.StartRecording);
        Observe(
            viewModel.MicError,
            hasError =>
            {
                micIndicatorView.SetHidden(hasError);
                micErrorView.SetHidden(!hasError);
                micPromptText.SetHidden(hasError);
                // With no microphone there is nothing to stop: the button only closes.
                (cancelInputButton.Text, cancelInputButton.RealTooltip) = hasError
                    ? ("Close", "Close")
                    : listeningCancel;
            }
        );
    }

    /// <summary>
    /// The prompt's example names an entry of the open workspace, a protein's first, as the assistant knows it: by
    /// its name without the file's extension.
    /// </summary>
    public static string PromptText(IReadOnlyList<EntryComponentsRenderData> entries)
    {
        var example = entries.FirstOrDefault(entry => entry.ContainsProtein) ?? entries.FirstOrDefault();
        return example is null
            ? "Speak now: ask about the scene on show, or name a tool and an entry of the workspace."
            : $"Speak now: ask about the scene on show, or name a tool and an entry, such as “protonate {Path.GetFileNameWithoutExtension(example.Name)}”.";
    }

    /// <summary>The ring jumps up with the voice and sinks by 3 % at each update.</summary>
    public static float RingScale(float previous, float level) =>
        MathF.Max(RingRestScale + RingVoiceScale * Math.Clamp(RingLevelGain * level, 0, 1), RingDecay * previous);

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(Template)]
        private static void Build(SceneObject root)
        {
            AlertPanel.Build(root, Template);
            root.Add<ZundMenu>();
            root.Add<ZundRecorder>();
        }
    }
}
