using System.Text.Json;

namespace Quellmark.Game.Progression;

/// <summary>The clock server's answer.</summary>
/// <param name="code">0 when this build is current; anything else when a newer one exists, 2 if the tournament needs it.</param>
public sealed record MasterInfoResponse(int code, MasterInfoData data)
{
    /// <summary>The reply in a body, or none when it does not hold one.</summary>
    public static MasterInfoResponse? Parse(string body)
    {
        try
        {
            // The calendar's first and last years are refused: the week around such a date does not exist.
            return JsonSerializer.Deserialize<Body>(body, JsonSerializerOptions.Web)
                is { Data.DateTime: { Year: > 1 and < 9999 } stated } reply
                ? new(reply.Code, new(stated.DateTime))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Body(int Code, Clock? Data);

    private sealed record Clock(DateTimeOffset DateTime);
}

/// <summary>The server's date and time when it answered, in the zone it stated and never moved into this computer's.</summary>
public sealed record MasterInfoData(DateTime dateTime);
