namespace Quellmark.Game.Progression;

/// <summary>A signed-in player, as a leaderboard row takes one.</summary>
public sealed record UserInfo(string id, string authId, string name, string email)
{
    public override string ToString() => $"ID: {id} | AuthId: {authId} | Name: {name} | Email: {email}";

    public string GetJsonString() => RecordJson.Write(new { authId, name, email });
}

/// <summary>A player as a social network describes one.</summary>
public sealed record FbUserInfo(string Id, string Name, string Email, string ProfileImageURL)
{
    public override string ToString() => $"ID: {Id} | Name: {Name} | Email: {Email} | Picture: {ProfileImageURL}";
}

/// <summary>A request that one player sent to another.</summary>
public sealed record FbAppRequestData(string requestId, string data, string senderId, string senderName)
{
    public string requestIdPrefix => requestId.Split('_')[0];

    public override string ToString() =>
        $"Request ID: {requestId}, Sender ID: {senderId}, Sender Name: {senderName}, Data: {data}";
}
