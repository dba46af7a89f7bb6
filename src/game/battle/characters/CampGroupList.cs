/*
 * Wraps a private list of camps so that a stage can index and enumerate them in round order, which
 * is the order of that list. The list members pass straight through to it, and two more act on the
 * camps themselves: one looks a camp up by tag, the other empties the unit lists of the camps.
 */
using System.Collections;

namespace Tarnwick;

/// <summary>The camps of a stage in the order they take their rounds.</summary>
public sealed class CampGroupList : IList<CampGroup>
{
    readonly List<CampGroup> groups = [];

    public CampGroupList() { }
    public CampGroupList(IEnumerable<CampGroup> groups) => this.groups.AddRange(groups);

    /// <summary>
    /// Compares tags exactly and answers the first match, or null when no camp carries the tag.
    /// </summary>
    public CampGroup? GetCampGroup(string tag) => groups.FirstOrDefault(g => g.tag == tag);

    /// <summary>
    /// Empties each camp's units but keeps the camps and their order.
    /// </summary>
    public void CleanAllGroupCharacterList() => groups.ForEach(g => g.characters.Clear());

    public CampGroup this[int index] { get => groups[index]; set => groups[index] = value; }
    public int Count => groups.Count;
    public bool IsReadOnly => false;
    public void Add(CampGroup item) => groups.Add(item);
    public void Clear() => groups.Clear();
    public bool Contains(CampGroup item) => groups.Contains(item);
    public void CopyTo(CampGroup[] array, int arrayIndex) => groups.CopyTo(array, arrayIndex);
    public int IndexOf(CampGroup item) => groups.IndexOf(item);
    public void Insert(int index, CampGroup item) => groups.Insert(index, item);
    public bool Remove(CampGroup item) => groups.Remove(item);
    public void RemoveAt(int index) => groups.RemoveAt(index);
    public IEnumerator<CampGroup> GetEnumerator() => groups.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
