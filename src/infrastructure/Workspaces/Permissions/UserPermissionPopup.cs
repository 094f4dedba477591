/*
 * Turns a click on one of two buttons into a level and hands it to the callback of the row that
 * opened the popup last. Open stores that callback, then sets the button texts, their enabled
 * state, their layers and the level behind the change button, and shows the popup at the row's
 * button. The click handlers are subscribed once, in the constructor, and read those fields at the
 * time of the click, so reopening for another row adds no subscriptions.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>The popup that every row opens to change or remove its member; the latest opening gets the answer.</summary>
public sealed class UserPermissionPopup : IDisposable
{
    private readonly TavoPopup _popup;
    private readonly CompositeDisposable _subscriptions = [];
    private readonly TavoButton _changeButton;
    private readonly TavoButton _removeButton;
    /// <summary>
    /// Does nothing until the first Open, so Choose needs no null check.
    /// </summary>
    private Action<EPermissionLevel> _onChosen = _ => { };
    /// <summary>
    /// Written by Open and read at the click: for a Viewer it holds Editor, so the change button
    /// answers Editor.
    /// </summary>
    private EPermissionLevel _changeTo;

    public UserPermissionPopup(TavoPopup popup)
    {
        _popup = popup;
        _changeButton = popup.Get<TavoButton>("change-permission-button");
        _removeButton = popup.Get<TavoButton>("remove-user-button");
        _changeButton.OnClick().Subscribe(_ => Choose(_changeTo)).AddTo(_subscriptions);
        _removeButton.OnClick().Subscribe(_ => Choose(EPermissionLevel.None)).AddTo(_subscriptions);
    }

    public Element RootElement => MenuDetailUtils.GetRootElement(_popup);

    public void Open(Element anchor, EPermissionLevel level, Action<EPermissionLevel> onChosen)
    {
        // Replaces the callback of the row before; an answer goes to one row only.
        _onChosen = onChosen;
        (string Text, EPermissionLevel To, bool Change, UILayer ChangeLayer, bool Remove, UILayer RemoveLayer)? look =
            level switch
            {
                EPermissionLevel.None => (
                    "Banned",
                    EPermissionLevel.None,
                    false,
                    UILayer.None,
                    true,
                    UILayer.OwnerOnly
                ),
                EPermissionLevel.Viewer => (
                    "Make Editor",
                    EPermissionLevel.Editor,
                    true,
                    UILayer.EditorOnly,
                    true,
                    UILayer.OwnerOnly
                ),
                EPermissionLevel.Editor => (
                    "Make Viewer",
                    EPermissionLevel.Viewer,
                    true,
                    UILayer.EditorOnly,
                    true,
                    UILayer.OwnerOnly
                ),
                EPermissionLevel.Owner => (
                    "Make Editor",
                    EPermissionLevel.Editor,
                    false,
                    UILayer.None,
                    false,
                    UILayer.None
                ),
                _ => null,
            };
        // A level outside the four cases gives null, and the buttons then keep what the previous
        // opening set.
        if (look is { } set)
        {
            (_changeButton.Text, _changeTo) = (set.Text, set.To);
            (_changeButton.Enabled, _changeButton.Layer) = (set.Change, set.ChangeLayer);
            (_removeButton.Enabled, _removeButton.Layer) = (set.Remove, set.RemoveLayer);
        }
        _popup.TogglePopupAt(anchor, EPopupPosition.UnderRight);
    }

    public void Close() => _popup.ClosePopup();

    public void Dispose() => _subscriptions.Dispose();

    private void Choose(EPermissionLevel level)
    {
        // The remove button comes here with None, which the rows show as "Banned".
        _onChosen(level);
        Close();
    }
}
