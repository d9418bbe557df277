// Pause-reason bits: each reason is a flag, so setting one twice and clearing it once leaves it clear.
public partial class BattleManager
{
    public const int NoReasonPause = 1;
    public const int EnemyDeadPause = 2;
    public const int FightBossBtnClickedPause = 4;
    public const int PopUpPause = 8;
    public const int Tutorial = 16;
    public const int WaitForStageCompleteEffect = 32;
    public const int WaitForLoadingScreenFadeOut = 64;
    public const int QuickBuyStaminaPopUpPause = 128;
    public const int WaitForSeedPause = 256;
    public const int BuyExpBook = 512;

    /// <summary>The pause reason of the boss button; the same bit as <see cref="FightBossBtnClickedPause"/>.</summary>
    public const int BossBtnPause = 4;

    public void Pause(int pauseReason) => pauseFlag |= pauseReason;

    public void Resume(int pauseReason) => pauseFlag &= ~pauseReason;

    public bool IsPause() => pauseFlag > 0;

    public bool IsPause(int pauseReason) => (pauseReason & pauseFlag) != 0;

    public void PauseForTutorial() => Pause(Tutorial);

    public void ResumeFromTutorial() => Resume(Tutorial);
}
