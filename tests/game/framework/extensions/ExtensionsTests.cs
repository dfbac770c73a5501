/*
 * Pins down the edge cases of the extension helpers: searches in the scene tree, wildcards,
 * Base64, query strings and members reached by name.
 */
using System.Diagnostics;

namespace Tarvine.Tests;

public sealed class ExtensionsTests
{
    [Fact]
    public void Tagged_descendants_are_found_in_tree_order_even_when_switched_off()
    {
        using var app = new HeadlessApp();
        static SceneObject Node(string name) => new SceneObject(name).Tagged("t");
        var top = Node("A").With(Node("B").Inactive().With(Node("C")), new SceneObject("untagged"), Node("D"));

        // C is found although its parent B is switched off. A carries the tag too but is left out,
        // being the start of the search.
        Assert.Equal(["B", "C", "D"], top.Transform.FindChildObjectsWithTag("t").Select(node => node.Name));
        Assert.Same(top.GetOrCreateObjectWithName("E"), top.GetOrCreateObjectWithName("E"));
    }

    /// <summary>
    /// The star takes any run of characters, line breaks included, and the question mark exactly
    /// one. Dots and backslashes stand for themselves.
    /// </summary>
    [Theory]
    [InlineData("Level10", "level*", true)]
    [InlineData("a\nb", "a*", true)]
    [InlineData("ab", "a?", true)]
    [InlineData("abc", "a?", false)]
    [InlineData("abc", "a.c", false)]
    [InlineData(@"a\bc", @"a\*", true)]
    public void A_wildcard_has_to_fit_the_whole_text(string text, string wildcard, bool fits) => Assert.Equal(fits, text.Like(wildcard));

    [Fact]
    public void A_wildcard_that_would_take_ages_to_rule_out_gives_up_as_no_match()
    {
        using var app = new LibraryApp();
        var clock = Stopwatch.StartNew();

        // The text has no b, so the match must fail, but there are a vast number of ways to share
        // 3000 letters among the stars.
        Assert.False(new string('a', 3000).Like(string.Concat(Enumerable.Repeat("*a", 20)) + "*b"));
        // The lower bound shows that the search ran into its time limit instead of failing at
        // once.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.9, 20);
        Assert.True(app.Logged("StringExt.Like gave up"));
    }

    [Theory]
    [InlineData(" AAAA ", true)]
    [InlineData("AAA", false)]
    [InlineData("AA=A", false)]
    public void Base64_is_known_by_its_length_and_letters(string text, bool isBase64) => Assert.Equal(isBase64, text.IsBase64String());

    /// <summary>
    /// Only the ampersand separates: the later value of a wins, and "b=2" is a key without a value.
    /// </summary>
    [Fact]
    public void A_query_is_read_as_alternating_keys_and_values() =>
        Assert.Equal(new Dictionary<string, string> { ["a"] = "3", ["b=2"] = "" }, "a&1&a&3&b=2".parseQueryString());

    [Fact]
    public void A_missing_member_is_an_error_for_objects_and_nothing_for_the_scene_helpers()
    {
        var item = new InventoryItem();

        // Setting count to -1 makes the item infinite, while the unknown name is passed over
        // without an exception.
        SceneObjectExt.SetPropValue(item, "count", -1);
        SceneObjectExt.SetPropValue(item, "missing", 1);

        Assert.True(item.GetPropValue<bool>("IsInfinite"));
        Assert.Null(SceneObjectExt.GetPropValue<string>(item, "missing"));
        Assert.Throws<MissingMemberException>(() => item.GetPropValue<int>("count"));
        Assert.Throws<InvalidCastException>(() => item.GetPropValue<string>("IsInfinite"));
    }
}
