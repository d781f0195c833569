/*
 * Accepts connections in a background loop and hands each one to its own task, which reads the
 * request head, records it, looks up the reply for the path and writes it or leaves the connection
 * hanging. Tests call `Answer` to set replies and `Requests` to see what arrived, while those
 * tasks run on other threads; `_gate` guards the replies, the seen requests and the held
 * connections. `GoAway` and `ComeBack` end and restart the loop but keep replies and recorded
 * requests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Coinmill.Game.Tests.Publisher;

/// <summary>
/// A small HTTP server on 127.0.0.1 and a free port, for the configuration stages: each path answers with a status
/// and a body, or stays silent. It keeps every request it saw, and can go away and come back on the same port.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly Dictionary<string, Reply> _replies = new(StringComparer.Ordinal);
    private readonly List<Seen> _seen = [];
    /// <summary>
    /// Connections that are deliberately left unanswered. Holding them here keeps them open until
    /// `Dispose` closes them, so the caller sees silence and not a disconnect.
    /// </summary>
    private readonly List<TcpClient> _open = [];
    private readonly Lock _gate = new();
    private readonly int _port;
    private TcpListener _listener;
    private CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        // Port 0 lets the system choose a free port; the number is read back so that `ComeBack`
        // can bind the same one and `Address` stays valid.
        _listener = Listen(0);
        _port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(AcceptLoop);
    }

    public string Address => $"http://127.0.0.1:{_port}";

    /// <summary>Stops listening: from now on a connection is refused.</summary>
    public void GoAway()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    /// <summary>Listens again on the same port.</summary>
    public void ComeBack()
    {
        _stop = new CancellationTokenSource();
        _listener = Listen(_port);
        _ = Task.Run(AcceptLoop);
    }

    public IReadOnlyList<Seen> Requests
    {
        get
        {
            lock (_gate)
            {
                // A copy, so a caller can enumerate it while further requests are being recorded.
                return [.. _seen];
            }
        }
    }

    /// <summary>Answers a path (without its query) with a status and a body; a status of 0 never answers.</summary>
    public void Answer(string path, int status, string body = "")
    {
        lock (_gate)
        {
            _replies[path] = new Reply(status, body);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        lock (_gate)
        {
            foreach (var client in _open)
            {
                client.Dispose();
            }
        }
    }

    private static TcpListener Listen(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        // Lets `ComeBack` bind the port again although earlier connections on it may still be
        // lingering in the system.
        listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        listener.Start();
        return listener;
    }

    private async Task AcceptLoop()
    {
        // `ComeBack` replaces both fields. With its own copies, a loop already running still ends
        // on the token and listener it began with.
        var listener = _listener;
        var stop = _stop.Token;
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so one slow or silent connection does not keep others from being
            // accepted.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var head = await ReadHead(stream);
            var lines = head.Split("\r\n");
            // For "GET /info?a=1 HTTP/1.1" the target is "/info?a=1" and the path below "/info".
            // If the peer closes without sending anything, the head is empty, this index throws,
            // and the catch below closes the connection.
            var target = lines[0].Split(' ')[1];
            var headers = lines.Skip(1).Where(l => l.Contains(':', StringComparison.Ordinal))
                .Select(l => l.Split(':', 2))
                .ToDictionary(p => p[0].Trim(), p => p[1].Trim(), StringComparer.OrdinalIgnoreCase);
            var path = target.Split('?')[0];
            Reply? reply;
            lock (_gate)
            {
                // Recorded before the reply is chosen, so requests that get a 404 or no answer are
                // counted too.
                _seen.Add(new Seen(target, headers));
                reply = _replies.GetValueOrDefault(path);
            }

            reply ??= new Reply(404, "");
            if (reply.Status == 0)
            {
                lock (_gate)
                {
                    _open.Add(client);
                }

                return;
            }

            var body = Encoding.UTF8.GetBytes(reply.Body);
            // The length is counted in UTF-8 bytes, not characters: "é" counts as 2. Each
            // connection serves one request and is then closed, as the header announces.
            var response = $"HTTP/1.1 {reply.Status} Test\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(response));
            await stream.WriteAsync(body);
            await stream.FlushAsync();
            client.Dispose();
        }
        catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException or IndexOutOfRangeException)
        {
            client.Dispose();
        }
    }

    private static async Task<string> ReadHead(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        // Reading byte by byte stops exactly at the blank line that ends the head, leaving a body
        // unread. A closed connection reads 0 and ends the loop with whatever has arrived.
        while (await stream.ReadAsync(one) == 1)
        {
            buffer.Add(one[0]);
            if (buffer.Count >= 4 && buffer[^4] == '\r' && buffer[^3] == '\n' && buffer[^2] == '\r' && buffer[^1] == '\n')
            {
                break;
            }
        }

        return Encoding.ASCII.GetString([.. buffer]);
    }

    public sealed record Seen(string Target, IReadOnlyDictionary<string, string> Headers);

    private sealed record Reply(int Status, string Body);
}
