using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.Representations;

/// <summary>
/// Carries out the requests of the representations menu: it runs the use case and displays the result. The container
/// calls the set-up methods, each of which takes the use cases that it needs.
/// </summary>
[InjectedMembers]
public sealed partial class RepresentationMenuController(
    ComponentsMenuViewModel menu,
    RenderingViewModel rendering,
    RuntimeViewModel runtime,
    SceneListPresenter.ViewModel sceneList,
    IDisplayScene displayScene,
    ToolsViewModel tools,
    SynchronizationContext mainThread
) : IDisposable
{
    private const string NotMade = "The change was not made.";

    private readonly CompositeDisposable _disposable = [];

    [Inject]
    public void OnStateChanges(SpotlightViewModel spotlight)
    {
        spotlight.IsFollowing.Subscribe(menu.SetIsFollowing).AddTo(_disposable);
        rendering
            .SurfaceComputationState.Subscribe(surface =>
                menu.UpdateSurfaceComputing(surface.ComponentId, surface.IsComputing)
            )
            .AddTo(_disposable);
    }

    /// <summary>The end of a hover always passes, so that no box stays when the setting is switched off.</summary>
    [Inject]
    public void OnHover(SettingsViewModel settings)
    {
        Relay(
            menu.ToggleHoverStructureObservable.Where(arg => Passes(arg.Hovered)),
            arg => rendering.UpdateEntryHovered(arg.EntrySerials, arg.Hovered)
        );
        Relay(
            menu.ToggleHoverComponentGroupObservable.Where(arg => Passes(arg.Hovered)),
            arg => rendering.UpdateEntryComponentGroupHovered(arg.EntrySerial, arg.ComponentGroup, arg.Hovered)
        );
        Relay(
            menu.ToggleHoverComponentObservable.Where(arg => Passes(arg.Hovered)),
            arg => rendering.UpdateEntryComponentHovered(arg.EntrySerial, arg.Component, arg.Hovered)
        );

        bool Passes(bool hovered) => !hovered || settings.OnHoverStructureBoxToggled.CurrentValue;
    }

    /// <summary>A selection from a component opens the sequences, where it can be edited residue by residue.</summary>
    [Inject]
    public void OnSelect(SelectionBuilderController selection, SequenceMenuViewModel sequences)
    {
        Relay(menu.ToggleSelectionObservable, selection.ToggleComponents);
        Relay(
            menu.SelectFromComponentObservable,
            arg =>
            {
                selection.SelectFromComponent(arg.ComponentSerial);
                sequences.ToggleVisible(true);
            }
        );
    }

    /// <summary>Aligned entries are meant to be looked at together, so a grab takes the whole scene again.</summary>
    [Inject]
    public void OnAlignmentEnded(StructureAlignmentViewModel alignment) =>
        alignment
            .AlignRunning.Where(running => !running && menu.GrabEnabled.CurrentValue)
            .Subscribe(_ => menu.ToggleGrab())
            .AddTo(_disposable);

    /// <summary>Called at start-up, once the scene root exists.</summary>
    public void OnGrabToggle(SceneManager sceneManager) =>
        menu
            .GrabToggled.ObserveOn(mainThread)
            .Subscribe(_ => menu.SetGrabEnabled(sceneManager.ToggleMoveMoleculeMode()))
            .AddTo(_disposable);

    public void Dispose() => _disposable.Dispose();

    private void Relay<TRequest>(Observable<TRequest> requests, Action<TRequest> act) =>
        requests.SafeObserveOnThreadPool().Subscribe(act).AddTo(_disposable);

    /// <summary>
    /// A failure is told to the user, and the control that asked for the edit shows the stored state again, which it
    /// left at the click.
    /// </summary>
    private void Serve<TRequest, T>(Observable<TRequest> requests, Func<TRequest, Observable<T>> steps) =>
        requests
            .RunEach(
                steps,
                error =>
                {
                    menu.ShowStored();
                    tools.ShowFailure(NotMade, error);
                }
            )
            .AddTo(_disposable);

    /// <summary>The follow-up of most edits.</summary>
    private Observable<Unit> ThenShow<T>(Observable<T> edit, SceneId scene) =>
        edit.SelectMany(_ => displayScene.Execute(new(scene)));

    /// <summary>The first components of a scene are brought before the user, at the scene's point of view.</summary>
    private Observable<Unit> AddThenShow(Func<Observable<SceneId>> addComponents)
    {
        var wasEmpty = !sceneList.HasComponents.Value;
        return addComponents()
            .SelectMany(scene =>
                displayScene.Execute(
                    new(scene, wasEmpty && sceneList.ScenePointOfViewEnabled.Value ? runtime.ViewReference.Value : null)
                )
            );
    }

    private Observable<Unit> ThenShowIfOpen(Observable<Unit> edit, IReadOnlyList<SceneId> edited) =>
        edit.Select(_ => menu.SceneId).Where(edited.Contains).SelectMany(scene => displayScene.Execute(new(scene)));
}
