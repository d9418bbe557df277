using System.Numerics;
using Engine;

/// <summary>A box of rain splashes that draws only while a camera sees it.</summary>
public class RainsplashBox : Component
{
    private Renderer? splashes;

    protected override void Start()
    {
        Transform.LocalRotation = Quaternion.Identity;
        splashes = GetComponent<Renderer>();
        if (splashes is null)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>The engine's call when a camera starts to see the box.</summary>
    public void OnBecameVisible() => SetShown(true);

    /// <summary>The engine's call when no camera sees the box any more.</summary>
    public void OnBecameInvisible() => SetShown(false);

    private void SetShown(bool shown)
    {
        if ((splashes ??= GetComponent<Renderer>()) is { } renderer)
        {
            renderer.Enabled = shown;
        }
    }
}
