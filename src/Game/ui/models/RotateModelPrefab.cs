using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Sits on a model view and turns its model while the player drags across it: the three
/// first-charge heroes when <see cref="rotateImpruis"/> is set, else the shared model.
/// </summary>
public class RotateModelPrefab : Component, IDragHandler
{
    public bool rotateImpruis;

    public void OnDrag(Vector2 delta)
    {
        if (rotateImpruis)
        {
            LoadingManager.Instance.RotateImperiusModel(delta.X);
        }
        else
        {
            LoadingManager.Instance.RotateModel(delta.X);
        }
    }
}
