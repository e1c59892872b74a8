using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quellmark.Game.Foundation;

/// <summary>
/// The read-only numbers of one kind of unit or weapon at one level. All the levels of a kind share a file:
/// <c>"Enemy/Enemy Rifle/enemy_rifle_lv3"</c> is level 3 of <c>content/Stats/Enemy/enemy_rifle.json</c>, in which a field is
/// either one value for all levels or a list with a value for each.
/// </summary>
public abstract record StatRecord
{
    private const string LevelMark = "_lv";

    private static readonly Dictionary<(string Format, int Level), StatRecord> Loaded = [];

    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NameAndRequireFields } },
    };

    /// <summary>The record at a path in which <c>{0}</c> stands for the level. It may be of a type derived from T.</summary>
    public static T Load<T>(string pathFormat, int level) where T : StatRecord
    {
        if (!Loaded.TryGetValue((pathFormat, level), out var record))
            Loaded[(pathFormat, level)] = record = Read(FileOf(pathFormat), level);
        return record as T ?? throw new ContentException(FileOf(pathFormat), $"is not a {typeof(T).Name}");
    }

    public static SO_BaseUnitStats LoadZarvo(int id, int level) =>
        Load<SO_BaseUnitStats>(string.Format(StaticValue.FORMAT_PATH_BASE_STATS_ZARVO, id, "{0}"), level);

    private static string FileOf(string path) =>
        $"Stats/{path[..path.IndexOf('/')]}{path[path.LastIndexOf('/')..path.LastIndexOf(LevelMark)]}.json";

    private static StatRecord Read(string file, int level)
    {
        var fields = ContentFiles.ReadJson<JsonObject>(file);
        var type = Type.GetType($"{typeof(StatRecord).Namespace}.{fields["record"]}");
        if (type?.IsSubclassOf(typeof(StatRecord)) != true)
            throw new ContentException(file, "\"record\" names no kind of record");
        var levels = (int?)fields["levels"] ?? 0;
        if (level < 1 || level > levels) throw new ContentException(file, $"has no level {level}");

        var values = new JsonObject();
        foreach (var (name, value) in fields.Where(field => field.Key is not ("record" or "levels")))
        {
            if (value is JsonArray list && list.Count != levels)
                throw new ContentException(file, $"\"{name}\" has {list.Count} values for {levels} levels");
            values[name] = (value is JsonArray ? value[level - 1] : value)?.DeepClone();
        }
        try
        {
            return (StatRecord)values.Deserialize(type, Options)!;
        }
        catch (JsonException error)
        {
            throw new ContentException(file, error.Message);
        }
    }

    // MoveSpeed is stored as _moveSpeed, and Hp65_StoneDamage as _hp65_stoneDamage.
    private static void NameAndRequireFields(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            property.Name = "_" + string.Join('_', property.Name.Split('_').Select(JsonNamingPolicy.CamelCase.ConvertName));
            property.IsRequired = property.PropertyType != typeof(bool);
        }
    }
}
