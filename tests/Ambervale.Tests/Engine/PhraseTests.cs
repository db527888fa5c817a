/*
 * Checks that counts of 10,000 and more are cut towards zero, not rounded: 999,999 gives 999k, and
 * -12,345 gives -12k.
 */
using Ambervale.Engine.Localization;

namespace Ambervale.Tests.Engine;

public sealed class PhraseTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(999_999, "999k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(100_000_000, "100M")]
    [InlineData(-12_345, "-12k")]
    public void A_count_keeps_to_four_figures_and_is_never_shown_larger_than_it_is(long count, string shown) =>
        Assert.Equal(shown, Phrase.Count(count).ToString());
}
