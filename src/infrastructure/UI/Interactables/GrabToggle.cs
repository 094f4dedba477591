using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.UI.Interactables;

/// <summary>Lets its object be grabbed only while it is toggled on.</summary>
public sealed class GrabToggle : Behaviour, ISelectFilter
{
    private bool _isEnabled = true;

    public void Toggle(bool enabled) => _isEnabled = enabled;

    public bool AllowsSelect(Interactor interactor, Interactable interactable) => _isEnabled;
}
