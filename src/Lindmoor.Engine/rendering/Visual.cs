namespace Lindmoor.Engine;

/// <summary>A component that has to do with the picture: that of the world, or of the <see cref="Stage"/> above it.</summary>
public abstract class Visual : Component
{
    private protected Visual() { }

    /// <summary>Null while it is not running.</summary>
    private protected Showing? Showing { get; private set; }

    /// <summary>When it last began to be shown, counted in its showing: what is drawn in the same place goes in this order.</summary>
    internal int Joined { get; private set; }

    protected override void OnEnable() => MoveTo(Showing.Around(Node));

    protected override void OnDisable() => MoveTo(null);

    protected internal override void OnParentChanged()
    {
        if (IsRunning)
            MoveTo(Showing.Around(Node));
    }

    protected internal override void OnCopied() => Showing = null;

    private protected virtual void Join(Showing showing) { }

    private protected virtual void Leave(Showing showing) { }

    private void MoveTo(Showing? next)
    {
        if (Showing != null)
            Leave(Showing);
        Showing = next;
        if (next == null)
            return;
        Joined = next.NextJoin();
        Join(next);
    }
}
