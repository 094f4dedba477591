/*
 * Renders the main camera's view larger than requested where the size limit allows, shrinks it
 * with a linear filter to smooth edges, and returns it as PNG bytes. Capture only moves to the
 * main thread and then calls CaptureSync, so drawing, resizing and encoding all occupy that
 * thread. Both the requested and the enlarged size pass through ClampResolution.
 */
using SkiaSharp;
using Tavrel.Application.Display;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display;

/// <summary>Takes a PNG picture of what the main camera sees, without the pointers.</summary>
public sealed class ImageCapturePresenter(World world) : IImageCapturePresenter
{
    public const int MaxEdge = 2048;
    public const int SupersampleFactor = 2;
    public const string AnnotationsLayerName = "Annotations";

    private static readonly string[] OverlayLayerNames = [XRHapticGrabTransformer.FarGrabTag, "Teleport"];

    /// <summary>At least one pixel each way, and scaled down until the longer edge is within <see cref="MaxEdge"/>.</summary>
    public static (int Width, int Height) ClampResolution(int width, int height)
    {
        // The inner maximum keeps the divisor above zero for empty or negative sizes. A request of
        // 4096 by 1024 gives 0.5, hence 2048 by 512.
        var factor = MathF.Min(1, MaxEdge / (float)Math.Max(1, Math.Max(width, height)));
        return (Fit(width), Fit(height));

        int Fit(int edge) => (int)MathF.Max(1, MathF.Round(edge * factor));
    }

    public async Task<byte[]> Capture(int width, int height, bool includeBackground, bool includeAnnotations)
    {
        await world.SwitchToMainThread();
        return CaptureSync(width, height, includeBackground, includeAnnotations);
    }

    /// <summary>Main thread only.</summary>
    public byte[] CaptureSync(int width, int height, bool includeBackground, bool includeAnnotations)
    {
        world.CheckMainThread(nameof(ImageCapturePresenter));
        var camera =
            world.MainCamera ?? throw new InvalidOperationException("No camera source: the main camera is missing.");
        (width, height) = ClampResolution(width, height);
        // A new set, so that hiding layers here leaves the camera's own set unchanged.
        HashSet<string> hidden = [.. camera.HiddenLayers, .. OverlayLayerNames];
        if (!includeAnnotations)
            hidden.Add(AnnotationsLayerName);
        var view = camera.View with
        {
            LensShift = 0,
            LensRise = 0,
            Aspect = (float)width / height,
            Background = includeBackground ? camera.Background : Rgba.Transparent,
            HiddenLayers = hidden,
        };

        // Clamping limits the gain: 800 by 600 is drawn at 1600 by 1200, but 1920 by 1080 only at
        // 2048 by 1152.
        var rendered = ClampResolution(SupersampleFactor * width, SupersampleFactor * height);
        using var large = world.Capture(view, rendered.Width, rendered.Height);
        using var picture = large.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}
