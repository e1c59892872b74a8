namespace Quellmark.Playtest;

/// <summary>A picture that can be taken by name.</summary>
/// <param name="Reach">Brings a new game, at its title screen, to what the picture shows.</param>
/// <param name="Seconds">How long the game then runs on, unless the command line says otherwise.</param>
internal sealed record Shot(string Name, Action<GameDriver> Reach, float Seconds = 1);

/// <summary>The pictures of one part of the game. Every class that implements this is found by the command.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
