namespace Lindmoor.Art;

public static class Sounds
{
    /// <summary>Enters every sound under "Sounds/" and every piece of music under "Music/".</summary>
    public static void AddToResources()
    {
        foreach (var sound in SoundEffects.All.Concat(Ambience.All))
            Resources.Add($"Sounds/{sound.Name}", () => sound);
        foreach (var piece in Music.All)
            Resources.Add($"Music/{piece.Name}", () => piece);
    }
}
