using System.Numerics;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    /// <summary>
    /// The drawable annotations of a scene, each kind in the scene's order. Positions are in Ångström, in the scene's
    /// axes, with each entry's placement applied. Lines are coloured in RGB and texts in RGBA.
    /// </summary>
    public sealed class AnnotationsRenderData
    {
        /// <summary>Angles and dihedral angles.</summary>
        public List<AngleAnnotationRenderData> AngleAnnotations { get; } = [];
        public List<DistanceAnnotationRenderData> DistanceAnnotations { get; } = [];
        public List<TextAnnotationRenderData> TextAnnotations { get; } = [];
        public List<LigandAnnotationRenderData> LigandAnnotations { get; } = [];
        public List<InteractionAnnotationRenderData> InteractionAnnotations { get; } = [];
        public List<SoundAnnotationRenderData> SoundAnnotations { get; } = [];
        public List<ImageAnnotationRenderData> ImageAnnotations { get; } = [];

        /// <summary>One straight cylinder.</summary>
        public readonly record struct DashedLinePart(
            Vector3 StartPosition,
            Vector3 EndPosition,
            Vector3 Color,
            float Radius
        );

        /// <param name="Angle">In degrees, from 0 to 180 for a measurement.</param>
        public sealed record AngleAnnotationRenderData(
            IReadOnlyList<DashedLinePart> AngleAnnotationParts,
            float Angle,
            Vector3 StartPos,
            Vector3 VertexPos,
            Vector3 EndPos
        );

        public sealed record DistanceAnnotationRenderData(
            IReadOnlyList<DashedLinePart> DistanceAnnotationParts,
            float Distance,
            Vector3 StartPos,
            Vector3 EndPos
        );

        public sealed record TextAnnotationRenderData(
            int Serial,
            string Text,
            Vector3 Position,
            Vector4 Color,
            float Size
        );

        /// <param name="Duration">In seconds.</param>
        public sealed record SoundAnnotationRenderData(
            int Serial,
            string Title,
            Vector3 Position,
            Vector4 Color,
            float Size,
            float Duration
        );

        /// <param name="Offset">The anchor's offset as it is stored, without a change of axes.</param>
        public sealed record LigandAnnotationRenderData(
            string Text,
            Vector3 AtomCentroid,
            Vector3 Offset,
            Vector4 Color,
            float Size
        );

        public sealed record InteractionAnnotationRenderData(
            int Serial,
            IReadOnlyList<DashedLinePart> InteractionAnnotationParts,
            string Text,
            Vector3 LabelPos,
            Vector4 TextColor,
            float Size,
            bool VisibleLabel
        );

        public sealed record ImageAnnotationRenderData(int Serial, Vector3 Position, float TargetWidth, string Title);
    }
}
