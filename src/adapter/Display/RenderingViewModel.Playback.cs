/*
 * Draws in a reduced way while frames follow one another. Each call of OnPlaybackTick switches
 * playback on if needed and restarts a countdown, whose end switches it off. Meanwhile
 * ChangeRenderingPlayback advances atoms and ribbons through caches kept by component and entry.
 * The timer calls back on its own, so the flag and the caches are changed under the shared lock.
 */
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>Playback has ended when no step came for this long.</summary>
    private static readonly TimeSpan PlaybackTimeout = TimeSpan.FromSeconds(2);

    private readonly PlaybackCache<AtomisticRenderData> _atomisticPlayback = new();
    private readonly PlaybackCache<RibbonRenderData> _ribbonPlayback = new();
    private ITimer? _playbackTimer;
    private bool _isInPlayback;

    public void SetIsInPlayback(bool isInPlayback)
    {
        // The lock can be taken again by the thread that holds it, so a tick may call this from
        // inside.
        lock (_lock)
        {
            _isInPlayback = isInPlayback;
            if (!isInPlayback)
            {
                // Layouts serve one playback only; the next one starts from fresh ones.
                _atomisticPlayback.Clear();
                _ribbonPlayback.Clear();
            }

            foreach (var entry in _entries.Values)
                entry.SetIsInPlayback(isInPlayback);
        }
    }

    private void OnPlaybackTick()
    {
        // Entries are told at the start only, not on each step.
        if (!_isInPlayback)
            SetIsInPlayback(true);

        // Not a debounced stream: that would call back under a lock of its own, which a tick takes while it holds ours.
        _playbackTimer ??= time.CreateTimer(
            _ => SetIsInPlayback(false),
            null,
            Timeout.InfiniteTimeSpan,
            Timeout.InfiniteTimeSpan
        );
        // The timer is created stopped and fires once per start. Ticks at 0 s and 1.5 s end
        // playback at 3.5 s.
        _playbackTimer.Change(PlaybackTimeout, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Atoms and ribbons move to the new frame. Interactions and surfaces are too slow to follow, and go.</summary>
    private void ChangeRenderingPlayback(
        Batch batch,
        ComponentDiff diff,
        OrderedDictionary<EntrySerial, ModelSelection[]> byEntry
    )
    {
        foreach (var (serial, selection) in byEntry)
        {
            var entry = _entries[serial];
            // Lines of an earlier frame would otherwise hang where the atoms no longer are.
            entry.SetInteractionRenderings(diff.Id, InteractionRenderData.Empty);
            if (Shown<Atomistic>(diff).LastOrDefault() is { } atomistic)
            {
                // The colours are worked out inside the factory, so a step that does not call it
                // does not pay for them.
                var atoms = _atomisticPlayback.Advance(
                    diff.Id,
                    serial,
                    atomistic,
                    selection,
                    () => new AtomisticLayout(selection, atomistic, atomicRadius, ColorsOf(atomistic, batch))
                );
                entry.SetAtomisticRenderings(diff.Id, atoms);
            }

            if (Shown<Ribbon>(diff).LastOrDefault() is { } ribbon)
            {
                var backbone = _ribbonPlayback.Advance(
                    diff.Id,
                    serial,
                    ribbon,
                    selection,
                    () => new RibbonLayout(selection, ribbon.Style, ColorsOf(ribbon, batch))
                );
                entry.SetRibbonRenderings(diff.Id, backbone);
            }

            if (diff.Visualizations.Any(visualization => visualization is MolecularSurface))
                entry.SetSurfaceRenderings(diff.Id, SurfaceRenderData.Empty);
            if (diff.Visualizations.Any(visualization => visualization is Atomistic or Ribbon))
                batch.Updated.Add(entry);
        }
    }

    private void DropPlaybackCaches(int componentId)
    {
        _atomisticPlayback.Remove(componentId);
        _ribbonPlayback.Remove(componentId);
    }
}
