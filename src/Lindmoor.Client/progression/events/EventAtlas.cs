namespace Lindmoor.Client;

/// <summary>The pictures of one event: its character, its page's pictures, its button and card faces.</summary>
internal sealed record EventAtlas(string Name)
{
    public const string Prefix = "EventAtlas_";

    /// <summary>The key of one of its pictures, such as "Character".</summary>
    public string this[string sprite] => Name + "_" + sprite;

    /// <summary>The atlas of that name, when its pictures exist.</summary>
    public static EventAtlas? Find(string name) => Sprites.Has(name + "_Character") ? new EventAtlas(name) : null;
}
