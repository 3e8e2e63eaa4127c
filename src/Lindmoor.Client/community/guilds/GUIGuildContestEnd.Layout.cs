/*
 * Builds the dialog for a finished contest: its name, the product's icon on rays, and one row each
 * for rank, products, experience and kudos. Layout assigns the fields that Initialize fills, so
 * they are null until it has run.
 */
namespace Lindmoor.Client;

partial class GUIGuildContestEnd
{
    private Label labelBonus = null!;
    private Label labelContestName = null!;
    private Label labelItemsDonated = null!;
    private Label labelRank = null!;
    private Label labelXP = null!;
    private Sprite[] spriteItem = null!;

    protected override Widget Layout()
    {
        // Must be set before the dialog is composed, since the tree takes element 0. Initialize
        // loops over the array and gives each sprite in it the product's icon.
        spriteItem = [Theme.Icon(null, 90)];
        return Theme.Dialog(
            "guildContest_contestEndHead",
            close: nameof(Close),
            labelContestName = Theme.Heading().Lines(1),
            Stack(new Sprite("rays") { Stretches = true }.Sized(170), spriteItem[0]).Sized(170),
            Theme
                .Well(
                    Row(Theme.Icon("star", 34), labelRank = Theme.Body().Lines(1).Left()).Gap(8),
                    Row(Theme.Icon("Achievement_Icon", 34), labelItemsDonated = Theme.Body().Lines(1).Left()).Gap(8),
                    Row(Theme.Icon(AtlasManager.GuildXPSymbolName, 34), labelXP = Theme.Body().Lines(1).Left()).Gap(8),
                    Row(Theme.Icon(AtlasManager.GuildKudosSymbolName, 34), labelBonus = Theme.Body().Lines(2).Left())
                        .Gap(8)
                )
                .Gap(6)
                .Wide(520),
            Theme.Confirm("Okay", nameof(Close))
        );
    }
}
