using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>Asks with which level to let in the participants who have no access to the workspace that all are to load.</summary>
public sealed class WorkspaceLoadForAllPopup
{
    private readonly TavoPopup _popup;
    private Action? _onAddViewers;
    private Action? _onAddEditors;

    public WorkspaceLoadForAllPopup(TavoPopup popup)
    {
        _popup = popup;
        popup.Get<TavoButton>("add-viewers-button").Clicked += () => _onAddViewers?.Invoke();
        popup.Get<TavoButton>("add-editors-button").Clicked += () => _onAddEditors?.Invoke();
        popup.Get<TavoButton>("cancel-button").Clicked += popup.ClosePopup;
    }

    public void Open(Element anchor, Action onAddViewers, Action onAddEditors)
    {
        (_onAddViewers, _onAddEditors) = (onAddViewers, onAddEditors);
        _popup.TogglePopupAt(anchor);
    }
}
