using Tavrel.Domain.Models;

namespace Tavrel.Application.Models;

public interface IFrameWindowQuery
{
    /// <summary>A run of frames that does not pass the end of the trajectory.</summary>
    Task<Frame[]> GetFrames(ModelId modelId, int skip, int take);
}
