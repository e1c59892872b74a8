namespace Quellmark.Playtest;

/// <summary>Every campaign stage, by its identifier, some seconds after its booster screen.</summary>
internal sealed class StageShots : IShotList
{
    public IEnumerable<Shot> Shots => MapUtils.StagesWithLayouts.Select(id => new Shot(id, game => game.LoadStage(id).StartStage(), 12));
}
