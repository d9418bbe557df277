using morvik;

namespace Peers;

/// <summary>
/// The battle power of the player's nine combat values as a fight's report carries them, each
/// over the fixed weight the client divides its profile's by: health over 300, the two damages
/// per second over 5, the two strike damages over 10, the rest over 1. A report without the
/// values, or with one that is not a finite, non-negative number, gives 0.
/// </summary>
public static class ReportedPower
{
    public const double HealthWeight = 300;
    public const double PerSecondWeight = 5;
    public const double StrikeDamageWeight = 10;

    public static double Of(BattlePersonInfoProto? info)
    {
        if (info == null)
        {
            return 0;
        }
        double[] values = [info.hp, info.clickDamage, info.reduceDamage, info.secondDamage, info.recoverHp, info.CriX, info.CriDamage, info.blockX, info.blockDamage];
        if (values.Any(value => !double.IsFinite(value) || value < 0))
        {
            return 0;
        }
        double power = (info.hp / HealthWeight) + info.clickDamage + info.reduceDamage + (info.secondDamage / PerSecondWeight) + (info.recoverHp / PerSecondWeight)
            + info.CriX + (info.CriDamage / StrikeDamageWeight) + info.blockX + (info.blockDamage / StrikeDamageWeight);
        return double.IsFinite(power) ? power : 0;
    }
}
