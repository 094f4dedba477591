using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>The tool in hand, its mode and its hints. A change is published on the caller's thread, unless another is publishing one.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed partial class ToolsViewModel
{
    private readonly SynchronizedReactiveProperty<Type> _currentTool = new(Type.Default);
    private readonly SynchronizedReactiveProperty<(ActionTipKey Key, ActionTip Tip)?> _currentActionTip = new(null);
    private readonly SynchronizedReactiveProperty<ActionTip?> _currentFailure = new(null);

    // The changes asked for and not yet published, whether a thread publishes them, and the tool that the last one
    // leaves current; all under the queue's lock, which is never held while a change is published.
    private readonly Queue<(Type Tool, Mode? Mode)> _toolChanges = [];
    private bool _publishing;
    private Type _lastTool = Type.Default;

    private const string FailureIcon = "alert-triangle";

    /// <summary>Long enough to read two lines.</summary>
    private const float FailureSeconds = 6;

    /// <summary>About what a person reads in <see cref="FailureSeconds"/>: two lines of the tip.</summary>
    private const int FailureCharactersRead = 90;

    // The most recently shown tip is last. Tips come from the main thread and the thread pool, so it is locked.
    private readonly List<(ActionTipKey Key, ActionTip Tip)> _tips = [];

    // How many failures have been told, under the lock of the tips.
    private int _failuresTold;

    // The discards of the editable models that their tools have given up, under the lock.
    private readonly Lock _givenUpLock = new();
    private Task _givenUp = Task.CompletedTask;

    // The openings of the editable model in the order of their picks, under the same lock.
    private Task _lastOpening = Task.CompletedTask;
    private int _openingsBegun;

    private readonly Lazy<PutOutOfWorkspace>? _putOut;

    /// <param name="putOut">Tells a change refused because the user was put out of the workspace; without it such a
    /// refusal is told in the server's words.</param>
    public ToolsViewModel(Lazy<PutOutOfWorkspace>? putOut = null)
    {
        _putOut = putOut;
        CurrentModes = _currentTool.Select(tool => ToolModes[tool]).ToReadOnlyReactiveProperty([]);
    }

    public ReadOnlyReactiveProperty<Type> CurrentTool => _currentTool;
    public ReactiveProperty<Mode> CurrentMode { get; } = new SynchronizedReactiveProperty<Mode>(Mode.None);
    public ReadOnlyReactiveProperty<Mode[]> CurrentModes { get; }

    /// <summary>Whether the pointer's tip is shown.</summary>
    public ReactiveProperty<bool> TipActive { get; } = new SynchronizedReactiveProperty<bool>();
    public ReactiveProperty<Vector3> TipColor { get; } = new SynchronizedReactiveProperty<Vector3>(Vector3.One);

    /// <summary>An icon that replaces the tool's on the controller.</summary>
    public ReactiveProperty<string?> TipIconOverride { get; } = new SynchronizedReactiveProperty<string?>();

    /// <summary>The editing tool that holds the one editable model.</summary>
    public ReactiveProperty<Type?> EditingToolOwner { get; } = new SynchronizedReactiveProperty<Type?>();

    /// <summary>
    /// Ends once every editable model given up so far has left the slot. A tool that gives its model up lets go of the
    /// owner at once and empties the slot later, in its own turn; a tool that takes the slot waits for this first, read
    /// when it is asked to, or it would find the slot still taken.
    /// </summary>
    public Task EditableModelGivenUp
    {
        get
        {
            lock (_givenUpLock)
                return _givenUp;
        }
    }
    public ReadOnlyReactiveProperty<(ActionTipKey Key, ActionTip Tip)?> CurrentActionTip => _currentActionTip;

    /// <summary>The failure being told, even while a later tip covers it on the controller.</summary>
    public ReadOnlyReactiveProperty<ActionTip?> CurrentFailure => _currentFailure;

    public static bool IsWideUiTool(Type toolType) => toolType is Type.Rotamer or Type.Interaction or Type.ZundTools;

    public static bool IsEditingTool(Type toolType) => toolType is Type.LigandBuilding or Type.Torsion or Type.Rotamer;

    /// <summary>Whether it is an editing tool and another one has an edit open.</summary>
    public bool IsBarred(Type toolType) =>
        IsEditingTool(toolType) && (EditingToolOwner.CurrentValue ?? toolType) != toolType;

    /// <summary>
    /// An editing tool passes through its first mode and then has none until it starts an edit, which names the mode
    /// that it opens in as <paramref name="mode"/>: the change may be published after the call returns, and a mode set
    /// after it would be overwritten.
    /// </summary>
    /// <remarks>
    /// A change that a subscriber asks for follows the one it reacts to, so all subscribers end with the same tool. So
    /// does one asked for on another thread while a change is published: the thread that publishes takes it up next, and
    /// the call does not wait for it. A caller may hold a lock of its own, as a reactive property does while it
    /// notifies, that a subscriber of the change being published waits for.
    /// </remarks>
    public void SetCurrentTool(Type toolType, Mode? mode = null)
    {
        lock (_toolChanges)
            if (!Enqueue(toolType, mode))
                return;
        Publish();
    }

    /// <summary>
    /// Returns to the default tool from <paramref name="toolType"/>, as an edit that ends in the background leaves its
    /// tool; a tool taken meanwhile stays.
    /// </summary>
    public void LeaveTool(Type toolType)
    {
        lock (_toolChanges)
            if (_lastTool != toolType || !Enqueue(Type.Default, null))
                return;
        Publish();
    }

    /// <summary>Under the queue's lock.</summary>
    /// <returns>Whether the caller is to publish the change, as no other thread does.</returns>
    private bool Enqueue(Type toolType, Mode? mode)
    {
        _toolChanges.Enqueue((toolType, mode));
        _lastTool = toolType;
        if (_publishing)
            return false;
        _publishing = true;
        return true;
    }

    private void Publish()
    {
        while (true)
        {
            (Type Tool, Mode? Mode) next;
            lock (_toolChanges)
                if (!_toolChanges.TryDequeue(out next))
                {
                    _publishing = false;
                    return;
                }
            ChangeTool(next.Tool);
            if (next.Mode is { } mode)
                CurrentMode.Value = mode;
        }
    }

    /// <summary>Tells that the editable model of the tool that let go of the owner leaves the slot by <paramref name="discard"/>.</summary>
    public void GiveUpEditableModel(Task discard)
    {
        // Its failure is its own tool's to tell; the slot is then as that leaves it.
        var left = discard.ContinueWith(static _ => { }, TaskScheduler.Default);
        lock (_givenUpLock)
            _givenUp = _givenUp.IsCompleted ? left : Task.WhenAll(_givenUp, left);
    }

    /// <summary>
    /// Lets go of the owner of the editable model, which leaves the slot by <paramref name="discard"/>. The discard is
    /// told first: a pick on another thread that finds the owner gone waits for it, and one made before still found the
    /// owner there.
    /// </summary>
    public void LetGoOfEditableModel(Task discard)
    {
        GiveUpEditableModel(discard);
        EditingToolOwner.Value = null;
    }

    /// <summary>
    /// Begins an editing tool's opening of the editable model for a pick, on the thread of the pick, before anything of
    /// it runs elsewhere; see <see cref="EditableModelOpening"/>.
    /// </summary>
    public EditableModelOpening BeginOpening()
    {
        lock (_givenUpLock)
        {
            var opening = new EditableModelOpening(
                this,
                ++_openingsBegun,
                Task.WhenAll(_lastOpening, _givenUp),
                EditingToolOwner.Value
            );
            _lastOpening = opening.Ended;
            return opening;
        }
    }

    internal bool IsOpeningOvertaken(int number)
    {
        lock (_givenUpLock)
            return number != _openingsBegun;
    }

    /// <returns>Whether the mode changed.</returns>
    public bool SelectNextMode() => SelectModeOffset(1);

    /// <returns>Whether the mode changed.</returns>
    public bool SelectPreviousMode() => SelectModeOffset(-1);

    public void ShowActionTip(ActionTipKey key, ActionTip tip) => SetActionTip(key, tip);

    /// <summary>Uncovers the tip that was shown before it.</summary>
    public void ClearActionTip(ActionTipKey key) => SetActionTip(key, null);

    /// <summary>Tells the user for a while what did not happen, and why.</summary>
    /// <param name="what">A sentence, such as "The change was not saved."</param>
    /// <remarks>
    /// Once the user is put out of the workspace, the server hides it and all of it, and refuses a change as it would a
    /// stranger's ("There is no such scene."): that is told as what it is, once the one decision has been asked.
    /// </remarks>
    public void ShowFailure(string what, Exception error) => Tell(what, error, FailureText.Of(error));

    /// <summary>
    /// Tells the user that what a request named has just been deleted by another member, in the caller's words rather
    /// than the server's; unless the user was put out of the workspace, which the server refuses alike.
    /// </summary>
    /// <param name="what">A sentence, such as "The note was not saved:".</param>
    /// <param name="reason">What happened, such as "someone has just deleted it."</param>
    public void ShowGone(string what, string reason, Exception error) => Tell(what, error, reason);

    private void Tell(string what, Exception error, string said)
    {
        if (_putOut is null || !FailureText.IsRefusal(error))
            ShowFailure($"{what} {said}");
        else
            _ = TellRefusal(_putOut.Value, FailuresTold);

        // A failure told while the server was asked is the newer, and keeps its place.
        async Task TellRefusal(PutOutOfWorkspace putOut, int toldBefore)
        {
            var text = $"{what} {(await putOut.IsPutOut(error).ConfigureAwait(false) ? FailureText.PutOut : said)}";
            lock (_tips)
                if (_failuresTold == toldBefore)
                    ShowFailure(text);
        }
    }

    private int FailuresTold
    {
        get
        {
            lock (_tips)
                return _failuresTold;
        }
    }

    /// <summary>Tells the user for a while what did not happen.</summary>
    /// <param name="lines">A text of several lines is shown for longer, as is a long one.</param>
    public void ShowFailure(string text, int lines = 1) =>
        ShowActionTip(
            ActionTipKey.Failure,
            new(
                text,
                FailureIcon,
                ActionTipSeverity.Error,
                AutoDismissSeconds: FailureSeconds
                    * Math.Max(lines, (text.Length + FailureCharactersRead - 1) / FailureCharactersRead)
            )
        );

    /// <summary>Takes back the failure being told if it no longer holds: its text begins with <paramref name="beginning"/>.</summary>
    public void WithdrawFailure(string beginning)
    {
        lock (_tips)
            if (_currentFailure.Value?.Text.StartsWith(beginning, StringComparison.Ordinal) == true)
                SetActionTip(ActionTipKey.Failure, null);
    }

    private void ChangeTool(Type toolType)
    {
        if (_currentTool.Value == toolType)
            return;

        _currentTool.Value = toolType;
        CurrentMode.Value = ToolModes[toolType][0];
        if (IsEditingTool(toolType) && !ResumesEdit(toolType))
            CurrentMode.Value = Mode.None;
    }

    /// <summary>The torsion tool comes back to the edit that it holds, so that it can be saved or given up.</summary>
    private bool ResumesEdit(Type toolType) => toolType == Type.Torsion && EditingToolOwner.Value == toolType;

    private bool SelectModeOffset(int offset)
    {
        var modes = ToolModes[_currentTool.Value];
        var index = Array.IndexOf(modes, CurrentMode.Value);
        if (modes.Length <= 1 || index < 0)
            return false;

        CurrentMode.Value = modes[(index + offset + modes.Length) % modes.Length];
        return true;
    }

    private void SetActionTip(ActionTipKey key, ActionTip? tip)
    {
        lock (_tips)
        {
            _tips.RemoveAll(held => held.Key == key);
            if (tip is { } shown)
                _tips.Add((key, shown));
            _currentActionTip.Value = _tips is [.., var top] ? top : null;
            if (key != ActionTipKey.Failure)
                return;
            _currentFailure.Value = tip;
            if (tip is not null)
                _failuresTold++;
        }
    }
}
