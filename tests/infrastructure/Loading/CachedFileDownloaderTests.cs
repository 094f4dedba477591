/*
 * Tests a downloader that keeps structure files in a cache folder within the application's data
 * folder. Most tests use Downloader, whose fake HTTP ports answer from _status, _body and
 * _unreachable and count calls in _requests, so a test sets a field to change the next answer. The
 * time and size limits need a real connection, so those tests use LiveDownloader against a small
 * server on the loopback address, StallingBank or EndlessBank. Store seeds the cache before a
 * downloader is built, and Files shows what is left in it.
 */
using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Loading;
using Tavrel.Application.Web;
using Tavrel.Engine;
using Tavrel.Infrastructure.HttpRequests;
using Tavrel.Infrastructure.Loading;
using Tavrel.Infrastructure.Tests.Persistence.GraphQL;
using IHttpClientFactory = Tavrel.Application.Web.IHttpClientFactory;

namespace Tavrel.Infrastructure.Tests.Loading;

public sealed class CachedFileDownloaderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly AppDataFolder _data;
    private readonly string _cache;
    /// <summary>
    /// A function rather than a stream, because each request needs a stream that nobody has read
    /// yet. The five bytes of "fresh" are what the capacity tests count with.
    /// </summary>
    private Func<Stream> _body = () => new MemoryStream("fresh"u8.ToArray());
    private int _status = 200;
    private int _requests;
    private HttpRequestException? _unreachable;

    public CachedFileDownloaderTests()
    {
        _data = AppDataFolder.Open(_folder.Path).OrThrow();
        // Created here rather than left to the downloader, so that Store can put files into it
        // first.
        _cache = Directory.CreateDirectory(_data.PathOf("TavrelCache")).FullName;
    }

    /// <summary>
    /// Ordinal order puts digits before capitals and capitals before small letters, so the lists
    /// the tests expect do not depend on the culture or on the order in which the disk lists files.
    /// </summary>
    private IEnumerable<string> Files =>
        new DirectoryInfo(_cache).GetFiles().Select(file => file.Name).Order(StringComparer.Ordinal);

    [Fact]
    public async Task A_recent_file_is_served_in_any_case_and_old_empty_and_unfinished_ones_go()
    {
        // The age limit lies between the 3 days of this file and the 8 of the next. The empty file
        // and the .part file are new, so only their state can be the reason they go.
        Store("1ABC.cif.gz", "kept", daysOld: 3);
        Store("2abc.cif.gz", "stale", daysOld: 8);
        Store("3abc.cif.gz", "", daysOld: 0);
        Store("4abc.cif.gz.part", "half", daysOld: 0);
        // Both are older than the stale file and still stay: "ab-c" holds a hyphen, and the other
        // has a different ending, so neither counts as a cached file of this downloader.
        Store("ab-c.cif.gz", "foreign", daysOld: 9);
        Store("5abc.pdb.gz", "other kind", daysOld: 9);
        var downloader = Downloader();

        // Tuple items are evaluated from left to right, so the counter is read after the load has
        // ended. Zero requests show that the small-letter code found the file stored in capitals.
        Assert.Equal(("kept", 0), (await Read(downloader, "1abc"), _requests));
        // Listed before 2abc is asked for, since that load writes the file again.
        Assert.Equal(["1ABC.cif.gz", "5abc.pdb.gz", "ab-c.cif.gz"], Files);
        Assert.Equal("fresh", await Read(downloader, "2abc"));
    }

    [Fact]
    public async Task Loads_at_once_fetch_each_code_once()
    {
        var downloader = Downloader();

        // 64 loads over the codes 0abc to 7abc make eight for each code. Task.Run starts them on
        // pool threads, so loads of one code overlap.
        await Task.WhenAll(Enumerable.Range(0, 64).Select(i => Task.Run(() => Read(downloader, $"{i % 8}abc"))));

        Assert.Equal((8, 8), (_requests, Files.Count()));
        // What is kept for a code while it loads must be released after the last load, or the
        // count would grow with each new code.
        Assert.Equal(0, downloader.CodesInUse);
    }

    [Fact]
    public async Task A_full_cache_drops_the_file_written_first()
    {
        // Each file holds 5 bytes, so two make 10 and fit into 12, while a third makes 15. The
        // second read of 1abc comes from the cache and does not renew its place, so 1abc goes when
        // 3abc arrives.
        var downloader = Downloader(capacity: 12);

        foreach (var code in (string[])["1abc", "2abc", "1abc", "3abc"])
            await Read(downloader, code);

        Assert.Equal(["2abc.cif.gz", "3abc.cif.gz"], Files);
    }

    [Fact]
    public async Task A_failure_leaves_nothing_behind()
    {
        // With room for 3 bytes even a complete download of 5 cannot be kept, so the first valid
        // code fails at the cache and not at the network.
        var downloader = Downloader(capacity: 3);
        Assert.IsType<ArgumentException>((await downloader.Get("", "../x")).Failure());
        Assert.Equal(0, _requests);
        Assert.Equal("Value too big for the dictionary capacity", (await downloader.Get("", "1abc")).Failure().Message);

        var broken = new Pipe();
        // A pipe completed with an exception throws it at the reader, so the answer begins with
        // status 200 and breaks only while its body is read.
        broken.Writer.Complete(new IOException("The connection broke."));
        _body = () => broken.Reader.AsStream();
        Assert.Equal("The connection broke.", (await downloader.Get("", "1abc")).Failure().Message);

        // The body is still the broken one, so this message shows that the status is judged before
        // the body is read.
        _status = 404;
        Assert.Equal(
            "The Protein Data Bank has no structure 1ABC. Check the code.",
            (await downloader.Get("", "1abc")).Failure().Message
        );
        _status = 503;
        Assert.Contains("answered with the error 503", (await downloader.Get("", "1abc")).Failure().Message);
        // The fake client throws this before it returns a response, so the status of 503 no longer
        // matters.
        _unreachable = new HttpRequestException("Name or service not known");
        Assert.Equal(StructureBankException.Unreachable, (await downloader.Get("", "1abc")).Failure().Message);
        Assert.Empty(Files);
        Assert.Equal(0, downloader.CodesInUse);
    }

    [Fact]
    public async Task A_bank_that_accepts_and_never_answers_is_given_up_after_the_time_limit()
    {
        var time = new FakeTimeProvider();
        using var bank = new StallingBank(answer: null);
        var download = LiveDownloader(time).Get(bank.Url, "1abc");
        // The request has reached the bank, so the clock moves only while the downloader waits for
        // an answer.
        await bank.Asked;
        // One second short of the limit the download must still be waiting; the next step of one
        // second reaches the limit exactly.
        time.Advance(CachedFileDownloader.SilenceLimit - TimeSpan.FromSeconds(1));
        Assert.False(download.IsCompleted);
        time.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(
            "The Protein Data Bank fell silent for 15 seconds. Try again later.",
            (await download.WaitAsync(TimeSpan.FromSeconds(30))).Failure().Message
        );
        Assert.Empty(Files);
    }

    [Fact]
    public async Task A_bank_that_falls_silent_inside_the_file_or_sends_without_end_leaves_nothing_behind()
    {
        var time = new FakeTimeProvider();
        // The header promises 100000 bytes and 11 follow, so the client goes on waiting for the
        // rest.
        using (var bank = new StallingBank("HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\nhalf a file"))
        {
            var download = LiveDownloader(time).Get(bank.Url, "1abc");
            // The .part file shows that the body is being saved. Only then does the silence fall
            // inside the file rather than before the answer.
            while (!Files.Contains("1abc.cif.gz.part"))
                await Task.WhenAny(download, Task.Delay(TimeSpan.FromMilliseconds(20)));
            // The limit restarts at each read, so the clock steps until the read that waits has seen it pass.
            while (!download.IsCompleted)
            {
                time.Advance(CachedFileDownloader.SilenceLimit);
                await Task.WhenAny(download, Task.Delay(TimeSpan.FromMilliseconds(20)));
            }
            Assert.Contains("fell silent for 15 seconds", (await download).Failure().Message);
        }

        using (var endless = new EndlessBank())
        {
            // The bank states no length, so the limit of 1048576 bytes can take effect only by
            // counting what arrives.
            var failure = (await LiveDownloader(time, maxBytes: 1 << 20).Get(endless.Url, "1abc")).Failure();
            Assert.Equal(
                "The Protein Data Bank sent more than 1 MB for 1ABC, more than any structure holds, so the download was stopped.",
                failure.Message
            );
            // Sent ends only when a write fails, so awaiting it also shows that the downloader
            // closed the connection. The upper bound leaves room for bytes held in socket buffers,
            // yet rules out reading on without end.
            Assert.InRange(await endless.Sent, 1 << 20, 64 << 20);
        }
        Assert.Empty(Files);
    }

    /// <summary>
    /// The temporary folder goes last because the data folder lies inside it.
    /// </summary>
    public void Dispose()
    {
        foreach (var disposable in _disposables)
            disposable.Dispose();
        _data.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The fake client ignores the address, so only the code matters. Disposing the reader also
    /// closes the stream the downloader handed out.
    /// </summary>
    private static async Task<string> Read(CachedFileDownloader downloader, string code)
    {
        using var reader = new StreamReader((await downloader.Get("", code)).OrThrow());
        return await reader.ReadToEndAsync();
    }

    /// <summary>
    /// The fakes read the fields at each call and not when they are built, so a test can change the
    /// answer of a downloader it already holds.
    /// </summary>
    private CachedFileDownloader Downloader(uint capacity = 1000)
    {
        var response = FakePorts.Of<IHttpResponse>(
            (method, _) =>
                method switch
                {
                    "get_StatusCode" => _status,
                    "ReadAsStreamAsync" => _body(),
                    _ => null,
                }
        );
        var client = FakePorts.Of<IHttpClient>(
            (_, _) =>
            {
                // Loads on several threads come through here at once, and a plain increment could
                // lose counts.
                Interlocked.Increment(ref _requests);
                return _unreachable is null ? response : throw _unreachable;
            }
        );
        return new(FakePorts.Of<IHttpClientFactory>((_, _) => client), ".cif.gz", _data, TimeProvider.System)
        {
            Capacity = capacity,
        };
    }

    /// <summary>
    /// Takes the clock from the test, so the silence limit can pass without waiting. The factory is
    /// kept in _disposables because it must outlive this method.
    /// </summary>
    private CachedFileDownloader LiveDownloader(TimeProvider time, long maxBytes = CachedFileDownloader.MaxFileBytes)
    {
        var factory = new HttpClientFactory();
        _disposables.Add(factory);
        return new(factory, ".cif.gz", _data, time) { MaxBytes = maxBytes };
    }

    private readonly List<IDisposable> _disposables = [];

    /// <summary>Reads one request, sends the answer's opening if it has one, and then says nothing more.</summary>
    private sealed class StallingBank : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so tests that run side by side do not
        /// collide. The endpoint gives the real port once the listener has started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private Socket? _accepted;

        public StallingBank(string? answer)
        {
            _listener.Start();
            // Serve runs up to its first wait and goes on in the background. Its task is kept, so
            // a failure in it reaches the test that awaits Asked.
            Asked = Serve(answer);
        }

        public string Url => $"http://{_listener.LocalEndpoint}/download/1abc.cif.gz";

        public Task Asked { get; }

        private async Task Serve(string? answer)
        {
            // Held in a field and left open after Serve ends: a closed connection would end the
            // download at once, while the test needs silence.
            _accepted = await _listener.AcceptSocketAsync();
            Assert.True(await _accepted.ReceiveAsync(new byte[4096]) > 0);
            if (answer is not null)
                await _accepted.SendAsync(Encoding.ASCII.GetBytes(answer));
        }

        public void Dispose()
        {
            _accepted?.Dispose();
            _listener.Dispose();
        }
    }

    /// <summary>Answers with a body of no stated length, and writes it until the client hangs up.</summary>
    private sealed class EndlessBank : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public EndlessBank()
        {
            _listener.Start();
            Sent = Serve();
        }

        public string Url => $"http://{_listener.LocalEndpoint}/download/1abc.cif.gz";

        /// <summary>The bytes of body written before the client hung up.</summary>
        public Task<long> Sent { get; }

        private async Task<long> Serve()
        {
            using var accepted = await _listener.AcceptSocketAsync();
            await accepted.ReceiveAsync(new byte[4096]);
            await accepted.SendAsync("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8.ToArray());
            var piece = new byte[64 << 10];
            long sent = 0;
            try
            {
                while (true)
                    sent += await accepted.SendAsync(piece);
            }
            catch (SocketException)
            {
                // A failed write is the only way out of the loop and is the expected end, so it
                // gives the count instead of an error.
                return sent;
            }
        }

        public void Dispose() => _listener.Dispose();
    }

    private void Store(string name, string content, int daysOld)
    {
        File.WriteAllText(Path.Combine(_cache, name), content);
        // Set after the write, which would itself put the time back to now.
        File.SetLastWriteTimeUtc(Path.Combine(_cache, name), DateTime.UtcNow.AddDays(-daysOld));
    }
}
