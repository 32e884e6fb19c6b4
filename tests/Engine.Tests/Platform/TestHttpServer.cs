/*
 * Accepts raw TCP connections on a loopback port, reads one request head from each, and hands the
 * stream to the handler routed for that exact path, or answers 404. The constructor starts the
 * accept loop at once, and routes can be added while it runs because the dictionary is used only
 * under its own lock. One cancellation source ends the loop and is passed to the handlers, so
 * Dispose also releases a handler that waits on its token.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TinyDay.Engine.Tests.Platform;

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 and a free port, answering each path with a handler that
/// writes the raw response, so tests can stall, lie about lengths or stream without end.
/// </summary>
public sealed class TestHttpServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Dictionary<string, Func<Stream, CancellationToken, Task>> routes = new(StringComparer.Ordinal);

    public TestHttpServer()
    {
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    public void Route(string path, Func<Stream, CancellationToken, Task> handler) { lock (routes) routes[path] = handler; }

    public void Ok(string path, byte[] body, string contentType = "application/octet-stream") =>
        Route(path, (s, ct) => Respond(s, "200 OK", contentType, body, ct));

    public static async Task Respond(Stream s, string status, string contentType, byte[] body, CancellationToken ct)
    {
        await WriteAscii(s, $"HTTP/1.1 {status}\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n", ct);
        await s.WriteAsync(body, ct);
    }

    public static Task WriteAscii(Stream s, string text, CancellationToken ct) => s.WriteAsync(Encoding.ASCII.GetBytes(text), ct).AsTask();

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a handler that stalls does not keep the next connection from being
            // accepted.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPath(stream);
                Func<Stream, CancellationToken, Task>? handler;
                lock (routes) routes.TryGetValue(path, out handler);
                if (handler == null) await Respond(stream, "404 Not Found", "text/plain", Encoding.ASCII.GetBytes("no such page"), stop.Token);
                else await handler(stream, stop.Token);
            }
            catch (Exception) { } // the client went away or the server stopped
        }
    }

    static async Task<string> ReadRequestPath(Stream s)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Reading single bytes stops exactly at the blank line that ends the head. A request body
        // would stay unread.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            if (await s.ReadAsync(one) == 0) throw new IOException("request ended early");
            head.Append((char)one[0]);
        }
        // "GET /feed.plist HTTP/1.1" splits at its spaces, so element 1 is "/feed.plist", with any
        // query string still attached.
        return head.ToString().Split(' ')[1];
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
