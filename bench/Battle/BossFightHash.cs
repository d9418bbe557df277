using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Bench;

/// <summary>
/// A fingerprint of the boss fight's outcome, run with "--boss-fight-hash [seconds]": after each
/// simulated second the damage dealt, both fighters' hit points and the shields, and at the end
/// the next random draw, hashed. Two builds whose fight arithmetic agrees bit for bit print the
/// same hash.
/// </summary>
public static class BossFightHash
{
    public const string Switch = "--boss-fight-hash";

    public static void Run(int seconds)
    {
        var fight = new BossFightBenchmark();
        fight.Setup();
        var text = new StringBuilder();
        EnemyBattleInfo enemy = BattleController.Current!.enemyBattleInfo;
        PlayerBattleInfo player = BattleController.Current.playerBattleInfo;
        for (int second = 0; second < seconds; second++)
        {
            fight.OneSecond();
            BigDecimal dealt = 0;
            foreach (BigDecimal hit in fight.Hits)
            {
                dealt += hit;
            }
            text.Append(dealt.ToString()).Append(' ').Append(enemy.recentHP.ToString()).Append(' ')
                .Append(player.recentHP.ToString()).Append(' ').Append(BuffManager.Instance.GetPlayerShieldValue().ToString()).Append('\n');
        }
        text.Append(EngineRandom.Value.ToString("R", CultureInfo.InvariantCulture));
        string hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "boss fight hash over {0} s: {1}; last second: {2}", seconds, hash,
            text.ToString().Split('\n')[^2]));
    }
}
