namespace Game.Tests.UI;

/// <summary>Marked texts ("&lt;tN&gt;") for the given text keys, so a test sees which key a widget used.</summary>
internal static class UiTextFixture
{
    internal static string T(int key) => "<t" + key + ">";

    internal static void Load(params int[] keys)
    {
        foreach (int key in keys)
        {
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = T(key) });
        }
    }

    internal static void Load(IEnumerable<int> keys) => Load(keys.ToArray());
}
