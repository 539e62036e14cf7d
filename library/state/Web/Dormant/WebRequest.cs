using System.Text;

namespace Mavrel;

/// <summary>One HTTP request that a routine can poll. Disposing it abandons the transfer.</summary>
public sealed class WebRequest(string url) : IDisposable
{
    static readonly HttpClient client = new();

    readonly CancellationTokenSource cancellation = new();

    public HttpRequestMessage Message { get; } = new(HttpMethod.Get, url);

    public TimeSpan Timeout { get; init; } = client.Timeout;

    /// <summary>The response body, once the request has succeeded.</summary>
    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data);

    /// <summary>Why the request failed; null while it has not.</summary>
    public string? Error { get; private set; }

    /// <summary>Completes when the request has ended, well or badly; a failure is left in <see cref="Error"/>.</summary>
    public async Task Send()
    {
        try
        {
            cancellation.CancelAfter(Timeout);
            using var response = await client.SendAsync(Message, cancellation.Token).ConfigureAwait(false);
            Data = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        catch (Exception e)
            when (e
                    is HttpRequestException
                        or OperationCanceledException
                        or InvalidOperationException
                        or NotSupportedException
            )
        {
            Error = e.Message;
        }
    }

    public void Dispose()
    {
        cancellation.Cancel();
        Message.Dispose();
    }
}
