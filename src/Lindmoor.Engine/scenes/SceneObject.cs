namespace Lindmoor.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it live on.</summary>
public abstract class SceneObject
{
    /// <summary>Whether it is gone. Game code asks <see cref="Existence.Exists"/>, which also takes null.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether it will be gone at the end of this frame.</summary>
    public bool IsDying { get; private set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDying)
            return;

        IsDying = true;
        OnDoomed();
        Scene.World.Doom(this);
    }

    /// <summary>Destroys it after so many seconds of game time, whether it is shown or not.</summary>
    public void Destroy(float after) => Scene.World.Delayed.Add(this, nameof(Destroy), after, Destroy);

    public abstract void DestroyNow();

    private protected virtual void OnDoomed() { }

    private protected void Revive() => IsDying = false;
}
