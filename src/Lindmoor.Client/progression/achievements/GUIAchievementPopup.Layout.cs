/*
 * Builds the popup and keeps the widgets that Initialize fills for each achievement, so these
 * fields are null until the layout has run.
 */
namespace Lindmoor.Client;

partial class GUIAchievementPopup
{
    private GUIItemCount[] itemDisplays = null!;
    private Label labelDescription = null!;
    private Medal medal = null!;
    private ScaleTween entrance = null!;

    /// <summary>
    /// The three slots match the three rewards, experience, money and diamonds, that Initialize can
    /// list.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_achievement_head",
            close: nameof(OnClickClose),
            Stack(Flourish.Rays(260), medal = new Medal(170)).Tall(190).Animated(entrance = Flourish.PopIn()),
            labelDescription = Theme.Body().Wide(460),
            Theme.Well(Row(itemDisplays = Slots.Make(3, () => new GUIItemCount()))),
            Theme.Confirm("popup_achievement_btn", nameof(OnClickJumpToAchievements))
        );
}
