namespace Haven.Services.Web;

/// <summary>The content behind a link, or why there is none.</summary>
public sealed record Download(byte[] Body, string? Error = null);

/// <summary>Fetches files from the web into memory.</summary>
public interface IWebDownloads
{
    /// <summary>Never fails: what goes wrong is told in the result.</summary>
    Task<Download> Get(string link);
}

/// <summary>Fetches over http and https, and nothing else.</summary>
internal sealed class HttpDownloads : IWebDownloads, IDisposable
{
    private const int MaxBytes = 64 << 20;

    private readonly HttpClient _client = new() { MaxResponseContentBufferSize = MaxBytes };

    public async Task<Download> Get(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return new Download([], $"'{link}' is not a web link.");
        }

        try
        {
            return new Download(await _client.GetByteArrayAsync(address));
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new Download([], failure.Message);
        }
    }

    public void Dispose() => _client.Dispose();
}
