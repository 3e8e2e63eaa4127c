/*
 * Shows one step of the kudos ladder as a card and sends the request to take its gift. Layout
 * builds the widgets and must run before Initialize, which fills them from a reward; Describe
 * supplies the picture key and the name. The locked button, the pick-up button and the taken mark
 * share one stack, and Initialize chooses between them. Both buttons lead to OnClickPickUp, which
 * compares the kudos anew at the click.
 */
using System.Globalization;
using static Lindmoor.Client.ShopManager;

namespace Lindmoor.Client;

/// <summary>One step of the kudos ladder: what it gives, what it needs, and whether it can be taken.</summary>
internal sealed class GUIGuildKudosRewardsElement : View
{
    private Widget arrow = null!;
    private Button buttonLocked = null!;
    private Button buttonPickup = null!;
    private Widget containerPickedUp = null!;
    private Widget containerAmount = null!;
    private Label labelAmount = null!;
    private Label labelKudos = null!;
    private Label labelName = null!;
    private Sprite spriteItem = null!;
    private Sprite spriteNPC = null!;

    /// <summary>
    /// Set by Initialize and read again at a click, so it is null until the element has been
    /// initialized.
    /// </summary>
    public GuildManager.KudosReward CurrentReward { get; private set; } = null!;

    private static int Kudos => GuildManager.Me?.KudosSpent ?? 0;

    public void Initialize(GuildManager.KudosReward reward, bool isLastElement)
    {
        CurrentReward = reward;
        arrow.Visible = !isLastElement;
        // The two kudos tests are opposites, so an untaken reward shows just one button and a
        // taken one shows neither. With 100 needed, 99 kudos show the lock and 100 the pick-up
        // button.
        buttonLocked.Visible = !reward.IsTaken && Kudos < reward.KudosNeeded;
        buttonPickup.Visible = !reward.IsTaken && Kudos >= reward.KudosNeeded;
        containerPickedUp.Visible = reward.IsTaken;
        containerAmount.Visible = reward.RewardAmount > 1;
        labelAmount.Text = Texts.Number(reward.RewardAmount);
        labelKudos.Text = Texts.Number(reward.KudosNeeded);
        // Both pictures are hidden first because at most one is shown afterwards, and none when
        // Describe gives no picture. An element initialized again would otherwise keep its former
        // one.
        spriteItem.Visible = spriteNPC.Visible = false;

        var (picture, name) = Describe(reward);
        // Comes after the general rule that hides an amount of 1, and overrides it: money and
        // coins show their amount whatever it is.
        if (reward.RewardType is "money" or "coins")
            containerAmount.Visible = true;
        if (reward.RewardType == "npc" && picture is not null)
            Show(spriteNPC, picture);
        else if (picture is not null)
            Show(spriteItem, picture);
        // Only the first letter is raised, by the rules of the current culture: "pig" becomes
        // "Pig". The length test is needed because Describe gives an empty name for a type it does
        // not list, and name[0] would throw on it.
        labelName.Text = name.Length > 0 ? char.ToUpper(name[0], CultureInfo.CurrentCulture) + name[1..] : name;
    }

