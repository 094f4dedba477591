using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    private readonly ComponentTable<CompositeLoad> _componentLoads = new();
    private readonly ComponentTable<SurfaceLoad> _surfaceLoads = new();
    private CompositeLoad _annotationsLoad = new();
    private CompositeLoad _editableModelLoad = new();

    /// <summary>Hands the load manager all that is drawn and follows its verdict. Without a scene it does nothing.</summary>
    public void RecomputeLoad()
    {
        lock (_lock)
        {
            if (_sceneId.Value == SceneId.Empty)
                return;

            loadManager.ResetLoad();
            foreach (var (entry, load) in _componentLoads.All)
                loadManager.AddEntryLoad(entry, load);
            foreach (var (entry, load) in _surfaceLoads.All)
                loadManager.AddEntryLoad(entry, load);
            loadManager.AddWorkspaceLoad(_annotationsLoad);
            loadManager.AddScalableWorkspaceLoad(_editableModelLoad);
            loadManager.RecomputeQuality();
            UpdateOverloadStatus();
        }
    }

    /// <summary>Hides the entries that the load manager wants hidden. One that draws nothing always counts as shown.</summary>
    public void UpdateOverloadStatus()
    {
        lock (_lock)
        {
            var changed = false;
            foreach (var (serial, entry) in _entries)
            {
                var hide = loadManager.ShouldBeHidden(serial, _sceneId.Value) && entry.HasVisibleRendering();
                changed |= hide != entry.HiddenByOverload.Value;
                entry.SetHiddenByOverload(hide);
            }

            if (changed)
                RepublishAnnotationsForOverload();
        }
    }

    private void SetSurfaceLoad(EntrySerial serial, EntryViewModel reporter, int componentId, int triangleCount)
    {
        lock (_lock)
        {
            // A renderer may finish after its entry has gone, and the serial may be another workspace's by then.
            if (FindEntry(serial) != reporter)
                return;

            if (triangleCount > 0)
                _surfaceLoads.Set(componentId, serial, new(triangleCount));
            else
                _surfaceLoads.Remove(componentId, serial);
            RecomputeLoad();
        }
    }
}
