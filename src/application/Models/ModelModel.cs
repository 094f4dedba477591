/*
 * Carries a model between the domain entity and the application's own column types. From and
 * ToEntity convert in each direction, and WithTrajectory swaps the frames. Since the frames in
 * memory may be fewer than TrajectoryLength, the two are kept, compared and converted separately.
 */
using Tavrel.Application.Bonding;
using Tavrel.Application.Common;
using Tavrel.Application.SecondaryStructure;
using Tavrel.Application.Sequence;
using Tavrel.Application.Substructures;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;

namespace Tavrel.Application.Models;

/// <summary>One stored model as the application reads it. Equality is by content and leaves out the version.</summary>
/// <param name="LoadedTrajectory">The frames in memory: at least the first, or a <see cref="WindowedTrajectory"/>.</param>
/// <param name="TrajectoryLength">The number of frames, loaded or not.</param>
public sealed record ModelModel(
    ModelId Id,
    ModelSerial ModelSerial,
    ModelDataModel ModelData,
    SubstructureModel Substructure,
    BondingModel Bonding,
    SequenceModel Sequence,
    SecondaryStructureModel SecondaryStructure,
    IReadOnlyList<Frame> LoadedTrajectory,
    int TrajectoryLength,
    IReadOnlyList<ElectrostaticMapId> ElectrostaticMapIds,
    IReadOnlyDictionary<string, string[]> MetaData,
    uint Version
)
{
    /// <summary>Shares the model's columns and frames.</summary>
    public static ModelModel From(Model model) =>
        new(
            model.Id,
            model.Serial,
            ModelDataModel.From(model.Data),
            new(model.Substructure.Substructures),
            new(model.Bonding.Bonds),
            new(model.MissingSequence.Residues),
            new(model.SecondaryStructure.SecondaryStructures),
            model.Trajectory.Frames,
            model.Trajectory.TotalLength,
            model.GetElectrostaticMapIds(),
            model.Metadata,
            model.Version
        );

    /// <summary>A domain model of the loaded frames.</summary>
    public Model ToEntity() =>
        new(
            Id,
            ModelSerial,
            ModelData.ToModelData(),
            new(Substructure.Substructures),
            new(Bonding.Bonds),
            new(SecondaryStructure.Types),
            new(Sequence.ToResidues()),
            new Trajectory([.. LoadedTrajectory], TrajectoryLength),
            [.. ElectrostaticMapIds],
            MetaData,
            Version
        );

    /// <summary>
    /// The given list counts as the whole trajectory. A plain list of 50 frames sets the length to
    /// 50, while a WindowedTrajectory with 50 of 1000 frames loaded sets it to 1000, because its
    /// Count is the total.
    /// </summary>
    public ModelModel WithTrajectory(IReadOnlyList<Frame> trajectory) =>
        this with
        {
            LoadedTrajectory = trajectory,
            TrajectoryLength = trajectory.Count,
        };

    /// <summary>
    /// Replaces the generated record equality, which would compare the lists and the dictionary by
    /// reference. The cheap comparisons of ids come first and the walk over the frames comes late.
    /// For a WindowedTrajectory only the loaded frames are enumerated, so two models with different
    /// windows can differ although their lengths agree.
    /// </summary>
    public bool Equals(ModelModel? other) =>
        other is not null
        && Id == other.Id
        && ModelSerial == other.ModelSerial
        && ModelData.Equals(other.ModelData)
        && SecondaryStructure == other.SecondaryStructure
        && Substructure == other.Substructure
        && Bonding == other.Bonding
        && Sequence == other.Sequence
        && TrajectoryLength == other.TrajectoryLength
        && LoadedTrajectory.SequenceEqual(other.LoadedTrajectory)
        && ElectrostaticMapIds.SequenceEqual(other.ElectrostaticMapIds)
        && MetaData.HasSameContent(other.MetaData, Enumerable.SequenceEqual);

    /// <summary>
    /// Uses only members that Equals also compares, so equal models share a hash. Models that
    /// differ only in columns or frames collide and are told apart by Equals, which spares hashing
    /// all their content.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Id, ModelSerial, TrajectoryLength);
}
