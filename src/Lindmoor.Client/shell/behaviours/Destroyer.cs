namespace Lindmoor.Client;

/// <summary>Removes its node when its time is up.</summary>
internal sealed class Destroyer(float lifespan = 0) : Component
{
    public void Initialize(float time) => lifespan = time;

    protected override void OnFrame()
    {
        lifespan -= Time.Delta;
        if (lifespan <= 0)
            Node.Destroy();
    }
}
