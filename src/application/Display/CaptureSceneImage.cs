namespace Tavrel.Application.Display;

public interface IImageCapturePresenter
{
    /// <summary>The current scene as a PNG file. The size, in pixels, may be reduced.</summary>
    Task<byte[]> Capture(int width, int height, bool includeBackground, bool includeAnnotations);
}

public interface ICaptureSceneImage
{
    Task<byte[]> Execute(CaptureSceneImage.Request request);
}

public sealed class CaptureSceneImage(IImageCapturePresenter presenter) : ICaptureSceneImage
{
    public readonly record struct Request(int Width, int Height, bool IncludeBackground, bool IncludeAnnotations);

    public Task<byte[]> Execute(Request request) =>
        presenter.Capture(request.Width, request.Height, request.IncludeBackground, request.IncludeAnnotations);
}
