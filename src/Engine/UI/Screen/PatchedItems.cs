using System.Collections;

namespace Engine.UI;

/// <summary>
/// The items of a read that differs from an earlier one in a few places only: the earlier read's
/// array with those places replaced. A frame that changed one label builds that label and this
/// small record, not a copy of the whole list.
/// </summary>
internal sealed class PatchedItems : IReadOnlyList<ScreenItem>
{
    /// <summary>More places replaced than this since the array was made, and the next read makes a new array.</summary>
    public const int MostPlaces = 8;

    // One place replaced is kept in fields (a frame that changed one life figure); more in one array.
    private readonly int onePlace = -1;
    private readonly ScreenItem? oneItem;
    private readonly (int Index, ScreenItem Item)[]? more;

    public PatchedItems(ScreenItem[] root, (int Index, ScreenItem Item)[] places)
    {
        Root = root;
        more = places;
    }

    public PatchedItems(ScreenItem[] root, int place, ScreenItem item)
    {
        Root = root;
        onePlace = place;
        oneItem = item;
    }

    /// <summary>The array the places are replaced in.</summary>
    public ScreenItem[] Root { get; }

    /// <summary>How many places are replaced.</summary>
    public int Places => more?.Length ?? (oneItem is null ? 0 : 1);

    /// <summary>The index and the item of the replaced place <paramref name="n"/>.</summary>
    public (int Index, ScreenItem Item) Place(int n) => more is not null ? more[n] : (onePlace, oneItem!);

    public int Count => Root.Length;

    public ScreenItem this[int index]
    {
        get
        {
            if (more is null)
            {
                return index == onePlace ? oneItem! : Root[index];
            }
            for (var i = 0; i < more.Length; i++)
            {
                if (more[i].Index == index)
                {
                    return more[i].Item;
                }
            }
            return Root[index];
        }
    }

    public IEnumerator<ScreenItem> GetEnumerator()
    {
        for (var i = 0; i < Root.Length; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
