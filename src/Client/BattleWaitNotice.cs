using System.Globalization;
using Engine;
using Engine.UI;

namespace HeadlessClient;

/// <summary>
/// Tells, as a line of the play, what a battle waits for that its screen shows only as a drawing:
/// a dodge's path to trace (with the trace command that completes it) and an altar's tap. Each is
/// told once, when it appears, so a person at the terminal is never left before a still battle.
/// </summary>
public sealed class BattleWaitNotice(TextWriter output)
{
    // What was told last: the first point of the dodge shown, or the record of the altar waiting.
    private object? told;

    public void AfterFrame()
    {
        var (now, line) = Waiting();
        if (now is not null && !ReferenceEquals(now, told) && line is not null)
        {
            output.WriteLine("* " + line);
        }
        told = now;
    }

    /// <summary>The dodge shown now, its points built, or null.</summary>
    public static BattleAreaAvoidAttackVersion? ShownDodge() =>
        BattleManager.Instance?.theBattleAreaManager is { recentBattleAreaType: BattleAreaType.AvoidAttack, theAvoidAttackVersion: { ActiveInHierarchy: true } version }
        && version.GetComponent<BattleAreaAvoidAttackVersion>() is { avoidAttackGridList.Count: > 0 } dodge
            ? dodge
            : null;

    /// <summary>
    /// Traces the dodge whose first point is <paramref name="first"/> as a finger does: down on
    /// point 1, over each point in turn, up at the last.
    /// </summary>
    public static TapResult Trace(GameObject? first)
    {
        var check = UITouch.Check(first);
        if (first is null || check != TapResult.Tapped)
        {
            return check;
        }
        if (first.GetComponent<BattleAreaAvoidAttackVersionClickingArea>() is not { noCache: 1, theBAAAV: { } dodge })
        {
            return TapResult.NotTappable;
        }
        UITouch.Press(first);
        foreach (BattleAreaAvoidAttackVersionClickingArea point in dodge.avoidAttackGridList.Skip(1).ToList())
        {
            UITouch.DragOver(point.GameObject);
        }
        UITouch.Release();
        return TapResult.Tapped;
    }

    private static (object? Key, string? Line) Waiting()
    {
        if (ShownDodge() is { } dodge)
        {
            return (dodge.avoidAttackGridList[0], DodgeLine(dodge));
        }
        if (BattleManager.Instance is { enemyBattleInfo: { type: 4 } altar, theBossHUD: { } hud } battle
            && battle.theBattleAreaManager?.recentBattleAreaType == BattleAreaType.Normal && hud.GameObject.ActiveInHierarchy)
        {
            return (altar, AltarLine(altar, hud));
        }
        return (null, null);
    }

    private static string DodgeLine(BattleAreaAvoidAttackVersion dodge)
    {
        var points = dodge.avoidAttackGridList.Select(point => point.noCache.ToString(CultureInfo.InvariantCulture)).ToList();
        // The points print under their caption, so the notice names them the same way.
        var first = BattleUILayout.DodgePointCaption + " 1";
        var way = points.Count == 1 ? "按下" + first + " 即躲开这一击" : "按住" + first + "，依次划过 " + string.Join("→", points.Skip(1)) + "，躲开这一击";
        var time = dodge.inTutorial ? FirstDodgeTime() : "限时" + dodge.duration.ToString("0.#", CultureInfo.InvariantCulture) + "秒";
        return $"躲避: {way}（{time}）；输入 划过（trace）一次划完";
    }

    /// <summary>
    /// Only the first dodge itself waits: on the damage ladder the fight's clock and the party's
    /// damage to its boss, which cannot die, go on meanwhile.
    /// </summary>
    private static string FirstDodgeTime() =>
        BattleManager.Instance is { recentBattleStageTypeCache: BattleStageType.LadderStage }
            ? "首次躲避，躲避本身不限时；战斗的计时和同伴的伤害照常进行"
            : "首次躲避，躲避本身不限时";

    private static string AltarLine(EnemyBattleInfo altar, BossHUD hud)
    {
        var line = $"{altar.name} 等你点击: 点一下攻击区即取得它的祝福";
        var escape = hud.bossSkillHUDs.FirstOrDefault(button => button.isActiveSkill && button.GameObject.ActiveInHierarchy);
        if (escape is null)
        {
            return line;
        }
        var seconds = Math.Max(0f, escape.maxCoolDown - Math.Max(0f, escape.recentAccumulatedCoolDown));
        return line + $"；不点，{escape.skillNameLabel?.Text}在{seconds.ToString("0", CultureInfo.InvariantCulture)}秒后发动，也算点了一下";
    }
}
