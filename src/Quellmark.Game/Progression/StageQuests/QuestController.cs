namespace Quellmark.Game.Progression;

/// <summary>Holds a stage's three quests, and turns the outcome of a win into stars. No stage carries one at present.</summary>
public sealed class QuestController(params BaseQuest[] listQuest) : Component
{
    private bool[] result = new bool[3];

    public void Init()
    {
        Array.Clear(result);
        Array.ForEach(listQuest, quest => quest.Init());
    }

    public string GetDescription(int index) => listQuest.ElementAtOrDefault(index)?.GetDescription() ?? "";

    public string GetProgress(int index) => listQuest.ElementAtOrDefault(index)?.GetCurrentProgress() ?? "";

    public bool IsAlreadyCompleted(int index) => listQuest.ElementAtOrDefault(index)?.IsCompleted() ?? false;

    /// <summary>The first star is for the win itself.</summary>
    public void LoadQuestProgressWhenWin() => result = [true, IsAlreadyCompleted(1), IsAlreadyCompleted(2)];

    public int GetStar() => result.Count(earned => earned);

    protected override void OnCreated() => Array.ForEach(listQuest, quest => Object.Add(quest));
}
