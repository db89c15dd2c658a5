/*
 * Answers HTTP over plain sockets for tests that need a real round trip. The constructor starts to
 * listen and leaves an accept loop running, which hands each connection to a task of its own that
 * reads one request, notes its path and replies. Bodies and paths sit in concurrent collections,
 * since the test and the answering tasks touch them from different threads. Disposal stops the
 * listener, and the pending accept then throws and ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Gleamhollow.Tests;

/// <summary>A real HTTP server on a free loopback port. It serves <see cref="Files"/> and answers 404 to anything else.</summary>
internal sealed class LoopbackSite : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackSite()
    {
        listener.Start();
        // Read only after the start: until then the endpoint still shows port 0, not the one the
        // system chose.
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Bodies by path, such as "/icon.png".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The "date" header of every answer, if any.</summary>
    public string? Date { get; set; }

    public ConcurrentQueue<string> RequestedPaths { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        await using var stream = client.GetStream();
        using var request = new StreamReader(stream);
        var path = (await request.ReadLineAsync())!.Split(' ')[1];
        while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
            continue;

        RequestedPaths.Enqueue(path);
        var status = Files.TryGetValue(path, out var body) ? "200 OK" : "404 Not Found";
        var date = Date == null ? "" : $"Date: {Date}\r\n";
        var head = $"HTTP/1.1 {status}\r\n{date}Content-Length: {body?.Length ?? 0}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body ?? []);
    }
}
