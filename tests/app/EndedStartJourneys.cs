using System.Net;
using System.Net.Sockets;
using Tavrel.Infrastructure.Loading;

namespace Tavrel.App.Tests;

/// <summary>The program's entry ends while its start still waits: the start goes no further.</summary>
public sealed class EndedStartJourneys
{
    /// <summary>
    /// The start once went on in the frames that followed: it logged its setup complete, opened the device-code socket
    /// and logged in, from services that the end was disposing.
    /// </summary>
    [Fact]
    public void A_start_whose_entry_ends_while_it_waits_for_the_router_goes_no_further()
    {
        using var host = Journey.Start();
        using var router = new HeldRouter(host.App.Server!.Url);
        using var journey = Journey.Start($"--routes-url={router.Url}");
        // The menus' part of the start has begun, and waits for the routes that the router holds.
        journey.Until(() => router.IsAsked && journey.World.Find<Main>()?.Object.Get<DroppedFiles>() is not null);

        journey.Do(() => journey.World.Find<Main>()!.Destroy());
        router.Release();
        journey.Until(() => journey.LinesOfThisRun.Any(line => line.Contains("coming from Routing API")));
        journey.Step(4);

        Assert.DoesNotContain(journey.LinesOfThisRun, line => line.Contains("Setup complete"));
        Assert.DoesNotContain(journey.LinesOfThisRun, line => line.Contains("Heartbeat connection opened"));
    }

    /// <summary>Takes the program's requests for its routes and passes each on to a real server once released.</summary>
    private sealed class HeldRouter : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly Uri _server;
        private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly CancellationTokenSource _ending = new();
        private readonly CancellationToken _end;
        private volatile bool _isAsked;

        public HeldRouter(string serverUrl)
        {
            (_server, _end) = (new Uri(serverUrl), _ending.Token);
            _listener.Start();
            _ = Serve();
        }

        public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}";

        /// <summary>Whether a request has come whole, and waits.</summary>
        public bool IsAsked => _isAsked;

        public void Release() => _released.TrySetResult();

        public void Dispose()
        {
            _ending.Cancel();
            _listener.Stop();
            _ending.Dispose();
        }

        private async Task Serve()
        {
            try
            {
                while (true)
                    _ = Forward(await _listener.AcceptTcpClientAsync(_end));
            }
            catch (Exception) when (_end.IsCancellationRequested) { }
        }

        private async Task Forward(TcpClient client)
        {
            using var server = new TcpClient();
            using (client)
            {
                try
                {
                    var asking = client.GetStream();
                    var head = await ReadHead(asking);
                    _isAsked = true;
                    await _released.Task.WaitAsync(_end);
                    await server.ConnectAsync(_server.Host, _server.Port, _end);
                    var answering = server.GetStream();
                    await answering.WriteAsync(head, _end);
                    await Task.WhenAny(asking.CopyToAsync(answering, _end), answering.CopyToAsync(asking, _end));
                }
                catch (Exception) when (_end.IsCancellationRequested) { }
                catch (IOException) { }
            }
        }

        /// <summary>Up to the blank line that ends the request's head, and whatever came with it.</summary>
        private async Task<byte[]> ReadHead(NetworkStream asking)
        {
            var (read, buffer) = (new MemoryStream(), new byte[4096]);
            while (read.ToArray().AsSpan().IndexOf("\r\n\r\n"u8) < 0)
            {
                var count = await asking.ReadAsync(buffer, _end);
                if (count == 0)
                    throw new IOException("The program closed its request.");
                read.Write(buffer, 0, count);
            }
            return read.ToArray();
        }
    }
}
