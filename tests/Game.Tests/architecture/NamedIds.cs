using System.Reflection;

namespace Game.Tests.Architecture;

/// <summary>The numbers a class of named ids names, each with its first name.</summary>
internal static class NamedIds
{
    public static Dictionary<int, string> Of(Type ids) => ids
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(int))
        .GroupBy(f => (int)f.GetRawConstantValue()!)
        .ToDictionary(g => g.Key, g => g.First().Name);
}
