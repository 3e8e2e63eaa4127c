namespace Lindmoor.Client;

partial class BuildingMoveable
{
    private const float PulseDelay = 1.5f;
    private const float PulseSeconds = 0.3f;
    private const float PulseGrowthPerSecond = 0.5f;

    private Routine? pulse;

    private void StartPulse()
    {
        pulse?.Stop();
        pulse = Run(Pulse());
    }

    /// <summary>After a while the selected structure stretches up and down, a wide one less than a narrow one.</summary>
    private IEnumerable<Wait> Pulse()
    {
        Node.LocalScale = Vector3.One;
        var (timer, direction) = (-PulseDelay, 1);
        while (chosen)
        {
            timer += Time.Delta * direction;
            if (timer is > 0 and < PulseSeconds)
                Node.LocalScale = new(1, 1 + timer * PulseGrowthPerSecond / Data.Size.X, 1);
            else
                direction = timer <= 0 ? 1 : -1;

            yield return Wait.Frame;
        }

        Node.LocalScale = Vector3.One;
    }
}
