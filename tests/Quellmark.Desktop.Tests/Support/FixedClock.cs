using System.Net;
using System.Net.Sockets;

namespace Quellmark.Desktop.Tests;

/// <summary>
/// A clock server on this computer that always tells the same noon, and a settings file that points the game at it, so that a
/// test that starts the game more than once never sees a new day come between the starts.
/// </summary>
internal sealed class FixedClock : IDisposable
{
    private const string Reply = """{"code":0,"data":{"dateTime":"2031-06-11T12:00:00Z"}}""";

    private readonly HttpListener listener = new();
    private int requests;

    public FixedClock(string folder)
    {
        var address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(address);
        listener.Start();
        _ = Task.Run(Answer);
        SettingsFile = Path.Combine(folder, "fixed-clock.json");
        File.WriteAllText(SettingsFile, $$"""{ "clockUrl": "{{address}}" }""");
    }

    /// <summary>How many times the game has asked it the time.</summary>
    public int Requests => requests;

    /// <summary>What to give the game after <c>--settings</c>.</summary>
    public string SettingsFile { get; }

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Answer()
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();
                Interlocked.Increment(ref requests);
                var body = System.Text.Encoding.UTF8.GetBytes(Reply);
                context.Response.ContentType = "application/json";
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
            catch (Exception fault) when (fault is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
        }
    }
}
