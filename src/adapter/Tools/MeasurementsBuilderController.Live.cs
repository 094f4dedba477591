using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

// The measurement that runs from the marked atoms to the pointer, whose place is given in the scene's frame.
public sealed partial class MeasurementsBuilderController
{
    private Vector3[] _livePoints = [];

    public void UpdateLiveDistanceMeasurement(Vector3 point)
    {
        if (MoveLivePoints(marks: 1, point) is [var start, var end])
            _rendering.UpdateLiveDistanceMeasurement(start, end);
    }

    public void UpdateLiveAngleMeasurement(Vector3 point)
    {
        if (MoveLivePoints(marks: 2, point) is [var start, var vertex, var end])
            _rendering.UpdateLiveAngleMeasurement(start, vertex, end);
    }

    public void UpdateLiveDihedralAngleMeasurement(Vector3 point)
    {
        if (MoveLivePoints(marks: 3, point) is [var p0, var p1, var p2, var p3])
            _rendering.UpdateLiveDihedralMeasurement(p0, p1, p2, p3);
    }

    /// <summary>Reads the atom's own model, which need not be the one on display. Null when the atom has gone.</summary>
    public Vector3? GetSceneCoordinate(UniqueAtom atom) =>
        _viewModel.Scene is { } scene
            ? AnnotationAnchorResolver.GetSceneCoordinate(
                atom.EntrySerial,
                FindModel(atom.EntrySerial, atom.ModelSerial),
                atom.AtomSerial,
                scene
            )
            : null;

    /// <returns>The points to draw; none when marks are missing, or when nothing has moved since the last frame.</returns>
    private Vector3[] MoveLivePoints(int marks, Vector3 pointer)
    {
        var marked = _viewModel.MarkedAtoms.Value;
        if (marked.Count < marks)
            return [];
        Vector3[] points = [.. marked.Take(marks).Select(GetSceneCoordinate).OfType<Vector3>(), pointer];
        return points.SequenceEqual(_livePoints) ? [] : _livePoints = points;
    }

    private void ClearLiveMeasurement()
    {
        _livePoints = [];
        _rendering.ClearLiveMeasurement();
    }
}
