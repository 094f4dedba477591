namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>A read waits for the converter's place only where its file needs the converter, and before its first run.</summary>
public sealed class ConverterPlaceTests
{
    [Theory]
    [InlineData("1ubi.pdb.gz", false)]
    [InlineData("1hpv.pdb.gz", true)]
    public void A_read_asks_for_a_place_only_where_its_file_needs_the_converter(string sample, bool needsConverter)
    {
        var place = new CountingPlace();

        var file = new StructureReader(Babel).Read(File.ReadAllBytes(Samples.PathOf(sample)), sample, place: place);

        Assert.Single(file.Models);
        Assert.Equal(needsConverter, place.Taken > 0);
        Assert.Equal(needsConverter, file.Ligands.Any(ligand => ligand.ChemicalProperties.ContainsKey("Formula")));
    }

    /// <summary>
    /// The read waits for its place on its own thread before its runs begin, which the pool's threads take: a pool
    /// thread that waited for a place while converters stall would be one fewer to answer requests with.
    /// </summary>
    [Fact]
    public void A_read_waits_for_its_place_on_its_own_thread_before_its_first_run()
    {
        var place = new CountingPlace();
        var bytes = File.ReadAllBytes(Samples.PathOf("1hpv.pdb.gz"));
        Thread? reading = null;
        var thread = new Thread(() =>
        {
            reading = Thread.CurrentThread;
            new StructureReader(Babel).Read(bytes, "1hpv.pdb.gz", place: place);
        });

        thread.Start();
        thread.Join();

        Assert.Same(reading, place.FirstTakenOn);
    }

    /// <summary>A place refused, as when the load's job is cancelled while it waits, ends the read with that refusal.</summary>
    [Fact]
    public void A_wait_for_the_place_that_is_given_up_ends_the_read_before_any_run()
    {
        using var given = new CancellationTokenSource();
        var place = new CountingPlace(refuse: given);
        var reader = new StructureReader(NoBabel);

        Assert.ThrowsAny<OperationCanceledException>(() =>
            reader.Read(File.ReadAllBytes(Samples.PathOf("1hpv.pdb.gz")), "1hpv.pdb.gz", given.Token, place: place)
        );
        Assert.True(place.Taken > 0);
    }

    private sealed class CountingPlace(CancellationTokenSource? refuse = null) : IConverterPlace
    {
        private int _taken;

        public int Taken => _taken;

        public Thread? FirstTakenOn { get; private set; }

        public void Take(CancellationToken cancellation)
        {
            if (Interlocked.Increment(ref _taken) == 1)
                FirstTakenOn = Thread.CurrentThread;
            refuse?.Cancel();
            cancellation.ThrowIfCancellationRequested();
        }
    }
}
