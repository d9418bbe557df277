using Engine;

/// <summary>Random character names made of a title, a male or female name part and a closing part.</summary>
public class NameConfigManager : ProtoBase
{
    public static List<string> Title = new();
    public static List<string> MaleName = new();
    public static List<string> FemaleName = new();
    public static List<string> FirstName = new();

    public static void Init()
    {
        List<m.NameConfig> rows = LoadPoto<m.NameConfig>("NameConfig");
        Title.EnsureCapacity(Title.Count + rows.Count);
        MaleName.EnsureCapacity(MaleName.Count + rows.Count);
        FemaleName.EnsureCapacity(FemaleName.Count + rows.Count);
        FirstName.EnsureCapacity(FirstName.Count + rows.Count);
        foreach (m.NameConfig row in rows)
        {
            AddPart(Title, row.Title);
            AddPart(MaleName, row.MaleName);
            AddPart(FemaleName, row.FemaleName);
            AddPart(FirstName, row.FirstName);
        }
    }

    public static string GetMasterName(bool isMale)
    {
        string namePart = GetNamePart(isMale ? MaleName : FemaleName);
        string title = GetNamePart(Title);
        // With no closing part that differs from the name part, the draw below would never end.
        if (title.Length + namePart.Length < 8 && FirstName.Any(part => part != namePart))
        {
            string closing = GetNamePart(FirstName);
            while (closing == namePart)
            {
                closing = GetNamePart(FirstName);
            }
            if (title.Length + namePart.Length + closing.Length < 9)
            {
                return title + namePart + closing;
            }
        }
        return title + namePart;
    }

    /// <summary>A uniformly drawn entry; an empty list gives the empty text.</summary>
    public static string GetNamePart(List<string> list)
    {
        return list.Count == 0 ? "" : list[EngineRandom.Range(0, list.Count)];
    }

    internal static void Reset()
    {
        Title = new();
        MaleName = new();
        FemaleName = new();
        FirstName = new();
    }

    private static void AddPart(List<string> list, string? part)
    {
        if (!string.IsNullOrEmpty(part))
        {
            list.Add(part);
        }
    }
}
