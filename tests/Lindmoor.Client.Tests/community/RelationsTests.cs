/*
 * Checks stepping through a list of relations and the characters that the name search accepts.
 */
namespace Lindmoor.Client.Tests;

public sealed class RelationsTests
{
    /// <summary>
    /// An index of -1 stands for someone not in the list. Stepping back from there must reach 2,
    /// where plain modulo arithmetic would give 1.
    /// </summary>
    [Theory]
    [InlineData(2, +1, 0)]
    [InlineData(0, -1, 2)]
    [InlineData(-1, +1, 0)]
    [InlineData(-1, -1, 2)]
    [InlineData(1, +1, 2)]
    [InlineData(1, -1, 0)]
    public void StepsWrapAtBothEndsAndAStrangerLeadsToAnEnd(int index, int step, int reached) =>
        Assert.Equal(reached, RelationsManager.Step(index, step, count: 3));

    [Theory]
    [InlineData('a', 'a')]
    [InlineData('Z', 'Z')]
    [InlineData('7', '7')]
    [InlineData('_', '_')]
    [InlineData(' ', '\0')]
    [InlineData('-', '\0')]
    [InlineData('.', '\0')]
    [InlineData('[', '\0')]
    public void TheSearchKeepsOnlyWhatANameCanHold(char typed, char kept) =>
        Assert.Equal(kept, GUISearchMenu.Validate("", 0, typed));
}
