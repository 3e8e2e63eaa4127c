namespace Lindmoor.Client;

/// <summary>How one folder of the game puts itself into the scenes. All of them are listed in <see cref="Features"/>.</summary>
internal abstract class Feature
{
    /// <summary>Enters its templates, sounds and materials in <see cref="Resources"/>. Runs once, before there is a host.</summary>
    public virtual void AddTemplates() { }

    /// <summary>Adds what survives reloads: managers that listen to static events, the land and what stands on it.</summary>
    public virtual void AddContent(ContentScene content) { }

    /// <summary>Adds what every load of the farm makes afresh: windows, and managers with no state to keep.</summary>
    public virtual void AddToGame(GameScene game) { }
}
