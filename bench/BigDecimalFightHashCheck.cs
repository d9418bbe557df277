using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Bench;

/// <summary>
/// The boss fight's outcome as one digest, run with "--boss-fight-hash [seconds]": after each
/// simulated second the damage dealt, both hit points and the shield (mantissa and exponent),
/// and at the end the next random draw. Two builds that print the same digest fought the same fight.
/// </summary>
public static class BigDecimalFightHashCheck
{
    public const string Switch = "--boss-fight-hash";

    public static void Run(int seconds)
    {
        var fight = new BossFightBenchmark();
        fight.Setup();
        var battle = (BossFightController)BattleController.Current!;
        var text = new StringBuilder();
        for (int second = 0; second < seconds; second++)
        {
            BigDecimal dealt = fight.OneSecond();
            Append(text, dealt);
            Append(text, battle.enemyBattleInfo.HP);
            Append(text, battle.playerBattleInfo.HP);
            Append(text, BuffManager.Instance.GetPlayerShieldValue());
            text.Append('\n');
        }
        text.Append(EngineRandom.Value.ToString("R", CultureInfo.InvariantCulture));
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString()));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} seconds, last line {1}, digest {2}",
            seconds, text.ToString().Split('\n')[^2], Convert.ToHexString(digest)));
    }

    private static void Append(StringBuilder text, BigDecimal value)
    {
        text.Append(value.Mantissa.ToString(CultureInfo.InvariantCulture)).Append('E')
            .Append(value.Exponent.ToString(CultureInfo.InvariantCulture)).Append(' ');
    }
}
