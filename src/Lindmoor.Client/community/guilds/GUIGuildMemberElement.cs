/*
 * Fills one card of the guild's member list and answers its tap. One of the three Initialize
 * methods sets elementType and the matching texts, then ShowOnly hides what belongs to the other
 * kinds. OnClickElement branches on elementType: a member opens in GUIGuildMain, a free place
 * starts the player search, and a purchasable one opens the purchase window. GUIGuildMain calls
 * SelectElement to mark the picked row.
 */
namespace Lindmoor.Client;

/// <summary>One entry of the member list: a member, a free place that invites, or a place the guild can buy.</summary>
internal sealed partial class GUIGuildMemberElement : View
{
    public const int MemberType = 0,
        InviteType = 1,
        SlotType = 2;

    /// <summary>Above this the price shrinks to fit its label.</summary>
    private const int LongestPlainPrice = 999_999;
    private const float LongPriceWidth = 200;

    /// <summary>
    /// Filled by Initialize alone, so it stays null in an entry set up as a free or purchasable
    /// place.
    /// </summary>
    private GuildManager.GuildMember? currentMemberInfo;
    private bool isPremiumSlot;

    public int elementType { get; private set; }

    public GuildManager.GuildMember? Member => currentMemberInfo;

    public void Initialize(GuildManager.GuildMember member)
    {
        (elementType, currentMemberInfo) = (MemberType, member);
        // The name is a player's own text, so markup is turned off before it is set and any tags
        // in it appear as typed.
        labelHeadline.Markup = false;
        labelHeadline.Text = member.Name;
        spriteAvatar.Key = AtlasManager.CustomerIcon(member.AvatarID);
        labelLevel.Text = Texts.Plain(member.Level);
        GUIGuildMain.ShowRole(member.Role, labelRole, spriteRank);
        ShowOnly(containerMember);
    }

    public void InitializeMemberSearch()
    {
        elementType = InviteType;
        labelHeadline.TextKey = "windowGuild_memberSearchHeadline";
        ShowOnly(containerSearchForMember);
    }

    public void InitializeSlotUnlock(bool isPremium)
    {
        (elementType, isPremiumSlot) = (SlotType, isPremium);
        labelHeadline.TextKey = "windowGuild_memberSlotUnlockHeadline";
        var guild = GuildManager.MyGuild;
        // Picks the premium or the ordinary price. Without a guild both are null and the price
        // becomes 0.
        var price = (isPremium ? guild?.NextSlotHCPrice : guild?.NextSlotVCPrice) ?? 0;
        labelValue.Text = Texts.Number(price);
        // 999,999 keeps the label's own width; from 1,000,000 on the width is set.
        if (price > LongestPlainPrice)
            labelValue.Width = LongPriceWidth;
        spritePremium.Visible = isPremium;
        spriteMoney.Visible = !isPremium;
        ShowOnly(containerUnlockSlot);
    }

    public void SelectElement(bool selected)
    {
        // A selected entry takes no second tap, and shows its colour rather than greying.
        buttonElement.Enabled = buttonElement.Reacts = !selected;
        buttonElement.Color = selected ? GuildRow.MarkedColor : Color.White;
    }

    private void OnClickElement()
    {
        switch (elementType)
        {
            // The guard makes a tap do nothing while no member has been set.
            case MemberType when currentMemberInfo is { } member:
                GUIGuild.Panel<GUIGuildMain>()?.ShowMemberInfo(member);
                break;
            case InviteType:
                GameManager.ForceCloseAllPopups();
                SearchManager.Initialize(SearchManager.SearchMode.GuildMember);
                break;
            case SlotType:
                GameManager.GetGUIElement<GUIAddGuildMemberSlot>().Open(isPremiumSlot);
                break;
        }
    }

    /// <summary>
    /// Compares by reference, so the argument must be one of the three containers. The two rows
    /// follow from it: an invitation shows neither, leaving just its headline.
    /// </summary>
    private void ShowOnly(Widget container)
    {
        foreach (var other in (Widget[])[containerMember, containerSearchForMember, containerUnlockSlot])
            other.Visible = other == container;
        rowRole.Visible = container == containerMember;
        rowValue.Visible = container == containerUnlockSlot;
    }
}
