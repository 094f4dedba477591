namespace Tavrel.Engine.XR;

/// <summary>A behaviour on an interactor's or an interactable's object that, while it runs, can forbid a hover.</summary>
public interface IHoverFilter
{
    bool AllowsHover(Interactor interactor, Interactable interactable);
}

/// <summary>A behaviour on an interactor's or an interactable's object that, while it runs, can forbid a grab.</summary>
public interface ISelectFilter
{
    bool AllowsSelect(Interactor interactor, Interactable interactable);
}
