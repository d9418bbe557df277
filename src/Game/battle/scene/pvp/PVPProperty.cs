using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One hero's attribute panel in the peak scene: the player's at the bottom, the opponent's at
/// the top. It slides in from beside the screen when the scene starts; its second position tween
/// moves it out over its screen edge and back (the attribute-panel button).
/// </summary>
public class PVPProperty : Component
{
    private const float HideDistance = 160f;

    public UISprite? head;
    public UISprite? Border;
    public UILabel? AR;
    public UILabel? DR;
    public UILabel? HR;
    public UILabel? ER;
    public UILabel? CR;
    public UILabel? WR;
    public UILabel? GP;
    public UILabel? SR;
    public UILabel? playerName;
    public bool isBottom;

    /// <summary>The entry movement, then the hide movement.</summary>
    public TweenPosition? entryTween;
    public TweenPosition? hideTween;

    public void ApplyInfo(C_PVPHeroResponse? hero)
    {
        hero ??= new C_PVPHeroResponse();
        if (head != null)
        {
            head.SpriteName = hero.male ? "MalePortrait" : "FemalePortrait";
        }
        if (Border != null)
        {
            Border.SpriteName = hero.grade >= 1 ? "ItemBack" + hero.grade.ToString(CultureInfo.InvariantCulture) : "ItemBack";
            Border.MakePixelPerfect();
        }
        if (playerName != null)
        {
            playerName.Text = hero.name ?? "";
        }
        Write(AR, hero.AR);
        Write(DR, hero.DR);
        Write(HR, hero.HR);
        Write(ER, hero.ER);
        Write(CR, hero.CR);
        Write(WR, hero.WR);
        Write(GP, hero.GP);
        Write(SR, hero.SR);
    }

    protected override void Start()
    {
        Vector2 outside = isBottom ? new Vector2(1.5f * Screen.Width, 0) : new Vector2(-0.5f * Screen.Width, Screen.Height);
        Vector3 from = PeakUIPoints.ScreenToUI(this, outside);
        var end = new Vector3(0, from.Y, 0);
        Transform.LocalPosition = from;
        if (entryTween != null)
        {
            entryTween.From = from;
            entryTween.To = end;
            entryTween.ResetToBeginning();
            entryTween.PlayForward();
        }
        if (hideTween != null)
        {
            hideTween.From = end;
            hideTween.To = end + new Vector3(0, isBottom ? -HideDistance : HideDistance, 0);
            hideTween.Enabled = false;
        }
    }

    private static void Write(UILabel? label, int value)
    {
        if (label != null)
        {
            label.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
