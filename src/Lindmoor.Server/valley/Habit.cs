namespace Lindmoor.Server;

/// <summary>
/// Something that the neighbours do of their own accord: answer an invitation, ask for friendship, come visiting, write.
/// Before each action of a player, the valley has every habit catch up on what the neighbours did toward that player
/// since it last looked, up to the moment of the action. A habit decides from <see cref="Valley.Chance"/> and the
/// moments involved, never from when it is asked, so that a late request finds what an early one would have, and a
/// test that moves the clock sees the same valley every time. It runs inside the player's transaction, and changes
/// another farm only through <see cref="Valley.Open"/>.
/// </summary>
internal abstract class Habit : Rules
{
    /// <param name="since">When this habit last looked; on the player's first action, the moment he came.</param>
    public abstract void CatchUp(Farm player, DateTimeOffset since);
}
