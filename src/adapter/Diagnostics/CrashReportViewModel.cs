/*
 * Keeps small immutable copies of the workspace and scene last presented, so that a reader gets
 * identifiers, names and counts without holding the display models. Presenter calls replace each
 * copy whole, and either is null while nothing is held.
 */
using Tavrel.Application.Display;

namespace Tavrel.Adapter.Diagnostics;

/// <summary>Summaries of the open workspace and scene, for reports to carry.</summary>
public sealed class CrashReportViewModel : IWorkspacePresenter, IScenePresenter
{
    public sealed record WorkspaceInfo(Guid Id, string Name, WorkspaceInfo.EntryInfo[] Entries)
    {
        public sealed record EntryInfo(int Serial, string Name, int ModelCount);
    }

    public sealed record SceneInfo(Guid Id, string Name, SceneInfo.ComponentInfo[] Components)
    {
        public sealed record ComponentInfo(int Serial, string Name, bool Hidden);
    }

    public ReactiveProperty<WorkspaceInfo?> Workspace { get; } = new();
    public ReactiveProperty<SceneInfo?> Scene { get; } = new();

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        // A scene of the workspace held before must not be reported under the new one, so it goes
        // first. An update with the same Id, such as a rename, keeps the scene, as does the first
        // workspace after null.
        if (Workspace.Value is { } held && held.Id != workspace.Id.Value)
            Scene.Value = null;
        var entries = workspace.Entries.Select(entry => new WorkspaceInfo.EntryInfo(
            entry.Serial.Value,
            entry.Name,
            entry.Models.Length
        ));
        Workspace.Value = new WorkspaceInfo(workspace.Id, workspace.Name, [.. entries]);
    }

    public void ClearWorkspace()
    {
        Workspace.Value = null;
        Scene.Value = null;
    }

    public void UpdateScene(SceneDisplayModel scene)
    {
        var components = scene.Components.Select(component => new SceneInfo.ComponentInfo(
            component.Id,
            component.Name,
            component.Hidden
        ));
        Scene.Value = new SceneInfo(scene.Id, scene.Name, [.. components]);
    }
}
