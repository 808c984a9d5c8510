/*
 * Pins down how TypedAddress.Complete reads typed text: as an address, as words to search for, or,
 * if blank, as nothing.
 */
namespace Orvantis.Desktop.Tests;

public class TypedAddressTests
{
    const string Search = "https://search.test/?q=";

    /// <summary>
    /// A bare host gets https, but localhost http. "3.14" has a dot and is still searched for, as
    /// are file and javascript addresses, percent-encoded.
    /// </summary>
    [Theory]
    [InlineData(" example.org ", "https://example.org")]
    [InlineData("example.org:8443/a?b=c#d", "https://example.org:8443/a?b=c#d")]
    [InlineData("пример.рф", "https://пример.рф")]
    [InlineData("192.168.1.5", "https://192.168.1.5")]
    [InlineData("localhost:8080/a", "http://localhost:8080/a")]
    [InlineData("http://example.org/a b", "http://example.org/a b")]
    [InlineData("cats", Search + "cats")]
    [InlineData("3.14", Search + "3.14")]
    [InlineData("example.org & friends", Search + "example.org%20%26%20friends")]
    [InlineData("file:///etc/passwd", Search + "file%3A%2F%2F%2Fetc%2Fpasswd")]
    [InlineData("javascript:a.b", Search + "javascript%3Aa.b")]
    [InlineData("  ", null)]
    public void What_is_typed_becomes_a_web_address(string typed, string? expected) =>
        Assert.Equal(expected, TypedAddress.Complete(typed, Search));
}
