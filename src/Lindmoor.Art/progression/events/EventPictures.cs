namespace Lindmoor.Art;

/// <summary>The pictures of an event's own look, taken from its host and its building, under the keys its windows ask for.</summary>
public static class EventPictures
{
    /// <param name="key">The whole key that the windows ask for.</param>
    public static void Character(string key, Func<Model> host, Color backdrop) =>
        Sprites.Add(key, () => PeoplePictures.Greeting(host(), backdrop), 160, 160);

    public static void Building(string key, Func<Model> building) =>
        Sprites.Add(key, () => Portrait.Structure.Take(Model.Of(building).Build()), 160, 160);
}
