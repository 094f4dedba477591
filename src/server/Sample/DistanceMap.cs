using SkiaSharp;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Protocol.Media;

namespace Tavrel.Server.Sample;

/// <summary>A picture of the distance between every two residues, in which strands and helices show as streaks.</summary>
internal static class DistanceMap
{
    private const int CellPixels = 3;

    /// <summary>In Ångström. Everything farther apart has the last colour.</summary>
    private const float Reach = 30;

    private static readonly Palette NearToFar = new([new(0xFDE725), new(0x35B779), new(0x31688E), new(0x15181E)]);

    public static ImageDataModel Draw(Coordinate[] residues, int annotationSerial)
    {
        var side = residues.Length * CellPixels;
        using var bitmap = new SKBitmap(side, side, isOpaque: true);
        for (var row = 0; row < residues.Length; row++)
        {
            for (var column = 0; column < residues.Length; column++)
            {
                var color = NearToFar[Coordinate.Distance(residues[row], residues[column]).Value / Reach];
                bitmap.Erase(
                    new SKColor(color.R, color.G, color.B),
                    SKRectI.Create(column * CellPixels, row * CellPixels, CellPixels, CellPixels)
                );
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return new(annotationSerial, ImageDataModel.Png, side, side, png.ToArray());
    }
}
