/*
 * Checks the containers, pools and small value types, mostly by a short series of calls whose
 * result is compared as a whole. Expected tuples and lists fix order as well as content, since
 * several of these containers reorder or overwrite entries on purpose. Random picks are sampled
 * through Seen, which reduces many draws to the sorted set of distinct results. Pooled and Element
 * are minimal implementations that record what a pool or list does to them.
 */
using Quorvane.Game.Utilities.Containers;
using Quorvane.Game.Utilities.Lists;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Platforms;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.ValueLists;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Utilities;

public sealed class CollectionTests
{
    /// <summary>
    /// For a list of three, clamping stops at the nearer end, while circling jumps to the opposite
    /// end however far the index is out: 10 gives 0 and -5 gives 2. The remainder ignores the sign,
    /// so -5 gives 5 % 3 = 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(3, 2, 0, 0)]
    [InlineData(10, 2, 0, 1)]
    [InlineData(-1, 0, 2, 1)]
    [InlineData(-5, 0, 2, 2)]
    public void An_index_is_brought_into_a_list_in_three_ways(int index, int clamped, int circled, int remainder)
    {
        int[] list = [7, 8, 9];
        Assert.Equal(
            (clamped, circled, remainder),
            (list.ClampIndex(index), list.ClampIndexCircle(index), list.ClampIndexByRemainder(index))
        );
    }

    [Fact]
    public void Random_picks_reach_everything_allowed_and_nothing_else()
    {
        using var host = new TestHost();
        List<string> list = ["a", "b", "c"];
        var weighted = new RandomData<RandomDataInfo>
        {
            _summ = 4,
            _infos = [new() { Chance = 1 }, new() { Chance = 0 }, new() { Chance = 3 }],
        };

        Assert.Equal(["a", "c"], Seen(() => list.GetRandomElement("b")));
        Assert.Equal([3, 4, 5], Seen(() => new MinMaxInt(3, 5).RandomValue));
        Assert.Equal([1f, 3f], Seen(() => weighted.RandomInfo()!.Chance));
        Assert.Equal(["a,b,c"], Seen(() => string.Join(',', list.GetRandomElements(3).Order())));
        // Excluding every element leaves nothing to pick, which gives null and not an exception.
        Assert.Null(list.GetRandomElement(list));
    }

    [Fact]
    public void An_unordered_list_keeps_its_elements_told_of_their_places()
    {
        List<Element> list = [];
        foreach (var name in "abcd")
            list.AddUnorderedElement(new Element(name));

        // The last element fills the gap: a, b, c, d becomes a, d, c, and d is told its new index
        // 1. The default removal below keeps the order instead, so d and c each move down by one.
        list.RemoveUnorderedElement(list[1]);
        Assert.Equal([('a', 0), ('d', 1), ('c', 2)], list.Select(element => (element.Name, element.ListIndex)));
        list.RemoveUnorderedElementDefault(list[0]);
        Assert.Equal([('d', 0), ('c', 1)], list.Select(element => (element.Name, element.ListIndex)));
    }

    [Fact]
    public void A_value_list_merges_by_key_and_keeps_the_others_after_a_removal()
    {
        var values = new FloatValuesList();
        // An empty list multiplies to 0, not to 1. Adding under a known key sums up, so "a"
        // becomes 2 and the totals are 2 + 3 + 4 = 9 and 2 × 3 × 4 = 24.
        Assert.Equal(0, values.Multiplication());
        foreach (var (key, value) in new[] { ("a", 1f), ("b", 3f), ("c", 4f), ("a", 1f) })
            values.AddValue(key, value);
        Assert.Equal((9, 24), (values.Sum(), values.Multiplication()));

        // Cleared by hand, so that the new sum cannot owe anything to a flag left over from the
        // adding. "c" came after the removed entry and must still be found by its key.
        values.IsChanged = false;
        values.RemoveValue("b");
        Assert.Equal((4, 6), (values.GetValue("c"), values.Sum()));
    }

    [Fact]
    public void A_cached_value_list_forgets_its_last_entry_once_it_is_removed()
    {
        var numbers = new FloatValuesList { IsChanged = false };
        var all = new AndBoolValuesList { IsChanged = false };
        var any = new OrBoolValuesList { IsChanged = false };
        numbers.AddValue("bonus", 2);
        all.AddValue("bonus", false);
        any.AddValue("bonus", true);
        // Reading the results before the removal gives the lists something to cache; afterwards
        // they must fall back to their empty values, 0 and 0, true for "and", false for "or".
        Assert.Equal((2, 2, false, true), (numbers.Sum(), numbers.Multiplication(), all.Result(), any.Result()));

        numbers.RemoveValue("bonus");
        all.RemoveValue("bonus");
        any.RemoveValue("bonus");

        Assert.Equal((0, 0, true, false), (numbers.Sum(), numbers.Multiplication(), all.Result(), any.Result()));
    }

