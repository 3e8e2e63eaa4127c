namespace Lindmoor.Engine;

/// <summary>
/// A keyed movement of named nodes below an <see cref="Animator"/>. All key and event times run from 0 to 1 over the
/// clip's length. A part that the model lacks is skipped, so one clip serves many figures; <see cref="Root"/> is the
/// animator's own node.
/// </summary>
public sealed class Clip
{
    public const string Root = "";

    private Clip(float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops) = (length, loops);
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }
    public bool Loops { get; }

    internal List<(string Part, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(string Parameter, Curve Curve)> Floats { get; } = [];
    internal List<(float Time, string Method, object? Argument)> Events { get; } = [];

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A clip that holds its last pose when it is over.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    /// <summary>Keys one channel. Tracks on the same channel add up; scales multiply.</summary>
    public Clip Key(string part, Channel channel, Curve curve)
    {
        Tracks.Add((part, channel, curve));
        return this;
    }

    public Clip Key(string part, Channel channel, params (float Time, float Value)[] keys) =>
        Key(part, channel, Curve.Smooth(keys));

    /// <summary>Keys all three scales alike.</summary>
    public Clip Scale(string part, params (float Time, float Value)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return Key(part, Channel.ScaleX, curve).Key(part, Channel.ScaleY, curve).Key(part, Channel.ScaleZ, curve);
    }

    /// <summary>Writes one of the animator's float parameters while the clip plays.</summary>
    public Clip Writes(string parameter, params (float Time, float Value)[] keys)
    {
        Floats.Add((parameter, Curve.Smooth(keys)));
        return this;
    }

    /// <summary>
    /// Calls a method by name on the components of the animator's node that have it, or failing those, of the nearest
    /// parent that does. The method takes no parameter, or one for <paramref name="argument"/>.
    /// </summary>
    public Clip Event(float time, string method, object? argument = null)
    {
        Events.Add((time, method, argument));
        return this;
    }
}
