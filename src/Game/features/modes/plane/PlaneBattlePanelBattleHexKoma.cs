/*
 * Puts a piece on a land cell, at once with PlaceAt or as a slide with MoveTo. MoveTo raises the
 * input block and attaches the piece to the new cell without shifting it on screen; Update then
 * brings its local position to zero over totalTime. A slide ends by time or by the piece being
 * disabled, and both ways lower the block through OnMoveFinished. recentHex names the cell holding
 * the piece, which lets the grid detach it before recycling that cell.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// A piece on a cell: the player's own, which slides to the confirmed cell with input blocked,
/// or a monster's portrait.
/// </summary>
public class PlaneBattlePanelBattleHexKoma : Component
{
    public const float MoveSeconds = 0.6f;
    public const float MidMoveScale = 1.25f;

    public UISprite? komaSprite;
    public PlaneBattlePanelBattleHex? recentHex;
    public bool inAnimation;
    public Vector3 startLocalPosition;
    public Vector3 targetLocalPosition;
    public float accumulatedTime;
    public float totalTime = MoveSeconds;

    public PlaneBattlePanelBattleHex? RecentHex
    {
        get => recentHex;
        set => recentHex = value;
    }

    public void ApplyInfo(C_LandBoss monster)
    {
        ArgumentNullException.ThrowIfNull(monster);
        string portrait = BossConfigManager.GetBossConfig(monster.bossID).portrait ?? "";
        // A boss without a portrait leaves the sprite as it was, so a reused piece keeps its
        // former picture.
        if (komaSprite != null && portrait.Length > 0)
        {
            komaSprite.SpriteName = portrait;
        }
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void PlaceAt(PlaneBattlePanelBattleHex hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        Show();
        Transform.SetParent(hex.Transform);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
        recentHex = hex;
    }

    public void MoveTo(PlaneBattlePanelBattleHex hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        UIMain.Instance?.ShowBafflePlate();
        Show();
        inAnimation = true;
        recentHex = hex;
        Transform.SetParent(hex.Transform, worldPositionStays: true);
        // Must be read after the change of parent, when the old place is expressed in the new
        // cell's space. A move one cell to the right on a 100-unit grid starts at (-100, 0, 0) and
        // ends at zero.
        startLocalPosition = Transform.LocalPosition;
        targetLocalPosition = Vector3.Zero;
        accumulatedTime = 0f;
        totalTime = MoveSeconds;
    }

    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        // Capped so the last step lands exactly on the target: 0.59 plus a frame of 0.03 becomes
        // 0.6, not 0.62.
        if (accumulatedTime >= totalTime)
        {
            accumulatedTime = totalTime;
        }
        BoardTokenSlide.Apply(Transform, startLocalPosition, targetLocalPosition, accumulatedTime, totalTime, MidMoveScale);
        if (accumulatedTime >= totalTime)
        {
            inAnimation = false;
            OnMoveFinished();
        }
    }

    /// <summary>A piece hidden or recycled mid-move still lifts the input block.</summary>
    protected override void OnDisable()
    {
        // After a finished slide the flag is already false, so hiding the piece later does not
        // lift a block raised by something else.
        if (inAnimation)
        {
            FinishMove();
        }
    }

    public void OnMoveFinished()
    {
        UIMain.Instance?.HideBafflePlate();
        Log.Info("OnMoveFinished");
    }

    private void FinishMove()
    {
        inAnimation = false;
        accumulatedTime = totalTime;
        // A disabled piece gets no more updates, so it jumps to the end position and normal scale
        // here.
        Transform.LocalPosition = targetLocalPosition;
        Transform.LocalScale = Vector3.One;
        OnMoveFinished();
    }
}
