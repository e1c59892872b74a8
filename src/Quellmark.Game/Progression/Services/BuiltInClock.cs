using System.Text.Json;

namespace Quellmark.Game.Progression;

/// <summary>Answers the clock's request inside the process, from the host's clock in UTC, when no server is set.</summary>
internal sealed class BuiltInClock : HttpMessageHandler
{
    public const string Address = "http://clock.invalid/";

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = new MasterInfoResponse(0, new(Runtime.Host.Clock.GetUtcNow().UtcDateTime));
        return Task.FromResult(new HttpResponseMessage { Content = new StringContent(JsonSerializer.Serialize(reply)) });
    }
}
