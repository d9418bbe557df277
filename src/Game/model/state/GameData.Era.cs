/// <summary>The current era's brief, kept for the era screen and the main screen.</summary>
public partial class GameData
{
    /// <summary>Copies the era's brief; its tab text is not kept.</summary>
    public void SetRecentAge(C_TimesBriefInfo brief)
    {
        recentAgeID = brief.id;
        recentAgeName = brief.name;
        recentAgeDescription = brief.desc;
        recentAgeLeftDay = brief.leftDay;
        recentAgeRate1 = brief.rate1;
        recentAgeRate2 = brief.rate2;
        recentAgeRate3 = brief.rate3;
    }
}
