namespace Lindmoor.Client;

/// <summary>A card that has just been filled takes taps again only once its layout has settled.</summary>
internal static class CardTaps
{
    private const float ColliderPause = 0.1f;

    public static IEnumerable<Wait> Settle(Button card)
    {
        foreach (var isTappable in (bool[])[true, false, true])
        {
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(ColliderPause);
            card.Tappable = isTappable;
        }
    }
}
