/*
 * Registers the operations on scenes, their transforms, components, representations, annotations
 * and playback position. Nearly all are plain use cases registered under their own class, so a
 * controller asks for exactly the operation it needs. Nothing here is activated with the
 * container; a use case is made when its first consumer is.
 */
using Autofac;
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The use cases of scenes, components and annotations.</summary>
    private static void InstallScenes(ContainerBuilder builder)
    {
        builder.Single<SceneQueryRepository>().As<ISceneQueryRepository>();
        // Consumers of IDisplayScene get the buffered version, while DisplayScene is registered
        // under its own class in InstallDisplay. Ask for the interface unless the buffering must
        // be bypassed.
        builder.Single<BufferedDisplayScene>().As<IDisplayScene>();
        // The view model is nested in its presenter and registered separately, so a view can
        // depend on it without taking the presenter.
        builder.Single<SceneListPresenter.ViewModel>();
        builder.Single<SceneListPresenter>().As<ISceneListPresenter>();
        builder.Single<UpdateSceneList>();
        builder.Single<CreateScene>();
        builder.Single<DuplicateScene>();
        builder.Single<DeleteScene>();
        builder.Single<RenameScene>();

        // InstallBrowser hands this use case to the page's command controller together with
        // IDisplayScene, so removing it breaks the browser viewer when that controller is
        // activated.
        builder.Single<SetScenePointOfView>();
        builder.Single<ApplyScenePointOfViewAcrossScenes>();
        builder.Single<SetSceneTransforms>();
        builder.Single<ResetPosition>();
        builder.Single<ApplyTransformAcrossScenes>();
        // This and GetMoleculeBounds are what the browser's zoom command resolves.
        builder.Single<GetEntryTransform>();
        builder.Single<GetEntryTransforms>();
        builder.Single<GetMoleculeBounds>();
        builder.Single<GetEntryAlignmentData>();

        builder.Single<AddComponents>();
        builder.Single<ReplaceComponents>();
        builder.Single<AddDefaultComponents>();
        builder.Single<ResetWithDefaultComponents>();
        builder.Single<DeleteComponent>();
        builder.Single<RenameComponent>();
        builder.Single<UpdateComponentFilter>();
        builder.Single<ToggleComponentsHidden>();
        builder.Single<ApplyComponentsAcrossScenes>();
        builder.Single<GetSceneComponents>();
        builder.Single<AddPolymerLigandInteractionComponents>();
        builder.Single<AddPolymerPolymerInteractionComponents>();
        builder.Single<DeleteCrossEntryInteractionComponents>();
        builder.Single<AddIntraPolymerPolymerInteractionComponents>();
        builder.Single<AddMultiSelectedLigand>();
        builder.Single<RemoveMultiSelectedLigand>();
        builder.Single<ClearMultiSelectedLigands>();

        builder.Single<ToggleRepresentation>();
        builder.Single<ChangeColorTheme>();
        builder.Single<ChangeHydrogenMode>();
        builder.Single<ChangeSurfaceOpacity>();
        builder.Single<EnableSurfaceWireframe>();
        builder.Single<SetInteractionLigandToPocketOnly>();

        builder.Single<AddAnnotations>();
        builder.Single<EditAnnotations>();
        builder.Single<DeleteAnnotations>();
        builder.Single<GetSceneAnnotations>();
        builder.Single<AddSoundAnnotation>();
        builder.Single<UpdateSoundAnnotation>();

        // Model serial and frame index come in matching pairs: set for the scene, set locally, and
        // clear the local value. A change to one of a pair usually needs the same change in the
        // other.
        builder.Single<SetSceneCurrentModelSerial>();
        builder.Single<SetSceneCurrentFrameIndex>();
        builder.Single<SetLocalModelSerial>();
        builder.Single<SetLocalFrameIndex>();
        builder.Single<ClearLocalModelSerial>();
        builder.Single<ClearLocalFrameIndex>();
    }
}
