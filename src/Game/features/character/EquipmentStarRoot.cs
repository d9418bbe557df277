using Engine;

/// <summary>
/// The raise-star widget of an equipment icon. Only what the equipment icon calls exists so
/// far: the first stars, as many as the count, are shown and the rest hidden.
/// </summary>
[StandIn("companion and equipment screens")]
public class EquipmentStarRoot : Component
{
    public GameObject[] stars = [];

    public void SetStarNum(int starNum)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i]?.SetActive(i < starNum);
        }
    }
}
