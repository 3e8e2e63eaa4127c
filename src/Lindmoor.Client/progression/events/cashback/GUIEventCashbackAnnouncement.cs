/*
 * Fills the dialog with the time left until the cashback week starts and the event's character,
 * then opens it.
 */
namespace Lindmoor.Client;

/// <summary>Tells of a cashback week ahead, and when it starts.</summary>
internal sealed partial class GUIEventCashbackAnnouncement : GUIBase
{
    public void Initialize(EventManager.EventAnnouncement announcement)
    {
        labelStart.Text =
            Texts.Get("cashback_announcement_start")
            + " "
            + TimeAddon.ConvertSecondsToTimeString(
                (int)Math.Floor(announcement.TimeRemaining),
                TimeAddon.TimeFormatOptions.DaysHoursMinutes,
                formatWithTokens: true
            );
        // Without an atlas the character's icon is left as it was.
        if (EventManager.GetEventAtlas(announcement) is { } atlas)
            spriteCharacter.ShowIcon(atlas["Character"]);
        Open();
    }
}
