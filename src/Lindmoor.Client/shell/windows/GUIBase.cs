namespace Lindmoor.Client;

/// <summary>
/// A window. The scene holds one of each class, found with <see cref="GameManager.GetGUIElement{T}"/>. A themed
/// dialog brings its own tweens and blocker; any other layout names its tweens with <see cref="OpensAndClosesWith"/>.
/// </summary>
internal abstract class GUIBase : View
{
    private const float PopSeconds = 0.2f;

    private static int topDepth;

    private Widget? clickBlocker;
    private Routine? closing;

    /// <summary>Showing, and not on its way out.</summary>
    public bool IsOpen => Node.ActiveInScene && !IsClosing;

    protected List<Tween> WindowOpenTweens { get; } = [];

    /// <summary>Played in reverse.</summary>
    protected List<Tween> WindowCloseTweens { get; } = [];

    protected float WindowOpenStartTweenFactor { get; init; }
    protected float WindowCloseStartTweenFactor { get; init; } = 1;

    // A second tap on a window that is already leaving must not buy the thing again.
    protected override bool MutesChildren => IsClosing;

    protected bool IsClosing => closing is { IsDone: false };

    public virtual void Open()
    {
        // Hiding ends the routine that would hide the window later.
        if (IsClosing)
            Visible = false;
        if (Node.ActiveInScene)
            return;

        Depth = ++topDepth;
        clickBlocker?.Visible = true;
        Visible = true;
        foreach (var tween in WindowOpenTweens)
        {
            tween.Factor = WindowOpenStartTweenFactor;
            tween.PlayForward();
        }
    }

    /// <summary>
    /// Plays the window out and hides it. Once it is on its way out, asking again changes nothing: a window that closes
    /// itself in every frame for as long as it shows would otherwise start its way out anew each time and never go.
    /// </summary>
    public virtual void Close()
    {
        if (!IsOpen)
            return;

        var seconds = 0f;
        foreach (var tween in WindowCloseTweens)
        {
            seconds = MathF.Max(seconds, tween.Duration * WindowCloseStartTweenFactor);
            tween.Factor = WindowCloseStartTweenFactor;
            tween.PlayReverse();
        }

        clickBlocker?.Visible = false;
        closing?.Stop();
        closing = Run(HideAfter(seconds));
    }

    /// <summary>Makes it a window that pops up over a blocker, which is clear where the scene dims the farm for it.</summary>
    internal void BecomeModal(bool dimsBackground)
    {
        clickBlocker ??= Add(Theme.Blocker());
        clickBlocker.Depth = -1;
        if (!dimsBackground)
            clickBlocker.Color = Color.Clear;

        if (WindowOpenTweens.Count == 0)
            OpensAndClosesWith(
                Content.Node.Add(
                    new ScaleTween
                    {
                        From = new(0.7f),
                        To = Vector3.One,
                        Duration = PopSeconds,
                        Ease = Ease.Overshoot,
                    }
                )
            );
    }

    /// <summary>Names tweens that play forward when the window opens and backward when it closes.</summary>
    protected void OpensAndClosesWith(params ReadOnlySpan<Tween> tweens)
    {
        WindowOpenTweens.AddRange(tweens);
        WindowCloseTweens.AddRange(tweens);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        if (Content is not Dialog dialog)
            return;

        clickBlocker = dialog.Blocker;
        OpensAndClosesWith([.. dialog.Tweens]);
    }

    private IEnumerable<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Visible = false;
    }
}
