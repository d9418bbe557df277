/// <summary>Fills the text and unit tables with marked entries so a test can see which key or row was used.</summary>
internal static class HelperToolsTextFixture
{
    internal static void Load()
    {
        for (int row = 0; row <= 20; row++)
        {
            GStringUnitConfigManager.GStringUnitConfigDic.TryAdd(row, new GStringUnitConfigManager.GStringUnitConfig { GStringUnitID = row, GStringUnitString = "<u" + row + ">" });
        }
        foreach (int key in new[] { 195, 570, 571, 572, 332, 392, 393, 734 }
            .Concat(Enumerable.Range(97, 10)).Concat(Enumerable.Range(394, 4)).Concat(Enumerable.Range(772, 10)).Concat(Enumerable.Range(826, 7)))
        {
            string text = key switch { 195 => "天", 570 => "小时", 571 => "分钟", 572 => "秒", _ => "<t" + key + ">" };
            LSCManager.ScriptConfigDic.TryAdd(key, new LSCManager.ScriptConfig { ID = key, Description = text });
        }
    }
}
