/*
 * Lays the help out as three fixed steps in the order the player takes them: feed, ride, collect.
 * Nothing here changes at run time, so no widget is kept in a field.
 */
namespace Lindmoor.Client;

partial class GUIPonyInfo
{
    protected override Widget Layout() =>
        Theme.Dialog(
            "ponyInfo_head",
            close: nameof(OnClickClose),
            Column(
                    Step(AtlasManager.PonySymbolName + 1, "ponyInfo_feed"),
                    Step(PonyPictures.Ride(1), "ponyInfo_ride"),
                    Step("tarcoin", "ponyInfo_collect")
                )
                .Gap(12)
                .Wide(560)
        );

    private static Widget Step(string icon, string text) =>
        Row(Theme.Icon(icon, 72), Theme.Body(text).Left().Grow()).Gap(14);
}
