using Tavrel.Adapter.Display;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Engine;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tools;

/// <summary>
/// The trigger of the annotation tool: it opens the text or sound popup on the note or atom under the pointer, or
/// deletes the note. In any tool, holding it for a second on a note with a web address opens that address.
/// </summary>
public sealed class AnnotationBuilder(
    AnnotationsToolController controller,
    AnnotationsToolViewModel viewModel,
    AnnotationsMenuViewModel menuViewModel,
    RuntimeViewModel runtime,
    ToolsViewModel tools,
    WorkspacePermissionViewModel permission
) : Behaviour
{
    /// <summary>Said, with the reason, to a viewer who clicks an atom rather than a note.</summary>
    public const string NoNewNoteText = "No note can be added.";

    /// <summary>Said when a click for a new note lands on no atom: on a cartoon, a surface or the empty space.</summary>
    public const string NoAtomText = "A note goes on an atom: point at one drawn as a ball or a stick, then click.";

    /// <summary>Said when the note clicked left the scene just before: another member deleted it.</summary>
    public const string NoteGoneText = "That note is gone: someone has just deleted it.";

    /// <summary>Said when a click to delete lands on no note.</summary>
    public const string NoNoteText = "Nothing was deleted: point at a note, then click.";

    public const float UrlOpenHoldSeconds = 1;
    public const int UrlOpenHapticTicks = 16;

    /// <summary>Seconds.</summary>
    public const float UrlOpenTickDuration = 0.01f;
    public const float UrlOpenTickBaseIntensity = 0.08f;
    public const float UrlOpenTickIntensityStep = 0.035f;

    private const string ObjectName = "AnnotationsTool";

    private CancellationTokenSource? _urlOpenCts;

    private RuntimeViewModel.ControllerProxy Hand => runtime.PrimaryController;

    public static AnnotationBuilder Instantiate(World world) => world.CreateObject(ObjectName).Add<AnnotationBuilder>();

    protected override void OnStart()
    {
        var pressed = Hand.Trigger.Skip(1).Where(isPressed => isPressed && !Hand.IsOnUI.CurrentValue);
        pressed
            .Where(_ => tools.CurrentTool.CurrentValue == Tool.Annotations)
            .Subscribe(_ =>
            {
                var (text, sound) = (
                    viewModel.ClosestTextAnnotation.CurrentValue,
                    viewModel.ClosestSoundAnnotation.CurrentValue
                );
                if (!BeginUrlOpenConfirmation())
                    ExecuteAnnotationTriggerAction(text, sound);
            })
            .AddTo(this);
        // The other tool acts on the same press in its own way.
        pressed
            .Where(_ => tools.CurrentTool.CurrentValue != Tool.Annotations)
            .Subscribe(_ => BeginUrlOpenConfirmation())
            .AddTo(this);
        Hand.Trigger.Where(isPressed => !isPressed).Subscribe(_ => CancelUrlOpenConfirmation()).AddTo(this);
        viewModel
            .ClosestTextAnnotation.Where(serial => serial != -1)
            .AsUnitObservable()
            .Merge(viewModel.ClosestSoundAnnotation.Where(serial => serial != -1).AsUnitObservable())
            .Merge(viewModel.ClosestAtom.Where(IsAtom).AsUnitObservable())
            .Where(_ => tools.CurrentTool.CurrentValue == Tool.Annotations)
            .Subscribe(_ => Hand.SendHapticHover())
            .AddTo(this);
        viewModel
            .OpenTextAnnotationUrlRequested.ObserveOn(World.MainThread)
            .Subscribe(url =>
            {
                if (Uri.TryCreate(url, UriKind.Absolute, out var address))
                    World.Window?.OpenUrl(address);
                Hand.SendHapticSelect();
            })
            .AddTo(this);
    }

    protected override void OnDestroyed() => CancelUrlOpenConfirmation();

    public void ExecuteAnnotationTriggerAction(int textSerial, int soundSerial)
    {
        var clicked = viewModel.ClosestAtom.Value;
        var mode = tools.CurrentMode.CurrentValue;
        // A viewer opens the notes there are, and is told at once that a new one on an atom would not be kept.
        var opensNew = IsAtom(clicked) && (mode == Mode.Text ? textSerial : soundSerial) == -1;
        if (mode is Mode.Text or Mode.Sound && opensNew && permission.RefusesChange(tools, NoNewNoteText))
            return;
        if (mode is Mode.Text or Mode.Sound && !IsAtom(clicked) && (mode == Mode.Text ? textSerial : soundSerial) == -1)
        {
            tools.ShowFailure(NoAtomText);
            return;
        }
        switch (mode)
        {
            case Mode.Sound:
                menuViewModel.RequestCloseTextMenuPopup();
                if (!viewModel.OnSoundAnnotationTrigger(clicked))
                    tools.ShowFailure(NoteGoneText);
                else if (soundSerial != -1 || IsAtom(clicked))
                    Hand.SendHapticSelect();
                break;
            case Mode.Text:
                menuViewModel.RequestCloseTextMenuPopup();
                if (!viewModel.OnTextAnnotationTrigger(clicked))
                    tools.ShowFailure(NoteGoneText);
                else if (textSerial != -1 || IsAtom(clicked))
                    Hand.SendHapticSelect();
                break;
            case Mode.Delete:
                DeleteClosestAnnotation(textSerial, soundSerial);
                break;
        }
    }

    /// <summary>When a text and a sound note are both near, the one with the higher serial goes.</summary>
    public void DeleteClosestAnnotation(int textSerial, int soundSerial)
    {
        if (textSerial == -1 && soundSerial == -1)
        {
            tools.ShowFailure(NoNoteText);
            return;
        }
        controller.DeleteAnnotation(Math.Max(textSerial, soundSerial));
        Hand.SendHapticSelect();
    }

    /// <returns>Whether the press belongs to a web address.</returns>
    public bool BeginUrlOpenConfirmation()
    {
        if (menuViewModel.EditingTextAnnotation is not null || !viewModel.TryGetClosestTextAnnotationUrl(out var url))
            return false;
        CancelUrlOpenConfirmation();
        _urlOpenCts = new CancellationTokenSource();
        tools.ShowActionTip(
            ActionTipKey.UrlOpen,
            new ActionTip("Opening URL: " + url, null, ActionTipSeverity.Info, ShowSpinner: true)
        );
        Run(() => ConfirmUrlOpenAsync(url, _urlOpenCts.Token));
        return true;
    }

    public void CancelUrlOpenConfirmation()
    {
        if (_urlOpenCts is { } running)
        {
            running.Cancel();
            running.Dispose();
        }

        _urlOpenCts = null;
        tools.ClearActionTip(ActionTipKey.UrlOpen);
    }

    /// <summary>A rising pulse while the user holds; the address opens right after the last one.</summary>
    public async Task ConfirmUrlOpenAsync(string url, CancellationToken token)
    {
        var tickSeconds = UrlOpenHoldSeconds / UrlOpenHapticTicks;
        for (var tick = 0; tick < UrlOpenHapticTicks; tick++)
        {
            try
            {
                await World.Delay(TimeSpan.FromSeconds(tickSeconds), token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            if (token.IsCancellationRequested)
                return;
            if (!viewModel.TryGetClosestTextAnnotationUrl(out var still) || still != url)
            {
                CancelUrlOpenConfirmation();
                return;
            }

            Hand.SendHapticImpulse(UrlOpenTickBaseIntensity + UrlOpenTickIntensityStep * tick, UrlOpenTickDuration);
        }

        viewModel.OpenTextAnnotationUrl(url);
    }

    private static bool IsAtom(UniqueAtom? atom) => atom is { AtomSerial.Value: not -1 };
}
