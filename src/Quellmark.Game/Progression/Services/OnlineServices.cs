namespace Quellmark.Game.Progression;

// The online services of the game: messaging, remote settings, shared links and a player database. This copy of the game
// has none of them, so each only keeps its place, and the game never waits on one.

/// <summary>Messages sent to the player. Kept for the whole run.</summary>
public sealed class FirebaseMessage : Component
{
    protected override void OnCreated() => Object.KeptAcrossScenes = true;
}

/// <summary>Settings sent from afar; there are none.</summary>
public sealed class FirebaseRemote : Component;

/// <summary>Links that open the game at a place. Kept for the whole run.</summary>
public sealed class DynamicLinksHelper : Singleton<DynamicLinksHelper>
{
    protected override void OnCreated() => Object.KeptAcrossScenes = true;
}

/// <summary>Looks players up by name, which needs a database that this copy of the game does not have.</summary>
public sealed class DatabaseManager : Component
{
    public string inputPlayerName = "";

    public void SearchPlayerByName()
    {
        if (inputPlayerName == "") return;
    }
}
