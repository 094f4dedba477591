using MemoryPack;

namespace Tavrel.Protocol.Media;

/// <summary>The picture of an image annotation.</summary>
/// <param name="Format">Anything but <see cref="Jpeg"/> is read as <see cref="Png"/>.</param>
/// <param name="Data">The encoded file.</param>
[MemoryPackable]
public sealed partial record ImageDataModel(int AnnotationSerial, int Format, int Width, int Height, byte[] Data)
{
    public const int Png = 0;
    public const int Jpeg = 1;
}
