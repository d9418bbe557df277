using Engine.UI;

/// <summary>
/// The words the battles' bars read as beside the plain cells every bar reads as: a skill's charge
/// and a shield, which say what they are since nothing beside them does.
/// </summary>
public static class BattleBarWords
{
    private const string ChargeCaption = "蓄力";

    /// <summary>
    /// A skill's bar covers the part still to charge: it reads as the charge gathered, which drops
    /// back to empty when an enemy's skill fires or the player's is used. A full charge, as a passive
    /// enemy skill's bar stays, reads as nothing.
    /// </summary>
    public static BarWords Charge { get; } = new(step => step == BarWords.Steps ? "" : ChargeCaption + " " + BarWords.Row(step), empty: 1f, full: 0f);

    /// <summary>The boss's life bar, drawn between its frame's ends (<see cref="BossHUD.DrawnEmpty"/> to <see cref="BossHUD.DrawnFull"/>): it reads as the life left.</summary>
    public static BarWords BossLife { get; } = new(BarWords.Row, BossHUD.DrawnEmpty, BossHUD.DrawnFull);

    /// <summary>A shield bar says it is the shield's, and reads as nothing while it holds none.</summary>
    public static BarWords Shield { get; } = new(step => step == 0 ? "" : HitCaptions.Shield + " " + BarWords.Row(step));
}
