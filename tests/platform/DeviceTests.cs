/*
 * Checks two lookups against tables of cases: a locale's language and country against a
 * DeviceLanguage, and an address against whether it counts as a web or mail link.
 */
namespace Pellowick.Platform.Tests;

public sealed class DeviceTests
{
    /// <summary>
    /// A script in the language part outranks the country, so "zh-Hans" with "TW" gives simplified
    /// Chinese. Plain "zh" is decided by the country and stays Chinese, with no script chosen, when
    /// the country is empty.
    /// </summary>
    [Theory]
    [InlineData("pt", "BR", DeviceLanguage.Portuguese)]
    [InlineData("zh", "CN", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh", "HK", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh-Hans", "TW", DeviceLanguage.ChineseSimplified)]
    [InlineData("zh", "", DeviceLanguage.Chinese)]
    [InlineData("", "", DeviceLanguage.Other)]
    public void TheLocaleGivesTheLanguage(string language, string country, DeviceLanguage expected) =>
        Assert.Equal(expected, DeviceLanguages.FromLocale(language, country));

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org?subject=Hello%20there", true)]
    [InlineData("", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndMailLinksAreOpened(string address, bool opens) =>
        Assert.Equal(opens, ILinks.IsWebOrMail(address));
}
