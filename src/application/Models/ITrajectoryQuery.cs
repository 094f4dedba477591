using Tavrel.Domain.Models;

namespace Tavrel.Application.Models;

public interface ITrajectoryQuery
{
    /// <summary>Every frame of a model, in order. Throws when they cannot be had.</summary>
    Task<Frame[]> GetTrajectory(ModelId modelId);
}
