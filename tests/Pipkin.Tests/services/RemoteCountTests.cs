/*
 * Checks how GetCount reads a stored text: plain digits from 0 to int.MaxValue are taken, and
 * anything else gives the caller's default, here 7.
 */
using Pipkin.Providers;

namespace Pipkin.Tests;

public sealed class RemoteCountTests : FolderTest
{
    /// <summary>
    /// Empty text counts as no value, so it gives 7 without a warning.
    /// </summary>
    [Theory]
    [InlineData("30", 30)]
    [InlineData("0", 0)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("", 7)]
    public void A_count_in_range_is_taken_as_it_is_and_no_value_gives_the_default(string text, int read)
    {
        Sdk.RemoteConfig.SetDefaults(new Dictionary<string, object> { ["wait"] = text });
        Assert.Equal(read, Sdk.RemoteConfig.GetCount("wait", 7));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// 2147483648 is one above int.MaxValue. "-0" and "30.0" are refused for their form, though
    /// their values would fit.
    /// </summary>
    [Theory]
    [InlineData("99999999999")]
    [InlineData("2147483648")]
    [InlineData("-50")]
    [InlineData("-0")]
    [InlineData("1e20")]
    [InlineData("30.0")]
    [InlineData("12abc")]
    [InlineData("+5")]
    [InlineData("true")]
    public void A_value_that_is_no_count_gives_the_default_and_a_warning_that_names_the_key(string text)
    {
        Sdk.RemoteConfig.SetDefaults(new Dictionary<string, object> { ["wait"] = text });
        Assert.Equal(7, Sdk.RemoteConfig.GetCount("wait", 7));
        Assert.Contains("\"wait\"", Assert.Single(Warnings));
    }
}
