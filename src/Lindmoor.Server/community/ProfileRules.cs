/*
 * Answers the profile window by counting afresh from the farm, the achievements and the
 * friendships at each request, so no counter is kept here. The two block actions store a switch on
 * the farm and reply with both switches, built by the same helper that fills the profile.
 */
namespace Lindmoor.Server;

/// <summary>The counters and the privacy switches of the profile window.</summary>
internal sealed class ProfileRules(AchievementRules achievements, Valley valley) : Rules
{
    /// <summary>
    /// Decorations stay out of structureAmount because decoAmount counts them; trees and fields,
    /// for example, do count as structures.
    /// </summary>
    [Action("user__getProfileStats")]
    public Answer GetStats(Farm farm) =>
        new()
        {
            ["structureAmount"] = farm.Structures.Count(structure =>
                structure.Kind.Class
                    is not (
                        StructureClass.Decoration
                        or StructureClass.Easteregg
                        or StructureClass.Obstacle
                        or StructureClass.Ruin
                    )
            ),
            ["questAmount"] = farm.Tally(DeedKind.ServeCustomer),
            ["taskAmount"] = farm.Tally(DeedKind.FinishTask),
            ["achievementAmount"] = achievements.CountReached(farm),
            ["animalAmount"] = farm.Structures.Sum(structure => structure.Animals),
            ["extensionAmount"] = farm.TilesBought,
            ["decoAmount"] = farm.All(StructureClass.Decoration).Count(),
            ["friendAmount"] = valley.Ties.FriendsOf(farm.Id).Count,
        };

    [Action("relations__friendlistBlock")]
    public Answer BlockFriendRequests(Farm farm, SwitchRequest request)
    {
        // The new value must be stored before Privacy reads the farm, or the reply would show the
        // old one.
        farm.BlocksFriendRequests = request.IsOn;
        return Privacy(farm);
    }

    [Action("relations__messageBlock")]
    public Answer BlockMessages(Farm farm, SwitchRequest request)
    {
        farm.BlocksMessages = request.IsOn;
        return Privacy(farm);
    }

    public override void AddToProfile(Farm farm, Answer answer) => answer.Include(Privacy(farm));

    /// <summary>
    /// Switches go out as 1 or 0, not as booleans.
    /// </summary>
    private static Answer Privacy(Farm farm) =>
        new() { ["fl_block"] = farm.BlocksFriendRequests ? 1 : 0, ["msg_block"] = farm.BlocksMessages ? 1 : 0 };

    internal sealed record SwitchRequest(int Status)
    {
        public bool IsOn => Flag.IsOn(Status);
    }
}
