namespace Quellmark.Playtest;

/// <summary>Every campaign stage, by its identifier, some seconds into a tough autoplayer's run.</summary>
internal sealed class StageShots : IShotList
{
    public IEnumerable<Shot> Shots => MapUtils.StagesWithLayouts.Select(id => new Shot(id, game =>
    {
        _ = new Pilot(game, isTough: true);
        game.EquipFor(id).LoadStage(id).StartStage();
    }, Seconds: 15));
}
