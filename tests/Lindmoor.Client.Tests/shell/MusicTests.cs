/*
 * Plays the playlist with tracks of ten seconds and checks what is audible as they fade, loop or
 * are switched off. The constructor registers a sound for each music name before it adds the
 * managers. Sources and Heard then read the state from the audio sources on the AudioManager's
 * node.
 */
namespace Lindmoor.Client.Tests;

public sealed class MusicTests : ShellTest
{
    private const float TrackSeconds = 10;

    public MusicTests()
    {
        foreach (var name in AudioPlaylistManager.MusicNames)
            Resources.Add("Music/" + name, () => new Sound(name, TrackSeconds, () => []));
        Scene.Add(new AudioManager());
        Scene.Add(new AudioPlaylistManager());
    }

    /// <summary>
    /// Looping is what marks a source as music here; others on the same node are left out.
    /// </summary>
    private static List<AudioSource> Sources =>
        AudioManager.Instance.Node.GetAll<AudioSource>().FindAll(source => source.Loop);

    /// <summary>
    /// A source can be playing at volume zero, so both are asked for.
    /// </summary>
    private static string[] Heard =>
        [.. Sources.Where(source => source is { IsPlaying: true, Volume: > 0 }).Select(source => source.Sound!.Name)];

    [Fact]
    public void TracksFadeIntoEachOtherAndExcludingTheCurrentOneMovesOn()
    {
        // The next track sets in FadeTime before the end of the current one, so this is half a
        // second into the fade, with both audible.
        Host.StepSeconds(TrackSeconds - AudioManager.FadeTime + 0.5f);
        Assert.Equal(["meadow", "harvest"], Heard);

        AudioPlaylistManager.ChangeClipStatus("harvest", false);
        Host.StepSeconds(AudioManager.FadeTime);
        Assert.Equal(["lantern"], Heard);
    }

    [Fact]
    public void TheLastTrackStartsAndLoopsWhenItIsTheOnlyOneAllowed()
    {
        AudioPlaylistManager.ChangeClipStatus(0, false);
        AudioPlaylistManager.ChangeClipStatus(1, false);
        Host.StepSeconds(1);
        var source = Assert.Single(Sources);

        // Three track lengths later it must be the very same source, which shows that it loops and
        // is not replaced by a new one.
        Host.StepSeconds(3 * TrackSeconds);
        Assert.Equal([source], Sources);
        Assert.Equal(["lantern"], Heard);
    }

    [Fact]
    public void WhileMusicIsOffNothingIsHeardAndNothingPilesUp()
    {
        AudioManager.ChangeMusicVolume(0);
        Host.StepSeconds(3 * TrackSeconds);
        // Three track lengths have passed in silence; a source started for each of them would show
        // up here.
        Assert.Single(Sources);

        // Music that is faded in directly, past the playlist, has to stay silent as well.
        AudioManager.FadeMusic(AudioManager.FadeInMusic(new Sound("rain", 5, () => []), 0), 1);
        Host.StepSeconds(1);
        Assert.Empty(Heard);
    }
}
