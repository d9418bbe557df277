using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Cheap camera bloom with a colour mix and a red flash on damage. Runs once per rendered frame
/// through <see cref="OnRenderImage"/>; switches itself off where the device cannot run it.
/// </summary>
public sealed class MobileBloom1 : Component, IRenderImageHandler
{
    public const string ShaderName = "Hidden/MobileBloom1";

    /// <summary>How fast the damage flash fades per second (gone in about 0.36 s).</summary>
    private const float AgonyFadePerSecond = 2.75f;

    public float intensity = 0.5f;
    public Color colorMix = Color.White;
    public float colorMixBlend = 0.25f;
    public float agonyTint;
    public Shader? bloomShader;
    public Material? apply;
    public RenderTextureFormat rtFormat = RenderTextureFormat.RGB565;

    /// <summary>Starts the damage flash at full strength.</summary>
    public void OnDamage() => agonyTint = 1f;

    protected override void Start() => Prepare();

    protected override void OnDisable() => apply = null;

    /// <summary>Finds the shader, checks the device and makes the material; false when the effect switched off.</summary>
    private bool Prepare()
    {
        bloomShader ??= Shader.Find(ShaderName);
        if (!SystemInfo.SupportsImageEffects || !SystemInfo.SupportsRenderTextures || bloomShader is null || !bloomShader.IsSupported)
        {
            if (Enabled)
            {
                Log.Warning($"{Name}: bloom is not supported here, switching it off");
                Enabled = false;
            }
            return false;
        }
        rtFormat = SystemInfo.SupportsRenderTextureFormat(RenderTextureFormat.RGB565) ? RenderTextureFormat.RGB565 : RenderTextureFormat.Default;
        apply ??= new Material(bloomShader);
        return true;
    }

    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        if (apply is null && !Prepare())
        {
            Graphics.Blit(source, destination);
            return;
        }
        var material = apply!;
        agonyTint = Math.Clamp(agonyTint - AgonyFadePerSecond * Time.DeltaTime, 0f, 1f);

        var a = RenderTexture.GetTemporary(source.Width / 4, source.Height / 4, rtFormat);
        var b = RenderTexture.GetTemporary(source.Width / 4, source.Height / 4, rtFormat);
        try
        {
            material.SetColor("_ColorMix", colorMix);
            material.SetVector("_Parameter", new Vector4(colorMixBlend * 0.25f, 0f, 0f, 1f - intensity - agonyTint));
            Graphics.Blit(source, a, material, agonyTint < 0.5f ? 1 : 5);
            Graphics.Blit(a, b, material, 2);
            Graphics.Blit(b, a, material, 3);
            material.SetTexture("_Bloom", a);
            Graphics.Blit(source, destination, material, 4);
        }
        finally
        {
            RenderTexture.ReleaseTemporary(a);
            RenderTexture.ReleaseTemporary(b);
        }
    }
}
