using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Skyrift.Services;

/// <summary>The HTTP connection to the backend that all of its clients share.</summary>
public sealed class ServerLink(Uri address) : IDisposable
{
    const int MaxAnswerBytes = 2 << 20;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = !address.IsLoopback, AllowAutoRedirect = false })
    {
        Timeout = Patience,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public Uri Address { get; } = new(address.AbsoluteUri.TrimEnd('/') + '/');

    /// <summary>Sends a request and returns whatever the server answers; fails only when no answer comes.</summary>
    public async Task<Answer> Send(HttpMethod method, string path, string? json = null, string? token = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(Address, path));
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);

        try
        {
            using var response = await http.SendAsync(request);
            var date = response.Headers.NonValidated.TryGetValues("date", out var dates) ? dates.ToString() : null;
            return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync(), date);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            throw new ServiceException($"The server did not answer: {error.Message}");
        }
        catch (ObjectDisposedException)
        {
            // A change that is still queued when the game hangs up stays undelivered, like any other.
            throw new ServiceException("The connection to the server has been closed.");
        }
    }

    public void Dispose() => http.Dispose();

    /// <summary>What the server said, with the text of its date header.</summary>
    public sealed record Answer(HttpStatusCode Status, string Body, string? Date)
    {
        public Answer EnsureSuccess() =>
            (int)Status is >= 200 and < 300
                ? this
                : throw new ServiceException($"The server answered {(int)Status} {Status}.", Status);
    }
}
