namespace Tavrel.Domain.Models;

/// <summary>A frame with its position in a trajectory.</summary>
public sealed record FrameWithIndex(int Index, Frame Frame)
{
    public interface ITranslator<T>
    {
        T ToModel(int index, Frame frame);

        FrameWithIndex ToEntity(T model);
    }

    public T ToModel<T>(ITranslator<T> translator) => translator.ToModel(Index, Frame);
}
