/*
 * Checks that GetUniqueIndexes gives distinct indexes, at most one per element, null for a count
 * of zero and an empty array for an empty list.
 */
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class ListExtensionTests
{
    [Fact]
    public void Unique_indexes_are_distinct_capped_and_replay_with_the_seed()
    {
        TestPlatform.NewHost(out _, seed: 42);
        int[] five = [10, 20, 30, 40, 50];
        var first = five.GetUniqueIndexes(5)!;
        Assert.Equal([0, 1, 2, 3, 4], first.Order());
        var three = new[] { 'a', 'b', 'c' }.GetUniqueIndexes(5)!;
        Assert.Equal(3, three.Length);
        Assert.Equal(3, three.Distinct().Count());
        Assert.Empty(Array.Empty<int>().GetUniqueIndexes(2)!);
        Assert.Null(five.GetUniqueIndexes(0));

        // A new host with the same seed starts the random sequence over, so the draws made in
        // between do not matter.
        TestPlatform.NewHost(out _, seed: 42);
        Assert.Equal(first, five.GetUniqueIndexes(5));
    }
}
