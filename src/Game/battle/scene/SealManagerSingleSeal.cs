using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The draggable seal area: every drag rubs the battle's seal by the distance dragged.</summary>
public class SealManagerSingleSeal : Component, IDragHandler
{
    /// <summary>Seal power removed per unit of drag distance.</summary>
    public float effectFactor = 0.5f;

    public bool isPressed;

    public void OnDrag(Vector2 delta) => BattleManager.Instance?.theSealManager?.openSeal(delta.Length() * effectFactor);
}
