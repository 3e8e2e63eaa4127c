/*
 * Checks the rules by which the guild windows turn values into widths, accepted characters and
 * text keys. The experience bar adds its share of 266 to the base of 50, so half a level gives 50
 * + 133 = 183. A log entry that names both diamonds and money is told by its diamonds. An
 * expenditure of an unknown kind still gets a general sentence, and a null key means that there is
 * nothing to tell.
 */
namespace Lindmoor.Client.Tests;

public sealed class GuildRuleTests
{
    /// <summary>The bar runs from 50 at the level's start to 316 at its end, and a level without span shows 50.</summary>
    [Theory]
    [InlineData(100, 100, 200, 50)]
    [InlineData(150, 100, 200, 183)]
    [InlineData(200, 100, 200, 316)]
    [InlineData(100, 100, 100, 50)]
    public void TheExperienceBarGrowsWithTheLevel(double points, double basePoints, double target, int width) =>
        Assert.Equal(
            width,
            GUIGuildMain.ExperienceBarWidth(
                new()
                {
                    Points = points,
                    BasePoints = basePoints,
                    TargetPoints = target,
                }
            )
        );

    /// <summary>
    /// A refused character comes back as '\0'. The last row is half of a surrogate pair, which is
    /// no character on its own.
    /// </summary>
    [Theory]
    [InlineData('<', true)]
    [InlineData('€', true)]
    [InlineData('\n', true)]
    [InlineData('ß', true)]
    [InlineData('\t', false)]
    [InlineData('\uD83D', false)]
    public void ASloganAdmitsItsOwnCharacters(char typed, bool admitted) =>
        Assert.Equal(admitted ? typed : '\0', GUIGuildSlogan.ValidateSlogan("", 0, typed));

    /// <summary>
    /// Unlike a slogan, a shout refuses '&lt;' and the line break.
    /// </summary>
    [Theory]
    [InlineData('[', true)]
    [InlineData('|', true)]
    [InlineData('°', true)]
    [InlineData('<', false)]
    [InlineData('\n', false)]
    public void AShoutAdmitsItsOwnCharacters(char typed, bool admitted) =>
        Assert.Equal(admitted ? typed : '\0', GUIGuildSendMessage.Validate("", 0, typed));

    /// <summary>A donation's and a spending's sentence follow what was given; neither money nor diamonds tells nothing.</summary>
    [Theory]
    [InlineData("donation", "", 5, 7, 0, "guildMessages_logEvent_donationCoins")]
    [InlineData("donation", "", 0, 7, 0, "guildMessages_logEvent_donationMoney")]
    [InlineData("donation", "", 0, 0, 0, null)]
    [InlineData("donation", "wheat", 0, 0, 0, "guildMessages_logEvent_donationItem")]
    [InlineData("expenditure", "memberSlot", 0, 0, 0, null)]
    [InlineData("expenditure", "memberSlot", 0, 900, 0, "guildMessages_logEvent_expenditureMemberSlotMoney")]
    [InlineData("expenditure", "party", 3, 0, 0, "guildMessages_logEvent_expenditureUnknownCoins")]
    [InlineData("harvest", "apples", 0, 0, 0, "guildMessages_logEvent_harvest_apples")]
    [InlineData("harvest", "", 0, 0, 0, "guildMessages_logEvent_harvest")]
    public void ALogEntryIsToldByItsKind(
        string action,
        string details,
        int diamonds,
        int money,
        int item,
        string? key
    ) =>
        Assert.Equal(
            key,
            GUIGuildLogElement.Sentence(
                new()
                {
                    Action = action,
                    ActionDetails = details,
                    Premiun = diamonds,
                    Money = money,
                    ItemID = item,
                }
            )
        );

    /// <summary>
    /// The first row has a word where a number belongs, the second has too few fields and the third
    /// is of an unknown kind. Each must come back whole, because throwing or returning nothing
    /// would lose the message.
    /// </summary>
    [Theory]
    [InlineData("finished_contest_shout|x|300|50|20|2")]
    [InlineData("finished_contest_shout|12|300")]
    [InlineData("nothing_known|a|b")]
    public void ASystemShoutThatCannotBeReadShowsAsItCame(string body) =>
        Assert.Equal(body, NetworkCallbacks.SystemShoutText(body));
}
