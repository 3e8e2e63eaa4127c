namespace Lindmoor.Client;

/// <summary>Covers the screen while a purchase is confirmed and credited, or while the shop gets ready.</summary>
internal sealed partial class GUIPaymentLoading : GUIBase
{
    public override void Open()
    {
        foreach (var tween in tweens)
        {
            tween.Reset();
            tween.PlayForward();
        }
        base.Open();
    }
}
