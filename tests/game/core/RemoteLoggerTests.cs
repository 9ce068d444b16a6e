/*
 * Logs through RemoteLogger to a loopback listener and checks the request lines that arrive, with
 * NextRequest stepping the runtime until a connection comes and then answering it.
 */
using System.Net;
using System.Net.Sockets;
using Zenmark.Desktop;
using Zenmark.Game;

namespace Zenmark.Tests;

public sealed class RemoteLoggerTests
{
    [Fact]
    public void Lines_reach_a_listener_encoded_and_ten_to_a_request()
    {
        using var run = new Runtime();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var files = new MemoryFolder();
        Services.Current = new(files, new DesktopDevice(files), new());

        RemoteLogger.Init($"http://{listener.LocalEndpoint}");
        for (int line = 1; line <= 9; line++)
            Log.Info($"{line}");
        // Init sends a line of its own as p0, so 1 to 9 fill p1 to p9 and this warning opens the
        // next request. Each escaped character is its code in hex: Ж, U+0416, becomes %416.
        Log.Warning("é-Ж");

        string start = $"GET /?deviceId={Services.Device.Id}&p0=";
        string first = NextRequest(run, listener);
        Assert.StartsWith(start + "REMOTE+LOGGING", first);
        Assert.EndsWith("&p9=9 HTTP/1.1", first);
        Assert.Equal(start + "Warning%3a+%e9%2d%416 HTTP/1.1", NextRequest(run, listener));
    }

    static string NextRequest(Runtime run, TcpListener listener)
    {
        bool Connected()
        {
            run.Step();
            return listener.Pending();
        }
        Assert.True(SpinWait.SpinUntil(Connected, TimeSpan.FromSeconds(60)));

        using var client = listener.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        string request = reader.ReadLine()!;
        // The headers are read up to the blank line before the reply goes out.
        while (reader.ReadLine() is { Length: > 0 }) { }
        client.GetStream().Write("HTTP/1.1 204 No Content\r\nConnection: close\r\n\r\n"u8);
        return request;
    }
}
