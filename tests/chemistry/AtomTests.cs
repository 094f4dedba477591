/*
 * Checks that Atom gives back what its initialisers and with-expressions put in, although its size
 * is held to 56 bytes. The cases go for the places where compact storage could lose something: a
 * missing charge against zero, charges out of range, enum members, element numbers, and the
 * residue and its name, which are set separately but must not overwrite each other. ResidueLabel
 * is checked directly for equal names built on several threads.
 */
using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry.Tests;

/// <summary>An atom of the working form keeps what it is given in its small fields.</summary>
public sealed class AtomTests
{
    /// <summary>A reader builds millions of these, one for each atom, and adds each to its molecule's columns.</summary>
    [Fact]
    public void An_atom_takes_56_bytes() => Assert.Equal(56, Unsafe.SizeOf<Atom>());

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(-128)]
    [InlineData(200)]
    [InlineData(32767)]
    [InlineData(-32767)]
    public void A_charge_is_kept_and_no_charge_is_not_zero(int? charge)
    {
        var atom = new Atom(AtomicNumber.Oxygen, Vector3.Zero) { Charge = charge };

        Assert.Equal(charge, atom.Charge);
    }

    /// <summary>
    /// The limits are symmetric: the lowest charge held is -32767, one above short.MinValue, so
    /// int.MinValue comes back as -32767 and not -32768.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, short.MaxValue)]
    [InlineData(int.MinValue, -short.MaxValue)]
    public void A_charge_beyond_its_field_is_held_as_the_nearest_that_fits(int charge, int held) =>
        Assert.Equal(held, new Atom(AtomicNumber.Oxygen, Vector3.Zero) { Charge = charge }.Charge);

    [Fact]
    public void Every_kind_and_element_is_kept()
    {
        var atom = new Atom(AtomicNumber.Hydrogen, Vector3.One);
        Assert.True(atom.IsHydrogen);
        Assert.Equal(SubstructureType.Ligand, atom.Substructure);
        Assert.Equal(SecondaryStructureType.NotAssigned, atom.SecondaryStructure);

        // The loops take their members from the enums, so a newly added kind is tested without a
        // change here and fails if its storage is too narrow.
        foreach (var kind in Enum.GetValues<SubstructureType>())
            Assert.Equal(kind, (atom with { Substructure = kind }).Substructure);
        foreach (var kind in Enum.GetValues<SecondaryStructureType>())
            Assert.Equal(kind, (atom with { SecondaryStructure = kind }).SecondaryStructure);
        for (var element = 0; element <= 118; element++)
            Assert.Equal(new AtomicNumber(element), (atom with { Element = new(element) }).Element);
        Assert.False((atom with { Element = AtomicNumber.Carbon }).IsHydrogen);
    }

    [Fact]
    public void The_residue_and_its_name_are_kept_whichever_is_given_first()
    {
        // Strings built from spans are new instances, not the interned literals, so the
        // comparisons below cannot pass by reference alone.
        var (chain, name) = (new string("B".AsSpan()), new string("HOH".AsSpan()));
        var residue = new ResidueId(chain, 42, 'A');

        // Initialisers run in the order written, so each setter has to preserve what the other one
        // stored before it.
        var nameFirst = new Atom(AtomicNumber.Oxygen, Vector3.Zero) { ResidueName = name, Residue = residue };
        var residueFirst = new Atom(AtomicNumber.Oxygen, Vector3.Zero) { Residue = residue, ResidueName = name };
        var renamed = nameFirst with { ResidueName = "WAT" };
        var moved = nameFirst with { Residue = new("C", 7) };

        Assert.All([nameFirst, residueFirst], atom => Assert.Equal((residue, "HOH"), (atom.Residue, atom.ResidueName)));
        Assert.Equal((residue, "WAT"), (renamed.Residue, renamed.ResidueName));
        Assert.Equal((new ResidueId("C", 7), "HOH"), (moved.Residue, moved.ResidueName));
        // An atom given neither gets residue A 1 and the name LIG.
        var plain = new Atom(AtomicNumber.Carbon, Vector3.Zero);
        Assert.Equal((new ResidueId("A", 1), "LIG"), (plain.Residue, plain.ResidueName));
    }

    [Fact]
    public void Labels_of_equal_names_are_equal_on_every_thread_and_a_long_name_is_kept_whole()
    {
        var longChain = new string('Q', 1000);
        // Eight calls, possibly on different threads, each bring their own string instances.
        var labels = Enumerable
            .Range(0, 8)
            .AsParallel()
            .Select(_ => ResidueLabel.Of(new string("A".AsSpan()), new string("ALA".AsSpan())))
            .ToList();

        Assert.All(labels, label => Assert.Equal(("A", "ALA"), (label.Chain, label.Name)));
        Assert.Equal(
            (longChain, "LIG"),
            (ResidueLabel.Of(longChain, "LIG").Chain, ResidueLabel.Of(longChain, "LIG").Name)
        );
    }
}
