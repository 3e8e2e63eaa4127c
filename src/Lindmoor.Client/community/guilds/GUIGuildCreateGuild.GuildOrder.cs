/*
 * Names the columns by which the guild list can be sorted, with Place as the default value.
 */
namespace Lindmoor.Client;

partial class GUIGuildCreateGuild
{
    public enum GuildOrder
    {
        Place,
        Name,
        Level,
        Members,
        Language,
    }
}
