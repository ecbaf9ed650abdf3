/*
 * Checks the list helpers and the stored dictionary on small inputs whose results can be worked
 * out by hand. Random helpers are run many times and judged by the spread or the set of their
 * results, and the others by exact order. The dictionary is tested through a private Table type,
 * calling its two serialization hooks directly.
 */
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class CollectionTests : EngineTest
{
    [Fact]
    public void ShufflesGiveEveryOrderEquallyOften()
    {
        foreach (var shuffle in new Action<IList<char>>[] { CollectionUtils.ShuffleList, list => list.Shuffle() })
        {
            // Three letters have 6 orders, so 12,000 shuffles should give about 2,000 of each.
            // Swapping each place with any place would give some orders about 1,778 and others
            // 2,222, both outside the accepted range.
            var counts = Enumerable.Range(0, 12_000).CountBy(_ =>
            {
                char[] letters = [.. "abc"];
                shuffle(letters);
                return new string(letters);
            }).ToList();
            Assert.Equal(6, counts.Count);
            Assert.All(counts, order => Assert.InRange(order.Value, 1850, 2150));
        }
    }

    [Fact]
    public void ShuffleListTakes255ItemsAndRefusesMore()
    {
        var list = Enumerable.Range(0, 255).ToList();
        CollectionUtils.ShuffleList(list);
        // Sorting the result shows that no item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 255), list.Order());

        list.Add(255);
        Assert.Contains("256", Assert.Throws<ArgumentException>(() => CollectionUtils.ShuffleList(list)).Message);
    }

    /// <summary>
    /// Places are taken modulo the length: 7 on five letters equals 2, and -10 equals 0. A negative
    /// number moves the items toward the front.
    /// </summary>
    [Theory]
    [InlineData(2, "deabc")]
    [InlineData(7, "deabc")]
    [InlineData(-1, "bcdea")]
    [InlineData(-10, "abcde")]
    public void RotateMovesTowardTheEnd(int places, string expected)
    {
        List<char> list = [.. "abcde"];
        list.Rotate(places);
        Assert.Equal(expected, string.Concat(list));
        Assert.Equal(expected[^1], list.Last());
    }

    /// <summary>
    /// Choosing none gives one empty selection, while choosing more than the four letters or a
    /// negative number gives no selection at all.
    /// </summary>
    [Theory]
    [InlineData(2, "ab", "ac", "ad", "bc", "bd", "cd")]
    [InlineData(0, "")]
    [InlineData(5)]
    [InlineData(-1)]
    public void CombinationsComeInTheOrderOfTheirIndices(int k, params string[] expected) =>
        Assert.Equal(expected, "abcd".ToList().GetCombinations(k).Select(selection => string.Concat(selection)));

    /// <summary>
    /// With weights 0, 5, 0, 1 only indices 1 and 3 can be drawn. If all weights are zero each
    /// index may come up, and an empty array yields 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 0, 1 }, new[] { 1, 3 })]
    [InlineData(new[] { 0, 0 }, new[] { 0, 1 })]
    [InlineData(new int[0], new[] { 0 })]
    public void AWeightedDrawSkipsWeightlessIndicesUnlessAllAre(int[] weights, int[] drawn) =>
        Assert.Equal(drawn, Enumerable.Range(0, 200).Select(_ => weights.SelectWeightedRandomIndex()).Distinct().Order());

    [Fact]
    public void AStoredDictionaryKeepsTheLastOfARepeatedKeyAndDropsWhatIsUnpaired()
    {
        // A appears twice and ends with 3, C has no value and is dropped, and the Z entered
        // beforehand is cleared by the load.
        var table = new Table { keys = [.. "ABAC"], values = [1, 2, 3], ['Z'] = 9 };
        table.OnAfterDeserialize();
        Assert.Equal(new Dictionary<char, int> { ['A'] = 3, ['B'] = 2 }, table);

        // Saving rebuilds both lists from the dictionary, so the repeated and unpaired entries
        // disappear from them too.
        table.OnBeforeSerialize();
        Assert.Equal(['A', 'B'], table.keys);
        Assert.Equal([3, 2], table.values);
    }

    private sealed class Table : SerializedDictionary<char, int>;
}
