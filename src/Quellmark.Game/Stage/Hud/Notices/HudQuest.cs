namespace Quellmark.Game.Stage;

/// <summary>Writes the stage's title on a panel.</summary>
public sealed class HudQuest(Text stageName) : Component
{
    protected override void OnCreated() => stageName.Value = HudTexts.StageTitle;
}
