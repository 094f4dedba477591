/*
 * Fixes which presenters hear about workspaces, scenes, rendering, selections, entry names and
 * editable models, and in what order. One presenter type may stand in several sequences, and its
 * place can differ between them: ComponentsMenuViewModel is third for workspaces but fifth for
 * editable models. Being registered elsewhere does not put a presenter in a sequence; it has to be
 * listed here for each interface it serves.
 */
using Autofac;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Diagnostics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Interactions;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Loading;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Infrastructure.Spotlight;

namespace Tavrel.App.Composition;

internal static partial class MainInstaller
{
    /// <summary>The order of each sequence is behaviour: a presenter may read what an earlier one has been told.</summary>
    private static void InstallPresenters(ContainerBuilder builder)
    {
        // WorkspacesPresenter is told first and EditedEntryWatch last. The selection builder and
        // the sequence menu come before SelectionService here and in the scene sequence, so keep
        // that order when inserting a type.
        builder.Sequence<IWorkspacePresenter>(
            typeof(WorkspacesPresenter),
            typeof(OverloadPopupViewModel),
            typeof(ComponentsMenuViewModel),
            typeof(StructureAlignmentViewModel),
            typeof(SelectionBuilderViewModel),
            typeof(SequenceMenuViewModel),
            typeof(SelectionService),
            typeof(AnnotationsMenuViewModel),
            typeof(PermissionPresenter),
            typeof(StructureInteractorViewModel),
            typeof(CrashReportViewModel),
            typeof(SceneListPresenter),
            typeof(SceneLoadMenuPresenter),
            typeof(MeasurementsBuilderViewModel),
            typeof(CollaborationPresenter),
            typeof(ShareWorkspacePresenter),
            typeof(LigandBuilderViewModel),
            typeof(TorsionToolViewModel),
            typeof(RotamerToolViewModel),
            typeof(LigandsMenuPresenter),
            typeof(AnnotationsToolViewModel),
            typeof(InteractionMenuViewModel),
            typeof(EditedEntryWatch)
        );
        // Not a copy of the workspace order. RotamerToolViewModel comes before the measurement,
        // ligand and torsion view models here but after them for workspaces, so do not sort one
        // list to match the other. ComponentsMenuViewModel is absent and so is not told of scenes
        // by this route.
        builder.Sequence<IScenePresenter>(
            typeof(NetworkViewModel),
            typeof(RenderingViewModel),
            typeof(StructureAlignmentViewModel),
            typeof(SelectionBuilderViewModel),
            typeof(SequenceMenuViewModel),
            typeof(SelectionService),
            typeof(AnnotationsMenuViewModel),
            typeof(StructureInteractorViewModel),
            typeof(CrashReportViewModel),
            typeof(SceneListPresenter),
            typeof(SceneLoadMenuPresenter),
            typeof(RotamerToolViewModel),
            typeof(MeasurementsBuilderViewModel),
            typeof(LigandBuilderViewModel),
            typeof(TorsionToolViewModel),
            typeof(LigandsMenuPresenter),
            typeof(AnnotationsToolViewModel),
            typeof(InteractionMenuViewModel),
            typeof(ZundToolsViewModel)
        );
        // RenderingViewModel leads, so the menus after it may read what it has already been told.
        // InstallBrowser registers a separate sequence for the same interface.
        builder.Sequence<IRenderingPresenter>(
            typeof(RenderingViewModel),
            typeof(ComponentsMenuViewModel),
            typeof(SelectionBuilderViewModel)
        );
        // The rotamer tool comes last, after the menus and the selection builder have been told of
        // the selection.
        builder.Sequence<ISelectionPresenter>(
            typeof(ComponentsMenuViewModel),
            typeof(SelectionBuilderViewModel),
            typeof(SequenceMenuViewModel),
            typeof(RotamerToolViewModel)
        );
        builder.Sequence<IEntryNamePresenter>(typeof(ComponentsMenuViewModel), typeof(SequenceMenuViewModel));
        // EditedEntryWatch closes this list as it closes the workspace one, so the editing tools
        // and menus have been told before it.
        builder.Sequence<IEditableModelPresenter>(
            typeof(LigandBuilderViewModel),
            typeof(TorsionToolViewModel),
            typeof(RotamerToolViewModel),
            typeof(LigandsMenuPresenter),
            typeof(ComponentsMenuViewModel),
            typeof(EditedEntryWatch)
        );
    }
}
