namespace Engine;

public sealed partial class GameObject
{
    /// <summary>
    /// Copies <paramref name="original"/> (a template or a live object) with its descendants
    /// and components under <paramref name="parent"/> (a root of the active scene when null).
    /// The copy keeps names, active flags and local transforms; references between objects
    /// of the copied tree point into the copy. Awake and OnEnable of the copy run once the
    /// whole tree is copied, when it is active.
    /// </summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        original.ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        using (Lifecycle.BeginBuild())
        {
            return ObjectCloner.Clone(original, parent);
        }
    }

    /// <summary>Copies the object that <paramref name="original"/> sits on and returns the matching component of the copy.</summary>
    public static T Instantiate<T>(T original, GameObject? parent = null)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        var copy = Instantiate(original.GameObject, parent);
        var index = original.GameObject.components.IndexOf(original);
        return (T)copy.components[index];
    }
}
