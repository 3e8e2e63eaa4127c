/*
 * Fills one row with a guild's data and hands a click on it back to the list that made the row.
 */
namespace Lindmoor.Client;

/// <summary>A guild of the list: place, name, level, members, language, access and the level it asks for.</summary>
internal sealed partial class GUIGuildCreateGuildElement : GuildRow
{
    /// <summary>
    /// Completed by the guild's access, as in Guild_Access_Locked.
    /// </summary>
    private const string stringIconLocked = "Guild_Access_";

    /// <summary>
    /// Null until Initialize; a click before that does nothing.
    /// </summary>
    private GUIGuildCreateGuild? createGuild;

    public void Initialize(GuildManager.Guild guild, GUIGuildCreateGuild list, int index, bool selected, bool centred)
    {
        createGuild = list;
        Show(guild, index, selected, centred, list.ScrollViewGuilds);
        labelName.Text = guild.Name;
        labelRank.Text = Texts.Number(guild.Rank);
        labelLevel.Text = $"{guild.Level} ({Texts.Number(guild.Points)})";
        labelMembers.Text = $"{guild.MemberAmount} / {guild.MemberMaximum}";
        labelMinLevel.Text = Texts.Plain(guild.MemberMinLevel);
        spriteFlag.Key = GuildManager.LanguageIcon(guild.Language);
        // A language without an icon gives a null key, and the flag is hidden.
        spriteFlag.Visible = spriteFlag.Key is not null;
        spriteLock.Key = stringIconLocked + (guild.InviteOnly ? "Locked" : "Unlocked");
        // Red only below the required level: at minimum 10, level 9 is red and level 10 is not.
        spriteMinLevel.Key = GameManager.Player.Level < guild.MemberMinLevel ? "LevelRed" : "Level";
    }

    private void OnClickElement() => createGuild?.SelectGuild(Guild);
}
