namespace Lindmoor.Client;

/// <summary>
/// The pin over an event decoration of a visited farm: a ball while visitors can tap it, else the time until they can.
/// A countdown that runs out stays at zero; the ball comes back with the next load of the farm. A tap on the ball
/// earns points for the friend and the visitor.
/// </summary>
internal sealed class FriendFarmEventBuilding : Component
{
    private UIObjectInfoDisplay? eventDisplay;
    private UIObjectInfoDisplay? timeDisplay;

    public void Initialize(float cooldown)
    {
        if (cooldown <= 0)
        {
            Remove(ref timeDisplay);
            if (eventDisplay is null)
            {
                eventDisplay = Raise(ObjectInfoDisplayManager.CreateSoccerDisplay);
                eventDisplay.ChangeButtonEvent(new Callback(this, nameof(OnClickPin)));
            }
            return;
        }

        Remove(ref eventDisplay);
        timeDisplay ??= Raise(ObjectInfoDisplayManager.CreateTimeDisplay);
        timeDisplay.ChangeTimer((int)cooldown);
    }

    private void OnClickPin()
    {
        if (
            GameManager.ActualVisitedFriendID is not { } friendID
            || Node.Get<Building>() is not { Data.ID: { } id } building
        )
            return;

        // The decoration answers the tap at once: it bounces, and one that has a dance does it.
        building.PlayTween();
        if (building is BuildingDecoration { animator: { } dance, animationTrigger: { Length: > 0 } trigger })
            dance.SetTrigger(trigger);
        GameManager.LastSelectedTransform = Node;
        NetworkRequests.ClickEventBuilding(friendID, id);
    }

    /// <summary>Takes both pins down, for a decoration that visitors can no longer tap.</summary>
    public void Clear()
    {
        Remove(ref eventDisplay);
        Remove(ref timeDisplay);
    }

    protected override void OnDestroy() => Clear();

    private UIObjectInfoDisplay Raise(Func<Node, int, UIObjectInfoDisplay> create)
    {
        var pin = create(Node, 0);
        pin.SetMoveAction(new Vector3(0, Building.PinHeight, 0), Building.PinRiseSeconds, false);
        return pin;
    }

    private static void Remove(ref UIObjectInfoDisplay? pin)
    {
        if (pin.Exists())
            ObjectInfoDisplayManager.DestroyDisplay(pin);
        pin = null;
    }
}
