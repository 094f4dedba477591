using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Application.Display;

/// <summary>Turns the read models of stored things into display models.</summary>
public static class DisplayModelTranslator
{
    public static ModelDisplayModel ModelToModelDisplay(int frameIndex, ModelModel model)
    {
        var data = model.ModelData;
        var (bFactorMin, bFactorMax) = RangeOf(data.BFactors);
        return new ModelDisplayModel
        {
            Id = model.Id,
            ModelSerial = model.ModelSerial,
            Types = model.SecondaryStructure.Types,
            Substructures = model.Substructure.Substructures,
            Bonds = model.Bonding.Bonds,
            MissingResidues = model.Sequence.ToResidues(),
            Frame = model.LoadedTrajectory[frameIndex],
            Trajectory = model.LoadedTrajectory,
            AtomNames = data.AtomNames,
            AtomSerials = data.AtomSerials,
            AltLocs = data.AltLocs,
            ResidueNames = data.ResidueNames,
            ResidueSerials = data.ResidueSerials,
            InsertionCodes = data.InsertionCodes,
            AtomicNumbers = data.AtomicNumbers,
            Occupancies = data.Occupancies,
            BFactors = data.BFactors,
            GroupPdbs = data.GroupPdbs,
            ChainNames = data.ChainNames,
            ChainNamesUnique = DistinctInOrder(data.ChainNames),
            BFactorMin = bFactorMin,
            BFactorMax = bFactorMax,
            FormalCharges = data.FormalCharges,
            Version = model.Version,
            LoadedMap = model.ElectrostaticMapIds is [var map, ..] ? map : null,
        };
    }

    public static LigandDisplayModel ToLigandDisplay(Ligand ligand) =>
        new()
        {
            ModelSerial = ligand.ModelSerial,
            AtomSerialRange = ligand.AtomSerialRange,
            Name = ligand.Name,
            ChemicalProperties = ligand.ChemicalProperties.ToDictionary(),
            Metadata = ligand.Metadata.ToDictionary(),
            TagKey = ligand.TagKey,
        };

    public static SceneDisplayModel ConvertToPresentationModel(SceneModel scene) =>
        new(
            scene.Id,
            scene.Serial,
            scene.Name,
            scene.Components.Select(component => new ComponentDisplayModel(
                component.Id,
                component.Name,
                component.Filter,
                component.Visualizations,
                component.Hidden
            )),
            scene.Annotations.Select(ToAnnotationDisplay),
            scene.EntryTransforms,
            scene.ModelSerials,
            scene.Transform,
            scene.MultiSelectedLigands,
            scene.MultiSelectedLigandComponentIds,
            frameIndices: scene.FrameIndices
        )
        {
            WorkspaceId = scene.WorkspaceId,
            Source = scene,
        };

    /// <param name="chains">Null or empty for the whole model.</param>
    public static EntryAlignmentModel ToAlignmentModel(
        ModelModel model,
        EntrySerial entry,
        Frame frame,
        IReadOnlyList<ChainName>? chains
    )
    {
        var data = model.ModelData;
        var rows = Enumerable
            .Range(0, data.Count)
            .Where(row => chains is null or [] || chains.Contains(data.ChainNames[row]))
            .ToArray();
        return new(
            model.Id,
            model.ModelSerial,
            entry,
            new Frame(Take(frame.Coordinates)),
            Take(data.AtomNames),
            Take(model.Substructure.Substructures),
            Take(data.AltLocs),
            Take(data.ChainNames),
            Take(data.ResidueSerials),
            Take(data.Occupancies),
            Take(data.InsertionCodes)
        );

        T[] Take<T>(IReadOnlyList<T> column) => Array.ConvertAll(rows, row => column[row]);
    }

    private static AnnotationDisplayModel ToAnnotationDisplay(IAnnotationModel annotation)
    {
        return annotation switch
        {
            AngleAnnotationModel => As(EAnnotationType.Angle),
            DihedralAngleAnnotationModel => As(EAnnotationType.Dihedral),
            DistanceAnnotationModel => As(EAnnotationType.Distance),
            PlaybackAnnotationModel => As(EAnnotationType.Playback),
            TextAnnotationModel text => As(EAnnotationType.Text) with
            {
                Text = text.Text,
                Size = text.Size,
                Color = text.Color,
            },
            SoundAnnotationModel sound => As(EAnnotationType.Sound) with
            {
                Text = sound.Title,
                SoundDuration = sound.Duration,
            },
            LigandAnnotationModel ligand => As(EAnnotationType.Ligand) with
            {
                Size = ligand.Size,
                Color = ligand.Color,
                ImportedChemicalPropertyKeys = ligand.ImportedPropertyKeys,
                ComputedChemicalPropertyKeys = ligand.ComputedPropertyKeys,
                ShowTag = ligand.ShowTag,
            },
            InteractionAnnotationModel interaction => As(EAnnotationType.Interaction) with
            {
                Text = interaction.Text,
                Color = interaction.TextColor,
                LineColor = interaction.LineColor,
                BondScale = interaction.BondScale,
                GapScale = interaction.GapScale,
                Size = interaction.TextSize,
                Hidden = interaction.Hidden,
                VisibleLabel = interaction.VisibleLabel,
                InteractionType = interaction.InteractionType,
            },
            ImageAnnotationModel image => As(EAnnotationType.Image) with
            {
                Hidden = !image.Visible,
                TargetWidth = image.TargetWidth,
                Title = image.Title,
            },
            _ => throw new ArgumentException(
                $"Unknown kind of annotation: {annotation.GetType().Name}",
                nameof(annotation)
            ),
        };

        AnnotationDisplayModel As(EAnnotationType type) => new(annotation.Serial, type, annotation.Anchor);
    }

    /// <summary>
    /// Each chain once, in the order of its first atom. A chain's atoms come in runs, so only the start of a run is
    /// looked up: a set sized for every atom would be as large as the model's columns.
    /// </summary>
    private static ChainName[] DistinctInOrder(ChainName[] chains)
    {
        List<ChainName> distinct = [];
        HashSet<ChainName> seen = [];
        for (var i = 0; i < chains.Length; i++)
        {
            if ((i == 0 || chains[i] != chains[i - 1]) && seen.Add(chains[i]))
                distinct.Add(chains[i]);
        }

        return [.. distinct];
    }

    private static (BFactor Min, BFactor Max) RangeOf(BFactor[] values)
    {
        var min = values.FirstOrDefault();
        var max = min;
        foreach (var value in values)
        {
            if (value.Value < min.Value)
                min = value;
            else if (value.Value > max.Value)
                max = value;
        }

        return (min, max);
    }
}
