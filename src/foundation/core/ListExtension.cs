using Tarnwick.Engine;

namespace ZarnUtil;

public static class ListExtension
{
    const int DrawsPerSlot = 10000;

    /// <summary>
    /// Distinct random indexes into the list, drawn from the host's chance so that one seed replays one game.
    /// Null for a count of zero or less; never more indexes than the list has.
    /// </summary>
    public static int[]? GetUniqueIndexes<T>(this IReadOnlyCollection<T> list, int count)
    {
        if (count <= 0) return null;
        count = Math.Min(count, list.Count);
        var chance = GameHost.Current.Chance;
        var result = new int[count];
        for (int i = 0; i < count; i++)
        {
            result[i] = -1;
            for (int draw = 0; draw < DrawsPerSlot; draw++)
            {
                int index = chance.Range(0, list.Count);
                if (Array.IndexOf(result, index, 0, i) >= 0) continue;
                result[i] = index;
                break;
            }
        }
        return result;
    }
}
