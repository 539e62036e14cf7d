using System.Net;
using System.Net.Sockets;
using System.Text;

namespace CinderHalt.Tests;

/// <summary>A web server on this machine that answers one request whenever it is told to.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => listener.Start();

    /// <summary>Its scheme and host, without a closing slash.</summary>
    public string Host => $"http://{listener.LocalEndpoint}";

    /// <returns>The request line.</returns>
    public string Answer(int status, byte[] body)
    {
        using var client = listener.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        var requestLine = reader.ReadLine()!;
        while (reader.ReadLine() is { Length: > 0 }) { }
        var head = $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n";
        client.GetStream().Write([.. Encoding.ASCII.GetBytes(head), .. body]);
        return requestLine;
    }

    public void Dispose() => listener.Dispose();
}
