/// <summary>The affairs page's tab; the values are the tab indexes.</summary>
public enum AffairRootState
{
    GenearlInfo = 0,
    UnionMember = 1,
    RecentInfo = 2,
    Applicant = 3,
}
