/*
 * Checks how library, guild buff, servant and campaign change the time that
 * ProductionBonuses.Preview reports, and how a campaign changes a yield. The managers are static,
 * so a case fills their lists first, then calls the method, and Dispose empties them again before
 * the next case runs. The last theory covers the progress share of a production slot.
 */
namespace Lindmoor.Client.Tests;

public sealed class ProductionBonusesTests : IDisposable
{
    private const int Bread = 25;
    private const long Bakery = 7;

    private readonly SteppedHost host = new();

    public void Dispose()
    {
        BuildingManager.Buildings.Clear();
        LibraryManager.ItemsLevel3.Clear();
        GuildManager.MyGuild = null;
        ServantManager.Servants.Clear();
        CampaignManager.Campaigns.Clear();
        host.Dispose();
    }

    /// <summary>
    /// In the second row the guild's 20 percent takes 1000 to 800, and library and servant together
    /// take that by 0.72 to 576. The third expects 503 and not the exact 504, so the loss in the
    /// arithmetic is part of the result. Halves go to the even number, 12.5 to 12 and 13.5 to 14,
    /// and a campaign factor of 1.5 does not lengthen the 100.
    /// </summary>
    [Theory]
    [InlineData(1000, false, 0, false, 1f, 1000)]
    [InlineData(1000, true, 20, true, 1f, 576)]
    [InlineData(720, false, 30, false, 1f, 503)]
    [InlineData(25, false, 0, false, 0.5f, 12)]
    [InlineData(27, false, 0, false, 0.5f, 14)]
    [InlineData(100, false, 0, false, 1.5f, 100)]
    public void BonusesShortenThePreviewOneAfterTheOther(
        int seconds,
        bool library,
        int guildPercent,
        bool servant,
        float campaign,
        int expected
    )
    {
        LibraryManager.ItemsLevel3.Add(new() { ItemID = Bread, Level = 3 });
        if (library)
            BuildingManager.Buildings.Add(new Library());
        GuildManager.MyGuild = new()
        {
            GuildBuffType = "productiontime",
            GuildBuffAmountInPercent = guildPercent,
            GuildBuffEnd = guildPercent,
        };
        // A servant is listed in every row; without the bonus it works in another building, so the
        // building's ID has to be compared.
        ServantManager.Servants.Add(new() { BuildingID = servant ? Bakery : Bakery + 1 });
        RunCampaign(new() { ItemID = Bread, ModifierTime = campaign });

        var preview = ProductionBonuses.Preview(
            new()
            {
                Item = new() { ItemID = Bread },
                Duration = seconds,
            },
            Bakery
        );

        Assert.Equal(new PreviewFigure(expected, IsBonus: expected < seconds), preview.Seconds);
    }

    /// <summary>
    /// 3 * 1.5 is 4.5 and gives 4, while 5 * 1.5 is 7.5 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 8)]
    public void ACampaignsYieldRoundsHalvesToEven(int plain, int expected)
    {
        RunCampaign(
            new()
            {
                ItemID = Bread,
                ModifierAmount = 1.5f,
                ModifierExperience = 1.5f,
            }
        );

        Assert.Equal(
            (expected, expected),
            ProductionBonuses.YieldOf(
                new()
                {
                    ItemID = Bread,
                    Amount = plain,
                    HarvestExp = plain,
                }
            )
        );
    }

    /// <summary>
    /// 10 gone of 40 in all is 0.25. With nothing left, or less than nothing, the share is 1, which
    /// also avoids dividing 0 by 0.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 0.25f)]
    [InlineData(0, 0, 1f)]
    [InlineData(-1, 61, 1f)]
    public void ASlotsProgressIsAlwaysAShare(double left, double gone, float expected) =>
        Assert.Equal(expected, GUIRingMenuProduction.Progress(left, gone));

    private static void RunCampaign(CampaignManager.ItemModifier modifier) =>
        CampaignManager.Campaigns.Add(new() { ItemModifiers = [modifier] });

    private sealed class Library : Building
    {
        public Library() => Data = new() { Name = "library" };
    }
}
