/*
 * Covers the scene during a load and then uncovers it. Restart puts the screen back to its opaque
 * start, and FinishLoading plays the tweens, moves the camera and leaves the rest to the Reveal
 * routine. Overlay.HidesWorld is switched along with the screen, so that the world is drawn again
 * as soon as the clouds begin to part.
 */
namespace Lindmoor.Client;

/// <summary>The sky that hides the farm while it loads, and whose clouds part when it is ready.</summary>
internal sealed partial class GUILoading : GUIBase
{
    private const float PartingSeconds = 1f;
    private const float StartYaw = 45f;

    private static readonly Vector3 HomeView = new(-4, 7, -4);
    private static readonly Vector3 VisitView = new(-6.7f, 10.2f, -6.7f);

    public void Restart()
    {
        // A Reveal still running from an earlier load would otherwise hide the screen in the
        // middle of this one.
        StopAllRoutines();
        Visible = spriteLogo.Visible = spriteGlow.Visible = Overlay.HidesWorld = true;
        foreach (var tween in (Tween[])[tweenBackground, tweenClouds])
        {
            tween.Enabled = false;
            tween.Factor = 0;
        }
    }

    public void FinishLoading()
    {
        // Rewinds both tweens, so that the parting starts from the full picture whatever state the
        // screen was in.
        Restart();
        spriteLogo.Visible = spriteGlow.Visible = Overlay.HidesWorld = false;
        tweenBackground.PlayForward();
        tweenClouds.PlayForward();
        CameraController.MoveToPoint(GameManager.IsVisiting ? VisitView : HomeView, Rotations.Yaw(StartYaw), 0);
        Run(Reveal(showsPins: !GameManager.IsVisiting));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Overlay.HidesWorld = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Overlay.HidesWorld = false;
    }

    /// <summary>
    /// At home the displays are off while the clouds part and come back afterwards; on a visit they
    /// are left alone.
    /// </summary>
    private IEnumerable<Wait> Reveal(bool showsPins)
    {
        if (showsPins)
            ObjectInfoDisplayManager.DeactivateAllDisplays();
        yield return Wait.Seconds(PartingSeconds);

        if (showsPins)
            ObjectInfoDisplayManager.ActivateAllDisplays();
        // The displays get two frames after being activated before they are updated.
        yield return Wait.Frame;
        yield return Wait.Frame;

        if (showsPins)
            ObjectInfoDisplayManager.UpdateAllDisplays();
        Visible = false;
    }
}
