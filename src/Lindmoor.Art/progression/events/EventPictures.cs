namespace Lindmoor.Art;

/// <summary>The pictures of an event's own look, taken from its host and its building, under the keys its windows ask for.</summary>
public static class EventPictures
{
    /// <summary>The host greeting from a round frame, as every event's window shows its host.</summary>
    /// <param name="key">The whole key that the windows ask for.</param>
    /// <param name="size">How large the windows show it.</param>
    public static void Character(string key, Func<Model> host, Color backdrop, float size = 160) =>
        Sprites.Add(key, () => PeoplePictures.Greeting(host(), backdrop), size, size);

    public static void Building(string key, Func<Model> building) =>
        Sprites.Add(key, () => Portrait.Structure.Take(Model.Of(building).Build()), 160, 160);
}
