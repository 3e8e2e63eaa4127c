namespace Lindmoor.Server;

/// <summary>How two friends stand on one day; the numbers are those of the wire.</summary>
internal enum VisitStatus
{
    NoVisit = 0,
    PlayerVisitedFriend = 1,
    FriendVisitedPlayer = 2,
    CompletedVisit = 3,
    NewFriend = 4,
}
