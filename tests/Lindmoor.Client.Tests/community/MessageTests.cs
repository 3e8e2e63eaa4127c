/*
 * Checks how many pages a mailbox has and which typed characters a letter accepts.
 */
namespace Lindmoor.Client.Tests;

public sealed class MessageTests
{
    /// <summary>
    /// 21 letters at 10 a page need a third page for the last one. A page size of 0 gives one page
    /// and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(21, 10, 3)]
    [InlineData(20, 10, 2)]
    [InlineData(0, 10, 0)]
    [InlineData(7, 0, 1)]
    public void PagesAreRoundedUpAndAServerWithoutAPageSizeHasOne(int letters, int pageSize, int pages) =>
        Assert.Equal(pages, MessageManager.PageCount(letters, pageSize));

    [Theory]
    [InlineData('a', 'a')]
    [InlineData('ß', 'ß')]
    [InlineData('7', '7')]
    [InlineData('!', '!')]
    [InlineData('€', '€')]
    [InlineData('\n', '\n')]
    [InlineData('\u0007', '\0')]
    [InlineData('\uD83D', '\0')]
    public void ALetterKeepsWhatCanBeReadAndDropsTheRest(char typed, char kept) =>
        Assert.Equal(kept, GUIMessageMenu.Validate("", 0, typed));
}
