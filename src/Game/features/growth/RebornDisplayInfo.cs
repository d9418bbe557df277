/// <summary>The next reborn's before and after values, handed from the reborn screen to its result screen.</summary>
public sealed class RebornDisplayInfo
{
    /// <summary>
    /// Cap at the current reborn count, from RebornPanel.LevelCap: 2 reborns give 300, and
    /// levelCapAfterValue is then 400.
    /// </summary>
    public int levelCapFormerValue;
    /// <summary>
    /// Both HP values, like both damage values, are worked out at the same player level; only the
    /// reborn multiplier differs.
    /// </summary>
    public BigDecimal HPFormerValue;
    public BigDecimal damageFormerValue;
    public long talentPtFormerValue;
    public int levelCapAfterValue;
    public BigDecimal HPAfterValue;
    public BigDecimal damageAfterValue;
    /// <summary>
    /// The former points plus the talentPt of the current reborn row.
    /// </summary>
    public long talentPtAfterValue;

    public RebornDisplayInfo()
    {
    }

    /// <summary>
    /// Takes the four former values first, then the four after values. Both halves have the same
    /// types, so swapping them would compile.
    /// </summary>
    public RebornDisplayInfo(
        int levelCapFormerValue, BigDecimal HPFormerValue, BigDecimal damageFormerValue, long talentPtFormerValue,
        int levelCapAfterValue, BigDecimal HPAfterValue, BigDecimal damageAfterValue, long talentPtAfterValue)
    {
        this.levelCapFormerValue = levelCapFormerValue;
        this.HPFormerValue = HPFormerValue;
        this.damageFormerValue = damageFormerValue;
        this.talentPtFormerValue = talentPtFormerValue;
        this.levelCapAfterValue = levelCapAfterValue;
        this.HPAfterValue = HPAfterValue;
        this.damageAfterValue = damageAfterValue;
        this.talentPtAfterValue = talentPtAfterValue;
    }
}
