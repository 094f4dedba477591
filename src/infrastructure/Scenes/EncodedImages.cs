using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Infrastructure.Scenes;

// Pictures as they were downloaded. Nothing checks the bytes against the format or the size.

public readonly struct PngImageData(byte[] bytes, int width, int height) : IImageData
{
    public byte[] Bytes { get; } = bytes ?? [];
    public ImageMetadata Metadata { get; } = new(width, height, EImageFormat.Png);
    public uint Size => (uint)Bytes.Length;
}

public readonly struct JpegImageData(byte[] bytes, int width, int height) : IImageData
{
    public byte[] Bytes { get; } = bytes ?? [];
    public ImageMetadata Metadata { get; } = new(width, height, EImageFormat.Jpeg);
    public uint Size => (uint)Bytes.Length;
}
