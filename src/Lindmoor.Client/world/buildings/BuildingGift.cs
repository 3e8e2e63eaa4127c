namespace Lindmoor.Client;

/// <summary>A gift box that hops beside the road until the player opens it.</summary>
internal sealed class BuildingGift : Building
{
    private const float LongestHopDelay = 2f;
    private const float NamePinHeight = 0.9f;

    private UIObjectInfoDisplay? nameDisplay;

    public SpecialOfferManager.Gift Gift { get; set; } = null!;

    protected override void OnStart()
    {
        // Boxes in a row would otherwise hop in step.
        tweenSelect?.Delay = Rng.Range(0f, LongestHopDelay);
        PlayLoopTween();

        if (string.IsNullOrEmpty(Gift.GiverName))
            return;

        nameDisplay = RaisePin(ObjectInfoDisplayManager.CreateNameDisplay, NamePinHeight);
        nameDisplay.ChangeText(Gift.GiverName);
    }

    protected override void OnDestroy() => RemovePin(ref nameDisplay);
}
