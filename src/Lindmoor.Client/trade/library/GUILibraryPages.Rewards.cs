/*
 * Draws one tier of a page's rewards and passes a tap on its button to the tab on show. Draw works
 * out whether the tier was collected and how many goods have enough stars for it, then switches
 * the parts of the row to match. The caller decides whether the tier waits; BlocksNext is read
 * from what Draw has just set, so it holds for the present page only after Draw has run.
 */
namespace Lindmoor.Client;

partial class GUILibraryPages
{
    /// <summary>One tier's reward: waiting behind a closed gift, open with the page's progress, or taken.</summary>
    internal sealed class Rewards : View
    {
        public const float RowWidth = 330,
            RowHeight = 104;
        /// <summary>
        /// Pictures for npc rewards are built for the kinds 1 up to this number.
        /// </summary>
        private const int Characters = 5;

        /// <summary>The arrow to the next tier sits lower while this row's button or gift takes the room above it.</summary>
        private const float ArrowLow = -14,
            ArrowHigh = 4;

        private Sprite spriteGift = null!;
        private Sprite spriteArrow = null!;
        private Sprite spriteIcon = null!;
        private Sprite spriteBackground = null!;
        private Label labelFull = null!;
        private Sprite spriteGlow = null!;
        private Button buttonPickUp = null!;
        private Label labelButton = null!;
        private Sprite spriteBanderole = null!;
        private List<Sprite> spriteNPC = null!;

        /// <summary>Whether the tiers after this one still wait: it shows its pick-up button or its gift.</summary>
        public bool BlocksNext => buttonPickUp.Visible || spriteGift.Visible;

        /// <summary>
        /// Switches the row between its looks. Waiting comes first and leaves just the gift, even
        /// for a collected tier. Otherwise an uncollected tier shows glow and button, and a
        /// collected one its band.
        /// </summary>
        public void Draw(
            LibraryManager.LibraryPage page,
            LibraryManager.Reward reward,
            int tier,
            bool waiting,
            bool isLast
        )
        {
            // The row is used again for other pages, so a character left from the last drawing is
            // hidden here, and the icon, which the npc case hides, is brought back below.
            spriteNPC.ForEach(npc => npc.Visible = false);
            labelFull.Text = Texts.Number(reward.RewardAmount);
            spriteIcon.Visible = true;
            // A tier without an entry reads as 0 and so counts as not collected.
            var collected = page.Rewards.ElementAtOrDefault(tier) != 0;
            // Tier counts from 0, so tier 1 asks for two stars. If 5 of 8 goods have at least two,
            // the button reads 5/8 and stays disabled.
            var (reached, total) = (
                page.LibraryBookItems.Count(item => item.Level >= tier + 1),
                page.LibraryBookItems.Count
            );

            spriteGift.Visible = waiting;
            // Card and icon are switched by Enabled because their Visible has other uses:
            // ShowBackground sets it for the card, and the npc case for the icon.
            spriteBackground.Enabled = spriteIcon.Enabled = labelFull.Visible = !waiting;
            spriteGlow.Visible = !waiting && !collected;
            spriteBanderole.Visible = !waiting && collected;
            buttonPickUp.Visible = !waiting && !collected;
            // A page without goods gives 0 of 0 and so counts as complete.
            buttonPickUp.Enabled = reached == total;
            labelButton.Markup = false;
            if (reached == total)
                labelButton.TextKey = "btn_library_pickUp";
            else
                labelButton.Text = $"{reached}/{total}";

            spriteArrow.Visible = !isLast;
            // BlocksNext reads the button and the gift, so the arrow can be placed only after both
            // are set.
            spriteArrow.Anchored(Anchor.Bottom, 0, BlocksNext ? ArrowLow : ArrowHigh);
            // Must follow the lines above, because the npc case reads whether the gift is showing.
            ShowIcon(reward);
        }

