// Builds every campaign layout in a baked content folder, and writes its enemies there as the stage map file that the game reads.
using System.Text.Json;
using Quellmark.Engine.Hosting;
using Quellmark.Engine.Resources;
using Quellmark.Game.Foundation;
using Quellmark.Game.Stage;

var format = new JsonSerializerOptions { IncludeFields = true, WriteIndented = true };
ContentFiles.Folder = args[0];
Runtime.Start();
GameData.LoadStaticData();

var folder = Directory.CreateDirectory(Path.Combine(ContentFiles.Folder, StaticValue.PATH_JSON_MAP_ENEMY_DATA));
Array.ForEach(folder.GetFiles(), stale => stale.Delete());
var faults = 0;
foreach (var id in MapUtils.StagesWithLayouts)
{
    try
    {
        GameData.currentStage = new StageData(id, Difficulty.Normal);
        var data = MapTemplate.Build(StageLayout.Load(id)).Course.Data;
        File.WriteAllText(Path.Combine(ContentFiles.Folder, MapUtils.MapDataPath(id)), JsonSerializer.Serialize(data, format));
    }
    catch (ContentException fault)
    {
        // The form in which build tools and editors recognise an error.
        Console.Error.WriteLine($"stage {id}: error BAKE: {fault.Message}");
        faults++;
    }
}

return faults == 0 ? 0 : 1;
