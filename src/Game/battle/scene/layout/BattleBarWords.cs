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
    public static BarWords Charge { get; } = new(step => step == BarWords.Steps ? "" : ChargeCaption + " " + BarWords.Row(step), readsUncovered: true);

    /// <summary>A shield bar says it is the shield's, and reads as nothing while it holds none.</summary>
    public static BarWords Shield { get; } = new(step => step == 0 ? "" : HitCaptions.Shield + " " + BarWords.Row(step));
}
