/*
 * Checks that OfLocale gives the capitals after the underscore without encoding or modifier, and
 * an empty string where there are none, as for "zh_cn" or null.
 */
namespace Fennox.Tests;

public class SystemRegionTests
{
    [Theory]
    [InlineData("zh_CN.UTF-8", "CN")]
    [InlineData("en_US.UTF-8", "US")]
    [InlineData("de_DE@euro", "DE")]
    [InlineData("sr_RS.UTF-8@latin", "RS")]
    [InlineData("zh_cn", "")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void TheRegionIsTheLocalesTerritory(string? locale, string region) =>
        Assert.Equal(region, Fennox.Desktop.SystemRegion.OfLocale(locale));
}