    [Fact]
    public void A_flex_list_fills_its_placeholders_before_it_grows()
    {
        var list = new FlexList<int>(3, 0);
        // Index 1 holds a placeholder, so 5 replaces it; the next call finds 5 there and inserts 6
        // before it, which lengthens the list to four.
        list.AddItemAtIndex(5, 1);
        list.AddItemAtIndex(6, 1);
        Assert.Equal([0, 6, 5, 0], list);

        list.AddInDefault(7);
        // An index past the end does not pad the list: 8 takes the last placeholder, and only 9,
        // with none left, is appended.
        list.AddItemAtIndex(8, 10);
        list.AddInDefault(9);
        Assert.Equal([7, 6, 5, 8, 9], list);
    }

    /// <summary>
    /// Nine items from an empty start end at 16 by doubling. In the second row doubling would go 3,
    /// 6, 12, so the 11 shows the other growth used from the big capacity on.
    /// </summary>
    [Theory]
    [InlineData(0, 10000, 9, 16)]
    [InlineData(3, 3, 8, 11)]
    public void A_custom_list_doubles_until_it_is_big(int capacity, int bigCapacity, int adds, int grownTo)
    {
        var list = new CustomList<int>(capacity, bigCapacity);
        for (var i = 0; i < adds; i++)
            list.Add(i);

        Assert.Equal((grownTo, adds - 1), (list.Capacity, list[adds - 1]));
        // The index one past the last item must throw, although the capacity already reaches
        // beyond it.
        Assert.ThrowsAny<Exception>(() => list[adds]);
    }

    [Fact]
    public void A_changeable_value_tells_of_its_first_setting_and_of_real_changes_only()
    {
        var value = new ChangeableValue<int>();
        var changes = 0;
        value.OnValueChangedEvent += () => changes++;

        // The first 0 counts although it equals the default of int; the repeated 0 and 1 do not,
        // and 1 and the final 0 do, which makes three.
        foreach (var next in new[] { 0, 0, 1, 1, 0 })
            value.Value = next;

        Assert.Equal(3, changes);
    }

    [Fact]
    public void A_plain_pool_hands_out_the_last_object_returned_and_counts_what_it_made()
    {
        using var host = new TestHost();
        var pool = SystemObjectsPool<Pooled>.Instance;
        var (first, second) = (pool.GetObject(), pool.GetObject());
        pool.ReturnObject(first);
        pool.ReturnObject(second);

        Assert.Same(second, pool.GetObject());
        // Gets stays 0 although this object was handed out twice: the pool calls PoolReturn but
        // not PoolGet. The count of two objects holds because no other test uses a pool of this
        // private type.
        Assert.Equal((2, 1, 0), (pool.Created, second.Returns, second.Gets));
    }

    [Fact]
    public void Small_records_read_as_they_were_made()
    {
        var states = new StateSwitcherElement<string, DayOfWeek>
        {
            _infos =
            [
                new() { State = DayOfWeek.Monday, Value = "first" },
                new() { State = DayOfWeek.Monday, Value = "second" },
            ],
        };
        var platforms = new MultiPlatformInfo<string>("", "set");

        Assert.Equal("(1, b)", new Pair<int, string>(1, "b").ToString());
        // Of two entries for one state the first wins, and a state without an entry gives null.
        Assert.Equal(("first", null), (states.GetValue(DayOfWeek.Monday), states.GetValue(DayOfWeek.Friday)));
        Assert.Equal(("", ""), (platforms.Value, platforms.AndroidValue));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Pair<int, int>()[2]);
    }

    /// <summary>
    /// With 200 draws, even a result of chance 1 in 4 is missed with a probability of about
    /// 0.75^200, so the tests are random but do not flicker.
    /// </summary>
    private static List<T> Seen<T>(Func<T> draw) =>
        [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];

    private sealed class Pooled : IPoolableObject
    {
        public int Gets { get; private set; }
        public int Returns { get; private set; }

        public void PoolGet() => Gets++;

        public void PoolReturn() => Returns++;
    }

    private sealed record Element(char Name) : IUnorderedListElement
    {
        public int ListIndex { get; set; }
    }
}
