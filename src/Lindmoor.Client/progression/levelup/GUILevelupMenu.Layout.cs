/*
 * Builds the level-up dialog once, with a fixed stock of unlock cards and reward displays that the
 * other half of the class fills, shows and hides for each level. The click blocker, the rewards
 * row and the cards' well are kept in fields because their visibility changes with the level or
 * with a tap. The dialog gets no close action of its own, so the confirm button is what leads to
 * Close here.
 */
namespace Lindmoor.Client;

partial class GUILevelupMenu
{
    /// <summary>
    /// Reveal pairs cards with unlocks and ends with the shorter list: of 15 unlocks, the first 12
    /// get a card.
    /// </summary>
    private const int MostUnlocks = 12;
    private const int MostRewards = 6;

    private GUILevelupMenuElement[] levelupElements = null!;
    private GUIItemCount[] itemRewardDisplays = null!;
    private ScrollView scrollView = null!;
    private Label labelLevel = null!;
    private Label labelDesc = null!;
    private Widget rewardsRow = null!;
    private Widget levelupInfoClickBlocker = null!;
    private Widget levelupInfosObject = null!;

    public Button ButtonOkay { get; private set; } = null!;

    protected override Widget Layout()
    {
        levelupElements = Slots.Make(MostUnlocks, () => new GUILevelupMenuElement());
        itemRewardDisplays = Slots.Make(MostRewards, () => new GUIItemCount().Animated(Flourish.PopIn()));
        return Theme.Dialog(
            "popup_levelup_head",
            close: null,
            Stack(
                levelupInfoClickBlocker = Theme.Backdrop(nameof(OnClickLevelupInfoClickBlocker)).Hidden(),
                Column(
                    Row(
                        Stack(
                                Flourish.Rays(190),
                                Theme.Icon("Level", 112),
                                labelLevel = Theme.Number().FontSized(38).At(0, -4)
                            )
                            .Sized(130, 112),
                        labelDesc = Theme.Heading().Wide(420).Left()
                    ),
                    levelupInfosObject = Theme
                        .Well(
                            scrollView = Theme.ScrollSideways(Row(levelupElements).Pad(16, 0).Gap(10)).Sized(724, 206)
                        )
                        .Pad(14, 10, 14, 0),
                    rewardsRow = Row([Theme.Heading("popup_levelup_reward"), .. itemRewardDisplays]).Tall(104).Hidden()
                )
            ),
            ButtonOkay = Theme.Confirm("popup_levelup_btn", nameof(Close)),
            new Butterflies().Filling()
        );
    }
}
