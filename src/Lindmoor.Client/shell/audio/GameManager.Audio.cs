namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>The scene's ambient sounds: those that have announced themselves and outlived the last reload.</summary>
    private static List<AudioSource> SceneAmbience =>
        AudioManager.AmbientAudioSources.FindAll(source => source.Exists());
}
