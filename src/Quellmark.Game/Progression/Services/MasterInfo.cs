namespace Quellmark.Game.Progression;

/// <summary>The server clock: fetches the date and the verdict on this version, and holds the answer for the whole run.</summary>
public sealed partial class MasterInfo : Singleton<MasterInfo>
{
    private const int Platform = 0;
    private const float TimeoutSeconds = 10;
    private const int LargestReplyBytes = 64 * 1024;

    public int version = 1;

    /// <summary>Empty for the built-in clock.</summary>
    public string webServiceUrl = GameSettings.Current.ClockUrl;

    private readonly Stack<Action<MasterInfoResponse?>> waitingCallbacks = new();
    private HttpClient? client;
    private long timeFetchedData;
    private bool isWaitingResponse;

    public int Version => version;

    /// <summary>Whether the answers are this computer's own clock, and not a server's.</summary>
    private bool IsThisComputersClock => webServiceUrl == "" && Runtime.Services.Http is null;

    /// <summary>Whether a request has been answered in this run, whether or not its reply was kept.</summary>
    public bool IsDataFetched { get; private set; }

    /// <summary>The reply held; none before the first good one.</summary>
    public MasterInfoResponse? response { get; private set; }

    /// <summary>Hands the callback the reply held, fetching one if forced to or if there is none; none when that fails.</summary>
    public void StartGetData(bool forceRenew, Action<MasterInfoResponse?>? callback = null)
    {
        if (callback is not null)
        {
            waitingCallbacks.Push(callback);
        }

        if (!forceRenew && response is not null)
        {
            ProcessCallbacks(response);
        }
        else if (!isWaitingResponse)
        {
            StartRoutine(GetData());
        }
    }

    protected override void OnCreated()
    {
        if (KeepSingleCopy())
        {
            StartGetData(forceRenew: true);
        }
    }

    protected override void OnDestroyed() => client?.Dispose();

    private IEnumerable<Wait> GetData()
    {
        isWaitingResponse = true;
        var request = RequestAsync();
        for (var elapsed = Time.Delta; !request.IsCompleted && elapsed < TimeoutSeconds; elapsed += Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        var reply = request.IsCompletedSuccessfully ? MasterInfoResponse.Parse(request.Result) : null;
        if (reply is null)
        {
            var reason = request.Exception?.InnerException?.Message ?? (request.IsCompleted ? "unusable reply" : "no answer");
            Log.Warning($"The clock could not be fetched: {reason}");
        }
        else if (response is null || response.data.dateTime < reply.data.dateTime)
        {
            (response, timeFetchedData) = (reply, Runtime.Host.Clock.GetTimestamp());
        }

        IsDataFetched |= reply is not null;

        ProcessCallbacks(reply is null ? null : response);
        isWaitingResponse = false;
    }

    private async Task<string> RequestAsync()
    {
        var isBuiltIn = webServiceUrl == "";
        var hostHandler = Runtime.Services.Http;
        client ??= new(hostHandler ?? (isBuiltIn ? new BuiltInClock() : new SocketsHttpHandler()), hostHandler is null)
        {
            MaxResponseContentBufferSize = LargestReplyBytes,
        };
        var address = $"{(isBuiltIn ? BuiltInClock.Address : webServiceUrl)}?platform={Platform}&version={version}";

        // The empty content is what carries the content type.
        using var request = new HttpRequestMessage(HttpMethod.Get, address) { Content = new ByteArrayContent([]) };
        request.Content.Headers.ContentType = new("application/json");
        using var answer = await client.SendAsync(request).ConfigureAwait(false);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    /// <summary>Calls everyone who waits, the latest first. Once one of them has failed, the rest get none.</summary>
    private void ProcessCallbacks(MasterInfoResponse? reply)
    {
        while (waitingCallbacks.TryPop(out var callback))
        {
            try
            {
                callback(reply);
            }
            catch (Exception exception)
            {
                Log.Error(Object, exception);
                reply = null;
            }
        }
    }
}
