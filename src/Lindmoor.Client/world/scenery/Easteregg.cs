/*
 * Flips isActive with each tap and, when that turns it on, runs Shake, which turns the main camera
 * a little every frame until five seconds have passed or another tap clears the flag.
 */
namespace Lindmoor.Client;

/// <summary>A structure whose tap plays a joke, and whose second tap ends it.</summary>
internal sealed class Easteregg : Building
{
    private const float ShakeSeconds = 5f;
    private const float ShakeDegrees = 0.15f;

    internal Type type = Type.ConstructionWork;

    private bool isActive;

    public enum Type
    {
        /// <summary>Shakes the view.</summary>
        ConstructionWork,
    }

    public override void Action(bool overPin)
    {
        isActive = !isActive;
        if (isActive && type == Type.ConstructionWork)
            Run(Shake());
    }

    private IEnumerable<Wait> Shake()
    {
        var remaining = ShakeSeconds;
        // The sign flips every frame, so turns of -0.15 and +0.15 degrees cancel in pairs instead
        // of adding up.
        for (var sign = -1; isActive; sign = -sign)
        {
            remaining -= Time.Delta;
            isActive = remaining >= 0;
            Camera.Main?.Node.LocalEuler += new Vector3(0, sign * ShakeDegrees, 0);
            yield return Wait.Frame;
        }
    }
}
