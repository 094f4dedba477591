using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Models;

namespace Tavrel.Application.Models;

/// <summary>
/// A trajectory of which one run of frames is in memory. The run may wrap past the last frame. Indices and
/// <see cref="Count"/> refer to the whole trajectory, but enumeration yields the loaded frames only.
/// </summary>
/// <remarks>Every change publishes a new window, so readers take no lock.</remarks>
public sealed class WindowedTrajectory : IReadOnlyList<Frame>
{
    private readonly Lock _lock = new();
    private volatile Window _window;

    public WindowedTrajectory(ModelId modelId, int totalLength, int windowStart, Frame[] frames)
    {
        ArgumentNullException.ThrowIfNull(frames);
        ArgumentOutOfRangeException.ThrowIfLessThan(totalLength, 1);
        (ModelId, TotalLength) = (modelId, totalLength);
        _window = NewWindow(windowStart, frames);
    }

    public ModelId ModelId { get; }
    public int TotalLength { get; }
    public int Count => TotalLength;
    public int WindowStart => _window.Start;
    public int WindowCount => _window.Frames.Length;

    /// <summary>The index after the last loaded frame.</summary>
    public int WindowEnd
    {
        get
        {
            var window = _window;
            return Wrap(window.Start + window.Frames.Length);
        }
    }

    public Frame this[int globalIndex] =>
        TryGet(globalIndex, out var frame)
            ? frame
            : throw new ArgumentOutOfRangeException(
                nameof(globalIndex),
                $"Frame {globalIndex} is outside the loaded window (start {WindowStart}, count {WindowCount})."
            );

    public bool Contains(int globalIndex) => TryGet(globalIndex, out _);

    public bool TryGet(int globalIndex, [MaybeNullWhen(false)] out Frame frame)
    {
        var window = _window;
        var offset = Wrap(globalIndex - window.Start);
        frame = offset < window.Frames.Length ? window.Frames[offset] : null;
        return frame is not null;
    }

    public void Replace(int newStart, Frame[] frames)
    {
        ArgumentNullException.ThrowIfNull(frames);
        lock (_lock)
            _window = NewWindow(newStart, frames);
    }

    /// <summary>Slides the window forward, unless it has moved since <paramref name="tail"/> was asked for.</summary>
    public bool Append(int expectedStart, Frame[]? tail, int maxFrames)
    {
        lock (_lock)
        {
            if (tail is not { Length: > 0 } || WindowEnd != Wrap(expectedStart))
                return false;
            var (start, frames) = _window;
            var drop = frames.Length - FramesKeptBeside(tail, maxFrames);
            _window = NewWindow(start + drop, [.. frames.AsSpan(drop), .. tail]);
            return true;
        }
    }

    /// <summary>Slides the window backward, unless it has moved since <paramref name="head"/> was asked for.</summary>
    public bool Prepend(int expectedEnd, Frame[]? head, int maxFrames)
    {
        lock (_lock)
        {
            if (head is not { Length: > 0 } || WindowStart != Wrap(expectedEnd))
                return false;
            var (start, frames) = _window;
            _window = NewWindow(start - head.Length, [.. head, .. frames.AsSpan(0, FramesKeptBeside(head, maxFrames))]);
            return true;
        }
    }

    public IEnumerator<Frame> GetEnumerator() => _window.Frames.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int FramesKeptBeside(Frame[] added, int maxFrames) =>
        Math.Clamp(Math.Min(maxFrames, TotalLength) - added.Length, 0, WindowCount);

    private int Wrap(int index) => Maths.Mod(index, TotalLength);

    private Window NewWindow(int start, Frame[] frames) =>
        frames.Length <= TotalLength
            ? new Window(Wrap(start), frames)
            : throw new ArgumentOutOfRangeException(
                nameof(frames),
                $"Loaded window ({frames.Length}) cannot exceed the total length ({TotalLength})."
            );

    private sealed record Window(int Start, Frame[] Frames);
}
