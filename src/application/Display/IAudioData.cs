/*
 * Adds a duration to what an ISize already tells of itself.
 */
namespace Tavrel.Application.Display;

public interface IAudioData : ISize
{
    /// <summary>In seconds.</summary>
    float Duration { get; }
}
