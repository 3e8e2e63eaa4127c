namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>The member roles. The first two run the guild.</summary>
    public static class Roles
    {
        public const int Leader = 1;
        public const int Deputy = 2;
        public const int Member = 3;
        public const int Junior = 4;

        /// <summary>The text key of a role's name; an unknown role reads as a member.</summary>
        public static string NameKey(int role) =>
            role switch
            {
                Leader => "windowGuild_memberRoleLeader",
                Deputy => "windowGuild_memberRoleDeputy",
                Junior => "windowGuild_memberRoleJunior",
                _ => "windowGuild_memberRoleMember",
            };
    }
}
