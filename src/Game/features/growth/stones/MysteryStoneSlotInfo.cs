using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One refine slot: the stone's icon or the plus marker, and the effect that flies to the centre when composing.</summary>
public class MysteryStoneSlotInfo : Component
{
    public UISprite? stoneIcon;

    /// <summary>The set stone's name on its icon, which the text screen reads.</summary>
    public UILabel? stoneNameLabel;
    public GameObject? plusGO;
    public ParticleSystem? theParticle;
    public GameObject? endPosGO;
    public Vector3 startPos;
    public Vector3 endPos;

    protected override void Awake()
    {
        startPos = Transform.Position;
        endPos = endPosGO?.Transform.Position ?? startPos;
    }

    public void ApplyInfo(C_MysteryStoneInfo? stone)
    {
        if (stoneIcon != null)
        {
            stoneIcon.GameObject.SetActive(stone != null);
            if (stone != null)
            {
                ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(stone.stoneID);
                stoneIcon.SpriteName = row.icon;
                stoneNameLabel?.Text = row.name;
            }
        }
        plusGO?.SetActive(stone == null);
        theParticle?.Stop();
    }

    public void StartToComposeStone() => StartRoutine(Compose());

    private IEnumerator Compose()
    {
        plusGO?.SetActive(false);
        if (theParticle != null)
        {
            theParticle.Transform.Position = startPos;
            theParticle.SimulationSpeed = 0.2f;
            theParticle.Play();
        }
        yield return Wait.Seconds(0.4f);
        theParticle?.Stop();
        yield return Wait.Seconds(0.5f);
        if (theParticle != null)
        {
            theParticle.SimulationSpeed = 1f;
        }
        stoneIcon?.GameObject.SetActive(false);
        StartRoutine(MoveStone());
    }

    /// <summary>The flight slows towards its end: the factor is sin t for t up to π/2.</summary>
    private IEnumerator MoveStone()
    {
        float t = 0f;
        yield return null;
        while (true)
        {
            t += Time.DeltaTime;
            if (2f * t > MathF.PI)
            {
                t = MathF.PI / 2f;
            }
            if (theParticle != null)
            {
                theParticle.Transform.Position = Vector3.Lerp(startPos, endPos, MathF.Sin(t));
            }
            if (2f * t >= MathF.PI)
            {
                theParticle?.Play();
                yield break;
            }
            yield return null;
        }
    }
}