        /// <summary>A reward whose picture cannot be found leaves the icon as it was.</summary>
        private void ShowIcon(LibraryManager.Reward reward)
        {
            var id = reward.RewardConfigID;
            switch (reward.RewardType)
            {
                case "npc":
                    // A character takes the place of the icon. IDs count from 1 and the list from
                    // 0, so ID 3 takes index 2; an ID outside the list shows neither icon nor
                    // character. Behind a closed gift the character stays hidden.
                    spriteIcon.Visible = false;
                    if (spriteNPC.ElementAtOrDefault(id - 1) is { } npc)
                        npc.Visible = !spriteGift.Visible;
                    break;
                case "skin" when SkinManager.Config.Find(skin => skin.ID == id) is { } skin:
                    spriteIcon.ShowIcon(AtlasManager.AnimalIcon(skin.ReferenceID));
                    break;
                // The comparison goes by the order of ShopTab: tabs up to and including Decoration
                // are drawn as buildings, so moving a tab within that enum changes what matches
                // here.
                case "structure" when ShopManager.FindEntry(id) is { Category: <= ShopManager.ShopTab.Decoration }:
                    spriteIcon.ShowIcon(AtlasManager.BuildingIcon(id));
                    break;
                case "tools" when ShopManager.FindEntry(id) is { Category: ShopManager.ShopTab.Tools }:
                    spriteIcon.ShowIcon("Icon_t_" + id);
                    break;
                case "item" when ProductionManager.Items.Exists(item => item.ItemID == id):
                    spriteIcon.ShowIcon(AtlasManager.ItemIcon(id));
                    break;
                case "coins":
                    spriteIcon.ShowIcon(AtlasManager.DiamondSymbolName);
                    break;
                case "money":
                    spriteIcon.ShowIcon(AtlasManager.MoneySymbolName);
                    break;
            }
        }

        protected override Widget Layout()
        {
            spriteNPC =
            [
                .. Enumerable
                    .Range(1, Characters)
                    .Select(kind => Theme.Icon(AtlasManager.CustomerIcon(kind), 64).Hidden()),
            ];
            buttonPickUp = Theme.Confirm(null, nameof(OnClickPickUp));
            // This is the button's own caption, through which Draw swaps the pick-up text for the
            // count.
            labelButton = buttonPickUp.Caption;
            // The card lies behind the row, so that a page not yet bought can show its rewards without it.
            return Stack(
                    spriteBackground = Theme.Card().Filling(),
                    Row(
                            Stack([
                                spriteGlow = Theme.Icon("Star_Fill", 84).Hidden(),
                                spriteIcon = Theme.Icon(null, 64),
                                .. spriteNPC,
                                spriteGift = Theme.Icon("library_gift", 72).Hidden(),
                            ]),
                            // A reward taken wears its band where its button was, under the amount.
                            Column(
                                    labelFull = Theme.Number(),
                                    Stack(
                                        buttonPickUp.Wide(170),
                                        spriteBanderole = Theme.Icon("library_band", 0).Sized(150, 46).Hidden()
                                    )
                                )
                                .Gap(6)
                        )
                        .Gap(20),
                    spriteArrow = Theme.Icon("Arrow_Down", 26).Anchored(Anchor.Bottom, 0, ArrowLow)
                )
                .Sized(RowWidth, RowHeight);
        }

        /// <summary>A page not yet bought shows its rewards without their cards.</summary>
        public void ShowBackground(bool visible) => spriteBackground.Visible = visible;

        /// <summary>
        /// The row does not know which tab it belongs to, so it asks the window. If the extra pages
        /// are showing, the tap goes to GUILibraryPlus; in all other cases, also without a window,
        /// it goes to GUILibraryBook. If that tab has no instance, nothing happens.
        /// </summary>
        private void OnClickPickUp()
        {
            if (GUILibrary.Instance?.IsShowing(GUILibrary.LibraryState.Plus) == true)
                GUILibraryPlus.Instance?.OnClickPickUp();
            else
                GUILibraryBook.Instance?.OnClickPickUp();
        }
    }
}
