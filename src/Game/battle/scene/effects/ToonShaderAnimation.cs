/*
 * Does nothing until Init supplies a material; from then on Update writes the blended
 * "_OutlineColor" and "_Outline" to that material every frame. Whatever draws with the same
 * material object pulses along.
 */
using Engine;
using Engine.UI;

/// <summary>
/// Pulses a highlighted enemy's outline: colour and width swing from "from" to "to" and back
/// once every <see cref="timeThreshold"/> seconds.
/// </summary>
public class ToonShaderAnimation : Component
{
    public float timeThreshold = 2f;
    public float accumulatedTime;
    public Color colorTweenFrom;
    public Color colorTweenTo;
    public float outLineWidthTweenFrom;
    public float outLineWidthTweenTo;
    public Material? targetMaterial;

    public void Init(Material material, float fromR, float fromG, float fromB, float fromA, float toR, float toG, float toB, float toA)
    {
        colorTweenFrom = new Color(fromR, fromG, fromB, fromA);
        colorTweenTo = new Color(toR, toG, toB, toA);
        // Init overwrites both widths, so other values have to be set after it.
        outLineWidthTweenFrom = 0.003f;
        outLineWidthTweenTo = 0.004f;
        targetMaterial = material;
    }

    protected override void Update()
    {
        if (targetMaterial is null || timeThreshold <= 0f)
        {
            return;
        }
        accumulatedTime += Time.DeltaTime;
        // Subtracting the period rather than zeroing keeps the overshoot, so the rhythm does not
        // drift: 2.1 s becomes 0.1 s.
        if (accumulatedTime > timeThreshold)
        {
            accumulatedTime -= timeThreshold;
        }
        // A triangle wave from 0 to 1 and back. With a period of 2 s, f is 0 at 0 s, 0.5 at 0.5 s,
        // 1 at 1 s and 0 again at 2 s.
        float f = 1f - (2f * MathF.Abs((accumulatedTime / timeThreshold) - 0.5f));
        targetMaterial.SetColor("_OutlineColor", new Color(
            Lerp(colorTweenFrom.R, colorTweenTo.R, f),
            Lerp(colorTweenFrom.G, colorTweenTo.G, f),
            Lerp(colorTweenFrom.B, colorTweenTo.B, f),
            Lerp(colorTweenFrom.A, colorTweenTo.A, f)));
        targetMaterial.SetFloat("_Outline", Lerp(outLineWidthTweenFrom, outLineWidthTweenTo, f));
    }

    private static float Lerp(float from, float to, float f) => from + ((to - from) * f);
}
