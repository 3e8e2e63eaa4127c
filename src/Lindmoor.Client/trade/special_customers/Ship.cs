/*
 * Shows the ship's state by switching groups of nodes on and off: one for lying at anchor, one for
 * being under way, and either money or goods as its load. Show sets all of this at once for a
 * given state, and OnFrame then lets the anchored parts grow.
 */
namespace Lindmoor.Client;

internal sealed class Ship : CustomerVehicle
{
    /// <summary>
    /// From 0.7 at 0.1 per second, full size is reached after about 3 seconds.
    /// </summary>
    private const float AnchoredScale = 0.7f;
    private const float GrowthPerSecond = 0.1f;

    /// <summary>Shown at anchor, where they grow to their full size.</summary>
    public required Node[] objectsIdle { private get; init; }

    public required Node[] objectsMove { private get; init; }
    public required Node[] objectsMoney { private get; init; }
    public required Node[] objectsCargo { private get; init; }

    protected override float TurnThreshold => 0.1f;
    protected override float TurnRate => 0.5f;
    /// <summary>
    /// Constant, unlike the plane's speed, which its clips set. The animator gets only 0 or 1.
    /// </summary>
    protected override float Speed => 0.7f;

    protected override void Show(VehicleState state, bool withCargo)
    {
        var isAnchored = state == VehicleState.Idle;
        animator.SetFloat("speed", isAnchored ? 0 : 1);
        Show(objectsIdle, isAnchored);
        Show(objectsMove, !isAnchored);
        Show(objectsMoney, !withCargo);
        Show(objectsCargo, withCargo);
        // Set back on each call, so the growth starts afresh whenever the ship anchors.
        foreach (var part in objectsIdle)
            part.LocalScale = new(AnchoredScale);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var part in objectsIdle)
        {
            // The scale is the same on all axes, so X speaks for the three. The last step may pass
            // 1 by less than one frame's growth.
            if (part is { Active: true, LocalScale.X: < 1 })
                part.LocalScale += new Vector3(GrowthPerSecond * Time.Delta);
        }
    }

    private static void Show(Node[] parts, bool isShown)
    {
        foreach (var part in parts)
            part.Active = isShown;
    }
}
