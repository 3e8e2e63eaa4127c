namespace Lindmoor.Client;

/// <summary>
/// Plays the game's own advert over everything. Widgets take no taps while an advert runs, so it watches the fingers
/// itself for its skip button.
/// </summary>
internal sealed partial class AdvertPlayer : View
{
    public const float AdvertSeconds = 6f;

    private Action<VideoCompletionState>? done;
    private float played;

    public bool IsPlaying => done is not null;

    public void Play(Action<VideoCompletionState> whenDone)
    {
        (done, played) = (whenDone, 0);
        Visible = true;
        Show();
        AudioManager.PlaySound(AdvertSounds.Jingle);
    }

    /// <summary>Ends the advert before its end, as the skip button does.</summary>
    public void Skip() => Finish(VideoCompletionState.SKIPPED);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        played += Time.RealDelta;
        Show();
        if (played >= AdvertSeconds)
            Finish(VideoCompletionState.COMPLETED);
        else if (TappedSkip())
            Skip();
    }

    private void Show()
    {
        // A narrow screen has less room than the picture: it shrinks to fit, skip button and all.
        var scale = MathF.Min(1, MathF.Min(Canvas.Size.X / PictureSize.X, Canvas.Size.Y / PictureSize.Y));
        picture.Node.LocalScale = new(scale, scale, 1);
        progress.Value = Math.Min(1, played / AdvertSeconds);
        labelLeft.Text = Texts.Get(
            "videoads_advert_left",
            ("SECONDS", Math.Ceiling(Math.Max(0, AdvertSeconds - played)))
        );
    }

    private bool TappedSkip()
    {
        foreach (var touch in Input.Touches)
        {
            if (
                touch is { Phase: TouchPhase.Ended, IsGesture: false }
                && WidgetProbe.HitAt(touch.Position) is { } hit
                && hit.Node.IsWithin(buttonSkip.Node)
            )
                return true;
        }
        return false;
    }

    private void Finish(VideoCompletionState state)
    {
        if (done is not { } report)
            return;

        done = null;
        Visible = false;
        report(state);
    }
}
