using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Bench;

/// <summary>
/// Run with "--boss-fight-hash [seconds]": steps the boss fight for that many simulated seconds
/// and prints one hash of every second's damage dealt, both sides' hit points and the player's
/// shield, then of the next random draw, so that two builds can be shown to fight identically.
/// </summary>
public static class BossFightHashCheck
{
    public const string Switch = "--boss-fight-hash";

    public static void Run(int seconds)
    {
        var fight = new BossFightBenchmark();
        fight.Setup();
        var battle = (BossFightController)typeof(BossFightBenchmark).GetField("battle", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(fight)!;
        var trace = new StringBuilder();
        for (int second = 0; second < seconds; second++)
        {
            BigDecimal dealt = fight.OneSecond();
            trace.Append(CultureInfo.InvariantCulture, $"{dealt};{battle.enemyBattleInfo.HP};{battle.playerBattleInfo.HP};{BuffManager.Instance.GetPlayerShieldValue()}\n");
        }
        int nextDraw = global::Engine.EngineRandom.Range(0, int.MaxValue);
        trace.Append(CultureInfo.InvariantCulture, $"next draw {nextDraw}\n");
        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(trace.ToString())));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{seconds} s: {hash}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"last second: {trace.ToString().Split('\n')[seconds - 1]}"));
    }
}
