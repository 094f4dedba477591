using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The rotamer tool's hold on the one editable model, a small state machine: no edit, or one <see cref="Edit"/> from
/// its claim to its end. It is the only writer of the owner for this tool. The claim and the resumption of an edit are
/// made by the items of the session's queue, the end by the user or the workspace at any time; each is made under one
/// lock together with the check that allows it, and so is every effect that only an edit still held may have. An item
/// that an end overtakes therefore checks nothing after its awaits: its effects on the tool are refused, and the model
/// it made goes with the end's discard, which is queued behind it.
/// </summary>
public sealed class RotamerEditClaim(ToolsViewModel tools)
{
    /// <summary>One edit, from its claim to its end; an ended edit never comes back.</summary>
    public sealed class Edit;

    private readonly Lock _lock = new();

    /// <summary>
    /// What was so as a change was asked for: the edit then held, if any, and how many edits had ended, which only an
    /// opening of a new edit reads.
    /// </summary>
    public readonly record struct Asked(Edit? Within, int Ends)
    {
        /// <summary>A change asked for within <paramref name="edit"/>, which ends with it.</summary>
        public static Asked In(Edit edit) => new(edit, 0);
    }

    // Written under the lock; read without it by those who only ask.
    private volatile Edit? _held;
    private int _ends;

    /// <summary>The edit held now, if any.</summary>
    public Edit? Current => _held;

    /// <summary>Call it as the change is asked for, on the thread that asks.</summary>
    public Asked Ask()
    {
        lock (_lock)
            return new(_held, _ends);
    }

    /// <summary>
    /// Claims the slot for a new edit that <paramref name="opening"/> made its model for: the tool then edits, in its
    /// own mode. Nothing is claimed while an edit is held, once an end has come since <paramref name="asked"/> (a
    /// cancel of what the user then saw), if <paramref name="allowed"/> says no, or once a later pick overtook the
    /// opening.
    /// </summary>
    public Edit? TryBegin(EditableModelOpening opening, Asked asked, Func<bool> allowed)
    {
        lock (_lock)
        {
            if (_held is not null || _ends != asked.Ends || !allowed())
                return null;
            // Held before the owner is published, so that those who hear the owner find the edit.
            var edit = _held = new Edit();
            if (!opening.TryClaim(Tool.Rotamer))
            {
                _held = null;
                return null;
            }
            tools.SetCurrentTool(Tool.Rotamer, Mode.Rotamer);
            return edit;
        }
    }

    /// <summary>
    /// Takes the tool up in its mode again for a model made again for <paramref name="edit"/>, as after the selection
    /// lost every residue, unless the edit has ended or <paramref name="allowed"/> says no.
    /// </summary>
    public bool TryResume(Edit edit, Func<bool> allowed) =>
        While(
            edit,
            () =>
            {
                if (!allowed())
                    return false;
                tools.SetCurrentTool(Tool.Rotamer, Mode.Rotamer);
                return true;
            }
        );

    /// <summary>Runs <paramref name="effect"/> only while <paramref name="edit"/> is held, before any end can come.</summary>
    /// <returns>Whether it ran.</returns>
    public bool While(Edit edit, Action effect) =>
        While(
            edit,
            () =>
            {
                effect();
                return true;
            }
        );

    /// <returns>What <paramref name="effect"/> returned, or false once the edit has ended.</returns>
    public bool While(Edit edit, Func<bool> effect)
    {
        lock (_lock)
            return _held == edit && effect();
    }

    /// <summary>
    /// Ends the edit held, if any, and leaves the tool: the owner is let go of, and the other tools' openings wait for
    /// <paramref name="discard"/>, by which the model leaves the slot, unless it is empty already. The discard is told
    /// before the owner is let go of: a pick on another thread that finds the owner gone waits for it.
    /// </summary>
    /// <param name="keepToolTaken">For an edit that ends in the background, as a commit does: a tool taken meanwhile stays.</param>
    public void End(Task? discard, bool keepToolTaken)
    {
        lock (_lock)
        {
            var held = _held is not null;
            _held = null;
            _ends++;
            // Told even with no edit held: an opening that the end overtook may have filled the slot, and another
            // tool's opening waits for the discard behind it before it fills the slot in turn.
            if (discard is not null)
                tools.GiveUpEditableModel(discard);
            if (held)
                tools.EditingToolOwner.Value = null;
            if (keepToolTaken)
                tools.LeaveTool(Tool.Rotamer);
            else
                tools.SetCurrentTool(Tool.Default);
        }
    }
}
