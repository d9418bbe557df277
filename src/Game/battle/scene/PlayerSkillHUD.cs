using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One companion skill button. It stays bound to the battle player's live skill record of its
/// slot and reads it each frame: charges, the cooldown of the next charge, and the companion's
/// portrait in place of the icon while no charge is left.
/// </summary>
public partial class PlayerSkillHUD : Component
{
    public PlayerHUD? thePlayerHUD;
    public UISprite? retinueIcon;
    public UISprite? skillIcon;
    public UIProgressBar? skillIconCooldownSlider;
    public UILabel? chargeTimesLabel;

    /// <summary>The slot's record inside the battle player's record; read, never copied.</summary>
    public PlayerSkillInfo? playerSkillInfoCache;

    /// <summary>Given with the scene data; the code never writes it.</summary>
    public int skillID;
    public SkillSmallDetailPanel? relatedSkillSmallDetailPanel;
    public bool isEnabled = true;
    public bool _isLocked;
    public GameObject? lockedMark;
    public GameObject? normalBack;
    public GameObject? emptySlotBack;

    // The charge text last written, so an unchanged count costs no new text each frame.
    private (int Charges, int Max) shownCharges = (-1, -1);

    public bool isReady => playerSkillInfoCache is { chargeTimes: > 0 };

    /// <summary>A locked slot shows the lock over the normal back; an unlocked one its empty-slot back.</summary>
    public bool IsLocked
    {
        get => _isLocked;
        set
        {
            _isLocked = value;
            lockedMark?.SetActive(value);
            normalBack?.SetActive(value);
            emptySlotBack?.SetActive(!value);
        }
    }

    /// <summary>Binds the button to a skill record; a record without a skill makes an empty slot that takes no presses.</summary>
    public void Init(PlayerSkillInfo inputSkillInfo)
    {
        ArgumentNullException.ThrowIfNull(inputSkillInfo);
        playerSkillInfoCache = inputSkillInfo;
        relatedSkillSmallDetailPanel?.GameObject.SetActive(false);
        SetText(chargeTimesLabel, "");
        shownCharges = (-1, -1);
        // The open slot's background looks empty without a skill's icons over it.
        SetBackLook(inputSkillInfo.skillID < 1 ? SpriteWordTable.SkillSlotEmpty : SpriteWordTable.SkillSlotBack);
        if (inputSkillInfo.skillID < 1)
        {
            SetTakesPresses(false);
            skillIcon?.GameObject.SetActive(false);
            skillIconCooldownSlider?.GameObject.SetActive(false);
            retinueIcon?.GameObject.SetActive(false);
            return;
        }
        SetTakesPresses(true);
        RetinueSkillConfigManager.RetinueActiveSkillConfig row =
            RetinueSkillConfigManager.GetRetinueActiveSkill(inputSkillInfo.skillID, inputSkillInfo.isAdvance ? 2 : 1);
        if (skillIcon != null)
        {
            skillIcon.SpriteName = row.icon;
        }
        skillIconCooldownSlider?.GameObject.SetActive(true);
        if (retinueIcon != null)
        {
            retinueIcon.SpriteName = RetinueConfigManger.GetRetinueConfig(inputSkillInfo.retinueID).portrait;
        }
        ApplySkillInfo(inputSkillInfo);
        relatedSkillSmallDetailPanel?.ApplyInfo(row, null);
    }

    /// <summary>Charges, and the part of the current charge still to wait: 1 right after a use, falling to 0; 0 when full.</summary>
    public void ApplySkillInfo(PlayerSkillInfo inputSkillInfo)
    {
        ArgumentNullException.ThrowIfNull(inputSkillInfo);
        if (inputSkillInfo.retinueID < 1)
        {
            return;
        }
        float waiting = inputSkillInfo.chargeTimes < inputSkillInfo.maxChargeTimes && inputSkillInfo.coolDownInSecond > 0f
            ? (inputSkillInfo.coolDownInSecond - inputSkillInfo.accumulatedTime) / inputSkillInfo.coolDownInSecond
            : 0f;
        skillIconCooldownSlider?.Set(waiting);
        if (shownCharges != (inputSkillInfo.chargeTimes, inputSkillInfo.maxChargeTimes))
        {
            shownCharges = (inputSkillInfo.chargeTimes, inputSkillInfo.maxChargeTimes);
            SetText(chargeTimesLabel, inputSkillInfo.chargeTimes.ToString(CultureInfo.InvariantCulture) + "/"
                + inputSkillInfo.maxChargeTimes.ToString(CultureInfo.InvariantCulture));
        }
        bool charged = inputSkillInfo.chargeTimes >= 1;
        skillIcon?.GameObject.SetActive(charged);
        retinueIcon?.GameObject.SetActive(!charged);
    }

    public void DisableFunction() => isEnabled = false;

    public void EnableFunction() => isEnabled = true;

    /// <summary>Kept for the HUD's call; charges come back only through the skill record.</summary>
    public void ClearCoolDown()
    {
    }

    private void SetTakesPresses(bool value) => GameObject.GetOrAddComponent<UIHitArea>().Enabled = value;

    private void SetBackLook(string spriteName)
    {
        if (emptySlotBack?.GetComponent<UISprite>() is { } back)
        {
            back.SpriteName = spriteName;
        }
    }
}
