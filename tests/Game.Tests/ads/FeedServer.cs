/*
 * Gives tests real HTTP answers from a background loop that starts in the constructor and ends
 * once Dispose stops the listener. Tests register answers with Serve, build addresses with Url and
 * count requests with Hits. The route table and the request queue are shared between the test's
 * thread and the loop, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TinyDay.Game.Tests.Ads;

/// <summary>An HTTP server on 127.0.0.1 and a free port, answering each path with a fixed status and body.</summary>
public sealed class FeedServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly ConcurrentDictionary<string, (int status, byte[] body)> routes = new(StringComparer.Ordinal);
    readonly ConcurrentQueue<string> requested = new();
    readonly int port;

    public FeedServer()
    {
        // Port 0 lets the system pick a free port; the probe must let go of it before the listener
        // can bind the same number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(Loop);
    }

    public string Url(string path) => $"http://127.0.0.1:{port}{path}";

    public FeedServer Serve(string path, string text, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(text), status);
    /// <summary>
    /// Serving a path again replaces its answer, and returning the server lets calls be chained.
    /// </summary>
    public FeedServer Serve(string path, byte[] body, int status = 200) { routes[path] = (status, body); return this; }

    /// <summary>How many times the path was asked for.</summary>
    public int Hits(string path) => requested.Count(p => p == path);

    async Task Loop()
    {
        while (listener.IsListening)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes the pending wait throw, which ends the loop.
            try { ctx = await listener.GetContextAsync(); }
            catch (Exception) { return; }
            var path = ctx.Request.Url!.AbsolutePath;
            // Queued before the answer goes out, so Hits already includes a request whose response
            // has arrived; unknown paths count too.
            requested.Enqueue(path);
            var (status, body) = routes.TryGetValue(path, out var r) ? r : (404, Encoding.ASCII.GetBytes("not here"));
            try
            {
                ctx.Response.StatusCode = status;
                ctx.Response.ContentLength64 = body.Length;
                await ctx.Response.OutputStream.WriteAsync(body);
                ctx.Response.Close();
            }
            catch (Exception) { } // the client went away
        }
    }

    public void Dispose()
    {
        try { listener.Stop(); listener.Close(); } catch (ObjectDisposedException) { }
    }
}
