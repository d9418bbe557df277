/*
 * Draws one deity as a card, either plain or compared with another. Both ApplyInfo overloads go
 * through Draw, which caches the deity, switches the card on and sets name and sprites; they
 * differ only in the effect text and its colour. The public EffectText also supplies the slot
 * hint, and its private overload adds a colour prefix to each line that is given a pair of values.
 */
using Engine;
using Engine.UI;

/// <summary>One deity card of the re-roll pop-up: back, icon, name and effect lines.</summary>
public class RetinueDetailSingleDeityProp : Component
{
    public UISprite? deityBack;
    public UISprite? deityIcon;
    public UILabel? deityNameLabel;
    public UILabel? deityEffectLabel;
    /// <summary>
    /// The deity drawn last, null until the first draw. The re-roll pop-up reads it from the old
    /// card as the side to compare a roll with.
    /// </summary>
    public C_GodHoodInfo? godHoodInfoCache;

    public C_GodHoodInfo? GetRecentShowingGodHoodInfo() => godHoodInfoCache;

    /// <summary>The plain card.</summary>
    public void ApplyInfo(C_GodHoodInfo deity)
    {
        ArgumentNullException.ThrowIfNull(deity);
        Draw(deity);
        SetText(deityEffectLabel, EffectText(deity));
    }

    /// <summary>A rolled deity against the old one: each line green when higher, white when equal, red when lower.</summary>
    public void ApplyInfo(C_GodHoodInfo deity, C_GodHoodInfo compareWith)
    {
        ArgumentNullException.ThrowIfNull(deity);
        ArgumentNullException.ThrowIfNull(compareWith);
        Draw(deity);
        // Each pair is new value first, then old. A roll of HP 120, attack 80, recovery 5 against
        // 100, 80, 9 gives a green, a white and a red line.
        SetText(deityEffectLabel, EffectText(deity, (deity.HP, compareWith.HP), (deity.ATK, compareWith.ATK), (deity.recover, compareWith.recover)));
        if (deityEffectLabel != null)
        {
            // The label's own colour is set to white so that the line colours come from the
            // prefixes alone.
            deityEffectLabel.Color = Color.White;
        }
    }

    private void Draw(C_GodHoodInfo deity)
    {
        godHoodInfoCache = deity;
        GameObject.SetActive(true);
        DeityConfigManager.DeityConfig row = DeityConfigManager.GetDeityConfig(deity.ID);
        SetText(deityNameLabel, row.deityName);
        if (deityIcon != null)
        {
            deityIcon.SpriteName = row.deityIcon;
            // Called after the sprite name is set, because the size is taken from the sprite just
            // chosen; the back below follows the same order.
            deityIcon.MakePixelPerfect();
        }
        if (deityBack != null)
        {
            deityBack.SpriteName = "DeityBack_" + deity.quality;
            deityBack.MakePixelPerfect();
        }
    }

    /// <summary>The effect lines: HP, attack and recovery above 0; no break after the recovery line.</summary>
    public static string EffectText(C_GodHoodInfo deity) => EffectText(deity, null, null, null);

    /// <summary>
    /// Which lines appear depends on deity alone: a stat of 0 or less drops its line, whatever the
    /// old value was. HP 10, attack 0 and recovery 5 give two lines.
    /// </summary>
    private static string EffectText(C_GodHoodInfo deity, (int New, int Old)? hp, (int New, int Old)? atk, (int New, int Old)? recover)
    {
        string text = "";
        if (deity.HP > 0)
        {
            text += Prefix(hp) + LSCManager.GetLS(LSInfo.生命) + "+" + deity.HP + "\n";
        }
        if (deity.ATK > 0)
        {
            text += Prefix(atk) + LSCManager.GetLS(LSInfo.攻击) + "+" + deity.ATK + "\n";
        }
        if (deity.recover > 0)
        {
            text += Prefix(recover) + LSCManager.GetLS(LSInfo.恢复) + "+" + deity.recover;
        }
        return text;
    }

    /// <summary>
    /// Without a pair, as on the plain card and in the hint, the line gets no colour tag.
    /// </summary>
    private static string Prefix((int New, int Old)? values) => values is { } v ? GetColorPrefix(v.New, v.Old) : "";

    /// <summary>
    /// Opens a colour without closing it; in a comparison each line begins with its own tag, so one
    /// line's colour does not carry into the next.
    /// </summary>
    public static string GetColorPrefix(int newValue, int oldValue) =>
        newValue > oldValue ? "[00FF00]" : newValue == oldValue ? "[FFFFFF]" : "[FF0000]";
}
