/*
 * Brings an entry or a component into view at the menu's request. Both requests go through the
 * local Zoom function, which hands the entry and a way to get the bounds to the framing and deals
 * with failures itself. Nothing is edited, so no scene is displayed afterwards.
 */
using Tavrel.Adapter.Scenes;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Models;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Representations;

public sealed partial class RepresentationMenuController
{
    private const string NotZoomed = "The entry was not brought into view.";
    private const string NotZoomedComponent = "The component was not brought into view.";

    [Inject]
    public void OnZoom(EntryFraming framing, GetMoleculeBounds getMoleculeBounds)
    {
        // The bounds are fetched by a use case, for the first frame of the model.
        Serve(
            menu.ZoomObservable,
            arg =>
                Zoom(
                    "Failed to zoom: {0}",
                    NotZoomed,
                    new(arg.WorkspaceId, arg.SceneId, arg.EntrySerial),
                    () =>
                        getMoleculeBounds.Execute(new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, FrameIndex: 0))
                )
        );
        // The request already carries the component's bounds, so they are only wrapped to fit the
        // same path.
        Serve(
            menu.ZoomComponentObservable,
            arg =>
                Zoom(
                    "Failed to zoom component: {0}",
                    NotZoomedComponent,
                    new(arg.WorkspaceId, arg.SceneId, arg.EntrySerial),
                    () => Observable.Return(arg.ComponentBounds.ToMoleculeBounds())
                )
        );

        // However a zoom ends, the menu's zoom buttons must come back; one that the user's leaving aborted says nothing.
        Observable<Unit> Zoom(
            string failure,
            string told,
            GetEntryTransform.Request entry,
            Func<Observable<MoleculeBounds>> getBounds
        ) =>
            UseCase
                .Run(cancellation => framing.Frame(entry, getBounds, cancellation))
                .CompleteOnFailure(error =>
                {
                    // Aborts are logged too, but only other errors are shown. The failure ends the
                    // stream normally, so Serve does not add its own message about a change.
                    Logging.Exception(failure, error);
                    if (!UseCase.IsAbort(error))
                        tools.ShowFailure(told, error);
                })
                .Do(onDispose: menu.ZoomEnded);
    }
}
