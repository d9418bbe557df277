using System.Numerics;
using Engine;

/// <summary>
/// Shared steps of the model cameras: the drawing layer their models go on, placing a model
/// under a camera's model position, and turning a model about its vertical axis.
/// </summary>
public static class ModelView
{
    /// <summary>The drawing layer the model cameras draw and no other camera does.</summary>
    public const int ModelLayer = 10;

    /// <summary>Puts the whole tree on the model layer and places it at <paramref name="localPosition"/> with no rotation.</summary>
    public static void Place(GameObject model, GameObject? parent, Vector3 localPosition)
    {
        SetLayerOfTree(model, ModelLayer);
        model.SetParent(parent);
        model.Transform.LocalPosition = localPosition;
        model.Transform.LocalRotation = Quaternion.Identity;
    }

    public static void SetLayerOfTree(GameObject root, int layer)
    {
        root.Layer = layer;
        foreach (GameObject child in root.Children)
        {
            SetLayerOfTree(child, layer);
        }
    }

    /// <summary>Plays <paramref name="clip"/>, or <paramref name="fallback"/> when the model has no clip of that name; false when neither plays.</summary>
    public static bool PlayClip(GameObject model, string clip, string? fallback)
    {
        Animation? animation = model.GetComponent<Animation>();
        if (animation == null)
        {
            return false;
        }
        return animation.HasClip(clip) ? animation.Play(clip) : fallback != null && animation.Play(fallback);
    }

    /// <summary>The local rotation of <paramref name="source"/> read as Euler angles, its yaw lessened by <paramref name="delta"/> degrees.</summary>
    public static Quaternion TurnedRotation(Transform source, float delta)
    {
        Vector3 euler = EulerAngles.FromQuaternion(source.LocalRotation);
        return EulerAngles.ToQuaternion(new Vector3(euler.X, euler.Y - delta, euler.Z));
    }
}
