using Tavrel.Adapter.Scenes;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Models;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Representations;

public sealed partial class RepresentationMenuController
{
    [Inject]
    public void OnZoom(EntryFraming framing, GetMoleculeBounds getMoleculeBounds)
    {
        Serve(
            menu.ZoomObservable,
            arg =>
                Zoom(
                    "Failed to zoom: {0}",
                    new(arg.WorkspaceId, arg.SceneId, arg.EntrySerial),
                    () =>
                        getMoleculeBounds.Execute(new(arg.WorkspaceId, arg.EntrySerial, arg.ModelSerial, FrameIndex: 0))
                )
        );
        Serve(
            menu.ZoomComponentObservable,
            arg =>
                Zoom(
                    "Failed to zoom component: {0}",
                    new(arg.WorkspaceId, arg.SceneId, arg.EntrySerial),
                    () => Observable.Return(arg.ComponentBounds.ToMoleculeBounds())
                )
        );

        // However a zoom ends, the menu's zoom buttons must come back.
        Observable<Unit> Zoom(
            string failure,
            GetEntryTransform.Request entry,
            Func<Observable<MoleculeBounds>> getBounds
        ) =>
            UseCase
                .Run(cancellation => framing.Frame(entry, getBounds, cancellation))
                .CompleteOnFailure(error => Logging.Error(failure, error))
                .Do(onDispose: menu.ZoomEnded);
    }
}
