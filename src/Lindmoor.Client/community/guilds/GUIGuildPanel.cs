namespace Lindmoor.Client;

/// <summary>
/// One tab of the guild window. Answers reach a panel while it is hidden, before it has ever been shown, so what an
/// answer fills is built with the layout.
/// </summary>
internal abstract class GUIGuildPanel : GUIBase
{
    public abstract GUIGuild.GuildState State { get; }

    /// <summary>Shows the panel's content and asks the server for what it needs, each time its tab opens.</summary>
    public abstract void Initialize();

    /// <summary>Shows what a guild info answer has brought, if the panel shows any of it.</summary>
    public virtual void UpdateGuild() { }
}
