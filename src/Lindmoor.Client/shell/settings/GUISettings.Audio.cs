/*
 * Shows and changes sound, music and the track list. Music counts as on while its volume is above
 * zero, so the music switch and the play and pause buttons work through that volume. The music
 * handlers change the audio managers first and then call UpdateMusicTrackList, which sets the rows
 * from their state.
 */
namespace Lindmoor.Client;

partial class GUISettings
{
    private static bool MusicIsOn => AudioManager.GetMusicVolume() > 0;

    public void UpdateMusicTrackList()
    {
        toggleMusic.Value = MusicIsOn;
        // A row's position doubles as its clip index.
        foreach (var (index, row) in musicTrackList.Index())
        {
            var isHeard =
                MusicIsOn && AudioPlaylistManager.IsPlayingClip && AudioPlaylistManager.ActualPlayedClipIndex == index;
            row.Toggle.Value = AudioPlaylistManager.GetClipStatus(index);
            (row.ButtonPlay.Visible, row.ButtonPause.Visible) = (!isHeard, isHeard);
        }
    }

    private void ShowAudio()
    {
        toggleSound.Value = AudioManager.IsSoundOn;
        UpdateMusicTrackList();
    }

    private void OnClickChangeSound()
    {
        if (toggleSound.Value != AudioManager.IsSoundOn)
            AudioManager.ChangeSoundVolume(toggleSound.Value ? 1 : 0);
    }

    private void OnClickChangeMusic()
    {
        if (toggleMusic.Value == MusicIsOn)
            return;

        AudioManager.ChangeMusicVolume(toggleMusic.Value ? 1 : 0);
        if (MusicIsOn && AudioPlaylistManager.IsPlayingClip)
            AudioPlaylistManager.PlayClip();
        UpdateMusicTrackList();
    }

    private void OnClickChangeTrack()
    {
        // One handler serves the switches of all rows, so the sender tells which track is meant.
        var index = musicTrackList.FindIndex(row => row.Toggle == Toggle.Current);
        var wanted = musicTrackList[index].Toggle.Value;
        if (wanted == AudioPlaylistManager.GetClipStatus(index))
            return;

        AudioPlaylistManager.ChangeClipStatus(index, wanted);
        UpdateMusicTrackList();
    }

    private void OnClickPlay()
    {
        // At volume 0 the row would go on showing its play button, as isHeard needs MusicIsOn.
        if (!MusicIsOn)
            AudioManager.ChangeMusicVolume(1);
        AudioPlaylistManager.PlayClip(musicTrackList.FindIndex(row => row.ButtonPlay == Button.Current));
        UpdateMusicTrackList();
    }

    private void OnClickPause()
    {
        // Mutes the music and gives the playlist no order to stop; with MusicIsOn false, each row
        // shows its play button.
        if (MusicIsOn)
            AudioManager.ChangeMusicVolume(0);
        UpdateMusicTrackList();
    }

    private sealed record UIMusicTracklist(Toggle Toggle, Button ButtonPlay, Button ButtonPause);
}
