using System.Reflection;

namespace Quellmark.Game.Tests;

/// <summary>Lists a family of the shared constants, so that a new member is checked without anyone remembering to.</summary>
internal static class Constants
{
    public static List<T> Named<T>(string prefix) =>
    [
        .. typeof(StaticValue).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.StartsWith(prefix)).Select(field => (T)field.GetValue(null)!),
    ];
}
