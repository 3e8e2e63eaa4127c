namespace Lindmoor.Client;

/// <summary>Gives its node another scale on a screen with a notch.</summary>
internal sealed class iPhoneXZoomOverride : Component
{
    public Vector3 LocalScaleOverride { get; init; } = Vector3.One;
    public bool EnableOverride { get; init; }

    protected override void OnCreate()
    {
        if (EnableOverride && ScreenX.IsIphoneX)
            Node.LocalScale = LocalScaleOverride;
    }
}
