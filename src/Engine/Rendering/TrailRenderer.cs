namespace Engine;

/// <summary>Draws the trail its object leaves as it moves; headless, only whether it shows is kept.</summary>
public sealed class TrailRenderer : Renderer
{
    private float time = 5f;

    /// <summary>Seconds a point of the trail takes to fade.</summary>
    public float Time
    {
        get => time;
        set => time = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }
}
