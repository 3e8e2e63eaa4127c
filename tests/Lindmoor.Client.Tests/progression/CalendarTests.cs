/*
 * Checks where a calendar door is drawn, which rewards an opened door shows, and from which level
 * a calendar is taken up. The rewards come from comparing the totals after opening with those that
 * GameManager.Player still holds, so the player has to be set before the call.
 */
namespace Lindmoor.Client.Tests;

public sealed class CalendarTests : ShellTest
{
    private static readonly Vector2 View = new(1200, 800);
    private static readonly Vector2 Cell = new(200, 200);

    /// <summary>
    /// The view holds 6 by 4 cells. Size 0 covers one cell, 1 is two wide, 2 is two high and 3 is
    /// both. For the door at (2, 1) with size 1, x runs from 400 to 800; its middle 600 less half
    /// the view is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, -500, -300, 200, 200)]
    [InlineData(0, 0, 3, -400, -200, 400, 400)]
    [InlineData(2, 1, 1, -0, -100, 400, 200)]
    [InlineData(5, 3, 0, 500, 300, 200, 200)]
    [InlineData(4, 2, 2, 300, 200, 200, 400)]
    public void ADoorCoversItsCellsInAViewCentredOnItsMiddleWithYUp(
        int x,
        int y,
        int size,
        float centreX,
        float centreY,
        float width,
        float height
    )
    {
        var door = new CalendarManager.CalendarDoorData { Position = new(x, y), Size = size };
        Assert.Equal((new(centreX, centreY), new(width, height)), GUICalendarDoor.Rectangle(door, Cell, View));
    }

    [Fact]
    public void ADoorShowsTheFirstOfMoneyDiamondsExperienceAndGoodsThatItBroughtElseAChest()
    {
        GameManager.Player = new()
        {
            Money = 1000,
            Coins = 20,
            Experience = 300,
        };
        List<ProductionManager.Item> goods = [new() { ItemID = 4, Amount = 3 }, new() { ItemID = 7, Amount = 12 }];

        // The arguments are new totals, so 1500 against the player's 1000 shows 500. Money hides
        // the diamonds and experience gained with it.
        Assert.Equal([("tarcoin", "500")], CalendarManager.Rewards(1500, 25, 400, goods));
        Assert.Equal([("Diamant", "5")], CalendarManager.Rewards(1000, 25, 400, goods));
        Assert.Equal([("Level", "100")], CalendarManager.Rewards(null, null, 400, goods));
        Assert.Equal([("Icon_4", "3"), ("Icon_7", "12")], CalendarManager.Rewards(1000, 20, 300, goods));
        // A total that fell, stayed equal or is null counts as no gain, and without goods only the
        // chest is left.
        Assert.Equal([("chest", "")], CalendarManager.Rewards(900, 20, null, []));
    }

    [Fact]
    public void ACalendarIsNotTakenUpBelowTheThirdLevel()
    {
        GameManager.Player = new() { Level = 2 };
        CalendarManager.Initialize(new() { ID = 1, CurrentDoorID = 3 });
        Assert.Null(CalendarManager.ActualCalendar);
    }
}
