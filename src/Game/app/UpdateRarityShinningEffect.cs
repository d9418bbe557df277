using Engine;
using Engine.UI;

/// <summary>
/// Holds the glow template and slides the one shared atlas entry every glow draws, so all
/// glows animate in step at the cost of one rectangle update per frame.
/// </summary>
public class UpdateRarityShinningEffect : Component
{
    public UIAtlas? targetAtlas;
    public UIAtlas? targetAtlas2;
    public string targetSpriteName = "";
    public float speedFactor = 1f;
    public float accumulatedTime;
    public float timeCycle;
    public GameObject? shinningEffectGO;
    public GameObject? shinningEffectGO2;

    /// <summary>The shared glow entry's name and window size.</summary>
    public const string SharedSpriteName = "TEMP";

    /// <summary>The glow's atlas and template as the shared bundle names them.</summary>
    public const string AtlasAssetName = "ShinningEffectAtlas";
    public const string TemplateAssetName = "Shinningeffect";
    private const int WindowSize = 64;

    /// <summary>The live component; absent until the main object carries one.</summary>
    public static UpdateRarityShinningEffect? Instance { get; private set; }

    /// <summary>Where the 64 × 64 window sits on the glow texture this frame.</summary>
    public (int X, int Y) WindowOrigin { get; private set; }

    internal static void ResetInstance() => Instance = null;

    protected override void Awake() => Instance = this;

    // In bundle mode the atlas and the template come from the shared bundle; otherwise the
    // scene's own stay.
    protected override void Start()
    {
        if (!GameDefine.assetbundleMode || AssetBundleMgr.GetAssetBundle(AssetBundleMgr.SharedBundleName) is not { } bundle)
        {
            return;
        }
        if (bundle.LoadAsset<GameObject>(AtlasAssetName)?.GetComponent<UISprite>()?.Atlas is { } atlas)
        {
            targetAtlas = atlas;
        }
        if (bundle.LoadAsset<GameObject>(TemplateAssetName) is { } template)
        {
            shinningEffectGO = template;
        }
        if (shinningEffectGO?.GetComponent<UISprite>() is { } sprite)
        {
            sprite.Atlas = targetAtlas;
            sprite.SpriteName = SharedSpriteName;
        }
    }

    protected override void Update()
    {
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime > timeCycle)
        {
            accumulatedTime -= timeCycle;
        }
        // Each coordinate is truncated on its own: 10.5 pixels in gives y 10 and x 53.
        float shift = speedFactor * accumulatedTime;
        WindowOrigin = ((int)(WindowSize - shift), (int)shift);
        targetAtlas?.AddSprite(SharedSpriteName, WindowSize, WindowSize);
    }
}
