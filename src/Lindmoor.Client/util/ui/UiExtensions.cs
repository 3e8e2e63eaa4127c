using System.Runtime.CompilerServices;
using Lindmoor.Client.Util.Easing;
using Lindmoor.Client.Util.Extensions;

namespace Lindmoor.Client.Util.Ui;

internal static partial class UiExtensions
{
    private static readonly ConditionalWeakTable<Component, Routine> Scalings = [];

    /// <summary>Scales the host's node from where it is now, in place of any scaling that is under way.</summary>
    public static void FadeScaling(
        this Component host,
        float scaling,
        float time,
        Action? onEnd = null,
        float? fadeAlpha = null
    )
    {
        if (Scalings.TryGetValue(host, out var former))
            former.Stop();

        // One that is over already may have started the next from its end.
        if (host.Run(ScalingRoutine(host.Node, scaling, time, onEnd, fadeAlpha)) is { IsDone: false } routine)
            Scalings.AddOrUpdate(host, routine);
    }

    public static IEnumerable<Wait> ScalingRoutine(
        Node node,
        float targetScaling,
        float time,
        Action? onEnd = null,
        float? fadeAlpha = null
    )
    {
        var widget = node.Get<Widget>();
        var (startScaling, startAlpha) = (node.LocalScale.Average(), widget?.Alpha ?? 0);
        EasingCurve curve = targetScaling < startScaling ? new EaseInSine() : new EaseOutCubic();
        for (var remaining = time; remaining > 0; )
        {
            Show(curve.Evaluate(1 - remaining / time));
            remaining -= Time.Delta;
            yield return Wait.Frame;
        }

        Show(1);
        onEnd?.Invoke();

        void Show(float share)
        {
            node.LocalScale = new(float.Lerp(startScaling, targetScaling, share));
            if (fadeAlpha is { } alpha)
                widget?.Alpha = float.Lerp(startAlpha, alpha, share);
        }
    }

    /// <summary>From the last child to the first. The node reports none from this call on.</summary>
    public static void DestroyChildren(Node node)
    {
        for (var i = node.ChildCount - 1; i >= 0; i--)
            node.Child(i).Destroy();
    }
}
