/*
 * Compares the joined mistakes with an empty text, so a failure prints them.
 */
namespace Tithe.Tests;

public class ContentCheckTests
{
    [Fact]
    public void TheShippedContentHasNoMistakes() => Assert.Equal("", string.Join('\n', ContentCheck.FindMistakes()));
}