    /// <summary>The picture and the name of what a step gives; an unknown thing is named by its id.</summary>
    internal static (string? Picture, string Name) Describe(GuildManager.KudosReward reward)
    {
        // Shared by the arms whose lookup fails. The text carries the reward's own ID, while the
        // lookups go by RewardConfigID, so the number shown is not the one that was looked up.
        var unknown = (default(string), Texts.Get("guildRewards_unknownReward", ("ID", reward.ID)));
        var id = reward.RewardConfigID;
        // The order of the arms matters for "npc": the lucky pig is tested first, then the figures
        // that OfFigure knows, and what is left falls to the unknown name. A type that is not
        // listed gets no picture and an empty name instead.
        return reward.RewardType switch
        {
            "money" => (AtlasManager.MoneySymbolName, Texts.Get("money")),
            "coins" => (AtlasManager.DiamondSymbolName, Texts.Get("diamonds")),
            "structure" => ShopEntries.Find(entry =>
                entry.BuildingID == id && entry.Category is ShopTab.Fields or ShopTab.Buildings or ShopTab.Decoration
            )
                is { } building
                ? (AtlasManager.BuildingIcon(building.BuildingID), Texts.Get(building.Name))
                : unknown,
            "tools" => ShopEntries.Find(entry => entry.BuildingID == id && entry.Category == ShopTab.Tools) is { } tool
                ? (AtlasManager.ToolboxSymbolName + tool.BuildingID, Texts.Get(tool.Name))
                : unknown,
            "item" => ProductionManager.GetItem(id) is { } item
                ? (AtlasManager.ItemIcon(item.ItemID), Texts.Get(item.Name))
                : unknown,
            "npc" when id == ServantKinds.LuckyPigFigure => ("pig", Texts.Get("pig")),
            "npc" when ServantKinds.OfFigure(id) is { } kind => (
                ServantKinds.Portrait(kind),
                Texts.Get(ServantKinds.Portrait(kind))
            ),
            "structure" or "tools" or "item" or "npc" => unknown,
            _ => (null, ""),
        };
    }

    /// <summary>
    /// The rewards grid takes its cell size from these. The card is made smaller than the cell, 184
    /// by 174, while the arrow is anchored to the right edge of the whole cell.
    /// </summary>
    public const float CellWidth = 214,
        CellHeight = 180;

    protected override Widget Layout() =>
        Stack(
                Theme
                    .Card(
                        labelName = Theme.Caption().Lines(1).Wide(170),
                        Stack(
                                spriteItem = Theme.Icon(null, 52),
                                spriteNPC = Theme.Icon(null, 52),
                                containerAmount = AmountBadge()
                            )
                            .Sized(150, 48),
                        Row(Theme.Icon(AtlasManager.GuildKudosSymbolName, 26), labelKudos = Theme.Caption().Lines(1))
                            .Gap(4),
                        Stack(
                            buttonLocked = Theme
                                .Plain(null, nameof(OnClickPickUp))
                                .Wide(140)
                                .With(Theme.Icon("lock", 30)),
                            buttonPickup = Theme.Confirm("guildRewards_pickUp", nameof(OnClickPickUp)).Wide(140),
                            containerPickedUp = Row(Theme.Icon("check", 30), Theme.Caption("guildRewards_taken")).Gap(4)
                        )
                    )
                    .Gap(2)
                    .Sized(CellWidth - 30, CellHeight - 6),
                arrow = Theme.Icon("Arrow_Right", 26).Anchored(Anchor.Right, 2, 0)
            )
            .Sized(CellWidth, CellHeight);

    /// <summary>
    /// Also sets labelAmount, which is the badge's own label, so hiding containerAmount hides the
    /// number with it.
    /// </summary>
    private Badge AmountBadge()
    {
        var badge = Theme.Badge().Anchored(Anchor.BottomRight, 0, -4);
        labelAmount = badge.Label;
        labelAmount.FontSize = 19;
        return badge;
    }

    private static void Show(Sprite sprite, string picture)
    {
        sprite.Key = picture;
        sprite.Visible = true;
    }

    /// <summary>
    /// Serves the locked button too, which is how a player learns what is missing: 30 kudos of 100
    /// needed give a notice of 70. A pick-up only sends the request; nothing on the card changes
    /// here.
    /// </summary>
    private void OnClickPickUp()
    {
        if (Kudos >= CurrentReward.KudosNeeded)
            NetworkRequests.PickGuildKudosReward(CurrentReward.ID);
        else
            Popups.Notice(
                Texts.Get("guildRewards_insufficientKudos", ("KUDOS", Texts.Number(CurrentReward.KudosNeeded - Kudos)))
            );
    }
}
