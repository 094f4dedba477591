using Tavrel.Domain.Scenes;

namespace Tavrel.Application.Scenes.Annotations;

/// <summary>An encoded picture.</summary>
public interface IImageData : ISize
{
    byte[] Bytes { get; }
    ImageMetadata Metadata { get; }
}

public enum EImageFormat
{
    Png = 0,
    Jpeg = 1,
}

/// <summary>The size is in pixels.</summary>
public readonly record struct ImageMetadata(int Width, int Height, EImageFormat Format);

/// <summary>The picture of an image annotation has arrived.</summary>
public readonly record struct ImageTextureReady(SceneId SceneId, int AnnotationSerial, IImageData ImageData);
